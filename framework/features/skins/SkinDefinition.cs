namespace Zorvel;

/// <summary>A cosmetic variant the player can own and wear. Which of its content a game uses is the game's own choice.</summary>
public sealed class SkinDefinition
{
    /// <summary>Stored in saves, so it must never change after release.</summary>
    public string Id { get; init; } = "skin";

    /// <summary>The slot it is worn in; one skin is worn per category.</summary>
    public string Category { get; init; } = "default";

    public string NameKey { get; init; } = "";

    public Sprite? Icon { get; init; }

    public Color IconTint { get; init; } = Color.White;

    public SkinUnlock Unlock { get; init; } = SkinUnlock.Coins;

    public long Price { get; init; } = 500;

    public int AdsRequired { get; init => field = Math.Max(1, value); } = 3;

    public Material? Material { get; init; }

    public Template<Node>? ObjectTemplate { get; init; }

    public Color Color { get; init; } = Color.White;
}
