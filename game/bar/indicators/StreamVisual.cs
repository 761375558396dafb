namespace Cafe;

/// <summary>
/// A pour from a spout to a point. Its node carries a <see cref="MeshRenderer"/> whose mesh is a white column of radius 1,
/// from the origin to 1 along +Y; the node's ancestors are unscaled.
/// </summary>
public sealed class StreamVisual : Component
{
    private const float FallTime = 0.09f;
    private const float TailTime = 0.1f;
    private const float DripWait = 0.12f;
    private const float DripTime = 0.14f;
    private const float DripLength = 0.12f;

    private Vector3 from;
    private Vector3 fixedEnd;
    private Func<Vector3>? movingEnd;
    private float started;
    private float duration;
    private bool running;

    public float Radius { get; init; } = 0.025f;

    private MeshRenderer Renderer => field ??= Node.Get<MeshRenderer>() ?? throw new InvalidOperationException($"{this} has no renderer.");

    /// <summary>Pours for a time, and ends with one last drip.</summary>
    public void Show(Vector3 from, Vector3 to, Color color, float duration) => Show(from, () => to, color, duration);

    /// <inheritdoc cref="Show(Vector3, Vector3, Color, float)"/>
    public void Show(Vector3 from, Func<Vector3> to, Color color, float duration)
    {
        BarMotion.SetColor(Renderer, color);
        (this.from, movingEnd, this.duration) = (from, to, MathF.Max(duration, FallTime + TailTime));
        (started, running) = (Time.Now, true);
        Renderer.Enabled = false;
    }

    /// <summary>Shows the whole stream at once, and holds it until <see cref="Hide"/>.</summary>
    public void Pour(Vector3 from, Vector3 to, Color color)
    {
        BarMotion.SetColor(Renderer, color);
        (this.from, fixedEnd, movingEnd, running) = (from, to, null, false);
        Place(0, 1, 1);
    }

    public void Hide() => running = Renderer.Enabled = false;

    protected override void OnAwake() => Renderer.Enabled = false;

    protected override void Update()
    {
        if (!running)
            return;

        var age = Time.Now - started;
        if (age < duration)
        {
            var head = Maths.Clamp01(age / FallTime);
            var tail = Maths.Clamp01((age - (duration - TailTime)) / TailTime);
            Place(tail * tail, head * (2 - head), 1);
            return;
        }

        var drip = (age - duration - DripWait) / DripTime;
        if (drip < 0)
            Renderer.Enabled = false;
        else if (drip > 1)
            Hide();
        else
            Place(MathF.Max(drip * drip - DripLength, 0), drip * drip, 0.8f);
    }

    /// <summary>Shows the stretch between two shares of the way.</summary>
    private void Place(float start, float end, float width)
    {
        var path = (movingEnd?.Invoke() ?? fixedEnd) - from;
        Renderer.Enabled = start < end && path.Length() >= 0.0001f;
        if (!Renderer.Enabled)
            return;

        var girth = Radius * width * (1 + 0.12f * MathF.Sin(38 * Time.Now) * MathF.Sin(13 * Time.Now));
        Node.Position = from + path * start;
        Node.Rotation = Quaternion.FromTo(Vector3.Up, path);
        Node.LocalScale = new(girth, (end - start) * path.Length(), girth);
    }
}
