/*
 * Tests what renews with time: the reward calendar, the wheel, free coins and missions. The rig's
 * clock starts at noon UTC and moves when a test passes hours, so 12 hours reach midnight. Claims
 * are followed by a crash or restart to show that they were saved at once and can't be repeated.
 * The calendar, missions and ad limits go by the date, while the free spin waits a full day from
 * the last one.
 */
using Zorvel;

namespace Tests;

public class DailyFeatureTests
{
    private static readonly GameConfig Bare = FrameworkRig.Defaults;

    /// <summary>
    /// A negative weight counts as no chance at all, so a spin lands on slice 1 and pays 10 coins,
    /// which makes the sums below predictable.
    /// </summary>
    private static readonly SpinWheelConfig Wheel = new()
    {
        Slices = [new() { Reward = Reward.Coins(1), Weight = -2 }, new() { Reward = Reward.Coins(10) }],
    };

    [Fact]
    public void The_calendar_pays_once_a_day_across_crashes_and_starts_over_after_its_last_day()
    {
        using var rig = new FrameworkRig(Bare with { DailyReward = new() });
        // Seven days make up the calendar, and the eighth claim pays 50 again. Together they come
        // to 1425, so a claim repeated after a crash would show in the total too.
        foreach (var coins in new[] { 50, 75, 100, 150, 200, 300, 500, 50 })
        {
            Assert.Equal(coins, rig.Get<IDailyRewardService>().Claim()!.Amount);
            rig.Crash();
            Assert.Null(rig.Get<IDailyRewardService>().Claim());
            rig.Pass(hours: 24);
        }

        Assert.Equal(1425, rig.Coins);
    }

    /// <summary>
    /// Noon UTC is 15:00 three hours east. 9.1 hours later it is 00:06 on the next local day,
    /// though still 21:06 in UTC, and day two pays 75; 8.9 hours later it is 23:54 and nothing is
    /// due. After 48 hours a day was missed, which restarts at 50 or goes on with 75 depending on
    /// the setting. A clock set back pays nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 48, 50L)]
    [InlineData(false, 48, 75L)]
    [InlineData(true, 9.1, 75L)]
    [InlineData(true, 8.9, null)]
    [InlineData(true, -48, null)]
    public void The_next_claim_goes_by_the_local_date(bool resetWhenMissed, double hoursLater, long? coins)
    {
        var threeHoursEast = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        using var rig = new FrameworkRig(
            Bare with { DailyReward = new() { ResetWhenMissed = resetWhenMissed } }, options: new() { TimeZone = threeHoursEast });
        rig.Get<IDailyRewardService>().Claim();

        rig.Pass(hoursLater);

        Assert.Equal(coins, rig.Get<IDailyRewardService>().Claim()?.Amount);
    }

    [Fact]
    public void A_skipped_ad_leaves_the_day_claimable_and_a_watched_one_doubles_it()
    {
        using var rig = new FrameworkRig(Bare with { DailyReward = new() });
        var daily = rig.Get<IDailyRewardService>();

        Assert.Null(rig.Watch(daily.ClaimDoubled(), toTheEnd: false));
        Assert.True(daily.HasNotification);
        // The first day is worth 50, so the doubled claim gives 100 and uses up the day.
        rig.Watch(daily.ClaimDoubled());

        Assert.Equal((100, false), (rig.Coins, daily.HasNotification));
    }

    [Fact]
    public void A_decided_spin_pays_exactly_once_even_if_it_was_never_collected()
    {
        using var rig = new FrameworkRig(Bare with { SpinWheel = Wheel });
        Assert.Equal(1, rig.Get<ISpinWheelService>().SpinFree());
        rig.Crash();
        var wheel = rig.Get<ISpinWheelService>();
        rig.Pass(hours: 23.9);
        // The date has changed by now, but the free spin isn't ready until 24 hours are over. The
        // refused spin doesn't pay the waiting prize either.
        Assert.Equal((-1, 0), (wheel.SpinFree(), rig.Coins));

        rig.Pass(hours: 0.2);
        // At 24.1 hours the new spin first pays the 10 coins left from before the crash, then
        // decides its own prize. Collecting a slice other than the decided one gives null and
        // leaves that prize in place.
        var slice = wheel.SpinFree();
        Assert.Equal(10, rig.Coins);
        Assert.Null(wheel.Collect(0));
        Assert.NotNull(wheel.Collect(slice));
        rig.Crash();

        Assert.Null(rig.Get<ISpinWheelService>().Collect(slice));
        Assert.Equal(20, rig.Coins);
    }

