/*
 * Checks the café room in a running game: the clock and light of an evening event, the chalkboard,
 * the morning light, what is in view at several window shapes, and the colour looks. Most tests
 * bring a GameDriver to a given day through SkipTo, BuyEverything or Arrange and then read the
 * stations or the camera. Meets gives the window test an exact ray check against single triangles,
 * so that a gap in the room shows up as a screen point.
 */
using Cafe;
using Cafe.Content;
using Cafe.Tools;
using Zorvel;

namespace Tests;

public class RoomTests
{
    [Fact]
    public void Cocoa_Night_keeps_evening_hours_on_its_clock_under_its_dusk_and_rushes_when_any_day_does()
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);
        game.SkipTo(day: 22, cafeLevel: 18);
        game.BuyEverything();
        game.Arrange(progress => progress.GrantEvent("cocoa_night"));
        game.OpenCafe();
        // Day and clock are taken only after the café has opened, and the opening text is read
        // before any time runs.
        var (day, clock) = (game.Day, game.Day.Hud!.ClockText);
        var opening = clock.Text;

        host.RunUntil(() => day.IsRush, 200);

        Assert.Equal(("cocoa_night", true), (day.Event?.Id, day.Node.Get<DayLight>()!.Evening));
        // The clock stands at 17:00 on opening and at 19:10 when the rush begins.
        Assert.Equal(("17:00", "19:10"), (opening, clock.Text));
    }

    [Fact]
    public void The_chalkboard_follows_the_day_and_the_language()
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);
        Assert.Equal("Welcome!", Board().Headline.Text);

        game.SkipTo(day: 5, cafeLevel: 20);
        game.Arrange(progress => progress.GrantEvent("snow_day"));
        Assert.Equal(Loc.Get("event.snow_day"), Board().Line.Text);

        // On day 5 a review of day 3 is not yesterday's, so the headline stays at Today; the
        // review of day 4 below is the one that shows its stars.
        game.Arrange(progress => progress.SetReview(day: 3, stars: 4));
        Assert.Equal("Today", Board().Headline.Text);

        game.Arrange(progress => progress.SetReview(day: 4, stars: 4));
        Assert.Equal("4 out of 5 stars", Board().Line.Text);

        // Nothing is arranged again after this, so the board has to follow the change of language
        // by itself.
        game.Get<ILocalization>().SetLanguage("tr");
        Assert.Equal("5 üzerinden 4 yıldız", Board().Line.Text);

        // Looks the board up at each call, so no check relies on one found before the day was
        // changed.
        CafeChalkboard Board() => game.Station<CafeChalkboard>();
    }

    [Fact]
    public void The_start_screen_stands_in_the_mornings_light_and_the_light_holds_at_play()
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);
        var (morning, sun, camera) = (game.Day.Node.Get<DayLight>()!.Morning, Graphics.Sun!, Camera.Main!);
        // Read before the café opens; the last check needs these values to compare the background
        // before and after.
        var start = (sun.Color, sun.Intensity, sun.Node.Forward, Graphics.Ambient, camera.Background, camera.Veil);

        game.OpenCafe();

        // The rotation is turned into a direction, as the node's Forward is what gets compared.
        var sunward = Quaternion.Euler(morning.SunRotation).Rotate(Vector3.UnitZ);
        var ambient = new Ambient(morning.Sky, morning.Equator, morning.Ground);
        var expected = (morning.Sun, morning.SunIntensity, ambient, morning.Background);
        Assert.Equal(expected, (start.Color, start.Intensity, start.Ambient, start.Background));
        Assert.Equal(morning.Veil, start.Veil);
        // For two unit vectors a dot product of 1, here to three decimals, means the same
        // direction, with room for rounding.
        Assert.Equal(1, Vector3.Dot(sunward, start.Forward), 3);
        // Takes the four colour channels as one vector, so a single distance bounds the drift of
        // all of them.
        Assert.InRange(Vector4.Distance(Channels(start.Background), Channels(camera.Background)), 0, 0.01f);

        static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Everything_the_cafe_gains_is_in_view_and_the_cat_can_be_petted(int width, int height)
    {
        using var host = new HeadlessHost(new() { ScreenSize = new(width, height) });
        var game = new GameDriver(host);
        game.SkipTo(day: 2, cafeLevel: 20);
        game.BuyEverything();
        game.OpenCafe();

        var pieces = Decor.All.Select(decor => game.Station<UpgradeVisual>(visual => visual.Upgrade == decor).Levels[0]);
        var keepsakes = game.Station<CafeKeepsakes>();
        // Both sides are sorted, so the order is free, but a missing, extra or doubled regular
        // fails.
        Assert.Equal(Regulars.All.Select(regular => regular.Id).Order(), keepsakes.Ids.Order());
        Assert.All([.. pieces, .. game.Station<CafeGifts>().Gifts], piece => Assert.True(piece.ActiveInHierarchy));
        // The frames join here and not in the check above, which asks only the pieces and the
        // gifts to be active.
        Assert.All(
            [.. pieces, .. game.Station<CafeGifts>().Gifts, .. keepsakes.Frames],
            piece => Assert.True(App.SafeArea.Contains(Camera.Main!.WorldToScreen(piece.Position).XY)));
        // Where a bought piece takes the place of another, the old one must be switched off.
        Assert.All(game.Day.Node.GetAllInChildren<TakesPlace>(), piece => Assert.False(piece.Of.Active));

        var cat = game.Station<CafeCat>();
        game.Tap(cat);
        // One step lets the tap take effect before the eyes are read.
        host.Step();
        Assert.True(cat.EyesOpen[0].Active);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    [InlineData(4000, 800)]
    [InlineData(500, 900)]
    [InlineData(600, 1300)]
    public void Whatever_the_windows_shape_the_room_fills_the_picture(int width, int height)
    {
        // Steps and not points: with both edges included, the grid has 17 by 25 places, 425 in
        // all. At a width of 1280 the columns lie about 80 pixels apart, from 0 to 1279.
        const int Across = 16, Down = 24;
        using var host = new HeadlessHost(new() { ScreenSize = new(width, height) });
        var game = new GameDriver(host);
        game.OpenCafe();

        var camera = Camera.Main!;
        // Only opaque surfaces count as filling the picture, since the background could show
        // through the others.
        var solid = game.Day.Node.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Mesh != null && renderer.Material.Blend == Blend.Opaque).ToList();
        // Lists the points whose ray meets no solid triangle, written as coordinates so that a
        // failure names the gaps.
        var blank =
            from column in Enumerable.Range(0, Across + 1)
            from row in Enumerable.Range(0, Down + 1)
            let point = new Vector2(column * (width - 1f) / Across, row * (height - 1f) / Down)
            where !solid.Any(renderer => Meets(camera.ScreenToRay(point), renderer, camera.FarClip))
            select $"({point.X:0}, {point.Y:0})";

        Assert.Empty(blank);
    }

    [Fact]
    public void A_colour_look_leaves_nothing_in_the_first_colour()
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);

        game.Arrange(progress => progress.CafeColors = ColorLooks.Cherry.Id);

        Material[] swapped = [Materials.Machine, Materials.Cabinet, Materials.Door, Materials.Rug];
        // Checks first that the day knows each look, the chosen one included.
        Assert.All(ColorLooks.All, look => Assert.True(game.Day.Colors!.Has(look.Id)));
        Assert.DoesNotContain(game.Day.Node.GetAllInChildren<MeshRenderer>(true), renderer => swapped.Contains(renderer.Material));
    }

    /// <summary>Whether the ray strikes one of the renderer's triangles, either face, before the far plane.</summary>
    private static bool Meets(Ray ray, MeshRenderer renderer, float far)
    {
        // The bounding box is tried first, as it is far cheaper than the triangles; a miss, or an
        // entry beyond the far plane, rules out the whole mesh.
        if (ray.Hit(renderer.Bounds) is not { } entry || entry > far)
            return false;

        var (mesh, world) = (renderer.Mesh!, renderer.Node.WorldMatrix);
        for (var i = 0; i < mesh.Triangles.Count; i += 3)
        {
            // The corners are brought into world space, where the ray already is.
            var p = Vector3.Transform(mesh.Positions[mesh.Triangles[i]], world);
            var q = Vector3.Transform(mesh.Positions[mesh.Triangles[i + 1]], world);
            var r = Vector3.Transform(mesh.Positions[mesh.Triangles[i + 2]], world);
            var (edge, other) = (q - p, r - p);
            var normal = Vector3.Cross(ray.Direction, other);
            var determinant = Vector3.Dot(edge, normal);
            // Near zero the ray runs parallel to the triangle or the triangle has no area, and the
            // divisions below would blow up. The absolute value lets both faces through.
            if (MathF.Abs(determinant) < 1e-9f)
                continue;
            var offset = ray.Origin - p;
            // u and v place the hit along the two edges from p, and distance is measured along the
            // ray. With p (0,0,0), q (1,0,0), r (0,1,0) and a ray from (0.25,0.25,-1) towards +Z,
            // the determinant is -1, u and v are 0.25 and distance is 1. As u + v is 0.5, within
            // 1, it is a hit.
            var u = Vector3.Dot(offset, normal) / determinant;
            var across = Vector3.Cross(offset, edge);
            var v = Vector3.Dot(ray.Direction, across) / determinant;
            var distance = Vector3.Dot(other, across) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && distance > 0 && distance < far)
                return true;
        }

        return false;
    }
}
