namespace Zorvel.UI;

/// <summary>
/// Where something that passes over the screen may stand, such as a toast, the guide's bubble or floating words: it keeps off what
/// it is given, taking the first of its places that hides none of it, else the one that hides the least of any one thing. The
/// places and what to keep off are in one space of the caller's, with +Y up.
/// </summary>
public sealed class ClearPlace
{
    private readonly List<(Rect Area, float Weight)> obstacles = [];

    /// <summary>Hiding the middle of a thing, where a face's eyes are, counts as hiding all of it: an edge can be spared.</summary>
    public bool MiddleHidesAll { get; init; }

    public int Count => obstacles.Count;

    public void Clear() => obstacles.Clear();

    /// <param name="weight">How much hiding all of it matters: a title half hidden can't be read, where a card half hidden can.</param>
    public void Add(Rect area, float weight = 1) => obstacles.Add((area, weight));

    public void AddRange(IEnumerable<Rect> areas, float weight = 1)
    {
        foreach (var area in areas)
            Add(area, weight);
    }

    /// <summary>The most that a place hides of any one thing: its share of that thing, times the thing's weight.</summary>
    public float Hidden(Rect place)
    {
        var most = 0f;
        foreach (var (area, weight) in obstacles)
        {
            var whole = area.Width * area.Height;
            if (whole <= 0)
                continue;
            var part = place.Intersect(area);
            var share = part.Width * part.Height / whole + (MiddleHidesAll && place.Contains(area.Center) ? 1 : 0);
            most = MathF.Max(most, weight * share);
        }

        return most;
    }

    /// <summary>
    /// The first of the places that hides nothing, looking no further; else the first of those that hide the least. None without
    /// places.
    /// </summary>
    public T? Best<T>(IEnumerable<T> places, Func<T, Rect> area) where T : struct
    {
        (T? best, var leastHidden) = (null, float.MaxValue);
        foreach (var place in places)
        {
            var hidden = Hidden(area(place));
            if (hidden < leastHidden)
                (best, leastHidden) = (place, hidden);
            if (hidden <= 0)
                break;
        }

        return best;
    }

    public bool Meets(Rect place) => obstacles.Exists(obstacle => obstacle.Area.Overlaps(place));

    /// <summary>The place one step down: its top a gap under the highest bottom of what it meets, and at least a gap lower.</summary>
    public Rect Below(Rect place, float gap)
    {
        float? highest = null;
        foreach (var (area, _) in obstacles)
        {
            if (area.Overlaps(place))
                highest = MathF.Max(highest ?? float.MinValue, area.Min.Y);
        }

        return place with { Y = MathF.Min(highest ?? place.Max.Y, place.Max.Y) - gap - place.Height };
    }

    /// <summary>The place, or the nearest below it that meets nothing, stepping under what it meets, and no lower than lowest.</summary>
    public Rect Under(Rect place, float gap, float lowest)
    {
        // Each step leaves behind everything it stepped under, so it takes at most a step for each.
        while (place.Y > lowest && Meets(place))
            place = place with { Y = MathF.Max(Below(place, gap).Y, lowest) };
        return place;
    }

    /// <summary>
    /// The places along a row: the row itself, then beside each thing that shares its band, nearest first, all between
    /// <paramref name="left"/> and <paramref name="right"/>, the lowest and highest left edge a place may have.
    /// </summary>
    public IEnumerable<Rect> Along(Rect row, float gap, float left, float right)
    {
        if (right < left)
            return [row];

        var band = obstacles.Select(obstacle => obstacle.Area).Where(area => area.Max.Y > row.Min.Y && area.Min.Y < row.Max.Y).ToList();
        return band.SelectMany(area => new[] { area.Max.X + gap, area.Min.X - gap - row.Width })
            .Where(x => x >= left && x <= right).Prepend(Maths.Clamp(row.X, left, right))
            .OrderBy(x => MathF.Abs(x - row.X)).Select(x => row with { X = x });
    }
}
