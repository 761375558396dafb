namespace Cafe;

// What lies on the drink: its own finish, and the toppings.
public sealed partial class Cup
{
    public const float CreamHeight = 0.85f;
    public const float FoamHeight = 0.42f;

    public static readonly Color Crema = new(0.78f, 0.52f, 0.28f);
    public static readonly Color Cocoa = new(0.36f, 0.21f, 0.13f);

    private const int Marshmallows = 3;

    private readonly List<ToppingData> toppings = [];
    private readonly List<Node> sauces = [];
    private Node? cream;
    private Node? foam;
    private Node? art;
    private Node? puffs;
    private int toppingsLanding;

    /// <summary>A sauce zigzag over a dome of radius 1 and height 1.</summary>
    public Mesh? DrizzleMesh { get; init; }

    /// <summary>A swirl of radius 1 and height 1, standing on its origin.</summary>
    public Mesh? CreamMesh { get; init; }

    /// <summary>Its lowest point comes to rest at <see cref="RimHeight"/>.</summary>
    public Mesh? LidMesh { get; init; }

    public float RimHeight { get; init; } = 0.3f;

    public float LidScale { get; init; } = 1;

    /// <summary>A heart that fits a disc of radius 1, up to 1 thick.</summary>
    public Mesh? HeartMesh { get; init; }

    /// <summary>A dome of radius 1 and height 1.</summary>
    public Mesh? FoamMesh { get; init; }

    /// <summary>A dusting over that same dome. It is also squashed flat to float on a cocoa drink.</summary>
    public Mesh? CocoaMesh { get; init; }

    /// <summary>1 across and 1 high.</summary>
    public Mesh? MarshmallowMesh { get; init; }

    public Material? ToppingMaterial { get; init; }

    /// <summary>The topping material, when none.</summary>
    public Material? LidMaterial { get; init; }

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<ToppingData> Toppings => toppings;

    public bool HasLid => toppings.Exists(topping => topping.Kind == ToppingKind.Lid);

    public bool HasTopping(ToppingData topping) => toppings.Contains(topping);

    public bool CanTake(ToppingData topping) => IsFinished && !IsDelivering && !HasTopping(topping) && Admits(topping);

    /// <summary>Whether it can still be made into that line. A lid shuts out whatever is missing under it.</summary>
    public bool CanBecome(Order.Line line) => line.CanBecome(Drink, toppings);

    /// <summary>
    /// The topping counts at once. The cup is moving until <see cref="ShowTopping"/>, <see cref="TossIn"/> or
    /// <see cref="SlideSleeveOn"/> has shown it.
    /// </summary>
    public void AddTopping(ToppingData topping)
    {
        toppings.Add(topping);
        toppingsLanding++;
    }

    public void ShowTopping(ToppingData topping, float duration)
    {
        switch (topping.Kind)
        {
            case ToppingKind.Cream: ShowCream(topping.Color, duration); break;
            case ToppingKind.Lid: ShowLid(topping.Color, duration); break;
            case ToppingKind.Sleeve: WrapSleeve(); break;
            default: ShowSauce(topping.Color, duration); break;
        }

        Tweens.After(this, duration, ToppingLanded).Unscaled();
    }

    /// <summary>Throws a few marshmallows in from a world point.</summary>
    public void TossIn(ToppingData topping, Vector3 from)
    {
        puffs ??= new Node("Marshmallows", Node);
        puffs.LocalPosition = Vector3.Up * Liquid.SurfaceHeight;
        for (var i = 0; i < Marshmallows; i++)
            TossPuff(puffs, i, topping.Color, from);
    }

    protected override void LateUpdate()
    {
        if (art == null && foam == null && puffs == null && sauces.Count == 0)
            return;

        var tilt = Liquid.SurfaceTilt;
        art?.LocalRotation = tilt;
        puffs?.LocalRotation = tilt;
        foam?.LocalRotation = tilt;
        for (var i = 0; cream == null && i < sauces.Count; i++)
            sauces[i].LocalRotation = tilt * SauceTurn(i);
    }

    private static Quaternion SauceTurn(int index) => Quaternion.Euler(0, 70 * index + 25, 0);

    private bool Admits(ToppingData topping) => topping.Kind == ToppingKind.Lid || !HasLid;

    private void ToppingLanded() => toppingsLanding = Math.Max(toppingsLanding - 1, 0);

