namespace Cafe;

/// <summary>Dresses the machines, the cabinet, the door and the rug in one of the cafe's colour looks.</summary>
public sealed class CafeColors : Component
{
    public enum Part
    {
        Machine,
        Cabinet,
        Door,
        Rug,
    }

    public IReadOnlyList<Target> Targets { get; set; } = [];

    /// <summary>The first stands in for any look, or any material of one, that is missing.</summary>
    public IReadOnlyList<Look> Looks { get; set; } = [];

    /// <summary>The id of the look worn.</summary>
    public string? Worn { get; private set; }

    public int TargetCount => Targets.Count;

    public void Setup(IReadOnlyList<Target> targets, IReadOnlyList<Look> looks) => (Targets, Looks) = (targets, looks);

    public bool Has(string? id) => Looks.Any(look => look.Id == id);

    public void Wear(string? id)
    {
        if (Looks.Count == 0)
            return;

        var look = Looks.FirstOrDefault(each => each.Id == id) ?? Looks[0];
        Worn = look.Id;
        foreach (var (renderer, part) in Targets)
            renderer.Material = look.For(part) ?? Looks[0].For(part) ?? renderer.Material;
    }

    public sealed record Target(MeshRenderer Renderer, Part Part);

    /// <summary>The id of the upgrade that sells it, and a material for each <see cref="Part"/> in order.</summary>
    public sealed record Look(string Id, IReadOnlyList<Material?> Materials)
    {
        public Material? For(Part part) => Materials.ElementAtOrDefault((int)part);
    }
}
