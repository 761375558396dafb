/*
 * Plays effects from stacks of inactive instances, one stack per template. Play by id looks up the
 * catalogue entry and passes on to Play by template, which rents an instance, places it, activates
 * it and starts it. The instance later calls Release from its own Update, which deactivates it and
 * pushes it back. Initialize fills the stacks ahead of time by creating instances and releasing
 * them straight away.
 */
namespace Zorvel;

public sealed class FxService(GameConfig config, LevelRoot levelRoot) : IFxService, IInitializable
{
    /// <summary>The most seconds of game time that an effect stays out of its pool.</summary>
    public const float MaxLifetime = 8;

    private readonly FxCatalog? catalog = config.Fx;
    private readonly Dictionary<Template<Node>, Stack<FxInstance>> pools = [];
    private Node? root;

    // Beside the level root, not in the active scene: while the game scene wakes, that is still the boot scene.
    private Node Root => root.Exists() ? root : root = new("[FX Pool]", levelRoot.Node.Parent ?? levelRoot.Node);

    public void Initialize()
    {
        foreach (var entry in catalog?.Effects ?? [])
        {
            for (var i = 0; i < entry.Prewarm && entry.Template != null; i++)
                Release(Create(entry.Template));
        }
    }

    /// <summary>
    /// The two scales multiply: an entry scale of 0.5 played at 2 gives the template's own size.
    /// </summary>
    public Node? Play(string id, Vector3 position, Quaternion? rotation = null, float scale = 1) =>
        catalog?.Find(id) is { } entry ? Play(entry.Template, position, rotation, entry.Scale * scale) : null;

    public Node? Play(Template<Node>? template, Vector3 position, Quaternion? rotation = null, float scale = 1)
    {
        if (template == null)
            return null;

        var instance = Rent(template);
        // Placed while still inactive, so that it does not wake at the spot of its last play.
        instance.Place(position, rotation, scale);
        instance.Node.Active = true;
        instance.Play(MaxLifetime);
        return instance.Node;
    }

    public Node? PlayInFrontOfCamera(string id, float distance, float scale = 1) =>
        Camera.Main?.Node is { } eye ? Play(id, eye.Position + eye.Forward * distance, eye.Rotation, scale) : null;

    private FxInstance Rent(Template<Node> template)
    {
        // A pooled node can be destroyed while it waits; dead ones are popped and dropped until a
        // living one turns up or the stack is empty.
        while (pools.TryGetValue(template, out var pool) && pool.TryPop(out var instance))
        {
            if (instance.Exists())
                return instance;
        }

        return Create(template);
    }

    private FxInstance Create(Template<Node> template)
    {
        var node = template.Build();
        node.Active = false;
        // A template may already carry the component, and then no second one is added.
        var instance = node.Get<FxInstance>() ?? node.Add<FxInstance>();
        instance.Setup(template, Release);
        return Root.AddChild(instance);
    }

    private void Release(FxInstance instance)
    {
        if (!instance.Exists())
            return;
        instance.Node.Active = false;
        if (!pools.TryGetValue(instance.Template, out var pool))
            pools[instance.Template] = pool = [];
        pool.Push(instance);
    }
}
