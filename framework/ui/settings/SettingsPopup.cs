/*
 * Shows the player's options and passes each change to the service that keeps it. OnInitialize
 * wires the controls once; OnShowing loads the current values, hides what has no use, and pauses a
 * level in play. OnHiding releases the pause and the language handler. Setup has to come before
 * the showing, because inGame helps decide on the row of pause buttons, and that row decides on
 * the pause and the title.
 */
namespace Zorvel.UI;

/// <summary>The player's options. Opened during a level it is the pause menu too, and holds the game still.</summary>
public sealed class SettingsPopup : UIPopup
{
    private IUserSettings settings = null!;
    private ILocalization localization = null!;
    private IConsentService consent = null!;
    private IHapticService haptics = null!;
    private INotificationService notifications = null!;
    private GameFlow flow = null!;
    private GamePause pause = null!;
    private GameConfig config = null!;
    private bool inGame;

    /// <summary>Each switch stands in a row of its own, which hides when the switch has no use on this machine.</summary>
    public required SwitchToggle SoundToggle { get; init; }

    public required SwitchToggle MusicToggle { get; init; }

    public required SwitchToggle HapticsToggle { get; init; }

    public required SwitchToggle NotificationsToggle { get; init; }

    public required Button LanguageButton { get; init; }

    public required Label LanguageLabel { get; init; }

    public Label? TitleLabel { get; init; }

    /// <summary>Holds the three legal buttons, and hides with the last of them.</summary>
    public Node? LegalRow { get; init; }

    public required Button PrivacyOptionsButton { get; init; }

    public required Button PrivacyButton { get; init; }

    public required Button TermsButton { get; init; }

    public required Label VersionLabel { get; init; }

    public required Node InGameRow { get; init; }

    public Button? ResumeButton { get; init; }

    public required Button HomeButton { get; init; }

    public required Button RestartButton { get; init; }

    public void Construct(
        IUserSettings userSettings, ILocalization localizationService, IConsentService consentService, IHapticService hapticService,
        INotificationService notificationService, GameFlow gameFlow, GamePause gamePause, GameConfig gameConfig)
    {
        (settings, localization, consent, haptics) = (userSettings, localizationService, consentService, hapticService);
        (notifications, flow, pause, config) = (notificationService, gameFlow, gamePause, gameConfig);
    }

    /// <summary>
    /// The value stays until the next call, so a popup that is opened again without Setup behaves
    /// as it did last time.
    /// </summary>
    public void Setup(bool inGame) => this.inGame = inGame;

    protected override void OnInitialize()
    {
        SoundToggle.Changed += on => settings.Sound = on;
        MusicToggle.Changed += on => settings.Music = on;
        HapticsToggle.Changed += SetHaptics;
        NotificationsToggle.Changed += on => SetNotifications(on).Forget();
        LanguageButton.Clicked += OpenLanguages;
        PrivacyOptionsButton.Clicked += () => ShowPrivacyOptions().Forget();
        PrivacyButton.Clicked += () => App.OpenUrl(config.PrivacyPolicyUrl);
        TermsButton.Clicked += () => App.OpenUrl(config.TermsOfUseUrl);
        ResumeButton?.Clicked += () => Close();
        HomeButton.Clicked += GoHome;
        RestartButton.Clicked += Restart;
    }

    protected override void OnShowing()
    {
        Show(SoundToggle, settings.Sound);
        Show(MusicToggle, settings.Music);
        Show(HapticsToggle, settings.Haptics, haptics.IsSupported);
        Show(NotificationsToggle, notifications.Enabled, notifications.IsAvailable);
        // With a single language there is nothing to choose, so the button goes.
        LanguageButton.Node.Active = localization.Languages.Count > 1;
        PrivacyOptionsButton.Node.Active = consent.PrivacyOptionsRequired;
        (PrivacyButton.Node.Active, TermsButton.Node.Active) = (config.PrivacyPolicyUrl != "", config.TermsOfUseUrl != "");
        // Reads the states just given to the three buttons, so it has to come after them.
        LegalRow?.Active = PrivacyOptionsButton.Node.Active || PrivacyButton.Node.Active || TermsButton.Node.Active;

        // Being opened from a level is not enough: once the level is no longer in play, the row
        // stays hidden and nothing is paused.
        InGameRow.Active = inGame && flow.State == GameState.Playing;
        if (InGameRow.Active)
            pause.Pause(this);
        // Comes after the row is set, because the title depends on it.
        RefreshLanguage();
        Loc.Changed += RefreshLanguage;

        static void Show(SwitchToggle toggle, bool on, bool available = true)
        {
            // Silent on purpose: a notice would run the Changed handlers on opening, which could
            // buzz the device or ask for the notification permission.
            toggle.SetIsOn(on, notify: false, animate: false);
            // Hides the whole row, not just the switch. A switch without a parent node would throw
            // here.
            toggle.Node.Parent!.Active = available;
        }
    }

    protected override void OnHiding()
    {
        Loc.Changed -= RefreshLanguage;
        // Runs even when OnShowing did not pause, and names the same owner that Pause was given.
        pause.Resume(this);
    }

    private void RefreshLanguage()
    {
        TitleLabel?.Text = Loc.Get(InGameRow.Active ? "settings.paused" : "settings.title");
        (LanguageLabel.Text, VersionLabel.Text) = (Loc.Get("language.name"), Loc.Format("settings.version", App.Info.Version));
    }

    /// <summary>
    /// Uses the language list when the UI has one, and otherwise steps to the next language at each
    /// tap.
    /// </summary>
    private void OpenLanguages()
    {
        if (UI.Find<LanguagePopup>() is { } choice)
            UI.OpenPopup(choice);
        else
            NextLanguage();
    }

    private void NextLanguage()
    {
        var languages = localization.Languages.ToList();
        // Wraps around: with three languages, index 2 goes to 3 % 3 = 0. A current language
        // missing from the list gives -1, which Max turns into 0, so the second one is chosen. An
        // empty list would divide by zero, but the button shows only with two or more.
        localization.SetLanguage(languages[(Math.Max(languages.IndexOf(localization.Language), 0) + 1) % languages.Count]);
    }

    /// <summary>
    /// The setting is stored before the sample pulse, so the pulse plays under the new value.
    /// Turning haptics off gives none.
    /// </summary>
    private void SetHaptics(bool on)
    {
        settings.Haptics = on;
        if (on)
            haptics.Play(HapticType.Medium);
    }

    private async Task SetNotifications(bool on)
    {
        notifications.Enabled = on;
        // The tests run from left to right, so the player is asked only when turning notifications
        // on without the permission, and the toast shows only after a refusal.
        if (on && !notifications.PermissionGranted && !await notifications.RequestPermission())
            UI.ShowToast(Loc.Get("notif.denied"));
    }

    private async Task ShowPrivacyOptions()
    {
        // Input is blocked while the consent form is up; the finally gives it back even when the
        // form throws, or the UI would stay locked.
        UI.BlockInput(this);
        try
        {
            await consent.ShowPrivacyOptions();
        }
        finally
        {
            UI.UnblockInput(this);
        }
    }

    /// <summary>
    /// Closes first, because hiding the popup is what releases the pause it holds on the game.
    /// </summary>
    private void GoHome()
    {
        Close();
        flow.GoHome();
    }

    private void Restart()
    {
        Close();
        // Not awaited, since a click handler has nothing to wait for; the popup is already told to
        // close.
        flow.Retry().Forget();
    }
}
