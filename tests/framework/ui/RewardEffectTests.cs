/*
 * Checks what the player sees and hears on a reward or a win: coins flying to the currency pill,
 * praise banners, floating texts, the plus button and confetti. A test builds a headless UI, moves
 * simulated time forward with the host, then reads the widgets and the recorded sounds and
 * haptics. Coin tests go through Grant, which credits the balance before the flight starts, so the
 * pill may lag behind the true amount. Open adds the floating text, praise banner and cannons,
 * which the plain TestUI scene lacks.
 */
using Zorvel;
using Zorvel.UI;

namespace Tests;

public sealed class RewardEffectTests
{
    /// <summary>
    /// A coin before the last carries amount / coins rounded down. For 100 over 12 coins that is 8,
    /// so eleven coins bring 88 and the last brings 12. For 1 over 4 coins the share is 0, and the
    /// pill stays at 0 until the last one lands.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0)]
    [InlineData(9, 6, 5)]
    [InlineData(100, 12, 88)]
    public void The_pill_counts_up_coin_by_coin_and_the_last_carries_the_remainder(long amount, int coins, long beforeLast)
    {
        using var ui = Open();
        var pill = ui.Find<CurrencyPill>();
        var flight = Grant(ui, amount);
        // A second into the flight no coin has landed: the pill shows 0 although the balance
        // already holds the amount.
        ui.Host.Run(1);
        Assert.Equal(0, pill.Shown);

        ui.Host.RunUntil(() => ui.Heard.Of(cues => cues.CoinCollect).Count == coins - 1);
        Assert.Equal(beforeLast, pill.Shown);
        ui.Host.RunUntil(() => flight.IsCompleted);
        Assert.Equal($"{amount}", pill.AmountLabel!.Text);
        // Pitch climbs by 0.035 a coin, so the twelfth sounds at 1.385.
        Assert.Equal(1 + 0.035f * (coins - 1), ui.Heard.Of(cues => cues.CoinCollect)[^1], 0.001f);
        // Integer division rounding up: one haptic for every three coins begun, which makes 2 for
        // 4 coins and 4 for 12.
        Assert.Equal((coins + 2) / 3, ui.Heard.Haptics.Count);
    }

    [Fact]
    public void A_flight_whose_coins_are_destroyed_still_ends_and_the_pill_finds_the_balance()
    {
        using var ui = Open();
        var pill = ui.Find<CurrencyPill>();
        var flight = Grant(ui, 50);
        ui.Host.Run(0.2f);
        // With its coins gone, nothing is left to land and report, yet the task has to end, or
        // whoever awaits the flight would hang. The pill then takes the 50 from the balance.
        ui.Find<CoinFly>().Node.DestroyChildren();
        ui.Host.Run(0.6f);
        Assert.Equal((true, 50), (flight.IsCompleted, pill.Shown));

        // Two flights overlap here. The pill must end on 50 + 50 + 7 = 107, whichever flight
        // finishes last.
        Grant(ui, 50);
        Grant(ui, 7);
        ui.Host.Run(3);
        Assert.Equal(107, pill.Shown);
    }

    [Fact]
    public void With_no_pill_in_sight_nothing_flies_and_the_balance_shows_when_it_returns()
    {
        using var ui = Open();
        var pill = ui.Find<CurrencyPill>();
        // An inactive pill is no target, so Play returns a finished task. The pill reads the
        // balance again when it is switched back on.
        pill.Node.Active = false;
        Assert.True(Grant(ui, 30).IsCompleted);
        pill.Node.Active = true;
        Assert.Equal(30, pill.Shown);
    }

    [Theory]
    [InlineData(-1, "praise.good", 1, HapticType.Medium)]
    [InlineData(2, "praise.awesome", 1.12f, HapticType.Medium)]
    [InlineData(9, "praise.perfect", 1.18f, HapticType.Success)]
    public void Praise_replaces_the_last_banner_and_rises_with_its_tier(int tier, string word, float pitch, HapticType haptic)
    {
        using var ui = Open();
        var text = ui.Find<FloatingText>();
        text.Praise("Rush!", Color.White, Color.Black);
        // A banner is up at 0.9 s and gone by 1.3 s. The first is 1.1 s old when it is replaced,
        // so an ending left over from it would spoil the second within the next 0.9 s.
        ui.Host.Run(1.1f);
        text.Praise((PraiseTier)tier);
        ui.Host.Run(0.9f);

        Assert.Equal((word, 1, Vector2.Zero), (text.PraiseLabel!.Text, text.PraiseLabel.Alpha, text.PraiseBanner!.AnchoredPosition));
        // The banner with free text plays at 1.06. Exact comparison works because the recorder
        // rounds pitches to three decimals.
        Assert.Equal([1.06f, pitch], ui.Heard.Of(cues => cues.Praise));
        Assert.Equal(haptic, ui.Heard.Haptics[^1]);
        ui.Host.Run(0.4f);
        Assert.False(text.PraiseBanner.Active);
    }

