namespace Cafe;

/// <summary>The moving parts of a machine that works while its shelf is being refilled.</summary>
public sealed class BusyMotion : Component
{
    private Vector3? pumperRest;
    private float time;

    public required PastryShelf Shelf { get; init; }

    /// <summary>Each turns about its own Y axis.</summary>
    public IReadOnlyList<Node> Spinners { get; init; } = [];

    /// <summary>Degrees a second.</summary>
    public float SpinSpeed { get; init; } = 220;

    /// <summary>The spinners never rest, like the flow of a fountain.</summary>
    public bool AlwaysSpin { get; init; }

    /// <summary>Bobs down by <see cref="Pump"/> and up again.</summary>
    public Node? Pumper { get; init; }

    public float Pump { get; init; } = 0.03f;

    protected override void Update()
    {
        time = Shelf.IsBaking ? time + Time.Delta : 0;
        for (var i = 0; (AlwaysSpin || Shelf.IsBaking) && i < Spinners.Count; i++)
            Spinners[i].LocalRotation = Quaternion.Normalize(Spinners[i].LocalRotation * Quaternion.Euler(0, SpinSpeed * Time.Delta, 0));

        if (Pumper == null)
            return;
        pumperRest ??= Pumper.LocalPosition;
        Pumper.LocalPosition = pumperRest.Value - Vector3.Up * Pump * (0.5f - 0.5f * MathF.Cos(9 * time));
    }
}
