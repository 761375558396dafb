namespace Cafe;

/// <summary>The cup a drink is served in; the cold cup marks an iced or blended drink.</summary>
public enum CupKind
{
    HotSmall,
    HotMedium,
    Cold,
}
