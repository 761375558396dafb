namespace Cafe;

/// <summary>A topping station of a goods counter: an icing bag, a shaker, or a stack of boxes or domed lids.</summary>
public sealed class BakeryTopping : BarStation
{
    private Sequence? running;

    public required ToppingData Topping { get; init; }

    /// <summary>A child: the bag or shaker that hops over the good, or the top box of the stack.</summary>
    public required Node Source { get; init; }

    /// <summary>Where the topping comes out, a child of the source. Boxes have none.</summary>
    public Node? Nozzle { get; init; }

    /// <summary>The height of the nozzle over the good's top.</summary>
    public float Over { get; init; } = 0.12f;

    /// <summary>Degrees about the world's X axis while it works: a bag leans a little, a shaker turns over.</summary>
    public float Tilt { get; init; } = -25;

    /// <summary>It rattles rather than squeezes.</summary>
    public bool Shakes { get; init; }

    public bool IsBusy => running is { IsActive: true };

    public bool Use()
    {
        if (Day.Making is not { } counter)
            return false;
        if (!Day.Progress.IsUnlocked(Topping))
            return Reject("bar.locked");
        if (IsBusy)
            return false;
        if (counter.Target(Topping, out var reason) is not { } good)
            return Reject(reason!);

        good.AddTopping(Topping);
        if (Topping.Closes)
            SendBox(good);
        else
            running = Pipe(good);
        return true;
    }

    public void ResetStation() => running?.Kill();

    protected override void OnTap()
    {
        // Piping outlasts the grace of a kept tap, and the tap is promised for when it ends. One for each good still to dress.
        if (!Waits())
            Use();
        else if (Day.Making is { } counter && counter.StillToDo(Topping) is var most
            && !Day.Keep(this, () => !Waits(), () => Use(), CafeDay.KeepSeconds, holds: () => IsBusy, most))
            Reject(counter.WhySpare(Topping, promised: most));
    }

    private bool Waits() => IsBusy || (Day.Making?.OnlyWaits(Topping) ?? false);

    private void SendBox(BakedGood good)
    {
        BarFeedback.Squash(Source, 0.08f);
        Feedback.Play(Config.Pickup);
        good.ShowBox(Source.Position + Vector3.Up * 0.04f, Day);
    }

    private Sequence Pipe(BakedGood good)
    {
        var time = 2 * Config.ToppingTime;
        var side = good.Node.Right * 0.06f;
        var trip = new BottleTrip(Source, Nozzle ?? Source, good.Top + Vector3.Up * Over, Quaternion.Around(Vector3.Right, Tilt));
        var piping = trip.Leave(0.35f, 0.3f).Then(() =>
        {
            if (good.Exists())
                good.ShowTopping(Topping, time);
            Feedback.Play(Shakes ? Config.Ice : Config.Squeeze, Shakes ? 1.3f : 1);
            Feedback.Haptic(HapticType.Light);
        });

        if (Shakes)
        {
            for (var i = 0; i < 4; i++)
                piping.Then(trip.Sway(side * (i % 2 == 0 ? 0.7f : -0.7f), time / 4));
            piping.Then(() => Feedback.Play(Config.Ice, 1.45f, volume: 0.7f));
        }
        else
        {
            piping.Then(trip.Sway(side, time / 4)).Then(trip.Sway(-side, time / 2));
        }

        return piping.Then(trip.Sway(Vector3.Zero, time / 4)).Then(trip.Straighten(0.14f)).Then(trip.Return(0.35f, 0.28f));
    }
}
