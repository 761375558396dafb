namespace Cafe.Content;

/// <summary>
/// A prop put together from coloured parts, and merged into one mesh for each material. Its front faces −Z, towards the camera.
/// Describe it once (<c>static Model Mug => field ??= …</c>) and <see cref="Build"/> it as often as needed: the meshes are shared.
/// </summary>
/// <example>
/// <code>
/// var mug = new Model("Mug");
/// mug.Shadow(0.3f, 0.3f);
/// mug.Cylinder(0.1f, 0.2f, Palette.Red).Shiny();
/// mug.Ring(0.06f, 0.02f, Palette.Red).Facing().At(0.12f, 0.1f, 0);
/// </code>
/// </example>
public sealed partial class Model(string name)
{
    private static readonly Dictionary<(string, object), Model> Variants = [];

    private readonly List<Part> parts = [];
    private List<(Mesh Mesh, Material Material)>? merged;

    public string Name => name;

    /// <summary>Off for what is flat, tiny or far away, which makes the sun's pass cheaper.</summary>
    public bool CastsShadows { get; init; } = true;

    /// <summary>The merged mesh of a model that has only one material.</summary>
    public Mesh Mesh => Merged.Single().Mesh;

    private List<(Mesh Mesh, Material Material)> Merged => merged ??=
    [
        .. parts.SelectMany(part => part.Pieces).GroupBy(piece => piece.Material).Select(group => (Merge(group), group.Key)),
    ];

    public static Model Of(string name, Action<Model> describe)
    {
        var model = new Model(name);
        describe(model);
        return model;
    }

    /// <summary>A model with variations, described only once for each <paramref name="variant"/>. Do not add to it afterwards.</summary>
    public static Model Of(string name, object variant, Action<Model> describe)
    {
        if (!Variants.TryGetValue((name, variant), out var model))
            Variants[(name, variant)] = model = Of(name, describe);
        return model;
    }

    public Part Add(Mesh mesh, Color color) => Add(new Part([(mesh, Matrix4x4.Identity, color, Materials.Toon)]));

    /// <summary>The whole of another model, as it stands now, as one part of this one.</summary>
    public Part Add(Model other) => Add(new Part(other.parts.SelectMany(part => part.Pieces)));

    /// <summary>A new node that carries a <see cref="MeshRenderer"/> for each material.</summary>
    public Node Build(Node? parent = null, Vector3 at = default)
    {
        var node = new Node(name) { LocalPosition = at };
        foreach (var (mesh, material) in Merged)
            node.Add(new MeshRenderer(mesh, material) { CastsShadows = CastsShadows && material.Blend == Blend.Opaque });
        node.SetParent(parent);
        return node;
    }

    private Part Add(Part part)
    {
        merged = null;
        parts.Add(part);
        return part;
    }

    private Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Pose, Color Color, Material Material)> pieces)
    {
        var whole = new Mesh(name);
        foreach (var (mesh, pose, color, _) in pieces)
        {
            var first = whole.Positions.Count;
            Matrix4x4.Invert(pose, out var inverse);
            var normalPose = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Positions.Count; i++)
            {
                whole.Positions.Add(Vector3.Transform(mesh.Positions[i], pose));
                whole.Normals.Add(Vector3.TransformNormal(mesh.Normals[i], normalPose).Normalized);
                whole.UVs.Add(mesh.UVs.Count > 0 ? mesh.UVs[i] : default);
                whole.Colors.Add(mesh.Colors.Count > 0 ? mesh.Colors[i] * color : color);
            }

            var mirrored = pose.GetDeterminant() < 0;
            for (var i = 0; i < mesh.Triangles.Count; i += 3)
            {
                var (p, q, r) = (first + mesh.Triangles[i], first + mesh.Triangles[i + 1], first + mesh.Triangles[i + 2]);

                // Turned shapes have a sliver without area beside every triangle that touches their axis.
                var (a, b, c) = (whole.Positions[p], whole.Positions[q], whole.Positions[r]);
                if (a != b && b != c && c != a)
                    whole.AddTriangle(p, mirrored ? r : q, mirrored ? q : r);
            }
        }

        return whole.Trim().Apply();
    }
}
