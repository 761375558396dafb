namespace Cafe;

/// <summary>Makes the particle system on its node snow harder or softer than it was authored to.</summary>
public sealed class CafeSnow : Component
{
    private const float Lightest = 0.1f;
    private const int MostFlakes = 5000;

    private (float Rate, int MaxParticles)? authored;

    public float Scale { get; private set; } = 1;

    public void SetScale(float scale)
    {
        Scale = Math.Max(Lightest, scale);
        if (Node.Get<ParticleSystem>() is not { } snow)
            return;

        var (rate, flakes) = authored ??= (snow.Rate, snow.MaxParticles);
        (snow.Rate, snow.MaxParticles) = (rate * Scale, Math.Min(MostFlakes, Maths.RoundToInt(flakes * Scale)));
    }
}
