/*
 * Shows the level in play and follows it through events. Refresh draws the whole session at once,
 * while OnProgress and OnStarEarned animate single changes. Subscriptions last from OnShowing to
 * OnHiding, and the language change redraws only the texts. Pausing, by button or back press,
 * opens the in-game settings.
 */
namespace Zorvel.UI;

/// <summary>The screen over a level in play: its number, its progress with the stars along it, and the way to pause.</summary>
public sealed class GameplayScreen : LevelScreen
{
    private const float PitchPerStar = 0.1f;

    private GameFlow flow = null!;
    private IUIService ui = null!;
    private IAudioService audioService = null!;
    private IHapticService haptics = null!;

    /// <summary>Hidden until the level reports progress, unless the level always shows it.</summary>
    public ProgressBar? ProgressBar { get; init; }

    /// <summary>From left to right; each is put at its threshold on the bar.</summary>
    public IReadOnlyList<StarView> ProgressStars { get; init; } = [];

    public Button? PauseButton { get; init; }

    public Button? RestartButton { get; init; }

    public void Construct(GameFlow gameFlow, IUIService uiService, IAudioService audio, IHapticService hapticService) =>
        (flow, ui, audioService, haptics) = (gameFlow, uiService, audio, hapticService);

    /// <summary>Where a star sits on the bar; none when it is not shown.</summary>
    public RectNode? StarRect(int index) =>
        ProgressBar is { Node.Active: true } && ProgressStars.ElementAtOrDefault(index) is { Node.Active: true } star
            ? star.GoldRect
            : null;

    /// <summary>
    /// An index without a star is ignored.
    /// </summary>
    public void ReleaseStar(int index) => ProgressStars.ElementAtOrDefault(index)?.Release();

    /// <summary>Shows the session as it stands.</summary>
    public void Refresh()
    {
        var session = flow.Session;
        RefreshTexts();
        // Progress above zero shows the bar even when the level doesn't ask for it, so a refresh
        // halfway through doesn't hide it again.
        ProgressBar?.Node.Active = session.Level is { ShowsProgress: true } || session.Progress > 0;
        ProgressBar?.SetValue(session.Progress, animate: false);
        for (var i = 0; i < ProgressStars.Count; i++)
        {
            var star = ProgressStars[i].RectNode;
            // Stars without a threshold are hidden: 3 stars with 2 thresholds leave the third one
            // off.
            star.Active = i < session.StarThresholds.Count;
            if (!star.Active)
                continue;
            // Both anchors share one point, so the star keeps its place at any bar width:
            // threshold 0.5 puts it in the middle. Values outside 0 to 1 are held at the ends.
            star.AnchorMin = star.AnchorMax = new(Maths.Clamp01(session.StarThresholds[i]), 0.5f);
            star.AnchoredPosition = Vector2.Zero;
            // With 2 stars earned, indices 0 and 1 are on.
            ProgressStars[i].SetOn(i < session.Stars);
        }
    }

    public override bool OnBackPressed()
    {
        Pause();
        // The press counts as handled even when Pause does nothing because the game isn't in play.
        return true;
    }

    protected override void OnInitialize()
    {
        PauseButton?.Clicked += Pause;
        RestartButton?.Clicked += () => flow.Retry().Forget();
    }

    protected override void OnShowing()
    {
        // Draws the current state first; the events that follow carry only changes.
        Refresh();
        EventBus.Subscribe<LevelProgressEvent>(OnProgress);
        EventBus.Subscribe<LevelStarEarnedEvent>(OnStarEarned);
        Loc.Changed += RefreshTexts;
    }

    protected override void OnHiding()
    {
        EventBus.Unsubscribe<LevelProgressEvent>(OnProgress);
        EventBus.Unsubscribe<LevelStarEarnedEvent>(OnStarEarned);
        Loc.Changed -= RefreshTexts;
    }

    /// <summary>
    /// A screen destroyed while showing would otherwise stay subscribed. After a normal hide, this
    /// removes handlers that are already gone.
    /// </summary>
    protected override void OnDestroy() => OnHiding();

    private void RefreshTexts() => ShowLevel("hud.level", flow.LevelNumber, flow.Session.Data);

    private void Pause()
    {
        if (flow.State == GameState.Playing)
            ui.OpenPopup<SettingsPopup>(popup => popup.Setup(inGame: true));
    }

    private void OnProgress(LevelProgressEvent progress)
    {
        // The first report reveals a bar that Refresh had hidden.
        ProgressBar?.Node.Active = true;
        ProgressBar?.SetValue(progress.Progress, animate: true);
    }

    private void OnStarEarned(LevelStarEarnedEvent earned)
    {
        // The screen may have fewer stars than the level awards; one without a view gets no sound
        // or haptic here either.
        if (ProgressStars.ElementAtOrDefault(earned.Index) is not { } star)
            return;

        star.Earn();
        // The pitch rises with the index: 1 for the first star, 1.1 for the second and 1.2 for the
        // third.
        audioService.Play(audioService.Config.StarEarn, 1, 1 + PitchPerStar * earned.Index);
        haptics.Play(HapticType.Light);
    }
}
