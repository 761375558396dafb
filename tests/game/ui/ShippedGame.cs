using Cafe;
using Cafe.Desktop;
using Cafe.Tools;
using Zorvel;
using Zorvel.UI;

namespace Tests.Screens;

/// <summary>The real game with the desktop's back ends, and a record of its sounds and haptics. Make it inside the test method.</summary>
internal sealed class ShippedGame : IInstaller, IDisposable
{
    private readonly Action<ScopeBuilder>? install;

    /// <param name="save">The file that the game finds at its launch, instead of none.</param>
    /// <param name="beforeStart">Lays out the rest of the data folder as an earlier run left it.</param>
    public ShippedGame(
        int day = 1,
        int cafeLevel = 1,
        HeadlessOptions? options = null,
        Action<ScopeBuilder>? install = null,
        byte[]? save = null,
        Action? beforeStart = null)
    {
        this.install = install;
        Host = new(options);
        if (save != null)
            File.WriteAllBytes(JsonSaveService.SaveFilePath, save);
        beforeStart?.Invoke();
        Driver = new(Host, this);
        if (day > 1)
            Driver.SkipTo(day, cafeLevel);
    }

    public HeadlessHost Host { get; }

    public GameDriver Driver { get; }

    public TestUI.Feedback Heard { get; } = new();

    public CafeDay Day => Driver.Day;

    public BarHud Hud => Day.Hud!;

    public IUIService UI => Driver.UI;

    public long Coins => Day.Coins;

    public string? Toast => Get<UIRoot>().Node.GetInChildren<Toast>()?.Label.Text;

    public T Get<T>() where T : notnull => Driver.Get<T>();

    public int TimesPlayed(AudioCue? cue) => Heard.Of(_ => cue).Count;

    /// <summary>Presses something, and lets what that starts come to rest.</summary>
    public void Tap(SceneObject target)
    {
        Driver.Tap(target);
        Host.Run(0.5f);
    }

    /// <summary>The second click falls on the same spot, whatever is there by then.</summary>
    public void DoubleClick(SceneObject target, float gap = 0.1f)
    {
        Driver.Tap(target);
        var spot = Input.Position!.Value;
        Host.Run(gap);
        Host.Click(spot);
    }

    public void Escape()
    {
        Host.PressBack();
        Host.Run(0.5f);
    }

    public FeatureButton ButtonOf(string featureId) =>
        UI.Get<MenuScreen>().Node.GetAllInChildren<FeatureButton>().Single(button => button.FeatureId == featureId);

    public T Open<T>(string featureId) where T : UIPopup
    {
        Tap(ButtonOf(featureId).Button);
        return Assert.IsType<T>(UI.TopPopup);
    }

    /// <summary>Sits out the coffee break that is showing.</summary>
    public void FinishBreak()
    {
        Host.Run(CoffeeBreaks.Seconds);
        DoubleClick(Get<CoffeeBreaks>().Card!.Finish);
    }

    public void SkipBreak()
    {
        DoubleClick(Get<CoffeeBreaks>().Card!.Skip);
        Host.Run(1);
        Assert.Equal(Loc.Get("toast.ad_unavailable"), Toast);
    }

    /// <summary>Opens the cafe, serves a customer or two, and closes early.</summary>
    public DaySummary WorkShortDay()
    {
        Driver.OpenCafe();
        Driver.Work(until: () => Day.Earned > 0);
        Day.CloseCafe();
        Driver.Work();
        return Hud.Summary;
    }

    public void Dispose() => Host.Dispose();

    void IInstaller.Install(ScopeBuilder builder)
    {
        new DesktopPlatform().Install(builder);

        // A test must not set timers on the machine that runs it.
        builder.Register<HeldReminders>();
        builder.RegisterInstance(Heard);
        install?.Invoke(builder);
    }
}
