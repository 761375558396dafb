namespace Zorvel;

/// <summary>Free coins for a watched ad, a few times each local day.</summary>
public interface ICoinShopService : IFeature
{
    /// <summary>The coins of one claim.</summary>
    long FreeCoins { get; }

    /// <summary>The claims left today.</summary>
    int FreeCoinsLeft { get; }

    Task<bool> ClaimFreeCoins();
}
