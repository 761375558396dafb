namespace Engine;

/// <summary>A piece of behaviour on a node. An exception in any hook is logged, and the frame goes on.</summary>
public abstract class Component : SceneObject
{
    private bool awake;
    private bool started;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Destroys this component alone; destroy its <see cref="SceneObject.Node"/> to remove the whole thing.</summary>
    public override void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        Scenes.DismantleLater(this);
    }

    public override string ToString() => $"{Node} ({GetType().Name})";

    /// <summary>Once, when the node is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update() { }

    /// <summary>After the frame's tweens: the time to pose skeletons and move particles.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, provided it ever woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(Node node)
    {
        if (Node != null)
            throw new InvalidOperationException($"{this} is on a node already.");
        Node = node;
        IsDestroyed = node.IsDestroyed;
        RefreshActivity();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void RefreshActivity()
    {
        if (!awake && Node.ActiveInHierarchy && !IsDestroyed)
        {
            awake = true;
            Run(Hook.Awake);
        }

        var running = Enabled && Node.ActiveInHierarchy && !IsDestroyed;
        if (running == IsRunning)
            return;

        IsRunning = running;
        Scheduler.Track(this);
        Run(running ? Hook.Enable : Hook.Disable);
    }

    internal override void Dismantle()
    {
        Node.Remove(this);
        if (!awake)
            return;
        awake = false;
        Run(Hook.Destroy);
    }

    /// <summary>Runs a hook of the frame, after the start hook if that is still due.</summary>
    internal void Tick(Hook hook)
    {
        if (!started && IsRunning)
        {
            started = true;
            Run(Hook.Start);
        }

        if (IsRunning && hook != Hook.Start)
            Run(hook);
    }

    private void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: OnAwake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: Update(); break;
                case Hook.Animate: Animate(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnApplicationPause(hook == Hook.Pause); break;
                case Hook.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
