namespace Cafe;

/// <summary>A fruit bowl or the chocolate bottle beside the waffle iron.</summary>
public sealed class WaffleTopping : BarStation
{
    private Sequence? running;

    public required ToppingData Topping { get; init; }

    /// <summary>Fruit: the point over the bowl that pieces fly from. Chocolate: the bottle, a child with its origin at its base.</summary>
    public required Node Source { get; init; }

    /// <summary>The bottle's tip, a child of it; none for fruit.</summary>
    public Node? Nozzle { get; init; }

    public StreamVisual? Stream { get; init; }

    /// <summary>Degrees.</summary>
    public float Tilt { get; init; } = 150;

    /// <summary>The height of the tip over the waffle.</summary>
    public float Over { get; init; } = 0.14f;

    public bool IsBusy => running is { IsActive: true };

    public void ResetStation()
    {
        running?.Kill();
        Stream?.Hide();
    }

    protected override void OnTap()
    {
        if (Day.WaffleIron is not { } iron || IsBusy)
            return;

        if ((Day.Progress.IsUnlocked(iron.Waffle) ? iron.Refusal(Topping) : "bar.locked") is { } refusal)
        {
            Reject(refusal);
            return;
        }

        Feedback.Play(Config.Tap);
        if (Nozzle == null)
        {
            BarFeedback.Squash(Node, 0.08f);
            iron.AddFruit(Topping, Source.Position);
        }
        else
        {
            iron.TakeChocolate(Topping);
            running = Drizzle(iron, Nozzle);
        }
    }

    private Sequence Drizzle(WaffleMaker iron, Node nozzle)
    {
        var time = Config.ToppingTime * 1.6f;
        var tip = iron.Top + Vector3.Up * Over;
        var sway = Vector3.Right * 0.07f;
        var trip = new BottleTrip(Source, nozzle, tip, BottleTrip.TiltTowards(Source, iron.Top, Tilt));
        return trip.Leave(0.4f, 0.32f)
            .Then(() =>
            {
                iron.ShowChocolate(Topping, time);
                Feedback.Play(Config.Squeeze);
                Stream?.Show(tip, iron.Top, Topping.Color, time);
            })
            .Then(trip.Sway(sway, time / 2))
            .Then(trip.Sway(-sway, time / 2))
            .Then(trip.Straighten(0.16f))
            .Then(trip.Return(0.4f, 0.3f));
    }
}
