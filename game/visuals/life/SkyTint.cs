namespace Cafe;

/// <summary>Tints what stands outdoors with the colour of the sky, so that dusk can fall on the street while the room stays warm.</summary>
public sealed class SkyTint : Component
{
    private List<MeshRenderer> surfaces = [];

    protected override void OnAwake() =>
        surfaces = Node.GetAllInChildren<MeshRenderer>(includeInactive: true).FindAll(renderer => renderer.Material.Lit);

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var surface in surfaces)
            surface.Color = surface.Material.Color * camera.Background;
    }
}
