/*
 * Turns marked-up text into a flat list of letters, each carrying the style in force where it
 * stands. Parse eats the text from the front: an accepted tag changes the Style and adds no
 * letter, while other input is taken one code point at a time. Bold, size and colour are tracked
 * apart, so their tags may overlap.
 */
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>Reads the tags <c>b</c>, <c>size=N%</c> and <c>color=#RRGGBB</c>. Anything else in angle brackets is text.</summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        var style = new Style();
        while (!text.IsEmpty)
        {
            // When Apply refuses, only the '<' becomes a letter and reading resumes right after
            // it, so the tag in "<<b>" still counts.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var close && style.Apply(text[1..close]))
            {
                text = text[(close + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropping carriage returns leaves one line break for "\r\n".
            if (rune.Value != '\r')
                letters.Add(style.Set(rune.Value));
        }
    }

    private struct Style
    {
        private const string SizeTag = "size=";
        private const string ColorTag = "color=#";

        private int bold;
        /// <summary>
        /// The innermost size replaces the outer one: 50% inside 200% gives 0.5, not 1.
        /// </summary>
        private Stack<float>? scales;
        private Stack<Color>? colors;

        public readonly Letter Set(int codePoint) =>
            new(codePoint, scales is { Count: > 0 } ? scales.Peek() : 1, bold > 0, colors is { Count: > 0 } ? colors.Peek() : null);

        public bool Apply(ReadOnlySpan<char> tag)
        {
            switch (tag)
            {
                case "b": bold++; return true;
                case "/b": bold = Math.Max(bold - 1, 0); return true;
                case "/size": scales?.TryPop(out _); return true;
                case "/color": colors?.TryPop(out _); return true;
                default: return OpenSize(tag) || OpenColor(tag);
            }
        }

        private bool OpenSize(ReadOnlySpan<char> tag)
        {
            // The prefix test comes first, so tag[^1] is never read from an empty tag.
            if (!tag.StartsWith(SizeTag) || tag[^1] != '%' || !uint.TryParse(tag[SizeTag.Length..^1], out var percent))
                return false;
            (scales ??= []).Push(percent / 100f);
            return true;
        }

        private bool OpenColor(ReadOnlySpan<char> tag)
        {
            // Eight digits end in alpha: FF000080 is FF0000 at 128 / 255.
            if (!tag.StartsWith(ColorTag) || tag[ColorTag.Length..] is not { Length: 6 or 8 } digits
                || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
                return false;
            (colors ??= []).Push(digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 255) / 255f));
            return true;
        }
    }
}
