namespace Engine;

/// <summary>The scenes that the application ships, and those that are loaded side by side.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<Node>> Catalogue = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly List<SceneLoad> Loads = [];
    private static readonly Queue<SceneObject> Destroyed = [];
    private static int lastId;

    /// <summary>Raised when a scene has been loaded and its components have woken.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>The parent of what outlives every scene.</summary>
    public static Node Persistent { get; private set; } = null!;

    /// <summary>The scene that loose objects belong in. The first scene loaded is active until another is chosen.</summary>
    public static Scene? Active { get; set; }

    /// <summary>Every loaded scene's root, then the persistent one.</summary>
    public static IEnumerable<Node> Roots => LoadedScenes.Select(scene => scene.Root).Append(Persistent);

    public static void Register(string name, Func<Node> build) => Catalogue[name] = build;

    /// <summary>Adds a finished tree as a scene, and wakes it.</summary>
    public static Scene Open(string name, Node content)
    {
        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        Active ??= scene;
        content.SetParent(scene.Root);
        Loaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Starts to load a registered scene beside the others; none when there is no such scene.</summary>
    public static SceneLoad? LoadAsync(string name)
    {
        if (!Catalogue.TryGetValue(name, out var build))
            return null;
        Loads.Add(new(name, build));
        return Loads[^1];
    }

    public static Scene? Find(string name) => LoadedScenes.Find(scene => scene.Name == name);

    public static void Unload(Scene scene)
    {
        LoadedScenes.Remove(scene);
        scene.Root.Destroy();
        if (Active == scene)
            Active = LoadedScenes.FirstOrDefault();
    }

    /// <summary>Every such component in every scene. It walks the whole world: not for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static int NextId() => ++lastId;

    internal static void DismantleLater(SceneObject thing) => Destroyed.Enqueue(thing);

    internal static void AdvanceLoads()
    {
        for (var i = 0; i < Loads.Count; i++)
        {
            var load = Loads[i];
            if (!Log.Guard(load.Advance) || load.IsDone)
                Loads.RemoveAt(i--);
        }
    }

    internal static void DismantleDestroyed()
    {
        if (Destroyed.Count == 0)
            return;

        do
        {
            while (Destroyed.TryDequeue(out var thing))
                thing.Dismantle();
            Tweens.KillOrphans();
        }
        while (Destroyed.Count > 0);
    }

    /// <summary>Newest scene first, and what is persistent last, so that nothing outlives what it depends on.</summary>
    internal static void UnloadAll()
    {
        while (LoadedScenes.Count > 0)
        {
            Unload(LoadedScenes[^1]);
            DismantleDestroyed();
        }

        Persistent.Destroy();
        DismantleDestroyed();
    }

    internal static void Reset()
    {
        Catalogue.Clear();
        LoadedScenes.Clear();
        Loads.Clear();
        Destroyed.Clear();
        (lastId, Loaded, Active) = (0, null, null);
        Persistent = Node.SceneRoot("Persistent");
    }
}
