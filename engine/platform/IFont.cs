namespace Engine;

/// <summary>The measures of the game's one typeface, in shares of the font size.</summary>
public interface IFont
{
    /// <summary>From the baseline up to the top of a line.</summary>
    float Ascent { get; }

    /// <summary>From the baseline down to the bottom of a line; positive.</summary>
    float Descent { get; }

    float Advance(int codePoint);
}
