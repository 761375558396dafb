/*
 * Shows the current level and starts it, and opens the settings and the quit prompt. While the
 * screen is up, changes of level or language lead to Refresh; OnShowing adds these handlers and
 * OnHiding removes them. Once shown, it may point a new player at the play button after a short
 * wait.
 */
namespace Zorvel.UI;

/// <summary>The screen between levels.</summary>
public sealed class MenuScreen : LevelScreen
{
    private const float HintDelay = 0.5f;

    private GameFlow flow = null!;
    private IUIService ui = null!;
    private ILevelProgress progress = null!;
    private ITutorialHand tutorial = null!;
    private GameConfig config = null!;
    private ISaveService save = null!;

    public required Button PlayButton { get; init; }

    public Button? SettingsButton { get; init; }

    /// <summary>Holds feature buttons.</summary>
    public RectNode? LeftColumn { get; init; }

    /// <summary>Holds feature buttons.</summary>
    public RectNode? RightColumn { get; init; }

    public void Construct(
        GameFlow gameFlow,
        IUIService uiService,
        ILevelProgress levelProgress,
        ITutorialHand tutorialHand,
        GameConfig gameConfig,
        ISaveService saveService) =>
        (flow, ui, progress, tutorial, config, save) = (gameFlow, uiService, levelProgress, tutorialHand, gameConfig, saveService);

    public override bool OnBackPressed()
    {
        // Quitting is the last moment to learn that what was played since saving failed goes with the game.
        var message = save.IsFailing ? SaveWarning.Unsaved("quit.message_unsaved") : Loc.Get("quit.message");
        ui.OpenPopup<ConfirmPopup>(popup => popup.Setup(Loc.Get("quit.title"), message, App.Quit));
        return true;
    }

    protected override void OnInitialize()
    {
        PlayButton.Clicked += () => flow.Play();
        SettingsButton?.Clicked += () => ui.OpenPopup<SettingsPopup>(popup => popup.Setup(inGame: false));
    }

    protected override void OnShowing()
    {
        // No handler is attached while the screen is hidden, so changes made in that time are
        // picked up here.
        Refresh();
        progress.LevelChanged += OnLevelChanged;
        Loc.Changed += Refresh;
    }

    protected override void OnShown() => PointAtPlay().Forget();

    protected override void OnHiding()
    {
        progress.LevelChanged -= OnLevelChanged;
        Loc.Changed -= Refresh;
    }

    /// <summary>
    /// Covers a screen destroyed while still visible. Loc.Changed is static, so a handler left on
    /// it would keep this screen in memory and go on calling Refresh.
    /// </summary>
    protected override void OnDestroy()
    {
        if (IsVisible)
            OnHiding();
    }

    private void OnLevelChanged(int level) => Refresh();

    /// <summary>
    /// Reads the level from progress and not from the event, so the same method serves a language
    /// change.
    /// </summary>
    private void Refresh() => ShowLevel("menu.level", progress.CurrentLevel, progress.CurrentData);

    private async Task PointAtPlay()
    {
        // Only a player on level 1 with no attempts gets the hint; one attempt, or level 2, ends
        // it here.
        if (!config.PointAtPlay || progress.CurrentLevel > 1 || progress.Attempts > 0)
            return;

        await TaskExtensions.DelayRealtime(HintDelay);
        // Checked after the wait, because the player may have started the level or left the screen
        // in that half second.
        if (IsVisible && flow.State == GameState.Menu)
            tutorial.Tap(PlayButton.RectNode);
    }
}
