namespace Cafe;

/// <summary>A sauce, syrup, cream or marshmallow station. A tap tops the cup that needs it at once; the shows play in turn.</summary>
public sealed class ToppingStation : BarStation
{
    private const float LowestClearance = 0.04f;

    private readonly Queue<Cup> waiting = [];
    private Sequence? running;

    public required ToppingData Topping { get; init; }

    /// <summary>A child with its origin at its base, which flies to the cup. For marshmallows, the jar's lid.</summary>
    public required Node Bottle { get; init; }

    /// <summary>The bottle's tip, a child of it. For marshmallows, the mouth of the jar.</summary>
    public required Node Nozzle { get; init; }

    /// <summary>Not under the bottle.</summary>
    public StreamVisual? Stream { get; init; }

    /// <summary>Degrees; 180 is upside down, and 0 suits a pump.</summary>
    public float Tilt { get; init; } = 150;

    /// <summary>The height of the tip over the brim.</summary>
    public float Over { get; init; } = 0.14f;

    public bool IsBusy => IsShowing || waiting.Count > 0;

    private bool IsShowing => running is { IsActive: true };

    public void ResetStation()
    {
        waiting.Clear();
        running?.Kill();
        Stream?.Hide();
    }

    protected override void OnTap()
    {
        if (Day.ToppingTarget(Topping, out var reason) is not { } cup)
        {
            Reject(reason!);
            return;
        }

        cup.AddTopping(Topping);
        Feedback.Play(Config.Tap);
        waiting.Enqueue(cup);
    }

    protected override void Update()
    {
        if (IsShowing || !waiting.TryPeek(out var cup) || (cup.Exists() && cup.IsHopping))
            return;

        waiting.Dequeue();
        if (cup.Exists())
            running = Topping.Kind == ToppingKind.Marshmallow ? Toss(cup) : Squeeze(cup);
    }

    private Sequence Squeeze(Cup cup)
    {
        var time = Config.ToppingTime;
        var brim = cup.RestingBrim;
        var tip = brim + cup.Node.Up * Over;
        var trip = new BottleTrip(Bottle, Nozzle, tip, BottleTrip.TiltTowards(Bottle, brim, Tilt));

        // An upright bottle would otherwise hang down beside the cup, or inside it.
        if (Tilt < 1 && brim.Y + LowestClearance - trip.Spot.Y is var lift and > 0)
            (trip.Spot, tip) = (trip.Spot + Vector3.Up * lift, tip + Vector3.Up * lift);

        var sway = Vector3.Right * 0.05f * cup.Liquid.Node.WorldScale.X;
        return trip.Leave(0.45f, 0.32f)
            .Then(() => Dispense(cup, tip, brim, time))
            .Then(trip.Sway(sway, time / 2))
            .Then(trip.Sway(-sway, time / 2))
            .Then(trip.Straighten(0.16f))
            .Then(trip.Return(0.45f, 0.3f));
    }

    private void Dispense(Cup cup, Vector3 tip, Vector3 brim, float time)
    {
        Bottle.ScaleTo(Bottle.LocalScale * new Vector3(0.88f, 1.05f, 0.88f), time / 4, Ease.InOutSine).Yoyo(4);
        if (!cup.Exists())
            return;
        cup.ShowTopping(Topping, time);
        Feedback.Play(Topping.Kind == ToppingKind.Cream ? Config.SteamHiss : Config.Squeeze);
        Stream?.Show(tip, brim - Vector3.Up * 0.02f, Topping.Color, time);
    }

    private Sequence Toss(Cup cup)
    {
        var lid = Bottle;
        var home = RestPose.Of(lid);
        return Tweens.Sequence(lid)
            .Then(lid.MoveTo(home.Position + Vector3.Up * 0.07f, 0.12f))
            .Join(lid.TurnTo(home.Rotation * Quaternion.Euler(0, 0, 25), 0.12f))
            .Then(() =>
            {
                if (cup.Exists())
                    cup.TossIn(Topping, Nozzle.Position);
                BarFeedback.Squash(Node, 0.08f);
                Feedback.Haptic(HapticType.Light);
            })
            .Wait(0.45f)
            .Then(lid.MoveTo(home.Position, 0.15f, Ease.InQuad))
            .Join(lid.TurnTo(home.Rotation, 0.15f))
            .OnKill(() => home.ApplyTo(lid));
    }
}
