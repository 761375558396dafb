namespace Cafe;

/// <summary>What a <see cref="PersonFace"/> can show with its brows and mouth.</summary>
public enum Expression
{
    Content,
    Glad,
    Delighted,
    Savouring,
    Aloof,
    Worried,
    Cross,
    Angry,
}
