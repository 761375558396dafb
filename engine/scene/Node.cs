namespace Engine;

/// <summary>
/// A place in the scene graph, carrying components. A new node is outside every scene and so asleep: build the whole
/// subtree first, then put it under a live parent, and its components wake already wired and placed.
/// </summary>
public partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isSceneRoot;

    public Node(string name, Node? parent = null)
    {
        Node = this;
        Name = name;
        if (parent != null)
            SetParent(parent);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In draw order. A destroyed child stays listed until the end of the frame, so destroying while iterating is safe.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own flag.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, with this node and every ancestor active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Becomes the last of its siblings, which UI draws on top.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping its local pose or else its world pose.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        OnParentChanged();
        if (keepWorld)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));

        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshActivity();
    }

    /// <summary>Adopts a finished subtree, keeping its local pose.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.Node.SetParent(this);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>This node is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The subtree is gone from sight, picking and searches at once; destroy hooks run at the end of the frame.</summary>
    public override void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshActivity();
        Scenes.DismantleLater(this);
    }

    public void DestroyChildren()
    {
        for (var i = 0; i < children.Count; i++)
            children[i].Destroy();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal static Node SceneRoot(string name) => new(name) { isSceneRoot = true, ActiveInHierarchy = true };

    internal void Remove(Component component) => components.Remove(component);

    internal override void Dismantle()
    {
        foreach (var component in components.ToArray())
            component.Dismantle();
        foreach (var child in children.ToArray())
            child.Dismantle();
        Parent?.children.Remove(this);
    }

    private protected virtual void OnParentChanged() { }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    // Every flag in the subtree is settled before any hook runs, so a hook never sees it half switched.
    private void RefreshActivity()
    {
        if (SettleActivity())
            RunActivityHooks();
    }

    private bool SettleActivity()
    {
        var live = Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? isSceneRoot);
        if (live == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = live;
        foreach (var child in children)
            child.SettleActivity();
        return true;
    }

    private void RunActivityHooks()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActivity();

        // A hook may reorder or move its siblings, so walk a copy.
        foreach (var child in children.ToArray())
            child.RunActivityHooks();
    }
}
