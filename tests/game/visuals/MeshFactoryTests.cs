/*
 * Checks each mesh that MeshFactory builds against a hand-worked bounding box, and its triangles'
 * winding against their normals. The table is built once and keyed by mesh name; the theory
 * receives a name and looks up the rest, so a new shape needs just one more row.
 */
using Cafe;

namespace Tests;

public class MeshFactoryTests
{
    /// <summary>
    /// Names must be unique, or ToDictionary throws. The boxes follow from the arguments: a ring of
    /// radius 1 and width 0.5 reaches 1 + 0.25 = 1.25.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Mesh, Vector3 Min, Vector3 Max)> Shapes = new[]
    {
        (MeshFactory.Box("box", new(2, 1, 4)), new Vector3(-1, 0, -2), new Vector3(1, 1, 2)),
        (MeshFactory.RoundedBox("rounded", new(1, 1, 1), 10, 3), new(-0.5f, 0, -0.5f), new(0.5f, 1, 0.5f)),
        (MeshFactory.Disc("disc", 1, 0.2f, 12, scaleZ: 2), new(-1, 0, -2), new(1, 0.2f, 2)),
        (MeshFactory.Square("square", 0.5f, 0.1f), new(-0.5f, 0, -0.5f), new(0.5f, 0.1f, 0.5f)),
        (MeshFactory.Triangle("triangle", 1, 0.1f), new(-0.866f, 0, -0.5f), new(0.866f, 0.1f, 1)),
        (MeshFactory.Ring("ring", 1, 0.25f, 0.5f, 12), new(-1.25f, 0, -1.25f), new(1.25f, 0.25f, 1.25f)),
        (MeshFactory.Dome("dome", 1, 2, 1, 1, 12), new(-1, 0, -1), new(1, 2, 1)),
        (MeshFactory.Bowl("bowl", 1, 2, 1, 1, 12), new(-1, 0, -1), new(1, 2, 1)),
        (MeshFactory.Ellipsoid("ellipsoid", 1, 3, 2, 1, 12), new(-2, 0, -1), new(2, 3, 1)),
        (MeshFactory.Capsule("capsule", 2, 0.5f, 12), new(-1, 0, -0.5f), new(1, 1, 0.5f)),
        (MeshFactory.Container("container", 1, 2, 0.5f, 0.1f, 0.05f, 4), new(-1, 0, -2), new(1, 0.5f, 2)),
        (MeshFactory.WrapShell("shell", 2, 1, 3, 4), new(-1, 0, -1), new(1, 3, 0)),
        (MeshFactory.Tube("tube", 0.5f, 2, 8), new(-1, -0.5f, -0.5f), new(1, 0.5f, 0.5f)),
        (MeshFactory.Decal("decal", 2, 4), new(-1, 0, -2), new(1, 0, 2)),
    }.ToDictionary(shape => shape.Item1.Name);

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_fills_its_box_and_fronts_the_way_its_normals_point(string name)
    {
        var (mesh, min, max) = Shapes[name];

        // The allowance covers corners written to three decimals, such as the triangle's 0.866.
        Assert.True(Vector3.Distance(min, mesh.Bounds.Min) + Vector3.Distance(max, mesh.Bounds.Max) < 0.002f, $"{mesh.Bounds}");
        Assert.All(mesh.Triangles.Chunk(3), corners =>
        {
            var (p, q, r) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The cross product points to the side from which the corners run anticlockwise. The
            // small negative limit lets triangles without area pass, whose product is zero.
            Assert.True(Vector3.Dot(Vector3.Cross(q - p, r - p), mesh.Normals[corners[0]] + mesh.Normals[corners[1]]) > -1e-7f);
        });
    }
}
