/*
 * Plays small bars with scripted taps and with the automatic player, and checks how refused and
 * kept taps are understood. A TestBar supplies the host, the game driver and the guests, and a
 * BarAnswer built before a tap tells afterwards what came of it. Where a Barista plays, each turn
 * asks NextTap, reports the choice through Tapped, sends it to the game and runs the host for
 * Pace.Fast, so that its own picture keeps step with the bar.
 */
using Cafe;
using Cafe.Tools;
using Tests.Stations;
using Cafe.Content;
using static Cafe.Content.CoffeeMenu;

namespace Tests;

public class BaristaTests
{
    [Fact]
    public void The_automatic_player_reads_a_refusal_off_the_screen_as_the_answer_to_its_own_tap()
    {
        using var bar = new TestBar(Counter);
        bar.Welcome(Latte, CaramelSauce);
        var sauce = bar.Game.Station<ToppingStation>(bottle => bottle.Topping == CaramelSauce);
        var latte = bar.Game.Station<DispenserButton>(button => button.Drink == Latte);
        var bin = bar.Game.Station<TrashBin>();

        // No cup stands on the bar yet, so the sauce is refused with the coffee-first words.
        var early = Answer(sauce);

        // Another refusal in the same frame is no answer to this tap.
        var point = GameDriver.Reach(sauce)!.Value;
        // Pressed through Input and not through Answer, so no BarAnswer is attached to this
        // refusal, and the latte tapped next has to come out clean.
        Input.Press(point);
        Input.Release(point);
        var taken = Answer(latte);
        // The bin is tapped only once the latte has landed, so its answer concerns a cup at rest.
        bar.Host.RunUntil(() => bar.Cups.Count == 1 && !bar.Cups[0].IsMoving);
        var wanted = Answer(bin);

        // Compared in order of tapping: words for the sauce, null for the accepted latte, and
        // Wordless for the bin, which answers without any text.
        Assert.Equal(
            [TestBar.Text("bar.coffee_first"), null, BarAnswer.Wordless], new[] { early, taken, wanted }.Select(answer => answer.Said));
        Assert.StartsWith("Day 2: a tap on coffee_bar/caramel_sauce was refused with", early.Refusal);
        Assert.Null(taken.Refusal);

        (string? Said, string? Refusal) Answer(Component target)
        {
            // Must exist before the tap, since it is to tell what this tap changes on the screen.
            var answer = new BarAnswer(bar.Game, target);
            bar.Game.Tap(target);
            return (answer.Said(), answer.Refusal());
        }
    }

    [Fact]
    public void The_automatic_player_does_not_ask_again_for_a_kept_scoop_while_it_taps_other_things()
    {
        // The strawberry for the second cup is kept until the first cup has landed, and the ice sandwich is tapped meanwhile.
        using var bar = new TestBar(IceCreamMenu.Counter);
        // Strawberry is in one line only, so a second tap on its tub can only be the barista
        // asking again.
        bar.Welcome(
            TestBar.Line(IceCreamMenu.ScoopCup, IceCreamMenu.Mint, IceCreamMenu.Vanilla),
            TestBar.Line(IceCreamMenu.ScoopCup, IceCreamMenu.Strawberry, IceCreamMenu.Mint),
            TestBar.Line(IceCreamMenu.IceSandwich));
        var strawberry = bar.Game.Station<ScoopTub>(tub => tub.Flavor == IceCreamMenu.Strawberry);
        var barista = new Barista(bar.Day);
        List<Component> taps = [];

        // The condition doubles as the loop body: each check makes at most one tap, runs the host
        // a little and then looks for the strawberry.
        bar.Host.RunUntil(() =>
        {
            if (barista.NextTap() is { } tap)
            {
                barista.Tapped(tap);
                bar.Game.Tap(tap);
                taps.Add(tap);
            }

            bar.Host.Run(Pace.Fast);
            return bar.Goods.Exists(good => good.HasTopping(IceCreamMenu.Strawberry));
        });

        // Without a tap on something other than a tub, the case would not have come up and the
        // next check would prove nothing.
        Assert.Contains(taps, tap => tap is not ScoopTub);
        // This overload counts only the strawberry tub; taps on other stations may stand beside it
        // in the list.
        Assert.Single(taps, strawberry);
    }

    [Fact]
    public void The_automatic_player_does_not_ask_again_for_a_kept_scoop_when_a_sauce_goes_on_a_good_of_that_flavour()
    {
        // The mint that starts the cup is kept while a new cone lands, and meanwhile the fudge goes on the cone that has mint.
        using var bar = new TestBar(IceCreamMenu.Counter);
        var fudged = bar.Welcome(IceCreamMenu.Cone, IceCreamMenu.Strawberry, IceCreamMenu.Mint, IceCreamMenu.Fudge);
        // Leaves the first cone lacking nothing but its fudge.
        bar.Make(IceCreamMenu.Strawberry, IceCreamMenu.Mint);
        var plain = bar.Welcome(IceCreamMenu.Cone, IceCreamMenu.Strawberry, IceCreamMenu.Berry);
        var cup = bar.Welcome(IceCreamMenu.ScoopCup, IceCreamMenu.Mint, IceCreamMenu.Vanilla);
        var mint = bar.Game.Station<ScoopTub>(tub => tub.Flavor == IceCreamMenu.Mint);
        var barista = new Barista(bar.Day);
        bar.Tap(IceCreamMenu.Strawberry);
        // The taps around this one are made by the test itself, so the barista knows only of the
        // mint it is told about here.
        barista.Tapped(mint);
        bar.Tap(IceCreamMenu.Mint, IceCreamMenu.Fudge);
        List<string> refused = [];

        bar.Host.RunUntil(() =>
        {
            if (barista.NextTap() is { } tap)
            {
                var answer = new BarAnswer(bar.Game, tap);
                barista.Tapped(tap);
                bar.Game.Tap(tap);
                // Read directly after the tap, so a refusal is put down to the tap that caused it.
                if (answer.Refusal() is { } refusal)
                    refused.Add(refusal);
            }

            bar.Host.Run(Pace.Fast);
            return fudged.IsComplete && plain.IsComplete && cup.IsComplete;
        }, 60);

        Assert.Empty(refused);
    }
}
