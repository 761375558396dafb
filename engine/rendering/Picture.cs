namespace Engine;

/// <summary>Opaque pixels: four bytes each (RGBA), the top row first.</summary>
public sealed class Picture(int width, int height, byte[] pixels) : Texture
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels;

    public override Vector2 Size => new(width, height);
}
