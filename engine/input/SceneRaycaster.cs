namespace Engine;

/// <summary>On the main camera, lets the pointer reach the colliders of the scene.</summary>
public sealed class SceneRaycaster : Component
{
    /// <summary>The nearest running collider along a ray.</summary>
    public static BoxCollider? Cast(Ray ray)
    {
        BoxCollider? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var collider in BoxCollider.Running)
        {
            if (collider.Hit(ray) is { } distance && distance < least)
                (nearest, least) = (collider, distance);
        }

        return nearest;
    }
}
