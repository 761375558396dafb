/*
 * Paints a rectangle as a handful of quads, built on the stack and handed to the brush's painter
 * in one call. Paint settles the area first, then takes one of three routes: a fan of triangles
 * for a clockwise or counter-clockwise fill, nine cells for a sprite with a border, or a single
 * quad. The sweep is tested first, so a bordered sprite filled that way is not sliced. Straight
 * fills work by cutting quads down to the uncovered part, which keeps the picture in place instead
 * of squeezing it.
 */
namespace Engine;

/// <summary>A texture, or plain colour without one. A sprite that has a border is nine-sliced.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Image() => BlocksInput = true;

    public Texture? Texture { get; set; }

    /// <summary>Keeps the texture's shape, as large as fits in the middle of the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the corners of a nine-sliced sprite. They also shrink by themselves in a rectangle too small for them.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The part of the texture that is shown, such as one frame of a flip-book.</summary>
    public Rect UV { get; set; } = Rect.Unit;

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public Blend Blend { get; set; } = Blend.Alpha;

    public override void Paint(in Brush brush)
    {
        var area = Area();
        if (area is not { Width: > 0, Height: > 0 } || (Fill != ImageFill.None && FillAmount <= 0))
            return;

        // Nine slices need the most room, 36 corners; a sweep adds at most eight quads, since
        // FillAmount is clamped to 1.
        var quads = new QuadList(stackalloc Corner[9 * 4], Node.WorldMatrix, Color * brush.Tint);
        // The size the whole texture would have at this scale: half its width shown across 100
        // units gives 200. Abs allows for a mirrored UV.
        var size = area.Size / Vector2.Abs(UV.Size);
        if (Fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
        {
            AddSweep(ref quads, area);
        }
        else if (Texture is Sprite sprite && sprite.Border != default)
        {
            AddSlices(ref quads, area, sprite);
            // Drawn for the size of the corners; the width is left out because a bar's changes every frame.
            size = sprite.Size * MathF.Min(BorderScale, area.Height / sprite.Border.Vertical);
        }
        else
        {
            quads.Add(area, UV, Uncovered(area));
        }

        brush.Painter.Quads(Texture, size * brush.PixelsPerUnit, quads.Corners, Blend);
    }

    private Rect Area()
    {
        var rect = RectNode.Rect;
        if (!PreserveAspect || Texture == null)
            return rect;

        // A 200 by 100 picture in a 100 by 100 rectangle gets the factor 0.5, and so a centred 100
        // by 50.
        var shape = Texture.Size * Vector2.Abs(UV.Size);
        var size = shape * MathF.Min(rect.Width / shape.X, rect.Height / shape.Y);
        return new(rect.Center - size / 2, size);
    }

    private Rect Uncovered(Rect area)
    {
        var part = area.Size * FillAmount;
        return Fill switch
        {
            ImageFill.FromLeft => area with { Width = part.X },
            ImageFill.FromRight => area with { X = area.Max.X - part.X, Width = part.X },
            ImageFill.FromBottom => area with { Height = part.Y },
            ImageFill.FromTop => area with { Y = area.Max.Y - part.Y, Height = part.Y },
            _ => area,
        };
    }

    private void AddSlices(ref QuadList quads, Rect area, Sprite sprite)
    {
        var border = sprite.Border;
        // Borders of 20 and 20 in a width of 30 give 0.75, so the corners just meet and the empty
        // middle column is dropped by Add. A side without borders divides to infinity and sets no
        // limit.
        var scale = MathF.Min(BorderScale, MathF.Min(area.Width / border.Horizontal, area.Height / border.Vertical));
        Vector2 low = new(border.Left, border.Bottom), high = new(border.Right, border.Top);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var uncovered = Uncovered(area);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                quads.Add(Cell(cuts, column, row), Cell(uvs, column, row), uncovered);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
    }

    private void AddSweep(ref QuadList quads, Rect area)
    {
        // An amount of 0.3 gives 2.4: two whole octants, and a third that stops at 2.4.
        var end = FillAmount * Octants;
        for (var octant = 0; octant < end; octant++)
        {
            // The last corner is doubled to make a triangle out of a quad. Steps of an eighth put
            // every corner of the square on a boundary, so no triangle cuts one off.
            var last = Rim(MathF.Min(octant + 1, end));
            foreach (var share in (ReadOnlySpan<Vector2>)[Anchor.Center, Rim(octant), last, last])
                quads.Add(area.Min + area.Size * share, UV.Min + UV.Size * share);
        }
    }

    /// <summary>Where the sweeping hand meets the edge of the unit square.</summary>
    private Vector2 Rim(float octants)
    {
        // Starts at the top middle. Dividing by twice the longer component stretches the hand to
        // the edge: one octant clockwise lands on the top right corner.
        var (sin, cos) = MathF.SinCos(octants / Octants * MathF.Tau);
        var hand = new Vector2(Fill == ImageFill.Clockwise ? sin : -sin, cos);
        return Anchor.Center + hand / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    /// <summary>
    /// Pass it by ref: a copy would keep its own count, and corners added through it would be
    /// missing from the caller's.
    /// </summary>
    private ref struct QuadList(Span<Corner> room, Matrix4x4 toWorld, Color color)
    {
        private readonly Span<Corner> room = room;
        private int count;

        public readonly ReadOnlySpan<Corner> Corners => room[..count];

        public void Add(Vector2 point, Vector2 uv) => room[count++] = new(Vector3.Transform(new Vector3(point, 0), toWorld), uv, color);

        /// <summary>
        /// Cuts the quad and its UV alike: the left quarter of an area shows the left quarter of
        /// its UV. Empty areas leave before the division by their size.
        /// </summary>
        public void Add(Rect area, Rect uv, Rect within)
        {
            var shown = area.Intersect(within);
            if (shown is not { Width: > 0, Height: > 0 })
                return;

            var (min, max) = (shown.Min, shown.Max);
            foreach (var point in (ReadOnlySpan<Vector2>)[min, new(min.X, max.Y), max, new(max.X, min.Y)])
                Add(point, uv.Min + uv.Size * (point - area.Min) / area.Size);
        }
    }
}
