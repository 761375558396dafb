namespace Cafe;

/// <summary>
/// The coloured layers, foam and ice inside a round cup or jar. Lengths are in its node's units, about its Y axis;
/// levels run from 0 at the inner bottom to 1 at the brim.
/// </summary>
public sealed partial class LiquidVolume : Component
{
    /// <summary>After a layer's liquid, its foam rises for this share of the liquid's time.</summary>
    public const float FoamTime = 0.5f;

    private const float FullLevel = 0.97f;
    private const float FullWithFoam = 0.99f;

    // The liquid stays just clear of the wall, so that the two never flicker.
    private const float WallGap = 0.97f;

    private const float Stiffness = 190;
    private const float Damping = 4.5f;
    private const float Push = 2.375f;
    private const float MaxSlope = 0.24f;
    private const float JumpAcceleration = 4000;

    private readonly List<Layer> layers = [];
    private Tween? swirling;
    private float cap = 1;
    private float swirl;
    private Vector2 slope;
    private Vector2 slopeSpeed;
    private Vector3? lastPosition;
    private Vector3 lastVelocity;
    private bool dirty;

    /// <summary>The height of the inner bottom above the origin.</summary>
    public float InnerBottom { get; init; } = 0.02f;

    /// <summary>From the inner bottom to the brim.</summary>
    public float Height { get; init; } = 0.5f;

    public float BottomRadius { get; init; } = 0.14f;

    public float TopRadius { get; init; } = 0.18f;

    /// <summary>Of every layer; each gives it a colour of its own.</summary>
    public required Material Material { get; init; }

    /// <summary>A cube about 0.08 across, around its origin. Without it there is no ice.</summary>
    public Mesh? IceMesh { get; init; }

    public Material? IceMaterial { get; init; }

    /// <summary>The level that all pours so far will reach.</summary>
    public float Level { get; private set; }

    public float VisibleLevel
    {
        get
        {
            var level = 0f;
            foreach (var layer in layers)
                level = MathF.Max(level, layer.To);
            return MathF.Min(level, cap);
        }
    }

    public Vector3 Brim => Node.ToWorld(Vector3.Up * HeightAt(1));

    /// <summary>A world point just above the inner bottom.</summary>
    public Vector3 Bottom => Node.ToWorld(Vector3.Up * (InnerBottom + 0.02f));

    /// <summary>The world point in the middle of the surface as it stands now.</summary>
    public Vector3 Surface => Node.ToWorld(Vector3.Up * (HeightAt(VisibleLevel) + 0.005f));

    /// <summary>The local height of <see cref="Level"/>.</summary>
    public float SurfaceHeight => HeightAt(Level);

    public float SurfaceRadius => RadiusAt(Level) * WallGap;

    /// <summary>The local turn of whatever floats on the surface.</summary>
    public Quaternion SurfaceTilt => Quaternion.FromTo(Vector3.Up, new(-slope.X, 1, -slope.Y));

    public float Slosh => slope.Length();

    /// <summary>Pours a share of the height on top of what is there, then lets its foam rise.</summary>
    public void AddLayer(Color color, float amount, float duration, Color foamColor = default, float foam = 0)
    {
        cap = 1;
        var from = Level;
        var to = Level = MathF.Min(from + amount, FullLevel);
        if (from >= to)
            return;

        Raise(color, from, to, duration, Ease.OutSine);
        slopeSpeed += Rng.OnCircle * 0.6f;
        if (foam <= 0 || foamColor.A <= 0)
            return;

        Level = MathF.Min(to + foam, FullWithFoam);
        Raise(foamColor, to, Level, duration * FoamTime, Ease.OutQuad).Delayed(duration);
    }

    /// <summary>Deepens or calms the vortex of a blender.</summary>
    public void Swirl(float depth, float time)
    {
        swirling?.Kill();
        swirling = Tweens.To(this, () => swirl, value => (swirl, dirty) = (value, true), depth, time);
    }

    public void Drain(float duration) => Tweens.Value(this, VisibleLevel, 0, duration, SetCap, Ease.InSine).OnComplete(Clear);

    public void Clear()
    {
        Tweens.Kill(this);
        foreach (var layer in layers)
            layer.Node.Destroy();
        foreach (var cube in ice)
            cube.Node.Destroy();
        layers.Clear();
        ice.Clear();
        (swirl, Level, cap, slope, slopeSpeed) = (0, 0, 1, Vector2.Zero, Vector2.Zero);
    }

    protected override void LateUpdate()
    {
        if (Time.Delta > 0)
            Spring(Time.Delta);
        FloatIce();
        if (!dirty || layers.Count == 0)
            return;
        dirty = false;
        Rebuild(SurfaceLayer());
    }

    private float HeightAt(float level) => InnerBottom + level * Height;

    private float RadiusAt(float level) => Maths.Lerp(BottomRadius, TopRadius, level);

    private Tween Raise(Color color, float from, float to, float duration, Ease ease)
    {
        var mesh = new Mesh("Liquid") { IsDynamic = true };
        var layer = new Layer(BarMotion.Piece("Layer", Node, mesh, Material, color), mesh, from);
        layer.Node.Active = false;
        layers.Add(layer);
        if (layers.Count > 1)
            Rebuild(layers[^2]);
        return Tweens.Value(this, from, to, duration, level => SetTop(layer, level), ease);
    }

    private void SetTop(Layer layer, float level)
    {
        var wasShown = layer.Node.Active;
        layer.To = level;
        Rebuild(layer);

        // The layer underneath stops being the surface now, and must not stay frozen in mid-slosh.
        if (!wasShown && layers.IndexOf(layer) is var index and > 0)
            Rebuild(layers[index - 1]);
    }

    private void SetCap(float level)
    {
        cap = level;
        foreach (var layer in layers)
            Rebuild(layer);
    }

    // The surface is a damped spring, pushed by the container's acceleration.
    private void Spring(float step)
    {
        var position = Node.Position;
        if (lastPosition is not { } last)
        {
            lastPosition = position;
            return;
        }

        var velocity = (position - last) / step;
        var acceleration = (velocity - lastVelocity) / step;
        (lastPosition, lastVelocity) = (position, velocity);
        var push = acceleration.Length() > JumpAcceleration ? Vector3.Zero : Node.Rotation.Inverted.Rotate(acceleration);

        slopeSpeed += (-Push * new Vector2(push.X, push.Z) - Stiffness * slope - Damping * slopeSpeed) * step;
        slope += slopeSpeed * step;
        if (slope.Length() > MaxSlope)
            (slope, slopeSpeed) = (slope.Normalized * MaxSlope, slopeSpeed / 2);

        if (slope.LengthSquared() <= 0.000004f && slopeSpeed.LengthSquared() <= 0.0001f)
        {
            // What speed is left would tip a flattened surface again on every frame, and it would never be left alone.
            dirty |= slope != Vector2.Zero;
            slope = slopeSpeed = Vector2.Zero;
            return;
        }

        dirty = true;
    }

    private sealed class Layer(Node node, Mesh mesh, float from)
    {
        public Node Node => node;

        public Mesh Mesh => mesh;

        public float From { get; } = from;

        public float To { get; set; } = from;
    }
}
