namespace Zorvel;

/// <summary>The preferences in which the consent SDK keeps the player's answer.</summary>
public static class TcfKeys
{
    /// <summary>1 when GDPR applies to this player.</summary>
    public const string GdprApplies = "IABTCF_gdprApplies";

    /// <summary>A "1" or a "0" for each purpose, purpose 1 first.</summary>
    public const string PurposeConsents = "IABTCF_PurposeConsents";
}
