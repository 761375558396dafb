namespace Engine;

/// <summary>A built scope. Any service may ask for the one it lives in.</summary>
public interface IResolver
{
    T Resolve<T>() where T : notnull;

    T? ResolveOptional<T>() where T : class;

    /// <summary>
    /// Calls the injection methods of one object: those named <c>Construct</c> and those marked <see cref="InjectAttribute"/>.
    /// </summary>
    void Inject(object target);

    /// <summary>Injects every component of a subtree, inactive ones included.</summary>
    void InjectTree(Node root)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            Inject(component);
    }

    /// <summary>Builds a template and injects it, and only then lets it wake under <paramref name="parent"/>.</summary>
    T Spawn<T>(Template<T> template, Node parent) where T : SceneObject
    {
        var made = template.Build();
        InjectTree(made.Node);
        return parent.AddChild(made);
    }
}
