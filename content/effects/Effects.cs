/*
 * Describes the one-shot effects as entries of a catalogue, and steam apart from them as a node
 * placed under a parent. An entry holds a function that builds a node with one particle system per
 * layer. A layer starts in Burst, which sets the sprite, the count and the draw order, and a
 * method such as Puffs or Stars then adds motion, size and lifetime. Each of these calls makes a
 * new system, so a change to one layer leaves other effects alone.
 */
namespace Cafe.Content;

/// <summary>The one-shot particle effects, by the ids that the game plays them with.</summary>
public static class Effects
{
    private static readonly Color[] Party = [Palette.Red, Palette.Gold, Palette.Green, Palette.Sky, Palette.Pink, Palette.Lilac];

    /// <summary>
    /// Built at the first read and kept, so later reads get the same instance. Layers that need
    /// arguments are wrapped in lambdas and the others are passed as methods; listing them here
    /// makes no particle system, which is left to the function in each entry's template.
    /// </summary>
    public static FxCatalog Catalog => field ??= new()
    {
        Effects =
        [
            Effect(FxIds.Sparkle, prewarm: 3, Glints),
            Effect(FxIds.Pop, prewarm: 2, Ripple, () => Puffs(Palette.Cream, 8, 1.6f)),
            Effect(FxIds.Stars, prewarm: 1, Stars, Glints),
            Effect(FxIds.ConfettiBlast, prewarm: 1, () => Confetti(Emitter.Upwards(40), (3, 6.5f)), Ripple),
            Effect(FxIds.ConfettiShower, prewarm: 0, () => Confetti(Emitter.Towards(-Vector3.Up, 30, new(5, 0.5f, 1)), (0.5f, 2))),
            Effect(FxIds.Explosion, prewarm: 0, () => Puffs(Palette.Gold, 14, 3.2f), () => Puffs(Palette.Red, 8, 2), Ripple),
            Effect(FxIds.Hit, prewarm: 0, Ripple, Glints),
            Effect(CafeFx.SplashCoffee, prewarm: 2, () => Drops(Palette.Chocolate)),
            Effect(CafeFx.SplashMilk, prewarm: 2, () => Drops(Palette.Cream)),
            Effect(CafeFx.SplashWater, prewarm: 1, () => Drops(Palette.Outside)),
            Effect(CafeFx.IceChips, prewarm: 1, Chips),
            Effect(CafeFx.Hearts, prewarm: 1, Hearts),
        ],
    };

    /// <summary>Wisps that rise from something hot for as long as the system plays.</summary>
    public static ParticleSystem Steam(Node parent, Vector3 at, float width = 0.1f, float rate = 3) =>
        new Node("Steam", parent) { LocalPosition = at }.Add(new ParticleSystem
        {
            Texture = Sprites.Get("fx/soft"),
            Colors = [Palette.White.WithAlpha(0.5f)],
            Emitter = Emitter.Upwards(10, new(width, 0, width)),
            Rate = rate,
            MaxParticles = 30,
            Lifetime = (1.1f, 1.6f),
            Speed = (0.16f, 0.26f),
            Size = (0.07f, 0.11f),
            Growth = 2.2f,
            Sway = 0.06f,
            FadeIn = 0.25f,
            FadeOut = 0.6f,
        });

    /// <summary>
    /// Needs at least one layer: params would accept none, but layers[0] then throws when the
    /// template function runs. For the explosion, the root carries the gold puffs and two child
    /// nodes carry the red puffs and the ripple.
    /// </summary>
    private static FxCatalog.Entry Effect(string id, int prewarm, params Func<ParticleSystem>[] layers) => new()
    {
        Id = id,
        Prewarm = prewarm,
        Template = new(() =>
        {
            var root = new Node(id);
            root.Add(layers[0]());
            // The first layer already sits on the root, so the slice starts at the second. With a
            // single layer it is empty and the root gets no children.
            foreach (var layer in layers[1..])
                new Node("Layer", root).Add(layer());
            return root;
        }),
    };

    /// <summary>A burst that shows over the tickets too.</summary>
    private static ParticleSystem Burst(string sprite, int count, params Color[] colors) =>
        new()
        {
            Texture = Sprites.Get(sprite), Burst = count, Colors = colors.Length > 0 ? colors : [Palette.White], OnTop = true, Order = 10,
        };

