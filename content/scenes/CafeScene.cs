/*
 * Assembles the level under one node: room, counters, customer queue and HUD, then hands the
 * pieces to the CafeDay that it returns. The template calls Build, which leaves the queue to its
 * own method.
 */
namespace Cafe.Content;

/// <summary>The game's one level: the room, the four counters, the queue and the HUD, wired to a <see cref="CafeDay"/>.</summary>
public static class CafeScene
{
    public const float FloorY = -0.45f;
    public const float CounterY = 0.55f;

    private const int SpotCount = 5;
    private const float SpotSpacing = 1.15f;
    private const float SpotZ = 1.55f;

    public static Template<Level> Template { get; } = new(Build);

    private static CafeDay Build()
    {
        var level = new Node("Cafe");
        var room = Room.Build(level);
        // Found by type, so the coffee bar has to keep a ServingTray among its nodes.
        var tray = level.AddChild(new CoffeeBar().Build()).GetInChildren<ServingTray>()!;
        level.AddChild(new Bakery().Build());
        level.AddChild(new IceCreamParlour().Build());
        level.AddChild(new SmoothieBar().Build());
        // Initialisers run in the order written, so Room.Paint gets the level once the counters,
        // queue and HUD are in it.
        return level.Add(new CafeDay
        {
            Config = CafeMenu.Config,
            Tray = tray,
            Queue = Queue(level),
            Hud = level.AddChild(HudLayout.Build()),
            Door = room.Door,
            Tables = room.Tables,
            Colors = Room.Paint(level),
        });
    }

    private static CustomerQueue Queue(Node level)
    {
        var line = new Node("Queue", level) { LocalPosition = new(0, FloorY, SpotZ) };
        // -5 / 2 truncates to -2, giving -2 to 2 and offsets from -2.3 to 2.3. An even count would
        // sit off centre.
        var offsets = Enumerable.Range(-SpotCount / 2, SpotCount).Select(i => i * SpotSpacing);
        return line.Add(new CustomerQueue
        {
            CustomerTemplate = CustomerTemplate.Customer,
            Spots = [.. offsets.Select(x => new Node("Spot", line) { LocalPosition = new(x, 0, 0) })],
            RegularLooks = Looks.Ordinary,
            HurryLooks = Looks.Hurried,
            VipLooks = Looks.Vip,
            CriticLooks = Looks.Critics,
        });
    }
}
