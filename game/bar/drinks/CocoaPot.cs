namespace Cafe;

/// <summary>The pot of hot chocolate on the coffee machine, which stirs while a cocoa drink pours.</summary>
public sealed class CocoaPot : Component
{
    private Sequence? run;

    /// <summary>The cream swirl on the chocolate; it turns about its Y axis.</summary>
    public Node? Paddle { get; init; }

    /// <summary>Swells upwards from its origin.</summary>
    public Node? Chocolate { get; init; }

    /// <summary>Rattles; none on an open bowl.</summary>
    public Node? Lid { get; init; }

    public ParticleSystem? Steam { get; init; }

    public void Churn(float seconds)
    {
        run?.Complete();
        run = Tweens.Sequence(this).Wait(seconds).OnKill(() => Steam?.Stop());

        if (Paddle != null)
            run.Insert(0, Paddle.TurnBy(new(0, 360 * Math.Max(Maths.RoundToInt(1.5f * seconds), 1), 0), seconds, Ease.InOutSine));

        if (Chocolate != null)
        {
            var home = Chocolate.LocalScale;
            var evenPasses = Math.Max(Maths.RoundToInt(4 * seconds), 2) / 2 * 2;
            run.Insert(0, Chocolate.ScaleTo(home with { Y = home.Y * 1.04f }, 0.25f).Yoyo(evenPasses));
            run.OnKill(() => Chocolate.LocalScale = home);
        }

        if (Lid != null)
        {
            var home = Lid.LocalPosition;
            run.Insert(0, Lid.ShakePosition(new(0.004f, 0.007f, 0.004f), seconds, vibrato: 16, fadeOut: false));
            run.OnKill(() => Lid.LocalPosition = home);
        }

        Steam?.Play();
    }

    public void Stop() => run?.Kill();
}
