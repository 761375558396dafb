/*
 * Prepares the cafe when its scene loads and lets go of it on unloading. OnLoaded settles saved
 * rewards first, then finds the scene's parts, picks the counter, fills the menu lists and only
 * then picks the event. That order matters: FitsMenu reads the lists that RefreshMenu builds, and
 * PickEvent sets the light found just before. The lists and Event then feed the order generator
 * through NewOrder.
 */
namespace Cafe;

// The day as it stands behind the start screen: today's menu, event and looks.
public sealed partial class CafeDay
{
    /// <summary>The reputation that a customer of the days before there was any is reckoned to have brought.</summary>
    private const float SeedPerCustomer = 1.8f;
    /// <summary>
    /// Caps the gifts when the scene has no CafeGifts to give its own count.
    /// </summary>
    private const int UsualGiftCount = 10;

    public IReadOnlyList<DrinkData> Menu { get; private set; } = [];

    public IReadOnlyList<ToppingData> Toppings { get; private set; } = [];

    public IReadOnlyList<PastryData> Pastries { get; private set; } = [];

    public IReadOnlyList<BottleData> Bottles { get; private set; } = [];

    public IReadOnlyList<BakedData> Baked { get; private set; } = [];

    public DayEvent? Event { get; private set; }

    /// <summary>A gift box arrives with every second cafe level.</summary>
    public int GiftCount => Math.Min(First<CafeGifts>()?.Count ?? UsualGiftCount, Progress.LevelRewarded / 2);

    /// <summary>Rebuilds today's lists from what is owned and sold at today's counter.</summary>
    public void RefreshMenu()
    {
        // Without an extra counter the bar's own items are used. The lists are snapshots, so
        // something unlocked later is missing from them until this runs again.
        var owned = (ExtraCounter?.Items ?? Config.BarItems).Where(Progress.IsUnlocked).ToList();
        Menu = [.. owned.OfType<DrinkData>()];
        Toppings = [.. owned.OfType<ToppingData>()];
        Pastries = [.. owned.OfType<PastryData>()];
        Bottles = [.. owned.OfType<BottleData>()];
        Baked = [.. owned.OfType<BakedData>()];
    }

    /// <summary>
    /// A pending event takes the place of the scheduled one on a cafe day, but must pass the same
    /// tests. If it fails them, the day has no event; the scheduled one is not tried instead.
    /// </summary>
    public void PickEvent()
    {
        var granted = IsCafeDay ? Config.Events.FirstOrDefault(entry => entry.Id == Progress.PendingEvent) : null;
        var picked = granted ?? Config.EventFor(DayNumber, IsOpen);
        Event = picked != null && FitsMenu(picked) && FitsStations(picked) && IsOpen(picked) ? picked : null;

        Hud?.SetEvent(Event);
        // Light and snow are set even without an event, so that a second call clears the looks of
        // the one before.
        dayLight?.Evening = Event?.Evening ?? false;
        First<CafeSnow>()?.SetScale(Event?.SnowScale ?? 1);

        bool IsOpen(DayEvent special) => Progress.LevelRewarded >= special.FromLevel && special.ComesAt(Counter);
    }

    public override void OnLoaded()
    {
        // Added only where the camera has none, so that there are never two after this step.
        if (Camera.Main is { } camera && camera.Node.Get<SceneRaycaster>() == null)
            camera.Node.Add<SceneRaycaster>();

        // A toast that hid a face at the bar would hide who is glad or cross, and who is waiting for what.
        ui?.KeepToastOff(() => Queue.Customers.Select(customer => customer.Node.GetInChildren<PersonFace>()?.Node).OfType<Node>());
        SeedReputation();
        GiveCups();
        ShowGifts();
        if (CloudSave.Current?.TakeRestored() is { } restored)
            After(1.2f, () => ShowToast(Loc.Format("cloud.restored", restored.Day)));
        if (CloudSave.Current?.TakeFailedLoad() == true)
            After(1.2f, () => CloudCard.SayLoadFailed(this));

        Makers = All<DrinkMaker>();
        keepsakes = First<CafeKeepsakes>();
        keepsakes?.Refresh(IsBestFriend);
        dayLight = Node.Get<DayLight>();
        dayLight?.SetShare(0);

        // The counter comes before the menu and the event, since both are chosen to suit it.
        PickCounter(celebrate: false);
        SetUpBar();
        Colors?.Wear(ColorsWorn?.Id);
        PickEvent();
        Audio.Expected = TodaysTune();

        Hud?.Bind(this);
        Hud?.SetMoney(0, instant: true);
        Hud?.SetClock(OpeningHour, closed: false);
        Hud?.SetMode(BarHud.Mode.Menu);
        Queue.OrderPaid += OnOrderPaid;
        Queue.CustomerLost += OnCustomerLost;
        AddCheats();
    }

