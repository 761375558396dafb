/*
 * Drives the ads service through FrameworkRig, whose ScriptedAds raises an SDK event only when a
 * test asks for it. A show is a task that stays open until such an event, or time passed with
 * Host.Run, settles it. The tests therefore start a show, script the events, and only then await
 * the answer. What they check is that answer, whether the sound is paused, and which events were
 * tracked.
 */
using Zorvel;

namespace Tests;

public class AdsTests
{
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void A_reward_counts_until_shortly_after_the_close_and_callers_share_the_answer(float late, bool earned)
    {
        using var rig = new FrameworkRig();
        // The second call joins the show the first one began, which is why a single event, for
        // "revive", is tracked below.
        var (first, second) = (rig.Get<IAdsService>().ShowRewarded("revive"), rig.Get<IAdsService>().ShowRewarded("shop"));
        Assert.True(Audio.Paused);

        rig.Ads.Close(rewarded: false);
        // The reward comes after the close here. 0.3 seconds late still earns it and 0.6 does not,
        // so the service's wait must end between the two.
        rig.Host.Run(late);
        rig.Ads.Reward();

        Assert.Equal((earned, earned, false), (rig.Await(first), rig.Await(second), Audio.Paused));
        Assert.Equal([$"ad_rewarded placement=revive rewarded={earned}"], rig.Tracked);
        // An ad closed without a reward gives false, even when the show before it was earned.
        Assert.False(rig.Watch(rig.Get<IAdsService>().ShowRewarded("shop"), toTheEnd: false));
    }

    [Fact]
    public void A_failed_display_ends_its_own_show_once_and_not_the_next()
    {
        using var rig = new FrameworkRig();
        var failed = rig.Get<IAdsService>().ShowRewarded("revive");
        rig.Ads.FailToDisplay();
        // The failure has already ended this show, so the close that follows must neither track a
        // second event nor end the next one.
        rig.Ads.Close(rewarded: false);
        Assert.Equal((false, false), (rig.Await(failed), Audio.Paused));

        var next = rig.Get<IAdsService>().ShowRewarded("revive");
        rig.Host.Run(1);

        Assert.True(rig.Watch(next));
        Assert.Equal(2, rig.Tracked.Count);
    }

    [Fact]
    public void Failed_loads_back_off_to_about_a_minute()
    {
        using var rig = new FrameworkRig(options: new() { FrameTime = 0.25f });
        rig.Ads.HasFill = false;
        rig.Watch(rig.Get<IAdsService>().ShowRewarded("revive"));

        // The seven gaps add up to 190 seconds, so 195 reaches the eighth load but not a ninth.
        rig.Host.Run(195);

        // The first load succeeded before HasFill was turned off, so it is no part of the
        // back-off.
        var loads = rig.Ads.LoadTimes[1..];
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], loads.Zip(loads.Skip(1), (before, after) => (int)(after - before)));
    }

    [Fact]
    public void A_release_without_a_key_shows_and_tracks_nothing()
    {
        using var rig = new FrameworkRig(FrameworkRig.Defaults with { Ads = null });

        Assert.False(rig.Await(rig.Get<IAdsService>().ShowRewarded("revive")));
        Assert.Empty(rig.Tracked);
        Assert.Empty(rig.Ads.LoadTimes);
    }

    [Theory]
    [InlineData("CLOSE (REWARD)", true)]
    [InlineData("SKIP (NO REWARD)", false)]
    public void The_simulated_ad_is_modal_and_holds_its_buttons_back(string button, bool earned)
    {
        using var rig = new FrameworkRig(options: new() { Describe = info => info with { IsEditor = true } });
        rig.Get<GamePause>().Pause(this);
        var ad = rig.Get<IAdsService>().ShowRewarded("revive");
        rig.Host.Run(1);
        rig.Host.PressBack();
        Assert.Equal((false, true), (Input.BackPressed, Audio.Paused));
        Assert.Empty(Scenes.FindAll<Button>());
        // A second overlay is refused while the first is up.
        Assert.False(rig.Await(SimulatedOverlay.Show("Another", "OK", null)));

        // No button exists after one second, yet the click must find one after about 1.3.
        rig.Host.Run(0.3f);
        rig.Click(button);
        rig.Host.PressBack();

        Assert.Equal((earned, true, false), (rig.Await(ad), Input.BackPressed, Audio.Paused));
    }
}
