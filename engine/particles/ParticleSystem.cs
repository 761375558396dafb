using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Sprites that face the camera, fly, and die. Sizes and speeds are in the node's units, so scaling it scales the effect.
/// </summary>
public sealed class ParticleSystem : Painting
{
    private const int CornersPerBatch = 256;

    private readonly List<Particle> particles = [];
    private float owed;
    private float emittingFor;

    /// <summary>None draws plain squares.</summary>
    public Texture? Texture { get; set; }

    public Blend Blend { get; set; } = Blend.Alpha;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public Emitter Emitter { get; set; } = Emitter.AllRound();

    /// <summary>Particles let go at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>How long <see cref="Rate"/> goes on; without end unless set.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public int MaxParticles { get; set; } = 200;

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    /// <summary>A particle's height; its width follows the texture.</summary>
    public Spread Size { get; set; } = 0.1f;

    /// <summary>The size at the end of a life against that at its start.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Roll { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns a second about the particle's own upright, as paper flutters.</summary>
    public Spread Flutter { get; set; }

    /// <summary>Pulls downwards; negative lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second, continuously.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of a slow wander from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>The share of a life spent fading in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of a life spent fading out.</summary>
    public float FadeOut { get; set; } = 0.3f;

    /// <summary>Plays whenever it is enabled.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Starts as though it had been emitting for a whole life already.</summary>
    public bool Prewarm { get; set; }

    public bool Unscaled { get; set; }

    /// <summary>Its canvas paints it, in sibling order, and its particles move with the node.</summary>
    public bool InCanvas { get; init; }

    /// <summary>Drawn over the finished picture and the world canvases under its order, instead of inside the scene.</summary>
    public bool OnTop { get; init; }

    public override PaintPass Pass => InCanvas ? PaintPass.None : OnTop ? PaintPass.World : PaintPass.Scene;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    /// <summary>This system, or one under it, is emitting or still has particles.</summary>
    public bool IsAlive => IsAliveUnder(Node);

    /// <summary>Starts this system and those under it.</summary>
    public void Play() => Node.GetAllInChildren<ParticleSystem>().ForEach(system => system.Begin());

    /// <summary>Stops the emission of this system and those under it; their particles live on.</summary>
    public void Stop() => Node.GetAllInChildren<ParticleSystem>().ForEach(system => system.IsEmitting = false);

    /// <summary>Removes the particles of this system and those under it.</summary>
    public void Clear() => Node.GetAllInChildren<ParticleSystem>().ForEach(system => system.particles.Clear());

    public void StopAndClear()
    {
        Stop();
        Clear();
    }

    public void Emit(int count)
    {
        var scale = InCanvas ? 1 : MathF.Abs(Node.WorldScale.Y);
        for (; count > 0 && particles.Count < MaxParticles; count--)
        {
            var (position, direction) = (Emitter.DrawPosition(), Emitter.DrawDirection());
            particles.Add(new()
            {
                Position = InCanvas ? position : Node.ToWorld(position),
                Velocity = (InCanvas ? direction : Node.Rotation.Rotate(direction)) * Speed.Draw() * scale,
                Scale = scale,
                Size = Size.Draw() * scale,
                Lifetime = Lifetime.Draw(),
                Roll = Roll.Draw(),
                Spin = Spin.Draw(),
                Flutter = Flutter.Draw(),
                Phase = Rng.Value * MathF.Tau,
                Color = Rng.Pick(Colors),
            });
        }
    }

    public override void Paint(IPainter painter, Camera? camera)
    {
        if (particles.Count == 0)
            return;

        var (toPass, facing) = InCanvas
            ? (Node.WorldMatrix, Quaternion.Identity)
            : (Matrix4x4.Identity, camera?.Node.Rotation ?? Quaternion.Identity);
        var (right, up) = (facing.Rotate(Vector3.UnitX), facing.Rotate(Vector3.UnitY));
        var pixelSize = new Vector2(Texture?.Aspect ?? 1, 1) * App.ScreenSize.Y / 10;
        Span<Corner> corners = stackalloc Corner[CornersPerBatch];
        var used = 0;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            Lay(particle, right, up, toPass, corners.Slice(used, 4));
            used += 4;
            if (used < corners.Length)
                continue;
            painter.Quads(Texture, pixelSize, corners, Blend);
            used = 0;
        }

        if (used > 0)
            painter.Quads(Texture, pixelSize, corners[..used], Blend);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AutoPlay)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void Animate() => Simulate(Unscaled ? MathF.Min(Time.UnscaledDelta, Time.LongestFrame) : Time.Delta);

    private static bool IsAliveUnder(Node node)
    {
        var alive = node.Get<ParticleSystem>() is { IsEmitting: true } or { Count: > 0 };
        for (var i = 0; i < node.Children.Count && !alive; i++)
            alive = IsAliveUnder(node.Children[i]);
        return alive;
    }

    private void Begin()
    {
        (IsEmitting, emittingFor, owed) = (Rate > 0, 0, 0);
        Emit(Burst);
        for (var left = Prewarm ? Lifetime.Max : 0; left > 0; left -= Time.LongestFrame)
            Simulate(Time.LongestFrame);
    }

    private void Simulate(float seconds)
    {
        var kept = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        var damping = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * damping - Vector3.UnitY * (Gravity * particle.Scale * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Position.X += Sway * particle.Scale * MathF.Sin(particle.Phase + particle.Age * 2.5f) * seconds;
            if (particle.Age < particle.Lifetime)
                all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
        if (!IsEmitting)
            return;

        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        emittingFor += seconds;
        IsEmitting = emittingFor < Duration;
    }

    private void Lay(in Particle particle, Vector3 right, Vector3 up, in Matrix4x4 toPass, Span<Corner> corners)
    {
        var life = particle.Age / particle.Lifetime;
        var fade = MathF.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
        var color = particle.Color.WithAlpha(particle.Color.A * Maths.Clamp01(fade));
        var half = particle.Size * float.Lerp(1, Growth, life) / 2;
        var width =
            (Texture?.Aspect ?? 1) * (particle.Flutter == 0 ? 1 : MathF.Cos(particle.Phase + particle.Flutter * particle.Age * MathF.Tau));
        var (sin, cos) = MathF.SinCos((particle.Roll + particle.Spin * particle.Age) * Maths.ToRadians);
        var x = Vector3.TransformNormal((right * cos + up * sin) * half * width, toPass);
        var y = Vector3.TransformNormal((up * cos - right * sin) * half, toPass);
        var centre = Vector3.Transform(particle.Position, toPass);
        corners[0] = new(centre - x - y, new(0, 0), color);
        corners[1] = new(centre - x + y, new(0, 1), color);
        corners[2] = new(centre + x + y, new(1, 1), color);
        corners[3] = new(centre + x - y, new(1, 0), color);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Scale;
        public float Size;
        public float Age;
        public float Lifetime;
        public float Roll;
        public float Spin;
        public float Flutter;
        public float Phase;
    }
}
