/*
 * Drops ice cubes into the cup and keeps them afloat. AddIce gives each cube a resting place and
 * records it in ice, from which FloatIce, run by LateUpdate, lifts it as the liquid rises.
 * CrushIce shrinks and spins the cubes but leaves them in the list, for Clear to destroy.
 */
namespace Cafe;

public sealed partial class LiquidVolume
{
    private const int CubesPerRow = 3;

    private readonly List<Cube> ice = [];

    /// <summary>Drops cubes in, one after another. They pile up in rows, and float once there is liquid.</summary>
    public void AddIce(int count)
    {
        if (IceMesh == null)
            return;

        for (var i = 0; i < count; i++)
        {
            var row = i / CubesPerRow;
            var lift = 0.02f + 0.075f * row;
            var radius = RadiusAt(lift / Height) / 2;
            var rest = new Vector3(radius * MathF.Cos(2.3f * i), InnerBottom + lift, radius * MathF.Sin(2.3f * i));

            var cube = BarMotion.Piece("Ice", Node, IceMesh, IceMaterial);
            (cube.LocalPosition, cube.LocalRotation, cube.Scale) = (rest + Vector3.Up * (Height + 0.3f), Rng.Rotation, 0.85f);
            cube.MoveTo(rest, 0.28f, Ease.InQuad)
                .Delayed(0.04f * i)
                .OnComplete(() => cube.PunchPosition(Vector3.Up * 0.015f, 0.2f, vibrato: 3, elasticity: 0.5f));
            ice.Add(new(cube, rest.Y, row));
        }
    }

    public void CrushIce(float duration)
    {
        foreach (var cube in ice)
        {
            cube.Node.ScaleTo(0, duration, Ease.InQuad);
            cube.Node.TurnBy(new(0, 720, 0), duration);
        }
    }

    private void FloatIce()
    {
        var topRow = 0;
        foreach (var cube in ice)
            topRow = Math.Max(topRow, cube.Row);

        var surface = HeightAt(VisibleLevel);
        foreach (var (node, restY, row) in ice)
        {
            // The top row aims 0.03 below the surface and each row under it 0.07 deeper, but never
            // below its rest: with two rows and the surface at 0.4, that is 0.37 and 0.30.
            var gap = MathF.Max(restY, surface - 0.03f - 0.07f * (topRow - row)) - node.LocalPosition.Y;
            // The share of the gap closed depends on Time.Delta, which keeps the pace alike at any
            // frame rate.
            if (MathF.Abs(gap) >= 0.0005f)
                node.LocalPosition += Vector3.Up * gap * (1 - MathF.Exp(-6 * Time.Delta));
        }
    }

    private readonly record struct Cube(Node Node, float RestY, int Row);
}
