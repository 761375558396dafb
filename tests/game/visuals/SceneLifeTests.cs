/*
 * Tests scene components over simulated time: the camera's framing, the cat's eyes and the passing
 * cars. Each test opens a scene of its own on a headless host, runs the clock and then reads the
 * nodes.
 */
using Cafe;

namespace Tests;

public class SceneLifeTests
{
    [Theory]
    [InlineData(1280, 720, 37, 24)]
    [InlineData(1680, 720, 37, 24)]
    [InlineData(1024, 768, 51.04, 21.19)]
    public void The_camera_keeps_the_bar_in_view_when_the_window_changes_shape(int width, int height, float fov, float pitch)
    {
        using var host = new HeadlessHost(new() { ScreenSize = new(900, 900) });
        var root = new Node("Scene");
        Scenes.Open(root.Name, root);
        var camera = new Node("Camera", root).Add<Camera>();
        root.Add<BarCamera>();

        // The shape changes after the camera has been set up for a square window. At 4:3 it needs
        // a wider view and a flatter pitch than at 16:9 or beyond.
        host.ScreenSize = new(width, height);
        host.Step();

        Assert.Equal(fov, camera.FieldOfView, 0.02f);
        Assert.Equal(pitch, camera.Node.Rotation.ToEuler().X, 0.02f);
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1.1f, true)]
    public void A_second_pet_keeps_the_cat_awake_only_after_a_second(float pause, bool stillAwake)
    {
        using var host = new HeadlessHost();
        var root = new Node("Cat");
        var eyes = new Node("Eyes", root) { Active = false };
        var cat = root.Add(new CafeCat { EyesOpen = [eyes] });
        Scenes.Open(root.Name, root);

        cat.Pet();
        host.Run(pause);
        Assert.True(eyes.Active);
        cat.Pet();
        // Ends 2.8 seconds after the first pet, when its effect is over. A pet at 1.1 seconds
        // renewed it and leaves the eyes open; one at 0.9 came too soon to count.
        host.Run(2.8f - pause);

        Assert.Equal(stillAwake, eyes.Active);
    }

    [Fact]
    public void Cars_enter_from_their_side_and_are_reused_once_out_of_sight()
    {
        using var host = new HeadlessHost();
        var street = new Node("Street");
        street.Add(new CafeLife
        {
            Cars = [new(() => new("Car"))],
            Roads = [new() { Z = 11, Direction = -1, Speed = 10, Interval = (4, 4) }],
            Pavements = [new()],
        });
        Scenes.Open(street.Name, street);
        host.Run(60);

        host.RunUntil(() => !street.Children.Any(car => car.Active));
        // A minute at four-second intervals brings far more than two cars, so finding at most two
        // nodes proves reuse.
        Assert.InRange(street.Children.Count, 1, 2);
        Assert.All(street.Children, car => Assert.True(car.Position.X < -10));

        host.RunUntil(() => street.Children.Any(car => car.Active));
        var arriving = street.Children.Single(car => car.Active);
        // Direction -1 means entering at positive X and leaving past -10, so a reused car must
        // have been moved back across.
        Assert.InRange(arriving.Position.X, 9.2f, 9.5f);
        Assert.Equal(11, arriving.Position.Z);
        Assert.Equal(-1, arriving.Forward.X, 0.001f);
    }
}
