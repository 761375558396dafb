using Zorvel.UI;

namespace Cafe.Content;

/// <summary>The spinning coin and star: one whole turn each, starting from the front.</summary>
public static class Flipbooks
{
    public static SpriteSheet Coin { get; } = Turn("ui/coin_spin", framesPerSecond: 24);

    public static SpriteSheet Star { get; } = Turn("ui/star_spin", framesPerSecond: 30);

    /// <summary>A flip-book outside any scene, resting on its first frame unless it spins.</summary>
    public static SpriteSheetPlayer Player(string name, SpriteSheet sheet, float size, bool spins = false) => Kit.Loose(name, size, size)
        .With(new Image { Texture = sheet.Texture, UV = sheet.FrameRect(0), BlocksInput = false })
        .Add(new SpriteSheetPlayer { Sheet = sheet, PlayOnEnable = spins, RandomStartFrame = spins });

    private static SpriteSheet Turn(string sprite, float framesPerSecond) =>
        new() { Texture = Sprites.Get(sprite), Columns = 4, Rows = 4, FrameCount = 16, FramesPerSecond = framesPerSecond };
}
