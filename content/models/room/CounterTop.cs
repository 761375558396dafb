namespace Cafe.Content;

/// <summary>The long wooden counter that every station stands on. Nothing of it rises above its top.</summary>
public static class CounterTop
{
    private const float Height = 1, NearZ = -2.2f, FarZ = 0.9f, HalfWidth = 9;
    private const float FarBand = 0.2f, NearBand = 0.37f, Inlay = 0.022f;
    private const int Boards = 6;

    private static readonly Color Oak = Color.Hex(0xE6BF8C);

    public static Model Model => field ??= Make();

    private static Model Make()
    {
        const float From = NearZ + NearBand + Inlay, To = FarZ - FarBand - Inlay, Depth = (To - From) / Boards;
        var counter = new Model("Counter") { CastsShadows = false };
        for (var i = 0; i < Boards; i++)
            AddBoard(counter, i, From + i * Depth, From + (i + 1) * Depth);

        counter.Ground(-HalfWidth, HalfWidth, To, To + Inlay, Height, Palette.Cream);
        counter.Ground(-HalfWidth, HalfWidth, From - Inlay, From, Height, Palette.Cream);
        counter.Box(2 * HalfWidth, 0.14f, FarBand + 0.03f, Color.White, 0.03f).At(0, Height - 0.14f, FarZ - FarBand / 2 - 0.015f)
            .Of(Materials.Cabinet);
        counter.Box(2 * HalfWidth, 0.12f, NearBand + 0.03f, Color.White, 0.03f).At(0, Height - 0.12f, NearZ + NearBand / 2 + 0.015f)
            .Of(Materials.Cabinet);
        AddDrawers(counter);
        return counter;
    }

    private static void AddBoard(Model counter, int row, float near, float far)
    {
        const float Seam = 0.012f, Length = 3.1f;
        var start = -HalfWidth - Length * Surfaces.Vary(row, 1);
        for (var i = 0; start + i * Length < HalfWidth; i++)
        {
            var (left, index) = (start + i * Length, 7 * row + i);
            var tone = Color.Lerp(Oak, Palette.Wood, 0.26f * Surfaces.Vary(index));
            counter.Ground(left, left + Length, near, near + Seam, Height, point => Shaded(tone.Darker(0.17f), point));
            counter.Ground(left, left + Seam, near + Seam, far, Height, point => Shaded(tone.Darker(0.15f), point));
            counter.Ground(left + Seam, left + Length, near + Seam, far, Height, point => Shaded(tone, point));
            for (var line = 0; line < 3; line++)
            {
                var length = 0.45f + 0.4f * Surfaces.Vary(index, line + 2);
                var at = new Vector3(
                    left + Maths.Lerp(length, Length - length, Surfaces.Vary(index + 5 * line, 4)), Height + 0.001f,
                    Maths.Lerp(near, far, 0.24f + 0.27f * line));
                var grain = Shaded(tone, at) * new Color(0.965f, 0.95f, 0.925f);
                counter.Patch(grain, new(-length, 0), new(-0.1f, 0.012f), new(length, 0), new(0.1f, -0.012f)).Turned(90, 0, 0).At(at);
            }
        }
    }

    /// <summary>The wood deepens towards the ends, which draws the eye to the tray in the middle.</summary>
    private static Color Shaded(Color color, Vector3 point) =>
        color * Color.Lerp(Color.White, new(0.84f, 0.78f, 0.72f), Maths.InverseLerp(1, 6, MathF.Abs(point.X)));

    /// <summary>The barista's side, which only tall screens show.</summary>
    private static void AddDrawers(Model counter)
    {
        const float Z = NearZ + 0.05f;
        counter.Sheet(-HalfWidth, HalfWidth, -2, Height - 0.1f, Z, Palette.DarkWood, Palette.DarkWood.Darker(0.25f));
        counter.Block(0.92f, 0.36f, 0.05f, Palette.Wood).At(-3, Height - 0.52f, Z).Row(7, 1, 0, 0);
        counter.Block(0.26f, 0.035f, 0.08f, Palette.Brass).At(-3, Height - 0.3f, Z - 0.04f).Row(7, 1, 0, 0);
    }
}
