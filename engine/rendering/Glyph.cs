namespace Engine;

/// <summary>A character set at a point of its baseline, shaded from the top of its line down to the baseline.</summary>
/// <param name="Bold">Drawn a little heavier than the face is, at the same advance.</param>
public readonly record struct Glyph(int CodePoint, Vector2 Origin, float Size, bool Bold, Color Top, Color Bottom);
