/*
 * Describes each pastry once, on first use, from overlapping simple shapes, and returns the same
 * model from then on. Toppings are set by hand just on or above the surface under them, so a
 * change to a body's profile means moving what lies on it.
 */
namespace Cafe.Content;

/// <summary>The coffee bar's pastries, each about a third of a unit across.</summary>
public static class Pastries
{
    public static Model Croissant => field ??= Model.Of("Croissant", croissant =>
    {
        var rolls = new[] { (0f, 0.082f, Palette.Crust), (34, 0.066f, Palette.Dough), (64, 0.046f, Palette.Crust) };
        foreach (var (angle, radius, color) in rolls)
        {
            // Angle 0 is the middle of the back and larger angles bend forwards: 0 puts the roll
            // at z = 0.05, while 64 puts it at x = 0.135, z = -0.034.
            var roll = croissant.Ball(radius, color.Darker(0.02f), 8).Scaled(angle > 60 ? 1.2f : 0.8f, 0.95f, 1.1f).Turned(0, angle, 0)
                .At(Shapes.OnCircle(0.15f, 90 - angle, radius * 0.92f) - Vector3.Forward * 0.1f);
            // The middle roll lies on the mirror plane, so a copy would only cover itself.
            if (angle > 0)
                roll.Mirrored();
        }
    });

    public static Model Muffin => field ??= Model.Of("Muffin", muffin =>
    {
        muffin.Fluted(Color.Hex(0x5B8FE0), 8, 0.06f, (0, 0), (0.075f, 0), (0.105f, 0.11f));
        // Starts inside the paper case and 0.01 below its rim, so the open case is never seen
        // into.
        muffin.Lathe(Color.Hex(0xEDB262), 10, (0.09f, 0.1f), (0.135f, 0.125f), (0.125f, 0.175f), (0.07f, 0.22f), (0, 0.23f));
        Vector3[] berries = [new(-0.07f, 0.185f, -0.08f), new(0.05f, 0.195f, -0.08f), new(0, 0.222f, 0), new(0.09f, 0.195f, 0.03f)];
        foreach (var at in berries)
            muffin.Ball(0.023f, Color.Hex(0x5A4AB0), 6).At(at).Plain();
    });

    public static Model Donut => field ??= Model.Of("Donut", donut =>
    {
        donut.Ring(0.1f, 0.05f, Palette.Crust, 10).At(0, 0.052f, 0);
        donut.Lathe(Palette.Strawberry, 10, (0.152f, 0.06f), (0.135f, 0.1f), (0.095f, 0.118f), (0.062f, 0.1f), (0.05f, 0.06f)).Shiny();
        for (var i = 0; i < 9; i++)
        {
            // Panels already face the camera, so 90 about X lays them flat again. Nine steps of 40
            // degrees close the circle, on radii of 0.088 and 0.104 by turns.
            donut.Panel(0.034f, 0.013f, Sweets.SprinkleColors[i % Sweets.SprinkleColors.Count])
                .Turned(90, i * 67, 0).At(Shapes.OnCircle(0.088f + i % 2 * 0.016f, i * 40, 0.12f));
        }
    });

    public static Model CinnamonRoll => field ??= Model.Of("Cinnamon roll", roll =>
    {
        roll.Lathe(Palette.Crust, 12, (0, 0), (0.12f, 0), (0.145f, 0.04f), (0.135f, 0.09f), (0.09f, 0.115f), (0, 0.125f));
        // A little over two turns outwards; the height falls with the square of the share, from
        // 0.127 to 0.097, to follow the bun's rounded top.
        var swirl = Shapes.Along(18, t => Shapes.OnCircle(0.012f + 0.11f * t, 760 * t, 0.127f - 0.03f * t * t));
        roll.Pipe(0.011f, Color.Hex(0x8F4A22), 3, swirl).Plain();
        roll.Pipe(0.011f, Palette.White, 3, new(-0.02f, 0.1f, -0.11f), new(0, 0.137f, 0), new(0.02f, 0.1f, 0.11f))
            .At(-0.06f, 0, 0).Row(3, 0.06f, 0, 0).Plain();
    });

    public static Model Waffle => field ??= Model.Of("Waffle", waffle =>
    {
        const float Radius = 0.19f, Cell = 0.075f;
        waffle.Lathe(Color.Hex(0xF0B95E), 14, (Radius - 0.02f, 0), (Radius, 0.025f), (Radius - 0.015f, 0.05f), (0, 0.05f));
        for (var x = -1.5f; x < 2; x++)
        {
            for (var z = -1.5f; z < 2; z++)
            {
                // Leaves out the four corner cells, where 1.5 × 1.5 = 2.25; a dent there would
                // reach 0.196 from the middle, past the rim at 0.19.
                if (MathF.Abs(x * z) < 2)
                    waffle.Panel(0.052f, 0.052f, Color.Hex(0xC9822F)).Turned(90, 0, 0).At(x * Cell, 0.052f, z * Cell);
            }
        }
    });
}
