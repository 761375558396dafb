/*
 * Starts the runtime on a headless host with one currency and one empty level, builds the game
 * scene from plain nodes and waits until the flow reaches the menu. Tests then steer time and
 * input through Host, look up widgets with Find and services with Get. The object is also the
 * installer that hands the recorder and the scripted ads to the game. Root and the scope are set
 * anew whenever the scene is built, so a widget or service fetched before a reload belongs to the
 * old scene.
 */
using Zorvel;
using Zorvel.UI;

namespace Tests;

/// <summary>
/// The framework with a bare game scene: plain screens on a 1280×720 canvas whose units are pixels, an empty level, ads that answer as
/// told, and a record of sounds and haptics. Texts come out as their keys. Make it inside the test method: the test runner swaps the
/// synchronization context after the constructor of a test class, and would then wait for ever on the game's own tasks.
/// </summary>
public sealed class TestUI : IInstaller, IDisposable
{
    private static readonly CurrencyDefinition Coins = new();

    /// <summary>
    /// Null until BuildScene has run, so with open set to false Get cannot be used before a boot
    /// scene has opened the game scene.
    /// </summary>
    private GameLifetimeScope scope = null!;
    /// <summary>
    /// Number of spots given out so far, counted across all parents. Spot turns it into a grid of
    /// 20 columns, 60 apart: spot 0 sits at (40, 40) and spot 20 at (40, 100). At a size of 50 that
    /// leaves gaps of 10, so a click on one button in a layer does not land on another.
    /// </summary>
    private int placed;

    /// <param name="extend">Adds to the UI before the scene wakes.</param>
    /// <param name="open">Whether to open the game scene at once, or leave that to a boot scene.</param>
    public TestUI(Action<TestUI>? extend = null, Func<GameConfig, GameConfig>? configure = null, bool open = true)
    {
        var level = new LevelData { Template = new(() => new Node("Level").Add<EmptyLevel>()) };
        var config = new GameConfig { SoftCurrency = Coins, Currencies = [Coins], Levels = new() { Levels = [level] } };
        ZorvelRuntime.Start(() => configure?.Invoke(config) ?? config, this);
        // Registered so that the game can open the scene by name later; it is then built from
        // scratch and extend runs again.
        Scenes.Register("Game", () => BuildScene(extend));
        if (!open)
            return;
        Scenes.Open("Game", BuildScene(extend));
        // The flow needs some frames to start. Without this wait a test could act before the menu
        // is there.
        Host.RunUntil(() => Flow.State == GameState.Menu);
    }

    public HeadlessHost Host { get; } = new();

    /// <summary>
    /// BuildScene assigns this before it adds screens and overlays, as they hang themselves under
    /// its layers.
    /// </summary>
    public UIRoot Root { get; private set; } = null!;

    public Feedback Heard { get; } = new();

    public ScriptedAds Ads { get; } = new();

    public IUIService Service => Get<IUIService>();

    public GameFlow Flow => Get<GameFlow>();

    public T Get<T>() where T : notnull => scope.Resolver.Resolve<T>();

    /// <summary>
    /// Looks at inactive nodes too, because screens, popups and the toast are hidden for much of
    /// the time. The search starts at the UI root, so nodes of the level are not found.
    /// </summary>
    public T Find<T>() where T : class => Root.Node.GetInChildren<T>(includeInactive: true)!;

    public static RectNode Fill(Node parent) => new RectNode("Fill", parent).Stretch();

    /// <summary>A small rectangle in a place of its own.</summary>
    public RectNode Spot(Node parent, string name = "Spot") =>
        new RectNode(name, parent).Place(Anchor.BottomLeft, new(40 + placed % 20 * 60, 40 + placed++ / 20 * 60), new(50));

