/*
 * Joins the lists of the other menu classes, the tunes and the sound cues into one configuration
 * object, filled once when the class is first used. Reading it fills the static fields of the
 * menus it names. None of those menus reads this class back, and a reference in that direction
 * would make a cycle in which one side could see null.
 */
namespace Cafe.Content;

/// <summary>All that the cafe offers, gathered into its configuration. The tuning numbers keep their defaults.</summary>
public static class CafeMenu
{
    /// <summary>
    /// The coffee bar's goods are listed at the top as well as in its counter, while the other
    /// counters bring theirs only through Counters. Of the levels 2 to 20, the events take 2, 5, 8,
    /// 11, 14, 16 and 17, the records 10 and 18, and the cups 4, 7, 13 and 20. That leaves 3, 6, 9,
    /// 12, 15 and 19, so check all these lists before moving a level.
    /// </summary>
    public static readonly CafeConfig Config = new()
    {
        Drinks = CoffeeMenu.Drinks,
        Toppings = CoffeeMenu.Toppings,
        Pastries = CoffeeMenu.Bakes,
        Bottles = CoffeeMenu.Chilled,
        Upgrades = CoffeeMenu.Upgrades,
        Counters = [CoffeeMenu.Counter, BakeryMenu.Counter, IceCreamMenu.Counter, SmoothieMenu.Counter],
        Decor = Decor.All,
        Colors = ColorLooks.All,
        Records = [Record("record_bossa", 450, Tunes.Bossa), Record("record_swing", 900, Tunes.Swing)],
        Events = DayEvents.All,
        Regulars = Regulars.All,
        RegularsIcon = Sprites.Get("upgrades/regulars"),
        RecordIcon = Sprites.Get("upgrades/record"),

        // With the events' and the regulars' own levels, every level from 2 to 20 brings one thing.
        LevelRecords = [new() { Level = 10, Id = "waltz", Clip = Tunes.Waltz }, new() { Level = 18, Id = "ballad", Clip = Tunes.Ballad }],
        LevelCups =
        [
            new() { Level = 4, Skin = CupSkins.Snow },
            new() { Level = 7, Skin = CupSkins.Cat },
            new() { Level = 13, Skin = CupSkins.Forest },
            new() { Level = 20, Skin = CupSkins.Music },
        ],
        VipCup = CupSkins.Vip,

        DayMusic = [Tunes.Morning, Tunes.Noon, Tunes.Afternoon],
        RecordMusic = Tunes.Gramophone,
        Tap = Cues.Tap,
        Button = Cues.Button,
        Pour = Cues.Pour,
        Reject = Cues.Reject,
        Ready = Cues.Ready,
        Pickup = Cues.Pickup,
        Drop = Cues.Drop,
        Serve = Cues.Serve,
        Trash = Cues.Trash,
        Arrive = Cues.Arrive,
        Angry = Cues.Angry,
        CupTake = Cues.CupTake,
        Grind = Cues.Grind,
        SteamHiss = Cues.SteamHiss,
        Ice = Cues.Ice,
        Squeeze = Cues.Squeeze,
        Sleeve = Cues.Sleeve,
        LidSnap = Cues.LidSnap,
        Coins = Cues.Coins,
        Perfect = Cues.Perfect,
        Combo = Cues.Combo,
        ComboBreak = Cues.ComboBreak,
        Hurry = Cues.Hurry,
        Blend = Cues.Blend,
        Cheer = Cues.Cheer,
        Hello = Cues.Hello,
        Thanks = Cues.Thanks,
        Purr = Cues.Purr,
        Fanfare = Cues.Fanfare,
        EspressoLoop = Cues.EspressoLoop,
        BlendLoop = Cues.BlendLoop,
        SizzleLoop = Cues.SizzleLoop,
        FireLoop = Cues.FireLoop,
        Ambience = Cues.Ambience,
    };

    /// <summary>
    /// Bought in one step, with the value at 1 before and after: a record changes no number and
    /// only brings its tune.
    /// </summary>
    private static UpgradeData Record(string id, int cost, AudioClip tune) =>
        Items.Upgrade(id, UpgradeKind.Record, "record", Palette.Lilac, [cost], [1, 1], tune);
}
