namespace Zorvel.UI;

/// <summary>The geometry of flights across the UI. Points are measured from the middle of <c>space</c>, as a centred child's are.</summary>
public static class UIFlight
{
    private const float SmallestScale = 0.0001f;
    private const float ControlShare = 0.45f;

    public static Vector2 LocalCenter(RectNode space, RectNode target) => space.ToLocal(target.WorldCenter).XY - space.Rect.Center;

    public static float LocalWidth(RectNode space, RectNode target) => LocalSize(space, target).X;

    public static Vector2 LocalSize(RectNode space, RectNode target) =>
        target.Size * target.WorldScale.XY / Vector2.Max(space.WorldScale.XY, new(SmallestScale));

    /// <summary>Where a point of the 3D scene appears; none without a camera, or behind it.</summary>
    public static Vector2? Project(RectNode space, Vector3 worldPoint) =>
        Camera.Main?.WorldToScreen(worldPoint) is { Z: >= 0 } screen ? space.ScreenToLocal(screen.XY) - space.Rect.Center : null;

    /// <summary>
    /// The box around everything drawn of a thing in the scene, as <paramref name="project"/> shows its points; none where nothing
    /// of it shows. Parts flatter than <paramref name="flatterThan"/> are left out.
    /// </summary>
    public static Rect? Box(Node thing, Func<Vector3, Vector2?> project, float flatterThan = 0)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in thing.GetAllInChildren<MeshRenderer>())
        {
            var bounds = renderer.Bounds;
            if (bounds.Size.Y < flatterThan)
                continue;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                if (project(point) is { } shown)
                    (min, max) = (Vector2.Min(min, shown), Vector2.Max(max, shown));
            }
        }

        return min.X <= max.X ? Rect.Between(min, max) : null;
    }

    /// <summary>Eases progress along a path in, as though the goal pulled.</summary>
    public static float Pull(float t) => t * t * t;

    /// <summary>The control point of a path that bows <paramref name="bend"/> units to its left.</summary>
    public static Vector2 Control(Vector2 from, Vector2 to, float bend) =>
        Vector2.Lerp(from, to, ControlShare) + new Vector2(from.Y - to.Y, to.X - from.X).Normalized * bend;

    public static Vector2 Bezier(Vector2 from, Vector2 control, Vector2 to, float t) =>
        (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to;
}
