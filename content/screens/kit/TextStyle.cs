namespace Cafe.Content;

/// <summary>How a label looks: <c>TextStyle.Body.Left</c>, <c>TextStyle.Light.Sized(60).In(Palette.Gold)</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    private const float InkOutline = 0.1f;
    private const float SmallestShare = 0.5f;

    public static readonly Color SoftInk = Color.Hex(0x8C6A50);

    /// <summary>Ink on a card: names and numbers.</summary>
    public static TextStyle Heading { get; } = new(44, Palette.Ink) { Bold = true };

    public static TextStyle Body { get; } = new(36, Palette.Ink);

    /// <summary>Small print under a heading.</summary>
    public static TextStyle Note { get; } = new(28, SoftInk);

    /// <summary>White with an ink outline: reads on buttons, ribbons and over the cafe.</summary>
    public static TextStyle Light { get; } = new(44, Color.White) { Bold = true, Outline = InkOutline };

    /// <summary>Large golden figures, for rewards.</summary>
    public static TextStyle Prize { get; } =
        Light with { Size = 84, Outline = 0.075f, Gradient = (Color.Hex(0xFFF6C4), Color.Hex(0xFFBE2E)) };

    public bool Bold { get; init; }

    /// <summary>The width of the ink outline, as a share of the size.</summary>
    public float Outline { get; init; }

    public (Color Top, Color Bottom)? Gradient { get; init; }

    public Vector2 Alignment { get; init; } = Anchor.Center;

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>A label that wraps, and shrinks when that is not enough.</summary>
    public Label NewLabel() => new()
    {
        FontSize = Size, MinFontSize = Size * SmallestShare, Color = Color, Bold = Bold, Alignment = Alignment, Gradient = Gradient,
        OutlineWidth = Outline, OutlineColor = Palette.Ink,
    };
}