    /// <summary>
    /// The gold star and the glow are fixed children of the star's node; sparkles are made from a
    /// template when needed.
    /// </summary>
    public StarView Star(Node parent)
    {
        var node = Spot(parent);
        return node.Add(new StarView
        {
            GoldStar = Fill(node).Add<SpriteSheetPlayer>(),
            Glow = Fill(node).Add<Image>(),
            Sparkle = new(() => new RectNode("Sparkle").Add<Image>()),
        });
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// One Feedback object answers for both sound and haptics, which lets a test read the two from
    /// the same place.
    /// </summary>
    void IInstaller.Install(ScopeBuilder builder)
    {
        builder.RegisterInstance(Heard);
        builder.RegisterInstance(Ads);
    }

    /// <summary>
    /// Order matters: Root comes first because the widgets need its layers, and extend follows the
    /// standard widgets so that it can build on them.
    /// </summary>
    private Node BuildScene(Action<TestUI>? extend)
    {
        var (scene, canvas) = (new Node("Game"), new RectNode("UI"));
        // The input blocker is the last child of the canvas, above the three layers, so while
        // active it catches taps meant for any of them.
        Root = canvas.Add(new UIRoot
        {
            Canvas = canvas.Add(new Canvas()),
            ScreenLayer = Fill(canvas),
            PopupLayer = Fill(canvas),
            OverlayLayer = Fill(canvas),
            InputBlocker = Fill(canvas).Add<Image>().Node,
        });
        AddScreens();
        AddOverlays();
        extend?.Invoke(this);
        scope = scene.Add(new GameLifetimeScope { UIRoot = Root, LevelRoot = new Node("Levels", scene).Add<LevelRoot>() });
        // The canvas joins the scene when everything on it is in place, so no widget is in the
        // scene tree while half built.
        scene.AddChild(canvas);
        return scene;
    }

    private void AddScreens()
    {
        var (menu, play, won, lost) = (Fill(Root.ScreenLayer), Fill(Root.ScreenLayer), Fill(Root.ScreenLayer), Fill(Root.ScreenLayer));
        menu.Add(new MenuScreen { PlayButton = Spot(menu, "PlayButton").Add<Button>(), SettingsButton = Spot(menu).Add<Button>() });
        var bar = Spot(play, "ProgressBar").Add<ProgressBar>();
        play.Add(new GameplayScreen
        {
            ProgressBar = bar,
            ProgressStars = [Star(bar.Node), Star(bar.Node), Star(bar.Node), Star(bar.Node)],
            RestartButton = Spot(play, "RestartButton").Add<Button>(),
        });
        won.Add(new LevelCompleteScreen
        {
            MultiplyButton = Spot(won).Add<Button>(),
            ContinueButton = Spot(won).Add<Button>(),
            RewardIcon = Spot(won),
            StarSlots = [Star(won), Star(won), Star(won)],
            FlyingStar = new(() => new RectNode("Flying star").Add<SpriteSheetPlayer>()),
            ConfettiRain = new Node("ConfettiRain", won).Add(new ParticleSystem { InCanvas = true, Rate = 10 }),
            ChestProgress = Spot(won).Add(new ChestProgressView { Bar = Spot(won).Add<ProgressBar>() }),
        });
        lost.Add(new LevelFailedScreen { ReviveButton = Spot(lost).Add<Button>(), RetryButton = Spot(lost).Add<Button>() });
    }

    private void AddOverlays()
    {
        var confirm = Fill(Root.PopupLayer);
        confirm.Add(new ConfirmPopup
        {
            Background = Fill(confirm).Add<Button>(),
            YesButton = Spot(confirm).Add<Button>(),
            NoButton = Spot(confirm).Add<Button>(),
        });
        // Made inactive before the component is added, so the toast is out of sight until it is
        // first shown.
        var toast = new RectNode("Toast", Root.OverlayLayer) { Active = false };
        toast.Add(new Toast { Label = toast.Add<Label>() });
        var pill = Spot(Root.OverlayLayer);
        pill.Add(new CurrencyPill { AmountLabel = pill.Add<Label>(), AddButton = Spot(Root.OverlayLayer).Add<Button>() });
        // CoinFly has a node to itself with no fixed children, so a test may destroy whatever is
        // under it and hit nothing but coins.
        Fill(Root.OverlayLayer).Add(new CoinFly { CoinTemplate = new(() => new RectNode("Coin").Add<SpriteSheetPlayer>()) });
    }

    public sealed class Feedback : IAudioService, IHapticService
    {
        private readonly List<(AudioCue? Cue, float Pitch)> sounds = [];

        /// <summary>
        /// Each cue is an object of its own, because Of finds its plays by comparing the recorded
        /// cue with the one held here. Two properties sharing one cue could not be told apart.
        /// </summary>
        public AudioConfig Config { get; } = new()
        {
            ButtonClick = new(), PopupOpen = new(), PopupClose = new(), CoinCollect = new(),
            LevelStart = new(), StarLand = new(), Praise = new(),
        };

        public List<HapticType> Haptics { get; } = [];

        public bool IsSupported => true;

        /// <summary>The pitch of each time a cue was played.</summary>
        public List<float> Of(Func<AudioConfig, AudioCue?> cue) =>
            [.. sounds.Where(sound => sound.Cue == cue(Config)).Select(sound => MathF.Round(sound.Pitch, 3))];

        /// <summary>
        /// Volume is dropped; cue and pitch are kept in the order played, so [^1] on the result of
        /// Of is the latest.
        /// </summary>
        public void Play(AudioCue? cue, float volumeScale, float pitchScale) => sounds.Add((cue, pitchScale));

        public void Play(HapticType type) => Haptics.Add(type);

        public void PlayMusic(AudioClip? clip) { }

        public void StopMusic() { }
    }

    public sealed class ScriptedAds : IAdsService, IStoreReviewService
    {
        /// <summary>
        /// Subscribing does nothing, since IsRewardedReady is constantly true and there is no
        /// change to report.
        /// </summary>
        public event Action<bool>? RewardedAvailabilityChanged { add { } remove { } }

        public Func<bool> Answer { get; set; } = () => true;

        public bool IsInitialized => true;

        public bool IsRewardedReady => true;

        public async Task<bool> ShowRewarded(string placement)
        {
            // The ad ends a frame after it was asked for, so callers go through a real wait.
            // Answer is called after that wait, which lets a test change it in between.
            await Time.NextFrame();
            return Answer();
        }

        /// <summary>
        /// Declines, so no review request gets between a win and what the test looks at.
        /// </summary>
        public bool ShouldAskAfterWin(int level) => false;

        public Task<bool> TryAskAfterWin(int level) => Task.FromResult(false);

        public Task Ask() => Task.CompletedTask;
    }

    private sealed class EmptyLevel : Level;
}
