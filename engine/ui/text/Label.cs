using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Text in a rectangle. It reads <c>&lt;b&gt;</c>, <c>&lt;size=N%&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c>.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;

    private readonly TextBlock block = new();
    private readonly List<Glyph> glyphs = [];
    private string? readText;
    private Setting? setting;
    private float shownSize;
    private bool overflows;

    // A fitter asks twice a frame: for the width it may take, and for the height at the width it got.
    private (Question Question, Vector2 Size) lastAnswer, earlierAnswer;

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 36;

    /// <summary>When above 0, text that does not fit shrinks as far as this size.</summary>
    public float MinFontSize { get; set; }

    public bool Wrap { get; set; } = true;

    public bool Bold { get; set; }

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>A multiple of the face's own distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>As a share of the font size; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shades each line from top to bottom, multiplied by the colour.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    /// <summary>The font size after any shrinking.</summary>
    public float ShownFontSize => Typeset().shownSize;

    /// <summary>Even at its smallest the text sticks out of the rectangle, or has a word cut in two.</summary>
    public bool Overflows => Typeset().overflows;

    public float PreferredWidth => PreferredSize().X;

    /// <summary>At the rectangle's present width.</summary>
    public float PreferredHeight => PreferredSize(RectNode.Size.X).Y;

    /// <summary>The room that the text takes at its full size when it may be at most this wide.</summary>
    public Vector2 PreferredSize(float width = float.PositiveInfinity)
    {
        var question = new Question(Text, FontSize, Wrap ? width : float.PositiveInfinity, LineSpacing);
        if (question == earlierAnswer.Question)
            return earlierAnswer.Size;
        if (question != lastAnswer.Question)
        {
            Break(width, FontSize);
            (earlierAnswer, lastAnswer) = (lastAnswer, (question, block.Size * FontSize));
        }

        return lastAnswer.Size;
    }

    public override void Paint(in Brush brush)
    {
        if (Typeset().glyphs.Count == 0)
            return;
        var tint = brush.Tint.WithAlpha(brush.Tint.A * Color.A);
        brush.Painter.Text(CollectionsMarshal.AsSpan(glyphs), Node.WorldMatrix, brush.PixelsPerUnit, OutlineWidth, OutlineColor, tint);
    }

    private Label Typeset()
    {
        var rect = RectNode.Rect;
        var wanted = new Setting(Text, rect, FontSize, MinFontSize, Wrap, Bold, Alignment, LineSpacing, Color.WithAlpha(1), Gradient);
        if (wanted == setting)
            return this;

        setting = wanted;
        for (shownSize = FontSize; ; shownSize = MathF.Max(MathF.Floor(shownSize * ShrinkStep), MinFontSize))
        {
            Break(rect.Width, shownSize);
            overflows = Text.Length > 0 && !block.Fits(rect.Size / shownSize);
            if (!overflows || MinFontSize <= 0 || shownSize <= MinFontSize)
                break;
        }

        PlaceGlyphs(rect);
        return this;
    }

    private void Break(float width, float size)
    {
        if (readText != Text)
            block.Read(readText = Text);
        block.Break(Wrap ? width / size : float.PositiveInfinity, LineSpacing);
    }

    private void PlaceGlyphs(Rect rect)
    {
        glyphs.Clear();
        var color = Color.WithAlpha(1);
        var (upper, lower) = Gradient ?? (Color.White, Color.White);
        var top = rect.Max.Y - (rect.Height - block.Size.Y * shownSize) * (1 - Alignment.Y);
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(rect.X + (rect.Width - line.Width * shownSize) * Alignment.X, top - line.Baseline * shownSize);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = block.Letters[i];
                var (above, below) = (letter.Color ?? upper * color, letter.Color ?? lower * color);
                if (!letter.IsSpace && !letter.IsLineBreak)
                    glyphs.Add(new(letter.CodePoint, pen, shownSize * letter.Scale, Bold || letter.Bold, above, below));
                pen.X += letter.Advance * shownSize;
            }
        }
    }

    private readonly record struct Question(string Text, float Size, float Width, float LineSpacing);

    /// <summary>Everything that the glyphs depend on.</summary>
    private readonly record struct Setting(
        string Text, Rect Rect, float Size, float MinSize, bool Wrap, bool Bold, Vector2 Alignment, float LineSpacing, Color Color,
        (Color, Color)? Gradient);
}
