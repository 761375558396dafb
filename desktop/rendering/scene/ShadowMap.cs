using Silk.NET.OpenGL;

namespace Cafe.Desktop;

/// <summary>The depth of the scene as the sun sees it. It stays bound to its own texture unit.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Side = 2048;

    /// <summary>How much finer the map is at the near end of the view than at the far end.</summary>
    private const float Taper = 4;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly GL gl;
    private readonly uint framebuffer;

    public ShadowMap(GL gl)
    {
        const GLEnum target = GLEnum.Texture2D;
        this.gl = gl;
        var depths = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(target, depths);
        gl.TexImage2D(target, 0, InternalFormat.DepthComponent16, Side, Side, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.TexParameter(target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, target, depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 WorldToClip { get; private set; }

    public Matrix4x4 WorldToTexture => WorldToClip * ClipToTexture;

    /// <summary>Aims the map at the first <paramref name="distance"/> of the view and makes it the target, emptied.</summary>
    public void Begin(in View view, Sun sun, float distance)
    {
        WorldToClip = Fit(view, sun.Node.Forward, distance);
        gl.DrawInto(framebuffer, new(Side, Side));
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay empty, so that whatever lies off the map is in the sun.
        gl.Scissor(1, 1, Side - 2, Side - 2);
        gl.PolygonOffset(1.6f, 3);
        SwitchState(true);
    }

    public void End() => SwitchState(false);

    private static Matrix4x4 Fit(in View view, Vector3 sunDirection, float distance)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var ray = new Vector3(((i & 1) * 2 - 1) * view.Spread * view.Size.Aspect, ((i & 2) - 1) * view.Spread, 1);
            corners[i] = view.Eye + view.Camera.Node.Rotation.Rotate(ray) * (i < 4 ? view.Camera.NearClip : distance);
        }

        // The sun's view is turned so that the camera looks up it, and then put in perspective along that axis.
        // Sunbeams stay parallel to its depth, but what is near the camera gets more of the map.
        var toSun = Matrix4x4.CreateTranslation(-view.Eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Look(sunDirection, view.Forward).Inverted);
        var span = Enclose(corners, toSun);
        var slope = (Taper - 1) / span.Size.Y;
        var tapered = toSun * (Matrix4x4.Identity with { M24 = slope, M44 = 1 - span.Min.Y * slope });
        var box = Enclose(corners, tapered);
        return tapered * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Extents);
    }

    private static Bounds Enclose(ReadOnlySpan<Vector3> points, in Matrix4x4 projection)
    {
        var box = new Bounds(new(float.MaxValue), new(float.MinValue));
        foreach (var point in points)
        {
            var projected = Vector4.Transform(point, projection);
            box = box.Including(Bounds.Around(projected.AsVector3() / projected.W, Vector3.Zero));
        }

        return box;
    }

    private void SwitchState(bool on)
    {
        gl.Switch(EnableCap.ScissorTest, on);
        gl.Switch(EnableCap.PolygonOffsetFill, on);

        // What stands between the sun and the mapped space still casts its shadow into it.
        gl.Switch(EnableCap.DepthClamp, on);
    }
}
