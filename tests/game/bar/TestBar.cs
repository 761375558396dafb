using Cafe;
using Cafe.Content;
using Cafe.Tools;
using Zorvel;
using Zorvel.UI;

namespace Tests.Stations;

/// <summary>The real game, open at one counter, where only the customers that a test sends for come in.</summary>
internal sealed class TestBar : IDisposable
{
    private const float EndlessPatience = 10_000;

    public TestBar(CounterData counter, Action<CafeProgress>? arrange = null, Vector2? screen = null)
    {
        Host = new(new() { ScreenSize = screen ?? new(1280, 720) });
        Game = new(Host);
        Game.SkipTo(day: 2, cafeLevel: 12);
        if (arrange == null)
            Game.BuyEverything();
        else
            Game.Arrange(arrange);
        Game.Choose(counter);
        Game.OpenCafe();
        Day.Queue.Close();
    }

    public HeadlessHost Host { get; }

    public GameDriver Game { get; }

    public CafeDay Day => Game.Day;

    public List<Cup> Cups => [.. Day.Tray.Cups];

    public List<BakedGood> Goods => [.. Day.Making!.Board.All];

    /// <summary>What the guide is saying, if anything.</summary>
    public string? Advice => Game.Get<ITutorialHand>() is TutorialHand { IsVisible: true } hand ? hand.BubbleLabel!.Text : null;

    public static Order.Line Line(MenuItemData item, params ToppingData[] extras) => new(item, extras);

    public Order Welcome(MenuItemData item, params ToppingData[] extras) => Welcome(Line(item, extras));

    public Order Welcome(params Order.Line[] lines)
    {
        var order = new Order([.. lines], EndlessPatience);
        Host.RunUntil(() => Day.Queue.Spawn(order));
        var customer = Day.Queue.Customers[^1];
        Host.RunUntil(() => customer.IsWaiting);
        return order;
    }

    public void Lose(Order order)
    {
        var lost = Day.Queue.Lost;
        order.PatienceLeft = 0.01f;
        Host.RunUntil(() => Day.Queue.Lost > lost);
    }

    /// <summary>Taps the station of each item in turn, without waiting for anything.</summary>
    public void Tap(params MenuItemData[] items)
    {
        foreach (var item in items)
            Game.Tap(StationOf(item));
    }

    public Component StationOf(MenuItemData item) => Game.Station<Component>(station => BarGuide.Supplies(station) == item);

    /// <summary>Taps the station of each item in turn, and lets the bar come to rest after each.</summary>
    public void Make(params MenuItemData[] items)
    {
        foreach (var item in items)
        {
            Tap(item);
            Host.Run(5);
        }
    }

    public void Serve(Component item, Order order)
    {
        Game.Tap(item);
        Host.RunUntil(() => order.IsComplete, 10);
    }

    public void AssertSays(string key, MenuItemData? named = null) => Assert.Contains(Text(key, named), Floating());

    public IEnumerable<string> Floating() =>
        ((Component)Game.Get<IFloatingText>()).Node.GetAllInChildren<Label>().Select(label => label.Text);

    /// <summary>
    /// Every floating text that comes up from now on, with the time at which it came up, and whether it refuses. Words said again
    /// over those still shown come up again where those started, below where they have risen to.
    /// </summary>
    public List<(float Time, string Text, bool Refuses)> Listen()
    {
        List<(float, string, bool)> said = [];
        var words = ((Component)Game.Get<IFloatingText>()).Node;
        var up = words.GetAllInChildren<Label>().ToDictionary(label => label, label => label.RectNode.AnchoredPosition.Y);
        Host.Stepped += () =>
        {
            var shown = words.GetAllInChildren<Label>();
            said.AddRange(shown.Where(label => !up.TryGetValue(label, out var height) || label.RectNode.AnchoredPosition.Y < height)
                .Select(label => (Time.Now, label.Text, label.Color.WithAlpha(1) == BarFeedback.Warning.WithAlpha(1))));
            up = shown.ToDictionary(label => label, label => label.RectNode.AnchoredPosition.Y);
        };
        return said;
    }

    public static string Text(string key, MenuItemData? named = null) =>
        named == null ? Loc.Get(key) : Loc.Format(key, Loc.Get(named.NameKey));

    /// <summary>The box on the screen that the meshes of <paramref name="node"/> are drawn in.</summary>
    public static Rect ShownArea(Node node)
    {
        var points = node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Mesh != null).SelectMany(renderer =>
            renderer.Mesh!.Positions.Select(point => Camera.Main!.WorldToScreen(Vector3.Transform(point, renderer.Node.WorldMatrix)).XY))
            .ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    public static MenuItemData Item(string id) => CafeMenu.Config.FindItem(id)!;

    public static CounterData Counter(string id) => CafeMenu.Config.Counters.Single(counter => counter.Id == id);

    public void Dispose() => Host.Dispose();
}
