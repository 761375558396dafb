namespace Cafe;

/// <summary>Moves the scene's light from morning through noon to closing time, or into a blue dusk on a special evening.</summary>
public sealed class DayLight : Component
{
    /// <summary>How far into the dusk a special evening starts.</summary>
    private const float EveningStart = 0.35f;
    private const float FaintestVeil = 0.002f;

    private Sun? sun;
    private Camera? camera;
    private Mood? baseline;
    private bool held;

    public Mood Morning { get; init; } = new(
        new(1, 0.95f, 0.88f), 0.84f, new(32, -55, 0), new(0.72f, 0.69f, 0.66f), new(0.62f, 0.58f, 0.54f), new(0.42f, 0.38f, 0.35f),
        new(0.82f, 0.83f, 0.85f), new(1, 0.84f, 0.62f, 0.04f));

    public Mood Noon { get; init; } = new(
        new(1, 0.93f, 0.82f), 0.9f, new(52, -35, 0), new(0.72f, 0.68f, 0.64f), new(0.62f, 0.57f, 0.52f), new(0.42f, 0.37f, 0.34f),
        new(0.84f, 0.84f, 0.85f), new(1, 0.82f, 0.56f, 0.06f));

    public Mood Closing { get; init; } = new(
        new(1, 0.78f, 0.55f), 0.9f, new(28, 25, 0), new(0.68f, 0.58f, 0.6f), new(0.58f, 0.48f, 0.5f), new(0.36f, 0.3f, 0.32f),
        new(0.95f, 0.8f, 0.68f), new(1, 0.62f, 0.3f, 0.1f));

    /// <summary>Where a special evening ends.</summary>
    public Mood Dusk { get; init; } = new(
        new(0.78f, 0.74f, 1), 0.66f, new(18, 40, 0), new(0.46f, 0.45f, 0.64f), new(0.44f, 0.4f, 0.54f), new(0.28f, 0.25f, 0.32f),
        new(0.3f, 0.32f, 0.5f), new(0.36f, 0.4f, 0.95f, 0.11f));

    /// <summary>Today is a special evening.</summary>
    public bool Evening { get; set; }

    /// <summary>Lights the scene for a share of the day, from 0 at opening to 1 at closing.</summary>
    public void SetShare(float share)
    {
        sun ??= Graphics.Sun;
        camera ??= Camera.Main;
        if (sun == null || camera == null)
            return;

        var ambient = Graphics.Ambient;
        baseline ??= new(
            sun.Color, sun.Intensity, sun.Node.Rotation.ToEuler(), ambient.Sky, ambient.Equator, ambient.Ground,
            camera.Background, Color.Clear);
        Apply(MoodAt(Maths.Clamp01(share)), sun, camera);
        held = true;
    }

    /// <summary>Gives the scene its own lighting back.</summary>
    public void Release()
    {
        if (held && baseline is { } own && sun != null && camera != null)
            Apply(own, sun, camera);
        held = false;
    }

    protected override void OnDisable() => Release();

    private static void Apply(in Mood mood, Sun sun, Camera camera)
    {
        (sun.Color, sun.Intensity, sun.Node.Rotation) = (mood.Sun, mood.SunIntensity, Quaternion.Euler(mood.SunRotation));
        Graphics.Ambient = new(mood.Sky, mood.Equator, mood.Ground);
        (camera.Background, camera.Veil) = (mood.Background, mood.Veil.A > FaintestVeil ? mood.Veil : Color.Clear);
    }

    private Mood MoodAt(float share) =>
        Evening ? Mood.Lerp(Closing, Dusk, Maths.Lerp(EveningStart, 1, share))
        : share < 0.5f ? Mood.Lerp(Morning, Noon, 2 * share)
        : Mood.Lerp(Noon, Closing, 2 * share - 1);

    /// <summary>The light at one time of day. The veil lies over the whole view, as strongly as its alpha says.</summary>
    public readonly record struct Mood(
        Color Sun, float SunIntensity, Vector3 SunRotation, Color Sky, Color Equator, Color Ground, Color Background, Color Veil)
    {
        public static Mood Lerp(in Mood a, in Mood b, float t) => new(
            Color.Lerp(a.Sun, b.Sun, t), Maths.Lerp(a.SunIntensity, b.SunIntensity, t),
            Vector3.Lerp(a.SunRotation, b.SunRotation, Maths.Clamp01(t)), Color.Lerp(a.Sky, b.Sky, t), Color.Lerp(a.Equator, b.Equator, t),
            Color.Lerp(a.Ground, b.Ground, t), Color.Lerp(a.Background, b.Background, t), Color.Lerp(a.Veil, b.Veil, t));
    }
}
