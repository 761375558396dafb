namespace Zorvel;

/// <summary>The features by id.</summary>
public interface IFeatureRegistry
{
    IReadOnlyList<IFeature> All { get; }

    IFeature? Get(string? id);
}
