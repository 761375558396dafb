/*
 * Plays the consent flow with a dialog and writes the same TCF keys that ConsentService reads
 * back. RequestInfoUpdate must run first, because it sets eea, on which ShowFormIfRequired and
 * PrivacyOptionsRequired depend.
 */
namespace Zorvel;

/// <summary>Stands in for the consent SDK where there is no Android, keeping the answer in the engine's preferences.</summary>
public sealed class SimulatedUmpBridge : IUmpBridge
{
    public const string AllPurposes = "11111111111";
    public const string NoPurposes = "00000000000";

    private const string FormText =
        "GDPR CONSENT\n<size=45%>Simulated Google UMP form.\nThe real one is set up in AdMob > Privacy & messaging.</size>";

    private static readonly Task<string?> Succeeded = Task.FromResult<string?>(null);

    private bool eea;

    public bool IsAvailable => true;

    public string? UnavailableReason => null;

    public bool PrivacyOptionsRequired => eea;

    public Task<string?> RequestInfoUpdate(bool debugAsEea, IReadOnlyList<string>? testDeviceIds)
    {
        // Outside the simulated EEA a 0 is stored, so ConsentService finds that GDPR does not
        // apply and sets AdConsent to true.
        eea = debugAsEea;
        App.Preferences.Set(TcfKeys.GdprApplies, eea ? 1 : 0);
        return Succeeded;
    }

    /// <summary>
    /// A stored answer, even a refusal, keeps the form away until Reset removes it.
    /// </summary>
    public Task<string?> ShowFormIfRequired() => eea && !App.Preferences.Has(TcfKeys.PurposeConsents) ? AskAndStore() : Succeeded;

    public Task<string?> ShowPrivacyOptionsForm() => AskAndStore();

    public int GetTcfInt(string key, int fallback) => App.Preferences.GetInt(key, fallback);

    public string GetTcfString(string key) => App.Preferences.GetString(key);

    public void Reset()
    {
        App.Preferences.Remove(TcfKeys.GdprApplies);
        App.Preferences.Remove(TcfKeys.PurposeConsents);
        App.Preferences.Save();
    }

    private static async Task<string?> AskAndStore()
    {
        // Refusing is an answer and not a failure, so null is returned either way.
        var consents = await SimulatedOverlay.Show(FormText, "CONSENT", "DO NOT CONSENT");
        App.Preferences.Set(TcfKeys.PurposeConsents, consents ? AllPurposes : NoPurposes);
        App.Preferences.Save();
        return null;
    }
}
