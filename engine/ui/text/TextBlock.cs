namespace Engine;

/// <summary>A text broken into lines. Every length is in shares of the font size, so one block serves any size.</summary>
internal sealed class TextBlock
{
    // A text that is given exactly the width it asked for must not wrap over a rounding error.
    private const float Slack = 0.002f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public List<Letter> Letters => letters;

    public List<Line> Lines => lines;

    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than a whole line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(string text) => RichText.Parse(text, letters);

    public void Break(float width, float lineSpacing)
    {
        lines.Clear();
        (Size, SplitsWord) = (Vector2.Zero, false);
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, width + Slack);
            AddLine(start, end, lineSpacing);
            start = end;
        }
    }

    public bool Fits(Vector2 room) => !SplitsWord && Size.X <= room.X + Slack && Size.Y - App.Host.Font.Descent <= room.Y + Slack;

    private int EndOfLine(int start, float width)
    {
        var (used, lastGap) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.IsLineBreak)
                return i + 1;

            used += letter.Advance;
            if (used > width && !letter.IsSpace && i > start)
            {
                SplitsWord |= lastGap == start;
                return lastGap > start ? lastGap : i;
            }

            // A line may end after a hyphen within a word, and after each slash of a path, which has no spaces to break at.
            if (letter.IsSpace || (letter.CodePoint is '-' or '/' && i > start && !letters[i - 1].IsSpace))
                lastGap = i + 1;
        }

        return letters.Count;
    }

    private void AddLine(int start, int end, float lineSpacing)
    {
        while (end > start + 1 && (letters[end - 1].IsSpace || letters[end - 1].IsLineBreak))
            end--;

        float width = 0, scale = 0;
        for (var i = start; i < end; i++)
            (width, scale) = (width + letters[i].Advance, MathF.Max(scale, letters[i].Scale));

        var font = App.Host.Font;
        var height = (font.Ascent + font.Descent) * scale;
        var top = lines.Count == 0 ? 0 : Size.Y + height * (lineSpacing - 1);
        lines.Add(new(start, end, width, top + font.Ascent * scale));
        Size = new(MathF.Max(Size.X, width), top + height);
    }

    /// <param name="Baseline">Down from the top of the block.</param>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