    [Fact]
    public void Ad_spins_and_free_coins_run_out_for_the_day_and_a_double_click_pays_once()
    {
        using var rig = new FrameworkRig(Bare with { SpinWheel = Wheel, CoinShop = new() { FreeCoinsPerDay = 3 } });
        Assert.False(rig.Watch(Shop().ClaimFreeCoins(), toTheEnd: false));
        for (var i = 0; i < 3; i++)
        {
            // Both claims start before the ad is finished, as in a double click. The second must
            // fail without using up one of the day's three.
            var (claim, claimAgain) = (Shop().ClaimFreeCoins(), Shop().ClaimFreeCoins());
            Assert.Equal((true, false), (rig.Watch(claim), rig.Await(claimAgain)));
            var (spin, spinAgain) = (Spins().SpinWithAd(), Spins().SpinWithAd());
            Spins().Collect(rig.Watch(spin));
            Assert.Equal(-1, rig.Await(spinAgain));
        }

        rig.Restart();
        Assert.Equal((false, -1), (rig.Await(Shop().ClaimFreeCoins()), rig.Await(Spins().SpinWithAd())));
        // Three rounds of 50 free coins and 10 from the wheel make 180. No ad was shown since the
        // restart, so a used-up offer is refused before the player has to watch anything.
        Assert.Equal((180, 0), (rig.Coins, rig.Ads.Shows));

        rig.Pass(hours: 12);
        Assert.Equal((3, 3), (Shop().FreeCoinsLeft, Spins().AdSpinsLeft));

        // The service is looked up on each call because the restart replaces it.
        ICoinShopService Shop() => rig.Get<ICoinShopService>();
        ISpinWheelService Spins() => rig.Get<ISpinWheelService>();
    }

    [Fact]
    public void A_day_never_has_two_missions_of_a_kind_nor_one_for_a_locked_wheel()
    {
        using var rig = new FrameworkRig(Bare with { DailyMissions = new() });
        // Missions are drawn anew each day, so one day could pass by luck; 40 days make a repeated
        // kind or a mission for the missing wheel likely to show.
        for (var day = 0; day < 40; day++, rig.Pass(hours: 24))
        {
            var types = rig.Get<IDailyMissionsService>().Missions.Select(mission => mission.Definition.Type).ToList();
            Assert.Equal((3, 3), (types.Count, types.Distinct().Count()));
            Assert.DoesNotContain(MissionType.SpinWheel, types);
        }
    }

    [Fact]
    public void Missions_advance_from_play_and_keep_their_progress_over_a_restart()
    {
        // One mission of each type, and as many a day as there are types, puts them all in play at
        // once. The shared key matters to the custom one, which should react to "serve" and not to
        // "tips".
        MissionDefinition[] pool =
        [
            .. Enum.GetValues<MissionType>()
                .Select(type => MissionDefinition.Of($"{type}", type, 1000, "", 5) with { CustomKey = "serve" }),
        ];
        using var rig = new FrameworkRig(Bare with { SpinWheel = Wheel, DailyMissions = new() { Pool = pool, MissionsPerDay = 8 } });
        rig.WinLevel(stars: 2);
        rig.Watch(rig.Get<ISpinWheelService>().SpinWithAd());
        rig.Earn(100, "cheat");
        rig.Earn(100, "mission_bonus");
        rig.Get<IEconomyService>().TrySpend(Bare.SoftCurrency, 60, "cups");
        rig.Get<IDailyMissionsService>().Report("tips", 7);
        rig.Get<IDailyMissionsService>().Report("serve", 3);

        rig.Restart();

        var missions = rig.Get<IDailyMissionsService>().Missions.OrderBy(mission => mission.Definition.Type);
        // Sorted by type, the 60 is what was spent and the 3 what was served. The 25 comes from
        // the won level: coins from the cheat and the mission bonus don't count as earned.
        Assert.Equal([1, 1, 2, 1, 1, 60, 25, 3], missions.Select(mission => mission.Progress));
    }

    [Fact]
    public void A_mission_and_the_bonus_pay_once_and_midnight_brings_new_ones()
    {
        MissionDefinition[] pool = [new() { Type = MissionType.Custom, CustomKey = "serve" }];
        using var rig = new FrameworkRig(Bare with { DailyMissions = new() { Pool = pool } });
        Missions().Report("serve", 2);
        Assert.Null(Missions().Claim(0));
        // Progress stops at the target of 3. Adding int.MaxValue to 2 without a limit would
        // overflow to a negative number.
        Missions().Report("serve", int.MaxValue);
        Assert.Equal((3, true), (Missions().Missions[0].Progress, Missions().HasNotification));
        // The bonus isn't due until the mission has been claimed, and an index out of range gives
        // null instead of throwing. The second call runs because the first gave null, so one
        // assertion covers both.
        Assert.Null(Missions().ClaimBonus() ?? Missions().Claim(-1));

        Missions().Claim(0);
        Missions().ClaimBonus();
        rig.Crash();
        Assert.Null(Missions().Claim(0) ?? Missions().ClaimBonus());
        Assert.Equal(250, rig.Coins);

        rig.Pass(hours: 12);
        Assert.Equal((0, false), (Missions().Missions[0].Progress, Missions().BonusClaimed));

        IDailyMissionsService Missions() => rig.Get<IDailyMissionsService>();
    }
}
