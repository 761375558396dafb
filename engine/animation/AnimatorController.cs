namespace Engine;

/// <summary>All that an <see cref="Animator"/> can play: a base layer, and any others to be blended over it. Shared freely.</summary>
public sealed class AnimatorController(params AnimatorLayer[] layers)
{
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>What each parameter reads until it is set; 1 for one that is not listed.</summary>
    public IReadOnlyDictionary<string, float> Defaults { get; init; } = new Dictionary<string, float>();

    /// <summary>The first clip of that name in any layer.</summary>
    public AnimationClip? FindClip(string name) =>
        layers.SelectMany(layer => layer.States).FirstOrDefault(state => state.Clip.Name == name)?.Clip;
}
