namespace Zorvel;

/// <summary>What the player has agreed to about their data.</summary>
public interface IConsentService
{
    bool TrackingAllowed { get; }

    bool GdprApplies { get; }

    /// <summary>Ads may use personal data.</summary>
    bool AdConsent { get; }

    /// <summary>The settings must offer <see cref="ShowPrivacyOptions"/>.</summary>
    bool PrivacyOptionsRequired { get; }

    event Action? Changed;

    Task ShowPrivacyOptions();

    /// <summary>Forgets the stored answer, so that the next launch asks again.</summary>
    void ResetConsent();
}
