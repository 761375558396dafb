namespace Cafe.Desktop;

/// <summary>A part of a texture that was written top row first.</summary>
internal readonly record struct TextureRegion(GpuTexture? Texture, Rect Area)
{
    /// <summary>From the engine's UV, which starts at the region's bottom left.</summary>
    public Vector2 Map(Vector2 uv) => Area.Min + new Vector2(uv.X, 1 - uv.Y) * Area.Size;
}
