/*
 * Tests boxes against a view's left, right, bottom and top planes, taken from the matrix's
 * columns: -w <= x becomes the plane W + X.
 */
namespace Cafe.Desktop;

/// <summary>The space that a projection shows, however near or far.</summary>
internal readonly struct Frustum(in Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);

    public bool Touches(in Bounds box) =>
        Reaches(box, columns.W + columns.X) && Reaches(box, columns.W - columns.X)
        && Reaches(box, columns.W + columns.Y) && Reaches(box, columns.W - columns.Y);

    /// <summary>
    /// Adding the extents' reach measures the corner furthest along the normal.
    /// </summary>
    private static bool Reaches(in Bounds box, Vector4 plane) =>
        Vector3.Dot(box.Center, plane.AsVector3()) + Vector3.Dot(box.Extents, Vector3.Abs(plane.AsVector3())) + plane.W >= 0;
}