    private static ParticleSystem Glints()
    {
        var glints = Burst("fx/glint", 10, Palette.White, Palette.Gold, Palette.Vanilla);
        (glints.Speed, glints.Drag, glints.Size, glints.Growth) = ((1f, 2.4f), 4, (0.2f, 0.36f), 0.1f);
        (glints.Lifetime, glints.Spin) = ((0.45f, 0.75f), (-120f, 120f));
        return glints;
    }

    private static ParticleSystem Ripple()
    {
        // A single ring with speed 0 stays where it starts, so its growth alone makes it spread.
        var ripple = Burst("fx/ring", 1);
        (ripple.Speed, ripple.Size, ripple.Growth, ripple.Lifetime, ripple.FadeOut) = (0, 0.2f, 5, 0.28f, 0.7f);
        return ripple;
    }

    private static ParticleSystem Puffs(Color color, int count, float speed)
    {
        // The given speed is the upper end and half of it the lower: 3.2 gives 1.6 to 3.2. Gravity
        // is negative here, the opposite sign to Stars and Spray.
        var puffs = Burst("fx/puff", count, color, color.Lighter(0.5f));
        (puffs.Speed, puffs.Drag, puffs.Gravity) = ((speed / 2, speed), 5, -0.8f);
        (puffs.Size, puffs.Growth, puffs.Lifetime, puffs.Roll) = ((0.18f, 0.3f), 0.3f, (0.35f, 0.55f), (0f, 360f));
        return puffs;
    }

    private static ParticleSystem Stars()
    {
        var stars = Burst("icons/star", 9);
        (stars.Emitter, stars.Speed, stars.Gravity, stars.Drag) = (Emitter.Upwards(75), (1.8f, 3f), 4, 1.5f);
        (stars.Size, stars.Growth, stars.Lifetime, stars.Spin) = ((0.16f, 0.28f), 0.5f, (0.7f, 1f), (-260f, 260f));
        return stars;
    }

    /// <summary>
    /// The two confetti effects differ only in these arguments: the blast shoots up at 3 to 6.5,
    /// the shower comes down at 0.5 to 2 from a wide area.
    /// </summary>
    private static ParticleSystem Confetti(Emitter emitter, Spread speed)
    {
        var confetti = Burst("fx/paper", 48, Party);
        (confetti.Emitter, confetti.Speed, confetti.Gravity, confetti.Drag, confetti.Sway) = (emitter, speed, 3.5f, 3, 0.3f);
        (confetti.Size, confetti.Lifetime) = ((0.09f, 0.14f), (1.2f, 2f));
        (confetti.Roll, confetti.Spin, confetti.Flutter) = ((0f, 360f), (-300f, 300f), (1f, 2.5f));
        return confetti;
    }

    private static ParticleSystem Drops(Color color) => Spray(Burst("fx/dot", 7, color));

    private static ParticleSystem Chips() => Spray(Burst("fx/chip", 8, Palette.White, Palette.Outside));

    /// <summary>
    /// Changes the system it is given and returns that same one. Sprite, count and colours stay as
    /// Burst set them, so drops and chips share one motion.
    /// </summary>
    private static ParticleSystem Spray(ParticleSystem spray)
    {
        (spray.Emitter, spray.Speed, spray.Gravity) = (Emitter.Upwards(45, new(0.1f, 0, 0.1f)), (0.7f, 1.4f), 6);
        (spray.Size, spray.Growth, spray.Lifetime, spray.Spin) = ((0.03f, 0.06f), 0.5f, (0.3f, 0.45f), (-400f, 400f));
        return spray;
    }

    private static ParticleSystem Hearts()
    {
        var hearts = Burst("icons/heart", 6);
        (hearts.Emitter, hearts.Speed, hearts.Drag) = (Emitter.Upwards(80, new(0.6f, 0.2f, 0)), (0.5f, 1.2f), 2.5f);
        (hearts.Gravity, hearts.Sway, hearts.Size, hearts.Lifetime, hearts.Roll) = (-0.5f, 0.2f, (0.14f, 0.26f), (0.9f, 1.3f), (-20f, 20f));
        return hearts;
    }
}
