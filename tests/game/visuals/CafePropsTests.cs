/*
 * Tests how the café's props change state outside themselves: the sun, the camera's veil and the
 * ambient light, the materials of renderers, gift nodes and a particle system. Most tests hang
 * their nodes under one root in the persistent scene. xUnit builds the class anew for each case,
 * so every case gets its own host, which Dispose takes down.
 */
using Cafe;

namespace Tests;

public sealed class CafePropsTests : IDisposable
{
    /// <summary>
    /// Field initializers run in order, so the host exists before the root asks for
    /// Scenes.Persistent.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Node root = new("Cafe", Scenes.Persistent);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, -1, 0.84, 0.04)]
    [InlineData(false, 0.5f, 0.9, 0.06)]
    [InlineData(false, 2, 0.9, 0.1)]
    [InlineData(true, 0, 0.816, 0.1035)]
    [InlineData(true, 1, 0.66, 0.11)]
    public void The_light_follows_the_day_and_is_given_back(bool evening, float share, double intensity, double veil)
    {
        var (sun, camera, ambient) = (new Node("Sun", root).Add<Sun>(), new Node("Camera", root).Add<Camera>(), Graphics.Ambient);
        var light = root.Add(new DayLight { Evening = evening });

        // This earlier share must leave no trace in the result; -1 and 2 then probe beyond the
        // ends of the range.
        light.SetShare(0.3f);
        light.SetShare(share);
        Assert.Equal(intensity, sun.Intensity, 4);
        Assert.Equal(veil, camera.Veil.A, 4);

        light.Enabled = false;
        Assert.Equal((1f, Quaternion.Identity, ambient, Color.Clear), (sun.Intensity, sun.Node.Rotation, Graphics.Ambient, camera.Veil));
    }

    [Fact]
    public void The_first_look_fills_in_for_what_is_missing()
    {
        Material teal = new() { Gloss = 0.1f }, wood = new() { Gloss = 0.2f }, red = new() { Gloss = 0.3f };
        MeshRenderer machine = new(), cabinet = new();
        var colors = new CafeColors
        {
            Targets = [new(machine, CafeColors.Part.Machine), new(cabinet, CafeColors.Part.Cabinet)],
            Looks = [new("teal", [teal, wood]), new("red", [red])],
        };

        colors.Wear("red");
        Assert.Equal((red, wood), (machine.Material, cabinet.Material));
        // An unknown name falls back to the first look, and Worn reports that look's name.
        colors.Wear("unknown");
        Assert.Equal((teal, "teal"), (machine.Material, colors.Worn));
    }

    [Fact]
    public void New_gifts_grow_to_their_own_size_even_when_shown_twice()
    {
        var gifts = root.Add(new CafeGifts { Gifts = [.. Enumerable.Range(0, 3).Select(_ => new Node("Gift", root) { Scale = 2 })] });

        gifts.Show(2, seen: 1);
        // The second gift is at scale 0 by now; taking that for its own size would keep it from
        // growing back to 2.
        gifts.Show(2, seen: 1);
        Assert.Equal([(true, 2f), (true, 0f), (false, 2f)], gifts.Gifts.Select(box => (box.Active, box.Scale)));

        host.Run(1.5f);
        Assert.Equal((2f, Vector3.Zero), (gifts.Gifts[1].Scale, gifts.Gifts[1].LocalPosition));
    }

    [Fact]
    public void Snow_scales_from_what_was_authored_within_limits()
    {
        var (flakes, snow) = (root.Add(new ParticleSystem { Rate = 10, MaxParticles = 200 }), root.Add<CafeSnow>());

        snow.SetScale(100);
        Assert.Equal((1000f, 5000), (flakes.Rate, flakes.MaxParticles));
        // Scales from the authored 10 and 200, not from the values just set, and stops at a tenth:
        // 1 and 20.
        snow.SetScale(0);
        Assert.Equal((1f, 20), (flakes.Rate, flakes.MaxParticles));
    }
}
