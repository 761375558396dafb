/*
 * Builds the counter as one model, on the first read of Model, and shares it from then on. Make
 * divides the depth from NearZ to FarZ into nosing, cabinet band, inlay, boards, inlay and far
 * band, so a change to one width moves the boards. AddBoard lays one row of planks with seams and
 * grain, tinted through Shaded by distance from the middle, and AddDrawers closes the front below
 * the top.
 */
namespace Cafe.Content;

/// <summary>The long wooden counter that every station stands on. Nothing of it rises above its top.</summary>
public static class CounterTop
{
    private const float Height = 1, NearZ = -2.2f, FarZ = 0.9f, HalfWidth = 9;
    private const float FarBand = 0.2f, NearBand = 0.32f, Nosing = 0.17f, Inlay = 0.022f;
    private const int Boards = 6;

    private static readonly Color Oak = Color.Hex(0xF0CFA0);

    public static Model Model => field ??= Make();

    private static Model Make()
    {
        // The boards get what the bands leave: from -1.858 to 0.678, which is 2.536 deep, or about
        // 0.423 for each of six rows.
        const float From = NearZ + NearBand + Inlay, To = FarZ - FarBand - Inlay, Depth = (To - From) / Boards;
        var counter = new Model("Counter") { CastsShadows = false };
        for (var i = 0; i < Boards; i++)
            AddBoard(counter, i, From + i * Depth, From + (i + 1) * Depth);

        counter.Ground(-HalfWidth, HalfWidth, To, To + Inlay, Height, Palette.Cream);
        counter.Ground(-HalfWidth, HalfWidth, From - Inlay, From, Height, Palette.Cream);
        // Starting its own thickness below Height brings the top level with the boards. The extra
        // 0.03 of depth reaches under the inlay.
        counter.Box(2 * HalfWidth, 0.14f, FarBand + 0.03f, Color.White, 0.03f).At(0, Height - 0.14f, FarZ - FarBand / 2 - 0.015f)
            .Of(Materials.Cabinet);
        counter.Ground(-HalfWidth, HalfWidth, NearZ + Nosing, NearZ + NearBand, Height, Color.White).Of(Materials.Cabinet);
        counter.Box(2 * HalfWidth, 0.12f, Nosing + 0.03f, Palette.Wood, 0.03f).At(0, Height - 0.12f, NearZ + Nosing / 2 + 0.015f);
        AddDrawers(counter);
        return counter;
    }

    private static void AddBoard(Model counter, int row, float near, float far)
    {
        const float Seam = 0.01f, Length = 2;
        var tone = Color.Lerp(Oak, Palette.Wood, 0.2f * Surfaces.Vary(row));
        // Length has to divide the full width of 18, here into nine planks, or the last one would
        // stick out past the end.
        for (var i = 0; i < 2 * HalfWidth / Length; i++)
        {
            var (left, index) = (i * Length - HalfWidth, 7 * row + i);
            counter.Ground(left, left + Length, near, near + Seam, Height, point => Shaded(tone * new Color(0.89f, 0.85f, 0.8f), point));
            counter.Ground(left, left + Length, near + Seam, far, Height, point => Shaded(tone, point));
            for (var line = 0; line < 2; line++)
            {
                var length = 0.5f + 0.5f * Surfaces.Vary(index, line + 2);
                // Both lines use the same variation, so they stay 0.4 of the board's depth apart
                // and cannot cross.
                var across = 0.15f + 0.4f * line + 0.3f * Surfaces.Vary(index, 7);
                // The tiny lift keeps the grain from flickering against the board in the same
                // plane.
                var at = new Vector3(left + Length * Surfaces.Vary(index + 5 * line, 4), Height + 0.001f, Maths.Lerp(near, far, across));
                var grain = Shaded(tone, at) * new Color(0.965f, 0.945f, 0.915f);
                counter.Patch(grain, new(-length, 0), new(-0.1f, 0.014f), new(length, 0), new(0.1f, -0.014f)).Turned(90, 0, 0).At(at);
            }
        }
    }

    /// <summary>The wood deepens towards the ends, which draws the eye to the tray in the middle.</summary>
    private static Color Shaded(Color color, Vector3 point) =>
        color * Color.Lerp(Color.White, new(0.84f, 0.78f, 0.72f), Maths.InverseLerp(1, 6, MathF.Abs(point.X)));

    /// <summary>The barista's side, which only tall screens show.</summary>
    private static void AddDrawers(Model counter)
    {
        // The front stands 0.05 behind the counter's near edge, so the nosing overhangs it.
        const float Z = NearZ + 0.05f;
        counter.Sheet(-HalfWidth, HalfWidth, -2, Height - 0.1f, Z, Palette.DarkWood, Palette.DarkWood.Darker(0.25f));
        counter.Block(0.92f, 0.36f, 0.05f, Palette.Wood).At(-3, Height - 0.52f, Z).Row(7, 1, 0, 0);
        counter.Block(0.26f, 0.035f, 0.08f, Palette.Brass).At(-3, Height - 0.3f, Z - 0.04f).Row(7, 1, 0, 0);
    }
}
