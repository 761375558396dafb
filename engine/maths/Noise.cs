/*
 * Blends the slopes of a point's four surrounding grid corners into a smooth value, hashing each
 * slope from its corner's coordinates alone.
 */
namespace Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise in 0..1, the same on every run.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = Maths.FloorToInt(x), cellY = Maths.FloorToInt(y);
        float dx = x - cellX, dy = y - cellY;
        var below = float.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), Fade(dx));
        var above = float.Lerp(Slope(cellX, cellY + 1, dx, dy - 1), Slope(cellX + 1, cellY + 1, dx - 1, dy - 1), Fade(dx));
        // Unit slopes keep the blend within about ±0.7071, so this fills 0..1; every grid corner
        // gives exactly 0.5.
        return Maths.Clamp01(0.5f + 0.7071f * float.Lerp(below, above, Fade(dy)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        var hash = (uint)cellX * 0x9E3779B1 ^ (uint)cellY * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
        // The top 12 bits pick one of 4096 directions.
        var (sin, cos) = MathF.SinCos((hash >> 20) * (MathF.Tau / 4096));
        return cos * dx + sin * dy;
    }
}
