namespace Engine;

/// <summary>A perspective view along its node's +Z. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => Graphics.Cameras.Count > 0 ? Graphics.Cameras[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 100;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Laid over the whole 3D picture, whatever its shape, as strongly as its alpha says.</summary>
    public Color Veil { get; set; }

    public float Aspect => App.ScreenSize.X / App.ScreenSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    private Vector2 HalfViewAtOne => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.ToRadians / 2);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, aspect, NearClip, FarClip);

    /// <summary>X and Y on the screen; Z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Node.Rotation.Inverted.Rotate(point - Node.Position);
        var depth = MathF.Abs(seen.Z) < 1e-6f ? 1e-6f : seen.Z;
        return new((seen.XY / (HalfViewAtOne * depth) + Vector2.One) / 2 * App.ScreenSize, seen.Z);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var towards = new Vector3((point / App.ScreenSize * 2 - Vector2.One) * HalfViewAtOne, 1);
        return new(Node.Position, Node.Rotation.Rotate(towards).Normalized);
    }

    protected override void OnEnable() => Graphics.Cameras.Add(this);

    protected override void OnDisable() => Graphics.Cameras.Remove(this);
}
