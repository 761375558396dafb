namespace Engine;

public enum ScaleMode
{
    /// <summary>A canvas unit is a pixel.</summary>
    ConstantPixelSize,

    /// <summary>The reference resolution is fitted to the screen.</summary>
    ScaleWithScreenSize,
}
