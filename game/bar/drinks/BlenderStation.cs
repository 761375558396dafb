/*
 * Runs one drink at a time through a single tween sequence: fill the jar, whirr, tip it, pour,
 * swing back. TryStart accepts a drink only when the seat is empty and that sequence is over;
 * otherwise the base class queues it if there is room. Update offers the finished cup to the tray
 * once the sequence has ended, and Release then empties the seat and tries the oldest waiting
 * drink.
 */
namespace Cafe;

/// <summary>The bar's blender: it fills its jar, whirrs, and tips the jar over the one cup beside it.</summary>
public sealed class BlenderStation : DrinkMaker, ICupHolder
{
    private const float FillTime = 0.35f;
    private const float PourTime = 0.8f;

    private Cup? cup;
    private Sequence? run;

    /// <summary>The jar with its lid, unturned at rest. It tips sideways about its origin, towards the seat.</summary>
    public required Node Jar { get; init; }

    public required LiquidVolume JarLiquid { get; init; }

    /// <summary>The jar's lip, a child of it. Once the jar has tipped, this should be over the seat.</summary>
    public required Node Spout { get; init; }

    /// <summary>Where the cup's foot stands, left or right of the base.</summary>
    public required Node Seat { get; init; }

    public StreamVisual? Stream { get; init; }

    public StationGauge? Gauge { get; init; }

    /// <summary>Degrees.</summary>
    public float Tilt { get; init; } = 105;

    public bool IsBlending => run is { IsActive: true };

    public override IEnumerable<Cup> Cups => cup.Exists() ? [cup] : [];

    public void Release(Cup cup)
    {
        if (cup != this.cup)
            return;
        // Cleared before StartNext, because TryStart refuses while the seat still holds a cup.
        this.cup = null;
        Gauge?.Hide();
        StartNext();
    }

    public override void ResetMachine()
    {
        base.ResetMachine();
        run?.Kill();
        cup?.Node.Destroy();
        cup = null;
        JarLiquid.Clear();
        // Completing a tween puts the jar at that tween's end, so the rest rotation is set only
        // afterwards.
        Tweens.Kill(Jar, complete: true);
        Jar.LocalRotation = Quaternion.Identity;
        Gauge?.Hide();
        Stream?.Hide();
    }

    protected override void Update()
    {
        if (cup != null && !IsBlending && TryMoveToTray(cup))
            Release(cup);
    }

    protected override bool TryStart(DrinkData drink)
    {
        if (cup.Exists() || IsBlending)
            return false;
        Blend(drink);
        return true;
    }

    private void Blend(DrinkData drink)
    {
        cup = NewCup(drink, this, Seat);
        var whirr = Day.BlendTime;
        var home = Jar.LocalRotation;
        // A seat whose X is at least the jar's gives a negative angle: jar at 0, seat at 0.2 and a
        // tilt of 105 turn it by -105 degrees.
        var tipped = Quaternion.Around(Vector3.Forward, Seat.Position.X >= Jar.Position.X ? -Tilt : Tilt) * home;

        Gauge?.Show(0);
        // Lasts the whirr plus 1.85 seconds: 0.35 filling, 0.3 tipping, 0.9 over the cup, 0.3
        // back. The 0.9 must outlast PourTime, or the jar would swing away while still pouring.
        run = Tweens.Sequence(this)
            .Then(() => FillJar(drink))
            .Wait(FillTime)
            .Then(() => StartWhirring(whirr))
            .Then(Tweens.Value(this, 0, 1, whirr, progress => Gauge?.Show(progress), Ease.Linear))
            .Then(StopWhirring)
            .Then(Jar.TurnTo(tipped, 0.3f, Ease.InOutQuad))
            .Then(() => Pour(drink))
            .Wait(0.9f)
            .Then(Jar.TurnTo(home, 0.3f, Ease.InOutQuad))
            .OnKill(() =>
            {
                Jar.LocalRotation = home;
                if (!IsDestroyed)
                    Feedback.StopLoop(this, 0.1f);
            });
    }

    private void FillJar(DrinkData drink)
    {
        if (drink.Recipe.Any(ingredient => ingredient.Kind == IngredientKind.Ice))
        {
            JarLiquid.AddIce(6);
            Feedback.Play(Config.Ice);
        }

        // The first ingredient alone sets the colour, even if it is ice; an empty recipe gives
        // white.
        JarLiquid.AddLayer(drink.Recipe is [var first, ..] ? first.LiquidColor : Color.White, 0.75f, FillTime);
        Feedback.Play(Config.Pour);
    }

    private void StartWhirring(float seconds)
    {
        Feedback.Loop(Config.BlendLoop ?? Config.Blend, this, 0.3f, pitchFrom: 0.55f);
        Feedback.Haptic(HapticType.Light);
        Jar.ShakeRotation(new(2.5f, 0, 2.5f), seconds, vibrato: 28, fadeOut: false);
        Jar.ShakePosition(new(0.006f, 0.004f, 0.006f), seconds, vibrato: 30, fadeOut: false);
        JarLiquid.CrushIce(seconds * 0.6f);
        // The ramp is capped: a whirr of 1 second gives 0.3, one of 2 seconds gives 0.4 rather
        // than 0.6.
        JarLiquid.Swirl(0.07f, MathF.Min(seconds * 0.3f, 0.4f));
    }

    private void StopWhirring()
    {
        // Ends a shake that is still running, so that it cannot disturb the tilt that follows.
        Tweens.Kill(Jar, complete: true);
        JarLiquid.Swirl(0, 0.3f);
        Feedback.StopLoop(this, 0.35f, pitchTo: 0.5f);
    }

    private void Pour(DrinkData drink)
    {
        JarLiquid.Drain(PourTime);
        if (cup.Exists())
            cup.Brew(drink, PourTime, Spout.Position, Stream, () => Gauge?.Ready());
    }
}
