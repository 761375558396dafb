/*
 * Runs the consent flow through an IUmpBridge: update the consent info, show the form if needed,
 * then let Refresh turn the stored TCF values into flags and raise Changed. Reported failures are
 * only logged and Refresh still runs, so an earlier stored answer keeps its effect.
 */
namespace Zorvel;

/// <summary>Gathers consent at boot, before analytics and ads start, and reads the stored answer into flags.</summary>
public sealed class ConsentService : IConsentService, IBootTask, IBootTaskTimeout
{
    private const string Tag = "Consent";
    private const float UpdateTimeout = 10;

    // Storing information on the device, making an ads profile, and selecting personalised ads.
    private static readonly int[] AdPurposes = [1, 3, 4];

    private readonly AdsConfig config;
    private readonly IUmpBridge? ump;

    public ConsentService(GameConfig gameConfig, IJavaRuntime java)
    {
        config = gameConfig.Ads ?? new();
        // With no bridge, boot and the privacy options do nothing, and the flags keep their
        // defaults: GDPR off, ad consent on.
        ump = config.GdprConsent ? UmpBridge.Create(java) : null;
    }

    public event Action? Changed;

    /// <summary>Only iOS asks about tracking.</summary>
    public bool TrackingAllowed => true;

    public bool GdprApplies { get; private set; }

    public bool AdConsent { get; private set; } = true;

    public bool PrivacyOptionsRequired { get; private set; }

    public int BootOrder => BootStage.Consent;

    /// <summary>The player may take their time over the form.</summary>
    public float TimeoutSeconds => 600;

    public async Task BootAsync(CancellationToken ct)
    {
        if (ump == null)
            return;
        // The form follows only an update that returned null, meaning success.
        Note(ump.IsAvailable ? await UpdateInfo(ump) ?? await ump.ShowFormIfRequired() : ump.UnavailableReason);
        Refresh(ump);
    }

    public async Task ShowPrivacyOptions()
    {
        if (ump is not { IsAvailable: true })
            return;
        Note(await ump.ShowPrivacyOptionsForm());
        Refresh(ump);
    }

    public void ResetConsent() => ump?.Reset();

    private static void Note(string? failure)
    {
        if (failure != null)
            ZorvelLog.Warn(Tag, failure);
    }

    private async Task<string?> UpdateInfo(IUmpBridge bridge)
    {
        var update = bridge.RequestInfoUpdate(config.DebugConsentAsEea && ZorvelRuntime.IsDevelopment, config.ConsentTestDeviceIds);
        // The limit covers the update alone, not the form; when it runs out, this boot goes on
        // without asking the player.
        return await update.EndsWithin(UpdateTimeout) ? await update : $"no answer within {UpdateTimeout:0} s";
    }

    private void Refresh(IUmpBridge bridge)
    {
        GdprApplies = bridge.GetTcfInt(TcfKeys.GdprApplies, 0) == 1;
        var purposes = bridge.GetTcfString(TcfKeys.PurposeConsents);
        // Purpose n sits at index n - 1. "1011" grants 1, 3 and 4, so consent is given; "101" has
        // no fourth character, which counts as a refusal.
        AdConsent = !GdprApplies || AdPurposes.All(purpose => purposes.ElementAtOrDefault(purpose - 1) == '1');
        PrivacyOptionsRequired = bridge is { IsAvailable: true, PrivacyOptionsRequired: true };
        Changed?.Invoke();
    }
}
