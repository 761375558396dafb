/*
 * Puts one of three looks over a station and remembers it in the state field, so that repeated
 * calls don't restart an animation. Show takes each new progress value, while Ready and ShowEmpty
 * act only on a change. Hide clears the state, which lets the same look start again later.
 */
namespace Cafe;

/// <summary>A ring over a station: it fills with the work, ticks when done and pulses over an empty shelf. Build it inactive.</summary>
public sealed class StationGauge : Component
{
    public static readonly Color Working = new(1, 0.78f, 0.25f);
    public static readonly Color Done = new(0.33f, 0.82f, 0.45f);
    public static readonly Color Empty = new(1, 0.55f, 0.2f);

    /// <summary>
    /// Read from the node on first use, before a tween here scales it; a first read in mid-tween
    /// would keep a wrong size.
    /// </summary>
    private Vector3? restScale;
    private State state;

    private enum State { Hidden, Working, Ready, Empty }

    /// <summary>A white, radially filled image.</summary>
    public required Image Ring { get; init; }

    public required Image Tick { get; init; }

    /// <summary>The arrow over an empty shelf.</summary>
    public Image? Refill { get; init; }

    private Vector3 RestScale => restScale ??= Node.LocalScale;

    public void Show(float progress)
    {
        // Later calls only refill the ring. The node's activity is read before Dress turns it on,
        // so a visible gauge pops from 1, not 0.
        if (state != State.Working)
        {
            Tweens.Kill(Node);
            Node.PopIn(0.2f, from: Node.Active ? 1 : 0, to: RestScale);
        }

        Dress(State.Working, progress, Working);
    }

    public void Ready()
    {
        if (state == State.Ready)
            return;

        Dress(State.Ready, 1, Done);
        Tweens.Kill(Tick.Node);
        Tick.Node.PopIn(0.25f);
        Tweens.Kill(Node);
        // A killed tween can stop partway, so the size is reset before pulsing.
        Node.LocalScale = RestScale;
        BarMotion.Pulse(Node, RestScale * 1.12f);
    }

    public void ShowEmpty()
    {
        if (state == State.Empty)
            return;

        Dress(State.Empty, 1, Empty);
        Tweens.Kill(Node);
        Node.PopIn(0.25f, to: RestScale).OnComplete(() => BarMotion.Pulse(Node, RestScale * 1.15f));
    }

    public void Hide()
    {
        state = State.Hidden;
        if (Node.Active)
            BarMotion.ShrinkAndHide(Node, RestScale);
    }

    private void Dress(State next, float fill, Color color)
    {
        state = next;
        Node.Active = true;
        (Ring.FillAmount, Ring.Color) = (fill, color);
        Tick.Node.Active = next == State.Ready;
        Refill?.Node.Active = next == State.Empty;
    }
}