    public override void OnUnloading()
    {
        // With input off, RunKeptTaps drops a tap that falls due instead of acting on it.
        InputEnabled = false;
        // Withdraws the callback given in OnLoaded, which reads this day's queue.
        ui?.KeepToastOff(null);
        dayLight?.Release();
        RemoveCheats();
    }

    private void SetUpBar()
    {
        // Nothing here is newly earned, so the unlocks and upgrades are applied without
        // celebration.
        RefreshMenu();
        ApplyUnlocks(celebrate: false);
        ApplyUpgrades(celebrate: false);
    }

    /// <summary>
    /// A counter's first day asks no more than the stations it starts with can make, so no event brings its customers quicker.
    /// </summary>
    private bool FitsStations(DayEvent special) =>
        special.IntervalScale >= 1 || ExtraCounter is not { } counter || Progress.Tried(counter) || Progress.CounterDays(counter) > 0;

    /// <summary>
    /// An event needs goods that it can be about: DoubleScoop, for one, wants a baked good with
    /// more than one scoop and at least two scoop toppings. Kinds not named here suit any menu.
    /// </summary>
    private bool FitsMenu(DayEvent special) => special.Kind switch
    {
        DayEventKind.IcedDay => Bottles.Count > 0 || Menu.Any(drink => drink.IsCold),
        DayEventKind.SweetTooth => Pastries.Count > 0,
        DayEventKind.CocoaNight => Menu.Any(drink => drink.Station == DrinkStation.Cocoa),
        DayEventKind.CookieDay => Baked.Count > 0,
        DayEventKind.DoubleScoop => Baked.Any(good => good.Scoops > 1) && Toppings.Count(topping => topping.Kind == ToppingKind.Scoop) > 1,
        DayEventKind.VitaminDay => Baked.Count > 0 && Toppings.Count(topping => topping.Blended) > 1,
        _ => true,
    };

    private void SeedReputation()
    {
        // Each past day is rounded by itself: a length of 180 with a customer every 9 makes 20
        // customers, so 36 points. On day 1 the range is empty and the seed is 0; a DayNumber
        // below 1 would throw.
        var seed = Enumerable.Range(1, DayNumber - 1)
            .Sum(day => Maths.RoundToInt(Config.DayLength(day) / Config.CustomerInterval(day) * SeedPerCustomer));
        Progress.SeedReputation(seed, Config.CafeLevel(seed));
    }

    private void GiveCups()
    {
        // Goes through every cup up to the rewarded level, not just the latest, so one missed
        // earlier is made up for. GiveCup passes over those already owned, and null.
        foreach (var cup in Config.LevelCups.Where(cup => Progress.LevelRewarded >= cup.Level))
            GiveCup(cup.Skin, LevelSource);
        GiveCup(Config.VipCup, "vip");
    }

    private void GiveCup(SkinDefinition? skin, string source)
    {
        if (skin != null && skins != null && !skins.IsOwned(skin))
            skins.Unlock(skin, source);
    }

    private void ShowGifts()
    {
        if (First<CafeGifts>() is not { } gifts)
            return;
        // GiftsShown still holds the earlier count here, so it must be overwritten only after this
        // call.
        gifts.Show(GiftCount, Progress.GiftsShown);
        Progress.GiftsShown = GiftCount;
    }
}
