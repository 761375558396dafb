namespace Engine;

/// <summary>
/// The shares of a look that the spine, the head and the eyes take. <paramref name="Clamp"/> narrows how far round the figure
/// will look: 0 allows any direction, 0.5 a quarter turn, 1 none.
/// </summary>
public readonly record struct LookWeights(float Body, float Head, float Eyes, float Clamp);
