namespace Cafe;

/// <summary>Who is ordering. Ordinary customers and named regulars are both <see cref="Regular"/>.</summary>
public enum CustomerKind
{
    Regular,
    Hurry,
    Vip,
    Critic,
}
