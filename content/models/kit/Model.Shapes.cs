namespace Cafe.Content;

// Balls and rings are centred on their origin; everything else stands on it. The triangles each costs are in brackets.
public sealed partial class Model
{
    /// <summary>A box with soft, bevelled edges [44].</summary>
    public Part Box(float width, float height, float depth, Color color, float bevel = 0.02f) =>
        Add(Shapes.BevelledBox(new(width, height, depth), bevel), color);

    /// <summary>A box with sharp edges [12].</summary>
    public Part Block(float width, float height, float depth, Color color) => Add(MeshFactory.Box(name, new(width, height, depth)), color);

    /// <summary>A box with truly round edges, for large bodies [108; 300 with two steps].</summary>
    public Part RoundBox(float width, float height, float depth, float radius, Color color, int steps = 1) =>
        Add(MeshFactory.RoundedBox(name, new(width, height, depth), radius, steps), color);

    /// <summary>A cylinder, or a cone when the top radius differs [4 × sides].</summary>
    public Part Cylinder(float radius, float height, Color color, float? top = null, int sides = 12) =>
        Lathe(color, sides, (0, 0), (radius, 0), (top ?? radius, height), (0, height));

    /// <summary>A round slab with a soft rim [8 × sides].</summary>
    public Part Disc(float radius, float thickness, Color color, int sides = 14) =>
        Add(MeshFactory.Disc(name, radius, thickness, sides), color);

    /// <summary>A sphere; scale it for an egg or a bean [80 with ten sides, 24 with six].</summary>
    public Part Ball(float radius, Color color, int sides = 10) =>
        Add(MeshFactory.Lathe(
            name, [MeshFactory.Arc(default, new(radius), -MathF.PI / 2, MathF.PI, Math.Max(sides / 2, 2))], sides), color);

    /// <summary>The top half of an ellipsoid, open underneath [60 with twelve sides].</summary>
    public Part Dome(float radius, float height, Color color, int sides = 12) =>
        Add(MeshFactory.Lathe(
            name, [MeshFactory.Arc(default, new(radius, height), 0, MathF.PI / 2, Math.Max(sides / 4, 2))], sides), color);

    /// <summary>A torus lying flat [2 × sides × tubeSides].</summary>
    public Part Ring(float radius, float tube, Color color, int sides = 12, int tubeSides = 5) =>
        Add(Shapes.Torus(radius, tube, sides, tubeSides), color);

    /// <summary>
    /// A profile of (radius, height) points, from the bottom up the outside, turned about Y. Sharp corners stay sharp and gentle
    /// ones are smoothed [2 × sides for each stretch].
    /// </summary>
    public Part Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Add(MeshFactory.Lathe(name, Shapes.Runs(profile), sides), color);

    /// <summary>A turned profile with ribs up its sides, as on a paper case or piped cream.</summary>
    public Part Fluted(Color color, int ribs, float depth, params (float Radius, float Y)[] profile)
    {
        var mesh = MeshFactory.Lathe(name, Shapes.Runs(profile), 2 * ribs, radiusMod: angle => 1 + depth * MathF.Cos(ribs * angle));
        return Add(mesh, color);
    }

    /// <summary>A round bar with closed ends through the points given [2 × sides for each point].</summary>
    public Part Pipe(float radius, Color color, int sides, params Vector3[] path) => Pipe(_ => radius, color, sides, path);

    /// <summary>A bar whose radius is a function of the share of the way along it.</summary>
    public Part Pipe(Func<float, float> radius, Color color, int sides, params Vector3[] path) =>
        Add(Shapes.Sweep(path, radius, sides), color);

    /// <summary>An upright slab cut to an outline in X and Y, centred on z = 0 [4 for each point].</summary>
    public Part Cutout(float thickness, Color color, params Vector2[] outline) => Add(Shapes.Extrude(outline, thickness), color);

    /// <summary>A quad facing the camera, centred on its origin and without ink [2].</summary>
    public Part Panel(float width, float height, Color color) => Add(MeshFactory.Decal(name, width, height), color).Facing().Plain();

    /// <summary>A sprite as a quad facing the camera, centred on its origin [2].</summary>
    public Part Print(Sprite sprite, float height) => Panel(height * sprite.Aspect, height, Color.White).Of(Materials.Print(sprite));

    /// <summary>A flat dot facing up, without ink [sides].</summary>
    public Part Spot(float radius, Color color, int sides = 8) => Lathe(color, sides, (radius, 0), (0, 0)).Plain();

    /// <summary>A soft oval contact shadow just above y = 0 [36].</summary>
    public Part Shadow(float width, float depth, float strength = 0.3f) =>
        Add(Shapes.SoftSpot, Palette.Ink.WithAlpha(strength)).Scaled(width, 1, depth).Of(Materials.Shade);
}
