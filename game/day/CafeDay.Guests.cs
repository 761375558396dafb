/*
 * Gives regulars and the critic their rewards once OnOrderPaid has settled an order. Befriend adds
 * hearts, and a level gained leads to a gift and, at the top, a keepsake, while Review turns
 * patience into stars, coins and reputation. AskPreorder saves an order in Progress for a later
 * day, and DeliverPreorder or LosePreorder clears it when its customer pays or is lost. While one
 * is saved, no other is asked for.
 */
namespace Cafe;

// What regulars and the critic do besides paying.
public sealed partial class CafeDay
{
    private const float FourStarPatience = 0.4f;

    private static readonly Color HeartsText = new(1, 0.45f, 0.55f);
    private static readonly Color ReviewTop = new(1, 0.92f, 0.55f);
    private static readonly Color ReviewBottom = new(0.85f, 0.45f, 0.15f);

    public bool IsBestFriend(string id) =>
        Config.Regulars.FirstOrDefault(regular => regular.Id == id) is { } friend && FriendLevel(friend) >= Config.FriendLevels.Count;

    public void Befriend(Regular? regular, int hearts, Vector3 where)
    {
        if (regular == null || hearts <= 0)
            return;

        // Read before AddHearts changes the stored hearts, or the comparison below would never see
        // a rise.
        var before = FriendLevel(regular);
        var after = Config.FriendLevel(Progress.AddHearts(regular, hearts));
        Feedback.Float(Loc.Format("regular.hearts", hearts), where + 0.25f * Vector3.Up, HeartsText, 0.9f);
        Feedback.Fx(CafeFx.Hearts, where, 0.6f);
        if (after > before)
            CelebrateFriendship(regular, after);
    }

    private int FriendLevel(Regular regular) => Config.FriendLevel(Progress.Hearts(regular));

    private void CelebrateFriendship(Regular regular, int level)
    {
        // Levels count from 1 and the list from 0, so level 2 takes the second gift; a level past
        // the end yields the default instead of throwing.
        var gift = Config.FriendGifts.ElementAtOrDefault(level - 1);
        Report($"regular:{regular.Id}:{level}");
        Grant(gift, "regular_" + regular.Id);
        ShowToast(Loc.Format("regular.level_up", Loc.Get(regular.NameKey), Loc.Get($"regular.level{level}"), NumberFormat.Currency(gift)));
        Applaud(Config.Cheer);
        if (level < Config.FriendLevels.Count || keepsakes == null)
            return;

        keepsakes.Arrive(regular.Id);
        After(2.2f, () => ShowToast(Loc.Format("regular.keepsake", Loc.Get(regular.NameKey))));
    }

    private void Review(Order order, Vector3 where)
    {
        // A share of 0.7 gives five stars, 0.5 gives four and 0.1 still gives three.
        var stars = IsPerfect(order) ? 5 : order.PatienceShare >= FourStarPatience ? 4 : 3;
        var coins = stars * Config.CriticCoins;
        AddReputation(stars * Config.CriticReputation);
        // Granted directly, not through Take, which would count the coins into Earned and so
        // towards the day's target.
        Grant(coins, "critic");
        Progress.SetReview(DayNumber, stars);
        Feedback.Praise(Loc.Format("review.praise", stars), ReviewTop, ReviewBottom);
        ShowBonus("+" + NumberFormat.Currency(coins), where);
        Report($"critic:{stars}", ("coins", coins));
    }

    private void AskPreorder(Regular regular, Vector3 where)
    {
        var level = FriendLevel(regular);
        if (Progress.PreorderRegular != null || Counter == null || trialToday || DayNumber < Config.PreorderFromDay)
            return;
        // The chance is rolled only for a regular who is friend enough.
        if (level < Config.PreorderFromFriend || !Rng.Chance(Config.PreorderChance))
            return;
        // A favourite that cannot be made, or one without items, ends the request; otherwise its
        // first item is the one kept.
        if (regular.Favourite(Progress.IsUnlocked, Sold) is not { Items: [var item, ..] } favourite)
            return;

        var count = Config.PreorderCount + (level > 1 ? 1 : 0);
        // The day is saved because PreorderDue wants a later one: asked on day 5, the order is due
        // from day 6.
        Progress.SetPreorder(regular.Id, Counter.Id, item.Id, favourite.Extras.Select(extra => extra.Id), count, DayNumber);
        Report("preorder:" + regular.Id, ("count", count));
        Say(regular, Loc.Format("preorder.ask", count, Loc.Get(item.NameKey)), where, below: 1.25f, scale: 0.95f);
        ShowToast(Loc.Format("preorder.toast", Loc.Get(regular.NameKey), count, Loc.Get(item.NameKey)));
    }

    private void DeliverPreorder(Vector3 where)
    {
        Progress.ClearPreorder();
        Grant(Config.PreorderGift, "preorder");
        ShowBonus(Loc.Format("preorder.done", NumberFormat.Currency(Config.PreorderGift)), where);
        Report("preorder:done", ("coins", Config.PreorderGift));
    }

    private void LosePreorder(Regular regular, Vector3 where)
    {
        Progress.ClearPreorder();
        Report("preorder:lost");
        Say(regular, Loc.Format("preorder.lost", Loc.Get(regular.NameKey)), where);
    }

    private void ShowBonus(string text, Vector3 where)
    {
        // Sits below the payment (0.4 under the ticket) and the remark on speed (0.8), which may
        // float at the same moment.
        Feedback.Float(text, where - 1.2f * Vector3.Up, BarFeedback.Money, 1.1f);
        Feedback.Play(Config.Cheer);
    }
}
