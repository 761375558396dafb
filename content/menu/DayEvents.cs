/*
 * Lists the special days as data, each with the settings that set it apart and the rest left at
 * their defaults. CafeMenu hands the list to the configuration. Three days take their counter from
 * the other menus, so filling this list also fills the static fields of those menus.
 */
namespace Cafe.Content;

/// <summary>The special days. The first is always day 3's, so it asks for nothing that a new cafe lacks.</summary>
public static class DayEvents
{
    /// <summary>
    /// A marker put in Counter in place of a counter's id, so no counter may take this text as its
    /// id. Being a constant, it is set before the list below is filled.
    /// </summary>
    private const string Anywhere = "any";

    /// <summary>
    /// Position and level are separate things: the cocoa night from level 17 stands before the iced
    /// day from level 16. Only the first place has a meaning of its own, so add new days further
    /// down. The last three set a counter's id and no level.
    /// </summary>
    public static readonly IReadOnlyList<DayEvent> All =
    [
        new()
        {
            // Sets neither level nor counter, so that nothing holds it back when it comes as the
            // first special day.
            Kind = DayEventKind.SweetTooth, Id = "sweet_tooth", Icon = Icon("sweet_tooth"), Color = Color.Hex(0xF07FA3),
            PastryChance = 0.8f, FavouriteTip = 1.3f,
        },
        new()
        {
            Kind = DayEventKind.SnowDay, Id = "snow_day", Icon = Icon("snow_day"), Color = Color.Hex(0x6FB2E4), FromLevel = 2,
            HotDrinks = 0.8f, SnowScale = 3, PatienceScale = 1.1f, FavouriteTip = 1.25f,
        },
        new()
        {
            Kind = DayEventKind.BusyDay, Id = "busy_day", Icon = Icon("busy_day"), Color = Palette.Red, FromLevel = 5, Counter = Anywhere,
            IntervalScale = 0.65f, PatienceScale = 0.55f, TipScale = 1.3f,
        },
        new()
        {
            Kind = DayEventKind.CriticDay, Id = "critic_day", Icon = Icon("critic_day"), Color = Color.Hex(0x7C6BB5), FromLevel = 8,
            Critic = true,
        },
        new()
        {
            Kind = DayEventKind.VipNight, Id = "vip_night", Icon = Icon("vip_night"), Color = Color.Hex(0xE0A030), FromLevel = 11,
            Counter = Anywhere, VipChance = 0.45f, Evening = true,
        },
        new()
        {
            Kind = DayEventKind.OfficeOrder, Id = "office_order", Icon = Icon("office_order"), Color = Color.Hex(0x4F86D0), FromLevel = 14,
            OfficeOrders = 0.3f, IntervalScale = 1.15f, FavouriteTip = 1.5f,
        },
        new()
        {
            Kind = DayEventKind.CocoaNight, Id = "cocoa_night", Icon = Icon("cocoa_night"), Color = Color.Hex(0xB06A42), FromLevel = 17,
            FavouriteDrinks = 0.7f, FavouriteTip = 1.4f, Evening = true, SnowScale = 2,
        },
        new()
        {
            Kind = DayEventKind.IcedDay, Id = "iced_day", Icon = Icon("iced_day"), Color = Color.Hex(0x3BB5C8), FromLevel = 16,
            ColdDrinks = 0.7f, FavouriteTip = 1.3f, SnowScale = 0.1f,
        },
        new()
        {
            Kind = DayEventKind.CookieDay, Id = "cookie_day", Icon = Icon("cookie_day"), Color = Color.Hex(0xD98B45),
            Counter = BakeryMenu.Counter.Id, FavouriteTip = 1.3f,
        },
        new()
        {
            Kind = DayEventKind.DoubleScoop, Id = "double_scoop", Icon = Icon("double_scoop"), Color = Color.Hex(0x4FBF9A),
            Counter = IceCreamMenu.Counter.Id, FavouriteTip = 1.3f,
        },
        new()
        {
            Kind = DayEventKind.VitaminDay, Id = "vitamin_day", Icon = Icon("vitamin_day"), Color = Color.Hex(0xF59A2E),
            Counter = SmoothieMenu.Counter.Id, FavouriteTip = 1.3f,
        },
    ];

    /// <summary>
    /// Icons are found by the event's id, so a new day needs a sprite under events with the same
    /// name.
    /// </summary>
    private static Sprite Icon(string id) => Sprites.Get($"events/{id}");
}
