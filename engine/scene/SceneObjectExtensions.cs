/*
 * Folds the null and destroyed checks into one test that also informs nullable analysis.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine;

public static class SceneObjectExtensions
{
    /// <summary>Neither missing nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };
}
