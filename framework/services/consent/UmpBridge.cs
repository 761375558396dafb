/*
 * Picks the Java bridge when a Java runtime is present and the simulated one otherwise.
 */
namespace Zorvel;

public static class UmpBridge
{
    public const string MissingAppId = "AdMob app ID missing (Ads Mediation > Developer Settings > Mediated Network Settings > AdMob)";

    public static IUmpBridge Create(IJavaRuntime java) => java.IsPresent ? new AndroidUmpBridge(java) : new SimulatedUmpBridge();
}
