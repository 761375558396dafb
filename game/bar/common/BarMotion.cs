namespace Cafe;

/// <summary>Small moves and props that many pieces of the bar share.</summary>
public static class BarMotion
{
    /// <summary>Colours this renderer alone, leaving its shared material as it is.</summary>
    public static void SetColor(MeshRenderer renderer, Color color) => renderer.Color = color;

    /// <summary>A new node under <paramref name="parent"/> that shows a mesh.</summary>
    public static Node Piece(string name, Node parent, Mesh? mesh, Material? material, Color? color = null) =>
        new Node(name, parent).Add(new MeshRenderer(mesh, material) { Color = color }).Node;

    /// <summary>A stand-in that looks as <paramref name="original"/> does now, in the same world pose, but has no behaviour.</summary>
    public static Node Copy(Node original, Node parent)
    {
        var copy = CopyMeshes(original);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (original.Position, original.Rotation, original.WorldScale);
        copy.SetParent(parent, keepWorld: true);
        return copy;
    }

    /// <summary>Swells to <paramref name="size"/> and back, for ever.</summary>
    public static void Pulse(Node node, Vector3 size) => node.ScaleTo(size, 0.45f, Ease.InOutSine).Yoyo();

    /// <summary>Shrinks away, and is left hidden at <paramref name="restScale"/>.</summary>
    public static void ShrinkAndHide(Node node, Vector3 restScale, float duration = 0.15f)
    {
        Tweens.Kill(node);
        node.ScaleTo(0, duration, Ease.InBack).OnComplete(() => (node.Active, node.LocalScale) = (false, restScale));
    }

    /// <summary>The visible meshes of <paramref name="original"/> and its children, on loose nodes in the same local poses.</summary>
    public static Node CopyMeshes(Node original)
    {
        var copy = new Node(original.Name);
        RestPose.Of(original).ApplyTo(copy);
        foreach (var renderer in original.Components.OfType<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            // A liquid's mesh is rebuilt as it sloshes, so the copy needs a still one of its own.
            var mesh = renderer.Mesh is { IsDynamic: true } liquid ? Frozen(liquid) : renderer.Mesh;
            copy.Add(new MeshRenderer(mesh, renderer.Material) { Color = renderer.Color, CastsShadows = renderer.CastsShadows });
        }

        foreach (var child in original.Children.Where(child => child.Active && child.Exists()))
            copy.AddChild(CopyMeshes(child));
        return copy;
    }

    private static Mesh Frozen(Mesh mesh)
    {
        var copy = new Mesh(mesh.Name);
        copy.Positions.AddRange(mesh.Positions);
        copy.Normals.AddRange(mesh.Normals);
        copy.UVs.AddRange(mesh.UVs);
        copy.Colors.AddRange(mesh.Colors);
        copy.Triangles.AddRange(mesh.Triangles);
        return copy.Apply();
    }
}
