using Zorvel;

namespace Tests;

/// <summary>The framework booted headless, with an empty level, scripted ads and a data folder that survives restarts.</summary>
public sealed class FrameworkRig : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("rig-");
    private readonly GameConfig config;
    private readonly Action<ScopeBuilder>? install;
    private readonly HeadlessOptions options;
    private IResolver resolver = null!;

    public FrameworkRig(GameConfig? config = null, Action<ScopeBuilder>? install = null, HeadlessOptions? options = null)
    {
        (this.config, this.install) = (config ?? Defaults, install);
        this.options = (options ?? new()) with { DataFolder = folder.FullName };
        Start(this.options.UtcNow);
    }

    public static GameConfig Defaults { get; } = new()
    {
        SoftCurrency = new(),
        Levels = new() { Levels = [new() { Template = new(() => new Node("Level").Add<EmptyLevel>()) }] },
        Ads = new() { AndroidAppKey = "key", AndroidRewardedId = "unit" },
    };

    public HeadlessHost Host { get; private set; } = null!;

    public ScriptedAds Ads { get; private set; } = null!;

    /// <summary>The analytics events since the last start, each as "name key=value ...".</summary>
    public List<string> Tracked { get; private set; } = null!;

    public GameFlow Flow => Get<GameFlow>();

    public long Coins => Get<IEconomyService>().Get(config.SoftCurrency);

    public T Get<T>() where T : notnull => resolver.Resolve<T>();

    public void Earn(long coins, string source = "order") => Get<IEconomyService>().Add(config.SoftCurrency, coins, source);

    public void Pass(double hours) => Host.UtcNow += TimeSpan.FromHours(hours);

    public T Await<T>(Task<T> task)
    {
        Host.RunUntil(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>Sees the ad that an operation has begun to its end, or skips it.</summary>
    public T Watch<T>(Task<T> operation, bool toTheEnd = true)
    {
        Ads.Close(toTheEnd);
        return Await(operation);
    }

    public void Click(string caption)
    {
        Host.Step();
        Host.Click(Scenes.FindAll<Label>().Single(label => label.Text == caption).RectNode.ScreenRect.Center);
    }

    public void WinLevel(int stars = 3)
    {
        Flow.Play();
        Flow.Session.Win(stars);
        var next = Flow.NextLevel();
        Host.RunUntil(() => next.IsCompleted);
    }

    public void Restart(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Start(Host.UtcNow);
    }

    /// <summary>
    /// Restarts after the disk stopped, as a killed game would: what the game still tried to write on its way out never
    /// reached the files. Nothing else may have gone wrong.
    /// </summary>
    public void Kill(FaultyDisk disk, Action? whileClosed = null)
    {
        disk.Close(Host);
        whileClosed?.Invoke();
        Start(Host.UtcNow);
    }

    /// <summary>Restarts with the save as it is on the disk now, as if the process had been killed.</summary>
    public void Crash()
    {
        var onDisk = File.ReadAllBytes(JsonSaveService.SaveFilePath);
        Restart(() => File.WriteAllBytes(JsonSaveService.SaveFilePath, onDisk));
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void Start(DateTime utcNow)
    {
        (Host, Ads, Tracked) = (new(options with { UtcNow = utcNow }), new(), []);
        ZorvelRuntime.Start(() => config, new Platform(this));

        var scene = new Node("Scene");
        var scope = scene.Add(new SceneScope(new Node("Levels", scene).Add<LevelRoot>()));
        Scenes.Open("Boot", new("Boot"));
        Scenes.Open("Game", scene);
        resolver = scope.Resolver;
        Host.Step();
    }

    private sealed class EmptyLevel : Level;

    private sealed class Platform(FrameworkRig rig) : IInstaller, IAnalyticsProvider
    {
        public void Install(ScopeBuilder builder)
        {
            builder.RegisterInstance(this);
            builder.RegisterInstance(rig.Ads);
            rig.install?.Invoke(builder);
        }

        public Task InitializeAsync(CancellationToken ct) => Task.CompletedTask;

        public void Track(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
            rig.Tracked.Add(eventName + string.Concat(parameters?.Select(pair => $" {pair.Key}={pair.Value}") ?? []));

        public void SetUserProperty(string name, string value) { }
    }

    /// <summary>The game scene's own play, without its UI and the presenters that would open screens and popups over it.</summary>
    private sealed class SceneScope(LevelRoot levelRoot) : LifetimeScope
    {
        protected override void Configure(ScopeBuilder builder)
        {
            GameLifetimeScope.RegisterPlay(builder, levelRoot);
            builder.Register<Zorvel.UI.NoFloatingText>();
            builder.RegisterEntryPoint<DefaultCheats>();
        }
    }
}
