namespace Engine;

/// <summary>A loaded tree of nodes.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = Node.SceneRoot(name);

    public string Name => Root.Name;

    public Node Root { get; }
}
