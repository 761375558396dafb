namespace Engine;

/// <summary>When in the frame something flat is painted.</summary>
public enum PaintPass
{
    /// <summary>In world space, inside the 3D picture: hidden by what stands in front, and under the veil.</summary>
    Scene,

    /// <summary>In world space, over the finished 3D picture and at full resolution.</summary>
    World,

    /// <summary>In screen pixels, over everything.</summary>
    Overlay,

    /// <summary>In no pass of its own: another painting paints it as part of itself.</summary>
    None,
}
