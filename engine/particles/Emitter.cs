namespace Engine;

/// <summary>Where particles are born and which way they leave: from a box, in a cone about +Z turned by <see cref="Rotation"/>.</summary>
public readonly record struct Emitter()
{
    /// <summary>The size of the box, centred on the node.</summary>
    public Vector3 Size { get; init; }

    /// <summary>The cone's half angle in degrees; 180 is every way.</summary>
    public float Angle { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>Directions stay in the XY plane, as they should inside a canvas.</summary>
    public bool IsFlat { get; init; }

    public static Emitter Towards(Vector3 direction, float angle, Vector3 size = default) =>
        new() { Rotation = Quaternion.FromTo(Vector3.UnitZ, direction), Angle = angle, Size = size };

    public static Emitter Upwards(float angle, Vector3 size = default) => Towards(Vector3.UnitY, angle, size);

    public static Emitter AllRound(Vector3 size = default) => Upwards(180, size);

    internal Vector3 DrawPosition() => Size * new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f);

    internal Vector3 DrawDirection()
    {
        if (IsFlat)
            return Quaternion.Euler(0, 0, Rng.Range(-Angle, Angle)).Rotate(Rotation.Rotate(Vector3.UnitZ) with { Z = 0 }).Normalized;

        var along = Rng.Range(MathF.Cos(Angle * Maths.ToRadians), 1);
        return Rotation.Rotate(new(Rng.OnCircle * MathF.Sqrt(1 - along * along), along));
    }
}
