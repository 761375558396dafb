/*
 * Keeps the list of pages and the current index, and draws one page at a time. Open rebuilds the
 * pages from the day and redraws; tabs, arrows and the other ways in all end in Show, which clamps
 * the index, fills the header and calls ShowRows, ShowDots and ShowTabs. CurrentPage is the only
 * record of where the player is, and the tab is read from the page it points to. Searches answer
 * −1 when nothing matches, and the callers differ in how they take that.
 */
namespace Cafe;

/// <summary>Where coins are spent between days. It only lists and redraws: the day does the buying, and holds all that is owned.</summary>
public sealed partial class MenuShop : HudCard
{
    private const float DotPitch = 44;
    private const float Slide = 260;

    private static readonly Color DotOn = new(0.18f, 0.54f, 0.36f);
    private static readonly Color DotOff = new(0.82f, 0.76f, 0.66f);
    private static readonly Color TabOn = DotOn;
    private static readonly Color TabOff = new(0.95f, 0.9f, 0.83f);
    private static readonly Color TabInk = new(0.36f, 0.32f, 0.28f);

    /// <summary>
    /// In tab order, and replaced as a whole by BuildPages, so an index held across a rebuild may
    /// point to another page.
    /// </summary>
    private List<Page> pages = [];

    public required ScrollView Scroll { get; init; }

    public required CanvasGroup ListGroup { get; init; }

    /// <summary>A tab per counter (in the config's order), then the room's.</summary>
    public required IReadOnlyList<Button> Tabs { get; init; }

    public required Label PageTitle { get; init; }

    public required Image PageIcon { get; init; }

    public required Button PreviousButton { get; init; }

    public required Button NextButton { get; init; }

    public required IReadOnlyList<Image> Dots { get; init; }

    public required Button CloseButton { get; init; }

    public required Label CoinsText { get; init; }

    /// <summary>The cafe level page's picture.</summary>
    public Sprite? LevelIcon { get; init; }

    public int PageCount => pages.Count;

    /// <summary>Kept while the shop is closed, so that it opens where it was left.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>
    /// The check covers the time before a day is bound, when there is no page to read a tab from.
    /// </summary>
    public int CurrentTab => pages.Count > 0 ? TabOfPage(CurrentPage) : 0;

    /// <summary>
    /// At least 1, because tab 0 belongs to the bar even when the config has no counters.
    /// </summary>
    public int RoomTab => Math.Max(Day?.Config.Counters.Count ?? 1, 1);

    public int RegularsPage => pages.FindIndex(page => page.Regulars.Count > 0);

    public int LevelsPage => pages.FindIndex(page => page.Levels);

    /// <summary>
    /// BuildPages makes no pages while Day is null, so the base must bind first.
    /// </summary>
    public override void Bind(CafeDay owner)
    {
        base.Bind(owner);
        BuildPages();
    }

    public void Open()
    {
        if (Day == null)
            return;
        // Ownership may have changed since the last time, and it decides whether a counter's tab
        // shows its goods or its sale page.
        BuildPages();
        Pop(0.85f, 0.25f);
        Refresh();
        Play(sounds => sounds.Tap);
    }

    /// <summary>
    /// Falls back to the bar's tab when the day has no counter or it is not in the config.
    /// </summary>
    public void OpenToday() => OpenAt(Math.Max(TabOf(Day?.Counter), 0));

    /// <summary>
    /// For an unknown or null counter the tab is −1, which ShowTab ignores, so the shop simply
    /// opens where it was left.
    /// </summary>
    public void OpenCounter(CounterData? counter) => OpenAt(TabOf(counter));

    public void OpenLevels()
    {
        Open();
        ShowPage(LevelsPage);
    }

    /// <summary>What was bought may have left nothing else to afford, so the shop button's dot is judged again.</summary>
    public void Close()
    {
        Hide();
        Day?.Hud?.RefreshBadge();
    }

    /// <summary>
    /// Goes to the tab's first page even from a later page of the same tab. A tab without pages is
    /// ignored.
    /// </summary>
    public void ShowTab(int tab)
    {
        var first = FirstPageOf(tab);
        if (first < 0)
            return;
        if (first != CurrentPage)
            Play(sounds => sounds.Tap);
        ShowPage(first);
    }

    public void ShowPage(int index) => Show(index, 0);

    /// <summary>One page back or forward. Paging never leaves the tab.</summary>
    public void Step(int direction)
    {
        // Past either end of the list the lookup gives null, which equals no tab, so one test
        // covers both the ends of the list and the borders between tabs.
        if (pages.ElementAtOrDefault(CurrentPage + direction)?.Tab != CurrentTab)
        {
            BarFeedback.Shake(Card);
            return;
        }

        Play(sounds => sounds.Tap);
        Show(CurrentPage + direction, direction);
    }

    /// <summary>
    /// Draws all of it anew, which also moves the scroll position; a caller that wants to keep that
    /// has to put it back, as Redraw does.
    /// </summary>
    public void Refresh() => ShowPage(CurrentPage);

