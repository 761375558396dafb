namespace Cafe.Content;

public static partial class Kit
{
    private static readonly Color[] ConfettiColors =
        [Palette.Gold, Palette.Red, Palette.Sky, Palette.Lime, Palette.Pink, Palette.Lilac, Palette.Cream];

    /// <summary>Fluttering paper that leaves at a speed and then drifts down. Give it a burst or a rate.</summary>
    public static ParticleSystem Confetti(
        this SceneObject parent, string name, Emitter emitter, Spread speed, int burst = 0, float rate = 0) =>
        parent.Box(name, 0, 0).Add(new ParticleSystem
        {
            InCanvas = true, Unscaled = true, Texture = Sprites.Get("ui/confetti"), Colors = ConfettiColors, MaxParticles = 300,
            Emitter = emitter with { IsFlat = true }, Speed = speed, Burst = burst, Rate = rate,
            Lifetime = rate > 0 ? (5f, 6.5f) : (2f, 3.2f), Size = (22, 38), Gravity = 520, Drag = 2, Sway = 60,
            Roll = (0, 360), Spin = (-220, 220), Flutter = (0.6f, 1.8f), FadeOut = 0.2f,
        });

    /// <summary>Twinkles that come and go over something shiny, once played.</summary>
    public static ParticleSystem Glints(this SceneObject parent, float size) => parent.Box("Glints", 0, 0).Add(new ParticleSystem
    {
        InCanvas = true, Unscaled = true, Texture = Sprites.Get("ui/glint"), Emitter = Emitter.AllRound(new(size * 0.7f, size * 0.7f, 0)),
        Rate = 2.2f, Speed = 0, Lifetime = (0.6f, 0.9f), Size = (size * 0.14f, size * 0.26f), Spin = (-60, 60),
        FadeIn = 0.4f, FadeOut = 0.5f,
    });

    /// <summary>A puff of sparkles from a wide shape, once played.</summary>
    public static ParticleSystem Sparkles(this SceneObject parent, float width) => parent.Box("Sparkles", 0, 0).Add(new ParticleSystem
    {
        InCanvas = true, Unscaled = true, Texture = Sprites.Get("ui/glint"), Colors = [Color.White, Palette.Vanilla, Palette.Gold],
        Emitter = Emitter.AllRound(new(width, 40, 0)) with { IsFlat = true }, Burst = 22, Speed = (250, 620), Drag = 3,
        Lifetime = (0.6f, 1f), Size = (26, 54), Growth = 0.3f, Spin = (-180, 180),
    });
}
