namespace Engine;

/// <summary>Shows a mesh at its node for as long as it is running.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Component
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Toon;

    /// <summary>Stands in for the material's colour on this renderer alone.</summary>
    public Color? Color { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>In world space; valid on an inactive node too.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    /// <summary>The world box around all that a subtree would show if its root were active; none when it shows nothing.</summary>
    public static Bounds? BoundsOf(Node root)
    {
        Bounds? all = null;
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            if (renderer is { Enabled: true, Mesh: not null })
                all = all?.Including(renderer.Bounds) ?? renderer.Bounds;
        }

        return all;
    }

    protected override void OnEnable() => Graphics.Add(this);

    protected override void OnDisable() => Graphics.Remove(this);
}
