namespace Cafe.Desktop;

/// <summary>The <c>Frame</c> block of the shaders, and the calibration of the toon light.</summary>
internal struct FrameUniforms
{
    private const float AmbientShare = 0.8f;
    private const float SunShare = 0.22f;
    private const float UsualSunIntensity = 0.9f;
    private const float ShadowDepthPerStrength = 2.5f;
    private const float InkShareOfHeight = 2.5f / 720;

    // Chosen so that the usual sun and ambient light show an upward face in its own colour.
    private static readonly Vector4 BaseLight = new(0.23f, 0.262f, 0.296f, 0);

    // More blue is lost than red, which keeps the shade warm.
    private static readonly Vector3 UsualShadeLoss = new(0.025f, 0.09f, 0.135f);

    public Matrix4x4 WorldToClip, WorldToShadow;
    public Vector4 Eye, ToSun, Halfway, SkyLight, SideLight, GroundLight, ShadeLoss, FogColor, FogRange, Ink, InkWidth;

    public FrameUniforms(in View view, in Matrix4x4 worldToShadow)
    {
        (WorldToClip, WorldToShadow, Eye) = (view.WorldToClip, worldToShadow, new(view.Eye, view.Spread));
        Ink = ToVector(Graphics.Ink ?? default);
        InkWidth = new Vector4(1 / view.Size.Aspect, 1, 0, 0) * 2 * InkShareOfHeight;
        if (Graphics.Fog is { } fog)
            (FogColor, FogRange) = (ToVector(fog.Color), new(fog.Start, 1 / MathF.Max(fog.End - fog.Start, 0.001f), 0, 0));

        var light = BaseLight;
        ToSun = Vector4.UnitY;
        if (Graphics.Sun is { } sun)
        {
            light += ToVector(sun.Color) * sun.Intensity * SunShare;
            ToSun = new(-sun.Node.Forward, 0);
            ShadeLoss = new(UsualShadeLoss * sun.Intensity / UsualSunIntensity, sun.ShadowStrength * ShadowDepthPerStrength);
        }

        Halfway = new((ToSun.AsVector3() - view.Forward).Normalized, 0);
        SkyLight = light + ToVector(Graphics.Ambient.Sky) * AmbientShare;
        SideLight = light + ToVector(Graphics.Ambient.Equator) * AmbientShare;
        GroundLight = light + ToVector(Graphics.Ambient.Ground) * AmbientShare;
    }

    private static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);
}