    [Fact]
    public void Floating_text_starts_over_its_point_unless_that_is_behind_the_camera_and_is_reused()
    {
        using var ui = Open();
        var camera = new Node("Camera", Scenes.Persistent).Add<Camera>();
        var (text, node, point) = (ui.Get<IFloatingText>(), ui.Find<FloatingText>().Node, new Vector3(1, 1, 5));
        // The negated point lies behind the camera and must yield no label, which is why a single
        // one is found below.
        text.Show("behind", -point);
        text.Show("+5", point, Color.Black.WithAlpha(0.5f));
        var label = Assert.Single(node.GetAllInChildren<Label>());
        // The half-transparent colour leaves the label's own Alpha at 1, since Alpha is what the
        // fade works on.
        Assert.Equal(1, label.Alpha);
        Assert.True(Vector2.Distance(camera.WorldToScreen(point).XY, label.Node.Position.XY) < 0.01f);

        ui.Host.Run(1);
        // The first text has run out, so its label is taken again. Text and Alpha must both be set
        // anew, or the old fade would carry over.
        text.Show("+6", point);
        Assert.Equal(("+6", 1), (label.Text, label.Alpha));
    }

    [Fact]
    public void Floating_text_from_the_top_of_the_screen_ends_its_rise_on_the_screen()
    {
        using var ui = Open();
        var text = ui.Find<FloatingText>();
        var top = new RectNode("Top", ui.Root.OverlayLayer) { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), Size = new(10, 10) };

        text.Show("Friendship +1", top, Color.White, 0.9f);
        ui.Host.Run(text.Duration * 0.95f);

        var label = Assert.Single(text.Node.GetAllInChildren<Label>());
        // Despite its name this is a point near the text's upper edge: 0.45 of the height above
        // the centre. Positions count from the middle of the layer, so half the layer's height,
        // 360 of 720, is the top of the screen.
        var middle = label.RectNode.AnchoredPosition.Y + label.PreferredSize(label.RectNode.Size.X).Y * 0.45f;
        Assert.InRange(middle, 0, text.RectNode.Size.Y / 2);
    }

    /// <summary>What one serve may say at once, each a little lower than the last, and some from the top of the screen.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void Floating_texts_said_together_at_one_place_can_each_be_read(float fromTop)
    {
        using var ui = Open();
        var text = ui.Find<FloatingText>();
        var spot = new RectNode("Spot", ui.Root.OverlayLayer) { AnchorMin = new(0.5f, 1 - fromTop), AnchorMax = new(0.5f, 1 - fromTop) };
        string[] said = ["Friendship +1", "+12  (tip +3)", "Perfect!", "+25", "Back tomorrow: 2 cookies", "Thank you!"];
        foreach (var (i, words) in said.Index())
        {
            spot.AnchoredPosition = new(0, -12 * i);
            text.Show(words, spot, Color.White, 1 + 0.05f * i);
        }

        // Each may drift sideways and catch up with another, at any moment of its rise while it can still be read.
        for (var elapsed = 0f; elapsed < text.Duration * 0.7f; elapsed += 0.05f)
        {
            // Counting the labels first keeps the overlap check honest: it would pass for nothing
            // if texts had faded early.
            var shown = text.Node.GetAllInChildren<Label>().Where(label => label.Alpha > 0.5f).Select(Area).ToList();
            Assert.Equal(said.Length, shown.Count);
            // Comparing a label with those after it covers each pair once and never a label with
            // itself.
            Assert.All(shown.Index(), one => Assert.DoesNotContain(shown.Skip(one.Index + 1), other => other.Overlaps(one.Item)));
            ui.Host.Run(0.05f);
        }

        static Rect Area(Label label)
        {
            // Measures the words as drawn, wrapped and scaled. The label's own rectangle is 860
            // wide whatever it says, and would overlap its neighbours.
            var size = label.PreferredSize(label.RectNode.Size.X) * label.RectNode.Scale;
            return new(label.RectNode.AnchoredPosition - size / 2, size);
        }
    }

    [Fact]
    public void The_plus_shows_only_with_a_coin_shop_and_says_when_that_unlocks()
    {
        // Closed before the next TestUI starts, because the runtime and its scenes are reached
        // through static members.
        using (var without = new TestUI())
            Assert.False(without.Find<CurrencyPill>().AddButton!.Node.Active);

        using var ui = new TestUI(configure: config => config with { CoinShop = new() { UnlockLevel = 5 } });
        ui.Host.Click(ui.Find<CurrencyPill>().AddButton!);
        Assert.Equal("feature.locked", ui.Find<Toast>().Label.Text);
    }

    [Fact]
    public void Confetti_fires_on_a_win()
    {
        using var ui = Open();
        ui.Flow.Play();
        Assert.False(ui.Get<ConfettiCannons>().IsPlaying);
        ui.Flow.Session.Win();
        Assert.True(ui.Get<ConfettiCannons>().IsPlaying);
    }

    /// <summary>
    /// Credits the balance, then starts the flight from the overlay layer. The task ends with the
    /// flight, or is finished at once when no pill is in sight.
    /// </summary>
    private static Task Grant(TestUI ui, long amount)
    {
        var economy = ui.Get<IEconomyService>();
        economy.Add(economy.Soft, amount, "test");
        return ui.Get<CoinFly>().Play(economy.Soft, amount, ui.Root.OverlayLayer);
    }

    private static TestUI Open() => new(ui =>
    {
        var overlay = TestUI.Fill(ui.Root.OverlayLayer);
        var banner = new RectNode("Banner", overlay);
        var label = new Template<Label>(() => new RectNode("Text") { SizeDelta = new(860, 150) }.Add<Label>());
        overlay.Add(new FloatingText { LabelTemplate = label, PraiseBanner = banner, PraiseLabel = banner.Add<Label>() });
        overlay.Add(new ConfettiCannons { Systems = [new Node("Cannon", overlay).Add(new ParticleSystem { InCanvas = true, Burst = 5 })] });
    });
}
