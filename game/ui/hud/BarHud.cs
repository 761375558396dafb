/*
 * Joins the parts of the HUD to the day and to the events that change what they show. Bind hands
 * the day to the cards, and SetMode picks the menu or the service view and opens or closes cards
 * to match. The refresh methods read shownMode to tell whether the menu is up. Update drains the
 * combo, and LateUpdate corrects the money and the level badge's place. Until Bind has run, day is
 * null, and the methods that need it return early or skip that work.
 */
namespace Cafe;

/// <summary>
/// The day's screen: clock, takings and combo in service, and the shop and counter cards before it. Only its day drives it.
/// </summary>
public sealed partial class BarHud : Component
{
    private CafeDay? day;
    private DayEvent? special;
    private Mode shownMode;

    public enum Mode
    {
        Hidden,

        /// <summary>The start screen of a day that has not opened yet.</summary>
        Menu,
        Playing,
    }

    public required Node MenuGroup { get; init; }

    public required Node PlayingGroup { get; init; }

    public required MenuShop Shop { get; init; }

    public required DaySummary Summary { get; init; }

    public required WhatsNewCard WhatsNew { get; init; }

    public required CloudCard CloudCard { get; init; }

    public required PhotoCard Photo { get; init; }

    public required TrashButton Trash { get; init; }

    public required Node EventCard { get; init; }

    public required Image EventCardIcon { get; init; }

    public required Label EventCardTitle { get; init; }

    public required Label EventCardText { get; init; }

    public required Image EventPill { get; init; }

    public required Image EventPillIcon { get; init; }

    public required Label EventPillText { get; init; }

    /// <summary>Says, while a trial day is played, that the counter is only being tried.</summary>
    public required Image TrialPill { get; init; }

    public required Image TrialPillIcon { get; init; }

    public required Label TrialPillText { get; init; }

    public void Bind(CafeDay owner)
    {
        day = owner;
        Trash.Bind(owner);
        foreach (var card in new HudCard[] { Shop, Summary, WhatsNew, CloudCard, Photo })
            card.Bind(owner);
    }

    public void SetMode(Mode mode)
    {
        // Stored first, because RefreshCloud and RefreshBadge below read it.
        shownMode = mode;
        (MenuGroup.Active, PlayingGroup.Active) = (mode == Mode.Menu, mode == Mode.Playing);
        if (mode != Mode.Menu)
        {
            Shop.Close();
            CloudCard.Node.Active = false;
            WhatsNew.Close();
            Photo.Close();
            return;
        }

        RefreshCloud();
        RefreshBadge();
        RefreshLevel();
        // RefreshCloud may just have opened the cloud card. ShowIfNew then goes uncalled, which
        // leaves the version unmarked, so the news can come up the next time the menu is set.
        if (!CloudCard.IsOpen)
            WhatsNew.ShowIfNew();
    }

    public void SetEvent(DayEvent? dayEvent)
    {
        // Kept so that a change of language can write the event's texts again.
        special = dayEvent;
        EventCard.Active = EventPill.Node.Active = special != null;
        if (special == null)
            return;

        EventCardTitle.Text = EventPillText.Text = Loc.Get(special.NameKey);
        EventCardText.Text = Loc.Get(special.DescriptionKey);
        EventCardIcon.Texture = EventPillIcon.Texture = special.Icon;
        // The node above the icon has to carry an Image, or this throws.
        EventPill.Color = EventCardIcon.Node.Parent!.Get<Image>()!.Color = special.Color;
        EventCardTitle.Color = special.Color.Darker(0.25f);
    }

    public void ShowSummary(
        int dayNumber, DayStats stats, int stars, float autoSeconds, Action onContinue, Func<Task<bool>>? doubleUp, Action? onLevelUp) =>
        Summary.Show(dayNumber, stats, stars, autoSeconds, onContinue, doubleUp, day?.Config, onLevelUp);

    protected override void OnAwake()
    {
        WireStartScreen();
        ComboBadge.Active = false;
        SetRush(false);
        Loc.Changed += OnLanguageChanged;
        EventBus.Subscribe<CurrencyChangedEvent>(OnCoinsChanged);
        CloudSave.Current?.Changed += RefreshCloud;
    }

    protected override void Update() => DrainCombo();

    /// <summary>
    /// Corrects the number in either direction once no coin is in the air, which also covers
    /// FlyCoins returning without sending one.
    /// </summary>
    protected override void LateUpdate()
    {
        // A tip left at a table comes without coins.
        if (coinsInFlight == 0 && shownMoney != money)
            ShowMoney(money);
        if (shownMode == Mode.Menu && fittedFor != App.ScreenSize)
            FitTopRow();
    }

    /// <summary>
    /// Takes back what OnAwake subscribed: those events would otherwise go on calling a destroyed
    /// HUD.
    /// </summary>
    protected override void OnDestroy()
    {
        Loc.Changed -= OnLanguageChanged;
        EventBus.Unsubscribe<CurrencyChangedEvent>(OnCoinsChanged);
        CloudSave.Current?.Changed -= RefreshCloud;
    }

    private void OnLanguageChanged()
    {
        SetEvent(special);
        WriteClock();
        WriteCombo();
        RefreshLevel();
        RefreshCounters();
    }

    /// <summary>
    /// Coins decide what is affordable, which matters here only in the menu; SetMode refreshes it
    /// on the way back.
    /// </summary>
    private void OnCoinsChanged(CurrencyChangedEvent change)
    {
        if (shownMode == Mode.Menu && !IsDestroyed)
            RefreshBadge();
    }
}
