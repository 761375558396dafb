namespace Engine;

/// <summary>One character of a text with the style that its tags gave it.</summary>
/// <param name="Scale">Of the label's font size.</param>
internal readonly record struct Letter(int CodePoint, float Scale, bool Bold, Color? Color)
{
    public bool IsSpace => CodePoint == ' ';

    public bool IsLineBreak => CodePoint == '\n';

    /// <summary>In shares of the label's font size.</summary>
    public float Advance { get; } = CodePoint == '\n' ? 0 : App.Host.Font.Advance(CodePoint) * Scale;
}
