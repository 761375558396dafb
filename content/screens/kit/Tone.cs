namespace Cafe.Content;

/// <summary>The colour of a button or a ribbon. Green goes ahead, gold spends or rewards, purple shows an ad, red closes.</summary>
public enum Tone
{
    Green,
    Gold,
    Teal,
    Red,
    Purple,

    /// <summary>The quiet choice. Buttons only.</summary>
    Cream,

    /// <summary>Buttons only.</summary>
    Grey,
}
