namespace Cafe;

/// <summary>On a piece of decor: hides what stood in its place for as long as the piece is shown.</summary>
public sealed class TakesPlace : Component
{
    public required Node Of { get; init; }

    protected override void OnEnable() => Of.Active = false;

    protected override void OnDisable() => Of.Active = !Node.Active;
}
