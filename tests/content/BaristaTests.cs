using Cafe;
using Cafe.Tools;
using Tests.Stations;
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

        var early = Answer(sauce);

        // Another refusal in the same frame is no answer to this tap.
        var point = GameDriver.Reach(sauce)!.Value;
        Input.Press(point);
        Input.Release(point);
        var taken = Answer(latte);
        bar.Host.RunUntil(() => bar.Cups.Count == 1 && !bar.Cups[0].IsMoving);
        var wanted = Answer(bin);

        Assert.Equal(
            [TestBar.Text("bar.coffee_first"), null, BarAnswer.Wordless], new[] { early, taken, wanted }.Select(answer => answer.Said));
        Assert.StartsWith("Day 2: a tap on coffee_bar/caramel_sauce was refused with", early.Refusal);
        Assert.Null(taken.Refusal);

        (string? Said, string? Refusal) Answer(Component target)
        {
            var answer = new BarAnswer(bar.Game, target);
            bar.Game.Tap(target);
            return (answer.Said(), answer.Refusal());
        }
    }
}
