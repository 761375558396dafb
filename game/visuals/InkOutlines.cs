namespace Cafe;

/// <summary>While at least one of these is enabled, every opaque toon surface is outlined.</summary>
public sealed class InkOutlines : Component
{
    private static readonly List<InkOutlines> Users = [];

    public Color Color { get; init; } = Color.Hex(0x4A2C1D);

    protected override void OnEnable()
    {
        Users.Add(this);
        Graphics.Ink = Color;
    }

    protected override void OnDisable()
    {
        Users.Remove(this);
        Graphics.Ink = Users.Count > 0 ? Users[^1].Color : null;
    }
}
