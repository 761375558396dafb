using Cafe;
using Cafe.Content;
using Cafe.Tools;
using Zorvel;

namespace Tests;

public class RoomTests
{
    [Fact]
    public void The_chalkboard_follows_the_day_and_the_language()
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);
        Assert.Equal("Welcome!", Board().Headline.Text);

        game.SkipTo(day: 5, cafeLevel: 20);
        game.Arrange(progress => progress.PendingEvent = "snow_day");
        Assert.Equal(Loc.Get("event.snow_day"), Board().Line.Text);

        game.Arrange(progress => progress.SetReview(day: 3, stars: 4));
        Assert.Equal("Today", Board().Headline.Text);

        game.Arrange(progress => progress.SetReview(day: 4, stars: 4));
        Assert.Equal("4 out of 5 stars", Board().Line.Text);

        game.Get<ILocalization>().SetLanguage("tr");
        Assert.Equal("5 üzerinden 4 yıldız", Board().Line.Text);

        CafeChalkboard Board() => game.Station<CafeChalkboard>();
    }

    [Fact]
    public void The_start_screen_stands_in_the_mornings_light_and_the_light_holds_at_play()
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);
        var (morning, sun, camera) = (game.Day.Node.Get<DayLight>()!.Morning, Graphics.Sun!, Camera.Main!);
        var start = (sun.Color, sun.Intensity, sun.Node.Forward, Graphics.Ambient, camera.Background, camera.Veil);

        game.OpenCafe();

        var sunward = Quaternion.Euler(morning.SunRotation).Rotate(Vector3.UnitZ);
        var ambient = new Ambient(morning.Sky, morning.Equator, morning.Ground);
        Assert.Equal((morning.Sun, morning.SunIntensity, ambient, morning.Background), (start.Color, start.Intensity, start.Ambient, start.Background));
        Assert.Equal(morning.Veil, start.Veil);
        Assert.Equal(1, Vector3.Dot(sunward, start.Forward), 3);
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
        Assert.Equal(Regulars.All.Select(regular => regular.Id).Order(), keepsakes.Ids.Order());
        Assert.All([.. pieces, .. game.Station<CafeGifts>().Gifts], piece => Assert.True(piece.ActiveInHierarchy));
        Assert.All(
            [.. pieces, .. game.Station<CafeGifts>().Gifts, .. keepsakes.Frames],
            piece => Assert.True(App.SafeArea.Contains(Camera.Main!.WorldToScreen(piece.Position).XY)));
        Assert.All(game.Day.Node.GetAllInChildren<TakesPlace>(), piece => Assert.False(piece.Of.Active));

        var cat = game.Station<CafeCat>();
        game.Tap(cat);
        host.Step();
        Assert.True(cat.EyesOpen[0].Active);
    }

    [Fact]
    public void A_colour_look_leaves_nothing_in_the_first_colour()
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);

        game.Arrange(progress => progress.CafeColors = ColorLooks.Cherry.Id);

        Material[] swapped = [Materials.Machine, Materials.Cabinet, Materials.Door, Materials.Rug];
        Assert.All(ColorLooks.All, look => Assert.True(game.Day.Colors!.Has(look.Id)));
        Assert.DoesNotContain(game.Day.Node.GetAllInChildren<MeshRenderer>(true), renderer => swapped.Contains(renderer.Material));
    }
}
