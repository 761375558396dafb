namespace Cafe;

/// <summary>
/// One working day of the cafe, and the game's only level. Stations, customers and the HUD all reach each other through it.
/// Every service, and every scene reference that is not required, may be missing.
/// </summary>
public sealed partial class CafeDay : Level
{
    public const string CupSkinCategory = "cup";

    private readonly List<CheatCommand> cheatCommands = [];
    private IEconomyService? economy;
    private ISaveService? save;
    private (int Frame, string Text)? toldThisFrame;
    private ICheatRegistry? cheats;
    private IUIService? ui;
    private IDailyMissionsService? missions;
    private ISkinService? skins;
    private IAudioService? music;
    private IAnalyticsService? analytics;
    private BarGuide? guide;
    private CafeKeepsakes? keepsakes;
    private DayLight? dayLight;

    public required CafeConfig Config { get; init; }

    public required ServingTray Tray { get; init; }

    public required CustomerQueue Queue { get; init; }

    public CafeTables? Tables { get; init; }

    public CafeDoor? Door { get; init; }

    public BarHud? Hud { get; init; }

    public CafeColors? Colors { get; init; }

    /// <summary>The parent of the cups and goods made during the day; it is emptied whenever the bar is reset.</summary>
    public Node CupRoot { get => field ??= new("Cups", Node); init; }

    public BarFeedback Feedback { get; private set; } = new();

    public CafeProgress Progress { get; private set; } = new();

    public IReadOnlyList<DrinkMaker> Makers { get; private set; } = [];

    public int DayNumber => Math.Max(1, LevelNumber);

    public long Coins => economy?.Get(economy.Soft) ?? 0;

    /// <summary>The model of the cup design the player has chosen.</summary>
    public Template<Node>? CupDesign => skins?.Equipped(CupSkinCategory)?.ObjectTemplate;

    public override bool CanRevive => false;

    public override bool ShowsProgress => true;

    public void Construct(
        IAudioService? audio = null, IHapticService? haptics = null, IFxService? fx = null, IFloatingText? floatingText = null,
        IEconomyService? economy = null, ISaveService? save = null, ICheatRegistry? cheats = null, IUIService? ui = null,
        ITutorialHand? tutorial = null, IDailyMissionsService? missions = null, IUserSettings? settings = null, ISkinService? skins = null,
        IAnalyticsService? analytics = null)
    {
        (this.analytics, this.skins, this.ui, this.missions) = (analytics, skins, ui, missions);
        (this.economy, this.save, this.cheats, music) = (economy, save, cheats, audio);
        guide = new(this, tutorial);
        var loops = new Node("Loops", Node).Add<BarLoops>();
        loops.Setup(settings);
        Feedback = new(audio, haptics, fx, floatingText, loops);
        Progress = new(save);
    }

    /// <summary>Every tap handler calls this once it has passed <see cref="InputEnabled"/>.</summary>
    public void NoteAction() => guide?.NoteAction();

    /// <summary>
    /// Shows the text as the toast. What the day says in the same moment is said together, a line each: a regular's gift and the
    /// order they ask to keep come from one serve, and the second alone would replace the first before anyone could read it.
    /// </summary>
    public void ShowToast(string text, float? seconds = null)
    {
        if (toldThisFrame is { } told && told.Frame == Time.Frame)
            text = told.Text + "\n" + text;
        toldThisFrame = (Time.Frame, text);
        if (seconds is { } shown)
            ui?.ShowToast(text, shown);
        else
            ui?.ShowToast(text);
    }

    /// <summary>An analytics event whose value is the day number.</summary>
    public void Report(string name, params ReadOnlySpan<(string Name, object Value)> fields) => Report(name, DayNumber, fields);

    public void Report(string name, float value, params ReadOnlySpan<(string Name, object Value)> fields)
    {
        var parameters = new Dictionary<string, object> { ["value"] = value, ["day"] = DayNumber };
        foreach (var (key, content) in fields)
            parameters[key] = content;
        analytics?.Track(name, parameters);
    }

    public void ReportPhoto(string name) => Report(name);

    /// <summary>Clears away everything made or being made, and sends the seated guests home.</summary>
    public void ResetBar()
    {
        ForgetKept();
        Feedback.StopLoops();
        Tray.Clear();
        Tables?.ResetAll();
        foreach (var maker in Makers)
            maker.ResetMachine();
        All<PastryShelf>().ForEach(shelf => shelf.Restock(false));
        All<WaffleMaker>().ForEach(iron => iron.ResetMaker());
        All<WaffleTopping>().ForEach(station => station.ResetStation());
        All<ToppingStation>().ForEach(station => station.ResetStation());
        All<BakeryCounter>().ForEach(counter => counter.ResetCounter());
        CupRoot.DestroyChildren();
    }

    private List<T> All<T>() where T : Component => Node.GetAllInChildren<T>(includeInactive: true);

    private T? First<T>() where T : Component => Node.GetInChildren<T>(includeInactive: true);

    /// <summary>Calls back after real seconds, unless the day is gone by then.</summary>
    private void After(float seconds, Action call) => Tweens.After(this, seconds, call).Unscaled();

    private void Grant(long coins, string source) => economy?.Add(economy.Soft, coins, source);

    private bool TrySpend(long coins, string sink) => economy?.TrySpend(economy.Soft, coins, sink) ?? false;

    /// <summary>The sound and the buzz of something going well.</summary>
    private void Applaud(AudioCue? cue, float pitch = 1)
    {
        Feedback.Play(cue, pitch);
        Feedback.Haptic(HapticType.Success);
    }

    private void AddCheats()
    {
        Add("Unlock whole menu", () =>
        {
            CafeProgress.UnlockAll = true;
            RefreshMenu();
            ApplyUnlocks(celebrate: true);
        });
        Add("Max all upgrades", () =>
        {
            CafeProgress.MaxUpgrades = true;
            ApplyUpgrades(celebrate: true);
        });
        Add("Customer now", () => Queue.Spawn());
        Add("Rush hour now", StartRush);
        Add("Close the cafe", CloseCafe);

        void Add(string label, Action execute)
        {
            if (cheats != null)
                cheatCommands.Add(cheats.Add("Cafe", label, execute));
        }
    }

    private void RemoveCheats()
    {
        cheatCommands.ForEach(command => cheats?.Remove(command));
        cheatCommands.Clear();
    }
}
