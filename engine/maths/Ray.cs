/*
 * Finds where a ray meets a box by narrowing one span of distances, axis by axis, until it is
 * empty or inside all three.
 */
namespace Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray enters the box, in lengths of <see cref="Direction"/>; none when it misses.</summary>
    public float? Hit(Bounds box)
    {
        // Starting at zero rules out boxes behind the origin and gives 0 from inside one.
        float enter = 0, leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            // Dividing by zero here could give NaN for an origin on a face.
            if (Direction[axis] == 0)
            {
                if (Origin[axis] < box.Min[axis] || Origin[axis] > box.Max[axis])
                    return null;
                continue;
            }

            var a = (box.Min[axis] - Origin[axis]) / Direction[axis];
            var b = (box.Max[axis] - Origin[axis]) / Direction[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter <= leave ? enter : null;
    }
}
