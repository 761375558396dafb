using Cafe.Content;

namespace Cafe.Tools;

public sealed partial class Studio
{
    // A long lens from far off, so that every cell is seen alike; the sheet is as tall as the game's view is at the bar.
    private const float SheetHeight = 4.2f;
    private const float SheetDistance = 18;
    private const float CaptionHeight = 0.14f;
    private const float CellFill = 0.86f;

    /// <summary>A contact sheet of things under their own names.</summary>
    public void Sheet(IEnumerable<Node> things, float yaw = 0, bool sameScale = false, int? columns = null) =>
        Sheet(things.Select(thing => (thing.Name, thing)), yaw, sameScale, columns);

    /// <summary>A contact sheet: a captioned grid with each thing scaled to fit its cell, seen from the game's pitch.</summary>
    /// <param name="yaw">Degrees to turn each thing by; 180 shows the face of one that looks along +Z.</param>
    /// <param name="sameScale">Keeps the sizes comparable: the largest thing fills its cell.</param>
    public void Sheet(IEnumerable<(string Caption, Node Thing)> things, float yaw = 0, bool sameScale = false, int? columns = null)
    {
        LookAt(default, SheetDistance);
        Camera.FieldOfView = 2 * MathF.Atan(SheetHeight / 2 / SheetDistance) * Maths.ToDegrees;
        Camera.NearClip = SheetDistance - 4;

        // Neighbours would shadow each other.
        Sun.ShadowStrength = 0;

        var cells = things.Select(item => (item.Caption, Stand: Stand(item.Thing, yaw))).ToList();
        host.Step();
        var across = columns ?? Enumerable.Range(1, Math.Max(cells.Count, 1))
            .MaxBy(count => MathF.Min(Camera.Aspect / count, 1f / Rows(count)));
        var sheet = new Vector2(Camera.Aspect, 1) * SheetHeight;
        var cell = sheet / new Vector2(across, Rows(across));
        var room = (cell - new Vector2(0, CaptionHeight)) * CellFill;
        var outlines = cells.ConvertAll(item => OutlineOf(item.Stand));
        var scales = outlines.ConvertAll(outline => MathF.Min(room.X / outline.Width, room.Y / outline.Height));

        foreach (var (i, (caption, stand)) in cells.Index())
        {
            var foot = new Vector2((i % across + 0.5f) * cell.X, sheet.Y - (i / across + 1) * cell.Y);
            stand.Scale = sameScale ? scales.Min() : scales[i];
            var origin = foot + new Vector2(0, CaptionHeight * 1.3f) - new Vector2(outlines[i].Center.X, outlines[i].Y) * stand.Scale;
            stand.Position = Camera.Node.Rotation.Rotate(new(origin - sheet / 2, 0));
            stand.Rotation = Quaternion.FromTo(Camera.Node.Forward, stand.Position - Camera.Node.Position);
            var triangles = stand.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
            var text = $"{caption} <size=70%><color=#8A5A3A>{triangles}</color></size>";
            Caption(text, (foot + new Vector2(0, CaptionHeight * 0.6f)) / sheet, cell.X / SheetHeight * 1040);
        }

        int Rows(int perRow) => (cells.Count + perRow - 1) / perRow;
    }

    private Node Stand(Node thing, float yaw)
    {
        var stand = Add(new("Stand"));
        new Node("Turntable", stand) { LocalEuler = new(0, yaw, 0) }.AddChild(thing);
        return stand;
    }

    /// <summary>The rectangle around what stands at the origin, along the camera's axes.</summary>
    private Rect OutlineOf(Node stand)
    {
        var toView = Camera.Node.Rotation.Inverted;
        var points = stand.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Enabled)
            .SelectMany(renderer => renderer.Mesh?.Positions.Select(point => toView.Rotate(renderer.Node.ToWorld(point)).XY) ?? [])
            .DefaultIfEmpty()
            .ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max) + new Vector2(1e-4f));
    }
}
