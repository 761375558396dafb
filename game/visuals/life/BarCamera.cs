namespace Cafe;

/// <summary>Frames the bar on every shape of screen: it keeps its width on narrow ones and its height on wide ones.</summary>
public sealed class BarCamera : Component
{
    private const float LeastAspect = 0.1f;
    private const float NarrowAspect = 4 / 3f;
    private const float AspectTolerance = 1e-6f;

    private Camera? target;
    private float appliedAspect = -1;

    /// <summary>In this node's space.</summary>
    public Vector3 Position { get; init; } = new(0, 3.45f, -5.1f);

    public Vector3 Euler { get; init; } = new(24, 0, 0);

    public float DesignVerticalFov { get; init; } = 37;

    public float DesignAspect { get; init; } = 16 / 9f;

    /// <summary>The extra width that a 4:3 screen shows, as a share of the design's.</summary>
    public float NarrowMargin { get; init; } = 0.07f;

    /// <summary>The share of a narrow screen's extra height by which the camera tilts up.</summary>
    public float NarrowLookUp { get; init; } = 0.2f;

    public Quaternion Rotation => Quaternion.Euler(Euler);

    /// <summary>The vertical angle that shows the design's width, widened, at this aspect; never less than the design's.</summary>
    public static float VerticalFov(float designFov, float designAspect, float aspect, float widen)
    {
        var halfWidth = MathF.Tan(designFov * Maths.ToRadians / 2) * designAspect * widen;
        return MathF.Max(2 * MathF.Atan(halfWidth / MathF.Max(aspect, LeastAspect)) * Maths.ToDegrees, designFov);
    }

    public void Apply(Camera camera, float aspect)
    {
        appliedAspect = aspect;
        var narrowness = Maths.InverseLerp(1, DesignAspect / NarrowAspect, DesignAspect / MathF.Max(aspect, LeastAspect));
        var fov = VerticalFov(DesignVerticalFov, DesignAspect, aspect, 1 + NarrowMargin * narrowness);
        camera.Node.Position = Node.ToWorld(Position);
        camera.Node.Rotation = Node.Rotation * Rotation * Quaternion.Euler(-NarrowLookUp * (fov - DesignVerticalFov), 0, 0);
        camera.FieldOfView = fov;
    }

    protected override void OnEnable()
    {
        target = Camera.Main;
        if (target != null)
            Apply(target, target.Aspect);
    }

    protected override void LateUpdate()
    {
        if (target.Exists() && MathF.Abs(target.Aspect - appliedAspect) > AspectTolerance * target.Aspect)
            Apply(target, target.Aspect);
    }
}