    private Node AddPart(string name, Mesh? mesh, Color color, float height, Vector3 scale, Material? material = null)
    {
        var part = BarMotion.Piece(name, Node, mesh, material ?? ToppingMaterial, color);
        (part.LocalPosition, part.LocalScale) = (Vector3.Up * height, scale);
        return part;
    }

    private void ShowFinish()
    {
        var (height, radius) = (Liquid.SurfaceHeight, Liquid.SurfaceRadius);
        switch (Drink.Finish)
        {
            case DrinkFinish.LatteArt:
                art = AddPart("Art", HeartMesh, Crema, height + 0.002f, Vector3.Zero);
                art.PopIn(0.25f, to: new(0.62f * radius, 0.006f, 0.62f * radius));
                break;

            case DrinkFinish.FoamDome:
                var color = Drink.Recipe is [.., { FoamColor: { A: > 0 } froth }] ? froth : Color.White;
                foam = AddPart("Foam", FoamMesh, color, height - 0.006f, new(radius, 0.01f, radius));
                foam.ScaleTo(new Vector3(radius, FoamHeight * radius, radius), 0.3f, Ease.OutBack);
                BarMotion.Piece("Cocoa", foam, CocoaMesh, ToppingMaterial, Cocoa);
                break;

            case DrinkFinish.Cocoa:
                art = AddPart("Cocoa", CocoaMesh, Cocoa, height + 0.002f, Vector3.Zero);
                art.PopIn(0.25f, to: new(0.92f * radius, 0.012f, 0.92f * radius));
                break;
        }
    }

    /// <summary>Sauce drapes over the cream or the foam, or else lies flat on the drink.</summary>
    private (float Height, Vector3 Scale) SaucePlace()
    {
        var (height, radius) = (Liquid.SurfaceHeight, Liquid.SurfaceRadius);
        if (cream == null && foam == null)
            return (height + 0.004f, new(0.85f * radius, 0.02f, 0.85f * radius));

        var dome = (cream != null ? CreamHeight : FoamHeight) * radius * 1.04f;
        return (height + 0.006f, new(0.95f * radius, dome, 0.95f * radius));
    }

    private void ShowSauce(Color color, float duration)
    {
        var (height, scale) = SaucePlace();
        var sauce = AddPart("Sauce", DrizzleMesh, color, height, scale with { X = 0.01f });
        sauce.LocalRotation = SauceTurn(sauces.Count);
        sauce.ScaleTo(scale, duration, Ease.OutCubic);
        sauces.Add(sauce);
    }

    private void ShowCream(Color color, float duration)
    {
        var radius = Liquid.SurfaceRadius;
        cream = AddPart("Cream", CreamMesh, color, Liquid.SurfaceHeight - 0.005f, Vector3.Zero);
        cream.PopIn(duration, to: new(radius, CreamHeight * radius, radius));
        cream.TurnBy(new(0, 300, 0), duration);

        var (height, scale) = SaucePlace();
        foreach (var sauce in sauces)
        {
            Tweens.Kill(sauce);
            sauce.MoveTo(Vector3.Up * height, duration, Ease.OutBack);
            sauce.ScaleTo(scale, duration);
        }
    }

    private void ShowLid(Color color, float duration)
    {
        Steam?.Stop();
        var height = RimHeight - (LidMesh?.Bounds.Min.Y ?? 0) * LidScale;
        AddPart("Lid", LidMesh, color, height + 0.25f, new(LidScale), LidMaterial).LiftTo(height, duration, Ease.OutBounce);
    }

    private void TossPuff(Node group, int index, Color color, Vector3 from)
    {
        var radius = Liquid.SurfaceRadius;
        var isMiddle = index == 1;
        var (sin, cos) = MathF.SinCos((120 * index + 30) * Maths.ToRadians);
        var delay = 0.08f * index;

        var puff = BarMotion.Piece("Marshmallow", group, MarshmallowMesh, ToppingMaterial, isMiddle ? color : Color.White);
        (puff.Scale, puff.Position, puff.LocalRotation) = (0.6f * radius, from, Rng.Rotation);
        puff.TurnTo(isMiddle ? Quaternion.Euler(90, 55, 0) : Quaternion.Euler(6, 55 * index, -5), 0.4f).Delayed(delay);
        puff.JumpTo(new Vector3(0.42f * cos, 0.08f, 0.42f * sin) * radius, 0.25f, 0.4f).Delayed(delay).OnComplete(() =>
        {
            Feedback.Play(Config.Drop, 1 + 0.08f * index);
            if (index == Marshmallows - 1)
                ToppingLanded();
        });
    }
}
