namespace Engine;

/// <summary>
/// Draws flat things in the order given: UI, text and particles. Positions are in the space of the pass: screen pixels from
/// the bottom left for overlay canvases, the world for everything else.
/// </summary>
public interface IPainter
{
    /// <summary>Nothing is drawn outside this part of the screen. Only overlay canvases clip.</summary>
    Rect? Clip { set; }

    /// <summary>Draws quads of four corners each, in order round the quad. A triangle repeats its last corner.</summary>
    /// <param name="texture">None draws plain colour.</param>
    /// <param name="pixelSize">How large the whole texture would be on screen at rest, which is the size a sprite is rasterised at.</param>
    void Quads(Texture? texture, Vector2 pixelSize, ReadOnlySpan<Corner> corners, Blend blend = Blend.Alpha);

    /// <summary>Draws glyphs: first all their outlines, then all their faces.</summary>
    /// <param name="toPass">From the glyphs' units to the space of the pass.</param>
    /// <param name="pixelsPerUnit">How large one of those units is on screen at rest.</param>
    /// <param name="outlineWidth">How far the outline reaches past a glyph's edge, as a share of its size; 0 for none.</param>
    /// <param name="tint">Multiplies the faces; its alpha fades the outlines too.</param>
    void Text(ReadOnlySpan<Glyph> glyphs, in Matrix4x4 toPass, float pixelsPerUnit, float outlineWidth, Color outline, Color tint);
}
