/*
 * Checks that a reward paid for by an ad is saved in the same step that makes it visible. Each
 * offer bundles how to watch its ad, how to describe the result as text and, where needed, what to
 * prepare first. The one test describes the state before and after the ad, counts the writes in
 * between, then crashes the rig and expects the same description from the next session. A new
 * offer therefore needs just an entry in the table, with a description that covers what its ad
 * changes.
 */
using Zorvel;

namespace Tests;

public class AdRewardTests
{
    /// <summary>
    /// Two ads are needed, so the first is a mere step and the second unlocks the skin; the table
    /// has an offer for both cases.
    /// </summary>
    private static readonly SkinDefinition Stars = new() { Id = "stars", Unlock = SkinUnlock.RewardedAds, AdsRequired = 2 };

    private static readonly SkinDefinition Snow = new() { Id = "snow", Unlock = SkinUnlock.Special };

    private static readonly GameConfig Everything = FrameworkRig.Defaults with
    {
        CoinShop = new() { FreeCoins = 60 },
        SkinShop = new() { Skins = [Stars, Snow] },
        SpinWheel = new()
        {
            // The skin is never drawn, only set as the prize of a spin that the wheel was closed on.
            Slices =
            [
                new() { Reward = Reward.Coins(10) },
                new() { Reward = Reward.Coins(20) },
                new() { Reward = Reward.Of(Snow), Weight = 0 },
            ],
        },
        DailyReward = new(),
    };

    /// <summary>
    /// The actions are looked up by name because the theory passes just the key. A watch returns
    /// true when the offer paid; for the wheel that means a slice of 0 or more, as -1 stands for a
    /// refused spin.
    /// </summary>
    private static readonly Dictionary<string, Offer> Offers = new()
    {
        ["free coins"] = new(async rig => await rig.Get<ICoinShopService>().ClaimFreeCoins(), rig =>
            $"{rig.Coins} coins, {rig.Get<ICoinShopService>().FreeCoinsLeft} free left"),
        ["a step towards a skin"] = new(WatchForStars, SkinSeen),
        ["the skin at its last step"] = new(WatchForStars, SkinSeen) { Before = rig => Assert.True(rig.Watch(WatchForStars(rig))) },

        // The wheel was closed while it turned, so this spin first pays the prize that the last one decided.
        ["a spin of the wheel"] = new(async rig => await rig.Get<ISpinWheelService>().SpinWithAd() >= 0, WheelSeen)
        {
            Before = rig => rig.Get<ISpinWheelService>().SpinFree(),
        },
        ["a spin after one that won a skin"] = new(async rig => await rig.Get<ISpinWheelService>().SpinWithAd() >= 0, rig =>
            $"{WheelSeen(rig)}, the skin owned {rig.Get<ISkinService>().IsOwned(Snow)}")
        {
            Before = rig =>
            {
                // The free spin leaves a decided prize behind, and the next line points it at
                // slice 2, the skin. A weight of 0 keeps that slice from being drawn, so it has to
                // be set by hand.
                rig.Get<ISpinWheelService>().SpinFree();
                rig.Get<ISaveService>().Get<SpinWheelSave>("spin_wheel").PendingSlice = 2;
            },
        },
        ["the day's gift doubled"] = new(async rig => await rig.Get<IDailyRewardService>().ClaimDoubled() != null, rig =>
            $"{rig.Coins} coins, claimable {rig.Get<IDailyRewardService>().CanClaim}"),
    };

    public static TheoryData<string> EveryOffer => [.. Offers.Keys];

    [Theory]
    [MemberData(nameof(EveryOffer))]
    public void What_a_watched_ad_pays_is_on_the_disk_in_one_write_by_the_time_it_shows(string offer)
    {
        var disk = new FaultyDisk();
        using var rig = new FrameworkRig(Everything, options: new() { Disk = disk });
        var (watch, seen) = (Offers[offer].Watch, Offers[offer].Seen);
        Offers[offer].Before(rig);
        var unpaid = seen(rig);

        // Just after another write, so that a grant left for the next one would still be waiting for it.
        rig.Get<ISaveService>().SaveNow();
        // Recording starts after the save above, so that its own rename isn't counted below.
        disk.Watch();
        Assert.True(rig.Watch(watch(rig)));
        var paid = seen(rig);
        // The rename is the moment a write takes effect. Two of them would mean that a crash in
        // between could keep one half of the change, such as the used-up ad without its coins.
        Assert.Single(disk.Changes, change => change == "rename save.json.tmp → save.json");
        rig.Crash();

        // Without this check, an offer that paid nothing, or a description that missed it, would
        // pass the comparison after the crash.
        Assert.NotEqual(unpaid, paid);
        Assert.Equal(paid, seen(rig));
    }

    private static async Task<bool> WatchForStars(FrameworkRig rig) => await rig.Get<ISkinService>().WatchAdFor(Stars);

    /// <summary>
    /// After one ad for Stars this reads "1 ads watched, owned False, worn False", so a lost step
    /// shows up as well as a lost skin.
    /// </summary>
    private static string SkinSeen(FrameworkRig rig)
    {
        var skins = rig.Get<ISkinService>();
        return $"{skins.AdsWatched(Stars)} ads watched, owned {skins.IsOwned(Stars)}, worn {skins.IsEquipped(Stars)}";
    }

    private static string WheelSeen(FrameworkRig rig)
    {
        // The slice still to be paid is read from the save section itself, so a prize that was
        // decided but not stored shows as a difference after the crash.
        var decided = rig.Get<ISaveService>().Get<SpinWheelSave>("spin_wheel").PendingSlice;
        return $"{rig.Coins} coins, {rig.Get<ISpinWheelService>().AdSpinsLeft} spins left, slice {decided} to pay";
    }

    /// <summary>What an ad pays for, and what the player can see of it afterwards.</summary>
    private sealed record Offer(Func<FrameworkRig, Task<bool>> Watch, Func<FrameworkRig, string> Seen)
    {
        public Action<FrameworkRig> Before { get; init; } = _ => { };
    }
}