    /// <summary>The first page that offers an item or an upgrade, other than as a step of a road; −1 when none does.</summary>
    public int PageOf(object thing) => pages.FindIndex(page => page.Items.Contains(thing) || page.Upgrades.Contains(thing));

    public void ShowPageOf(object thing)
    {
        // Does nothing when no page offers the thing, where ShowPage(−1) would jump to the first
        // page.
        if (PageOf(thing) is var index and >= 0)
            ShowPage(index);
    }

    /// <summary>
    /// The index must be valid; a −1 from one of the searches would throw.
    /// </summary>
    public int TabOfPage(int index) => pages[index].Tab;

    public int CounterPage(CounterData? counter) => FirstPageOf(TabOf(counter));

    protected override void OnBack() => Close();

    protected override void OnAwake()
    {
        // Each pass has its own tab variable, so each handler keeps the number of its own button.
        foreach (var (tab, button) in Tabs.Index())
            button.Clicked += () => ShowTab(tab);
        CloseButton.Clicked += Close;
        PreviousButton.Clicked += () => Step(-1);
        NextButton.Clicked += () => Step(+1);
    }

    /// <summary>
    /// Compares with the config's order, which is also how BuildPages numbers the tabs. Without a
    /// day the answer is −1.
    /// </summary>
    private int TabOf(CounterData? counter) => Day?.Config.Counters.ToList().FindIndex(other => other == counter) ?? -1;

    private int FirstPageOf(int tab) => pages.FindIndex(page => page.Tab == tab);

    private void OpenAt(int tab)
    {
        // Opens first, because the pages and the clamped CurrentPage that the next test relies on
        // are renewed there. When the tab is already the current one, the page that was left open
        // stays.
        Open();
        if (tab != CurrentTab)
            ShowTab(tab);
    }

    /// <param name="from">The side that the page slides in from; 0 for no slide.</param>
    private void Show(int index, int from)
    {
        if (Day == null || pages.Count == 0)
            return;

        // Set before the drawing below, since ShowDots works out the tab from it. Clamping also
        // turns a failed search's −1 into the first page.
        CurrentPage = Math.Clamp(index, 0, pages.Count - 1);
        var page = pages[CurrentPage];
        // A page that sells a counter carries the counter's name instead of its own title.
        PageTitle.Text = Loc.Get(page.Counter?.NameKey ?? page.TitleKey);
        PageIcon.Show(page.Icon);
        CoinsText.Text = NumberFormat.Currency(Day.Coins);
        ShowRows(Day, page);
        ShowDots();
        ShowTabs(Day, page.Tab);
        if (from != 0)
            SlideIn(from);
    }

    private void ShowDots()
    {
        // Counts within the current tab only: if its pages are 4 to 6 and page 5 is open, the
        // count is 3 and the position 1.
        var (count, position) = (pages.Count(page => page.Tab == CurrentTab), CurrentPage - FirstPageOf(CurrentTab));
        foreach (var (i, dot) in Dots.Index())
        {
            (dot.Node.Active, dot.Color, dot.Node.Scale) = (i < count, i == position ? DotOn : DotOff, i == position ? 1.3f : 1);
            // Centres the visible dots around 0: three stand at −44, 0 and 44, two at −22 and 22.
            dot.RectNode.AnchoredPosition = dot.RectNode.AnchoredPosition with { X = (i - (count - 1) / 2f) * DotPitch };
        }

        (PreviousButton.Interactable, NextButton.Interactable) = (position > 0, position < count - 1);
    }

    private void ShowTabs(CafeDay day, int current)
    {
        foreach (var (i, tab) in Tabs.Select(button => button.Node).Index())
        {
            // Null for the room's tab, which lies past the last counter, so it gets no lock and
            // keeps its own icon.
            var counter = day.Config.Counters.ElementAtOrDefault(i);
            tab.Active = FirstPageOf(i) >= 0;
            tab.Get<Image>()?.Color = i == current ? TabOn : TabOff;
            tab.GetInChildren<Label>(includeInactive: true)?.Color = i == current ? Color.White : TabInk;
            // A counter that can be bought now shows no lock, though it is not owned yet.
            tab.Find("Lock")?.Active = counter != null && !day.Progress.OwnsCounter(counter) && !day.CanBuy(counter);
            if (counter?.Icon != null)
                tab.Find("Icon")?.Get<Image>()?.Texture = counter.Icon;
        }
    }

    private void SlideIn(int from)
    {
        var list = ListGroup.RectNode;
        // Both tweens are finished at once before new start values are set; otherwise quick paging
        // would leave an old slide or fade working against the new one.
        Tweens.Kill(list, complete: true);
        Tweens.Kill(ListGroup, complete: true);
        (list.AnchoredPosition, ListGroup.Alpha) = (list.AnchoredPosition with { X = from * Slide }, 0);
        // Starts 260 to the right when going forward and 260 to the left when going back, and
        // always ends at 0.
        list.SlideToX(0, 0.22f, Ease.OutCubic);
        ListGroup.FadeTo(1, 0.18f);
    }
}
