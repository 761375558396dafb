namespace Cafe.Desktop;

/// <summary>A camera's picture at one size.</summary>
internal readonly struct View(Camera camera, PixelSize size)
{
    // The engine's depth runs from 0 to 1, OpenGL's from -1.
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Camera Camera => camera;

    public PixelSize Size => size;

    public Vector3 Eye { get; } = camera.Node.Position;

    public Vector3 Forward { get; } = camera.Node.Forward;

    public Matrix4x4 WorldToClip { get; } = camera.View * camera.Projection(size.Aspect) * ToGlDepth;

    /// <summary>Half the view's height at a distance of 1.</summary>
    public float Spread { get; } = MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Roughly how many pixels the box spans.</summary>
    public float PixelsAcross(in Bounds box) =>
        box.Size.Length() * size.Height / (2 * Spread * MathF.Max(DepthOf(box.Center), camera.NearClip));
}
