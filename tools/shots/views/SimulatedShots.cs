using Zorvel;

namespace Cafe.Tools;

/// <summary>The dialog that stands in for outside services during development.</summary>
public static class SimulatedShots
{
    [Shot("simulated-consent")]
    public static void Consent(Shot shot) => new SimulatedUmpBridge().ShowPrivacyOptionsForm().Forget();
}
