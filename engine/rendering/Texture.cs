namespace Engine;

/// <summary>Something a quad or a mesh can show. UV (0, 0) is its bottom left corner.</summary>
public abstract class Texture
{
    /// <summary>The natural size: canvas units for a sprite, pixels for a picture.</summary>
    public abstract Vector2 Size { get; }

    public float Aspect => Size.X / Size.Y;
}
