/*
 * Covers skins, the progress chest and the cheats through their services, with a shop of three
 * skins: one owned from the start, one for coins and one for ads. The tests move on by earning
 * coins, winning levels or watching ads, and put a restart or crash in the middle to show that the
 * result was saved. Several expected values depend on the order of these steps, since coins, ad
 * counts and chest progress carry on from one assertion to the next.
 */
using Zorvel;

namespace Tests;

public class CollectionFeatureTests
{
    private static readonly SkinDefinition Plain = new() { Id = "plain", Unlock = SkinUnlock.Default };
    private static readonly SkinDefinition Dots = new() { Id = "dots", Price = 500 };
    private static readonly SkinDefinition Stars = new() { Id = "stars", Unlock = SkinUnlock.RewardedAds, AdsRequired = 2, Price = 0 };
    private static readonly GameConfig Shop = FrameworkRig.Defaults with { SkinShop = new() { Skins = [Plain, Dots, Stars] } };

    [Fact]
    public void A_skin_is_bought_once_and_stays_worn()
    {
        using var rig = new FrameworkRig(Shop);
        var skins = rig.Get<ISkinService>();
        rig.Earn(499);
        // 499 coins are one short of the price. Stars can't be bought at all, although its price
        // of 0 would be covered.
        Assert.Equal((SkinPurchase.NotEnoughCurrency, SkinPurchase.NotForSale), (skins.TryBuy(Dots), skins.TryBuy(Stars)));
        Assert.Equal((false, false, Plain), (skins.HasNotification, skins.Equip(Dots), skins.Equipped("default")));

        // The balance is now 1000. The first purchase takes 500 and the second must take nothing,
        // which leaves the 500 found after the restart.
        rig.Earn(501);
        Assert.True(skins.HasNotification);
        Assert.Equal((SkinPurchase.Success, SkinPurchase.AlreadyOwned), (skins.TryBuy(Dots), skins.TryBuy(Dots)));
        rig.Restart();

        Assert.Equal((500, Dots), (rig.Coins, rig.Get<ISkinService>().Equipped("default")));
    }

    [Fact]
    public void Only_watched_ads_count_towards_a_skin_and_a_duplicate_is_made_up_for_in_coins()
    {
        using var rig = new FrameworkRig(Shop);
        rig.Watch(rig.Get<ISkinService>().WatchAdFor(Stars));
        rig.Restart();
        var skins = rig.Get<ISkinService>();
        // A skipped ad leaves the count at the 1 that survived the restart. The next full ad makes
        // it 2, which unlocks the skin and puts it on.
        rig.Watch(skins.WatchAdFor(Stars), toTheEnd: false);
        Assert.Equal((1, false), (skins.AdsWatched(Stars), skins.IsOwned(Stars)));

        rig.Watch(skins.WatchAdFor(Stars));
        Assert.True(skins.IsEquipped(Stars));

        // Stars is owned by now, so the grant turns into 100 coins, and the source gets a suffix
        // that tells it from a normal win.
        rig.Get<IRewardService>().Grant(Reward.Of(Stars), "spin_wheel");
        Assert.Equal("currency_earn currency=coin amount=100 source=spin_wheel_duplicate", rig.Tracked[^1]);
    }

    [Fact]
    public void The_chest_counts_wins_once_unlocked_and_never_holds_an_owned_skin()
    {
        ProgressChestConfig config = new() { UnlockLevel = 3, LevelsPerChest = 2, Rewards = [Reward.Of(Plain), Reward.Of(Dots)] };
        using var rig = new FrameworkRig(Shop with { ProgressChest = config });
        List<int> progress = [];
        for (var wins = 0; wins < 4; wins++)
        {
            rig.WinLevel();
            progress.Add(Chest().Progress);
        }

        // The first win leads to level 2 and doesn't count. The second reaches level 3, the unlock
        // level, and counts as 1; the third fills the chest, and the fourth is not carried over.
        Assert.Equal([0, 1, 2, 2], progress);
        // Plain is owned by default, which leaves Dots as the one possible skin. After the crash
        // the chest is empty and the skin is there, so both were saved on opening.
        Assert.Same(Dots, Chest().Open()!.Skin);
        rig.Crash();
        Assert.Null(Chest().Open());
        Assert.True(rig.Get<ISkinService>().IsOwned(Dots));

        rig.WinLevel();
        rig.WinLevel();
        // Both skins in the pool are owned now, so the chest falls back to coins instead of a
        // duplicate or nothing.
        Assert.Equal(Reward.Coins(100), Chest().Open());
        Assert.Equal("chest_open count=2", rig.Tracked[^1]);

        IProgressChestService Chest() => rig.Get<IProgressChestService>();
    }

    [Fact]
    public void Cheats_exist_only_in_development_and_go_with_the_scene()
    {
        using (var release = new FrameworkRig())
            Assert.Empty(release.Get<ICheatRegistry>().Commands);

        using var rig = new FrameworkRig(options: new() { Describe = info => info with { IsDevelopmentBuild = true } });
        var cheats = rig.Get<ICheatRegistry>().Commands;
        Assert.Equal(18, cheats.Count);
        rig.Flow.Play();
        // The last cheat is held back because it ends the session: after it a quit is requested,
        // and the next start is back at 0 coins and level 1.
        foreach (var cheat in cheats.SkipLast(1))
            cheat.Execute();
        Assert.Equal((101_000, 12), (rig.Coins, rig.Get<ILevelProgress>().CurrentLevel));

        cheats[^1].Execute();
        Assert.True(App.IsQuitRequested);
        Scenes.Unload(Scenes.Find("Game")!);
        rig.Host.Step();
        // The list fetched earlier is a live view, so it empties once the scene is gone and a
        // frame has passed.
        Assert.Empty(cheats);

        rig.Restart();
        Assert.Equal((0, 1), (rig.Coins, rig.Flow.LevelNumber));
    }
}
