/*
 * Drives a headless host step by step to check component life cycles, frame order, game time,
 * transforms, the camera, dependency scopes and particles. Where order matters, components and
 * services write words into the shared calls list and the test compares the whole list, so a
 * missing, extra or misplaced call fails alike. Nodes take part in frames once their tree is in an
 * opened scene or in Scenes.Persistent. xUnit makes a new instance for each test, so host and list
 * start afresh.
 */
namespace Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_sleeps_until_its_tree_joins_a_scene_and_hears_only_real_changes()
    {
        var root = new Node("Root");
        var probe = new Node("Child", root).Add(new Probe(calls));
        host.Step();
        Assert.Empty(calls);

        Scenes.Open("Scene", root);
        host.Step();
        // Only a change in whether the probe is live is heard. The root is active already, the
        // probe is switched off under an inactive root, and the root comes back over a disabled
        // probe, so three of these five settings add nothing.
        root.Active = true;
        root.Active = false;
        probe.Enabled = false;
        root.Active = true;
        probe.Enabled = true;
        root.Destroy();
        root.Destroy();
        Assert.True(probe.IsDestroyed);
        Assert.Null(root.GetInChildren<Probe>(includeInactive: true));
        host.Step();

        Assert.Equal(["awake", "enable", "start", "update", "late", "disable", "enable", "disable", "destroy"], calls);
    }

    [Fact]
    public void A_frame_runs_awaits_updates_tweens_and_late_updates_and_survives_a_throw()
    {
        // Writes to a list of its own, so the words compared below are those of the second probe,
        // which must still update after this one throws.
        Scenes.Persistent.Add(new Probe([]) { OnUpdate = () => throw new InvalidOperationException("an update throws") });
        Scenes.Persistent.Add(new Probe(calls));
        Tweens.After(null, 0, () => calls.Add("tween"));
        _ = Wait();
        // Drops what adding the probe recorded. Wait has run as far as its Yield, and the rest of
        // it comes with the next step, ahead of the updates.
        calls.Clear();

        host.Step();

        Assert.Equal(["resumed", "start", "update", "tween", "late"], calls);
        host.AssertErrors("an update throws");

        async Task Wait()
        {
            await Task.Yield();
            calls.Add("resumed");
        }
    }

    [Fact]
    public void Game_time_is_capped_and_stops_in_the_background()
    {
        // Five seconds add just Time.LongestFrame to the game clock but count in full on the
        // unscaled one. The paused second then adds to the unscaled clock alone: 5 + 1 = 6.
        host.Step(5);
        host.Loop.SetPaused(true);
        host.Step(1);

        Assert.Equal((Time.LongestFrame, 6), (Time.Now, Time.Unscaled));
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose_and_a_zero_scale_gives_no_NaN()
    {
        var parent = new Node("Parent") { LocalPosition = new(1, 2, 3), LocalEuler = new(20, 90, 5), Scale = 2 };
        var child = new Node("Child") { LocalPosition = new(4, 5, 6), LocalEuler = new(24, -40, 10) };

        child.SetParent(parent, keepWorld: true);
        Near(new(4, 5, 6), child.Position);
        Near(new(24, -40, 10), child.Rotation.ToEuler());
        Near(Vector3.One, child.WorldScale);

        // At scale zero every local position lands on the parent's own, so the position asked for
        // is out of reach and the parent's is the answer.
        parent.Scale = 0;
        child.Position = Vector3.One;
        Near(parent.Position, child.Position);
    }

    [Fact]
    public void A_pitched_camera_looks_down_sees_plus_x_on_the_right_and_casts_rays_back()
    {
        var camera = new Node("Camera") { LocalPosition = new(0, 3, -5), LocalEuler = new(24, 0, 0) }.Add<Camera>();
        var point = new Vector3(1, 0.5f, 0);

        var seen = camera.WorldToScreen(point);

        Assert.True(camera.Node.Forward.Y < 0 && seen.X > 640);
        // The ray is followed for the point's distance from the camera's node, so it must start
        // there to arrive back at the point.
        Near(point, camera.ScreenToRay(seen.XY).At(Vector3.Distance(point, camera.Node.Position)));
    }

    [Fact]
    public void A_scene_scope_sees_the_root_injects_before_waking_and_ends_with_its_scene()
    {
        // Supplies the list that Service takes in its constructor and Injected in Construct,
        // though the scope of the scene registers none.
        new Node("Project", Scenes.Persistent).Add(new Scope(builder => builder.RegisterInstance(calls)));
        var root = new Node("Game");
        root.Add(new Scope(builder =>
        {
            // Must come before the tree wakes: Injected.calls is null until Construct runs, and
            // OnAwake writes to it.
            builder.OnBuilt(resolver => resolver.InjectTree(root));
            builder.RegisterEntryPoint<Service>();
        }));
        new Node("View", root).Add<Injected>();

        var scene = Scenes.Open("Game", root);
        host.Step();
        Scenes.Unload(scene);
        host.Step();

        Assert.Equal(["initialize", "view woke", "tick", "dispose"], calls);
    }

    [Fact]
    public void A_burst_of_particles_is_alive_until_the_last_one_dies()
    {
        var system = new Node("Burst", Scenes.Persistent).Add(new ParticleSystem { Burst = 50, MaxParticles = 20, Lifetime = (0.5f, 1f) });
        system.Play();
        Assert.Equal(20, system.Count);

        // 0.6 s is past the shortest life of 0.5 s but short of the longest, and 1.1 s in total is
        // past both.
        host.Run(0.6f);
        Assert.True(system.IsAlive);
        host.Run(0.5f);
        Assert.False(system.IsAlive);
    }

    /// <summary>
    /// A NaN in either vector makes the distance NaN and the comparison false, so it fails here
    /// too.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual}");

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? OnUpdate { get; init; }

        protected override void OnAwake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void Update()
        {
            // Recorded before the hook runs, so a hook that throws does not lose the word.
            calls.Add("update");
            OnUpdate?.Invoke();
        }

        protected override void LateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }

    private sealed class Scope(Action<ScopeBuilder> configure) : LifetimeScope
    {
        protected override void Configure(ScopeBuilder builder) => configure(builder);
    }

    private sealed class Service(List<string> calls) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => calls.Add("initialize");

        public void Tick() => calls.Add("tick");

        public void Dispose() => calls.Add("dispose");
    }

    private sealed class Injected : Component
    {
        private List<string> calls = null!;

        public void Construct(List<string> shared) => calls = shared;

        protected override void OnAwake() => calls.Add("view woke");
    }
}
