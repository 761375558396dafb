/*
 * Indexes the given features by id and keeps the list itself as All.
 */
namespace Zorvel;

public sealed class FeatureRegistry : IFeatureRegistry
{
    /// <summary>
    /// If two features share an id, the later one is found.
    /// </summary>
    private readonly Dictionary<string, IFeature> byId = [];

    public FeatureRegistry(IReadOnlyList<IFeature> features)
    {
        All = features;
        foreach (var feature in features)
            byId[feature.Id] = feature;
    }

    public IReadOnlyList<IFeature> All { get; }

    public IFeature? Get(string? id) => id == null ? null : byId.GetValueOrDefault(id);
}
