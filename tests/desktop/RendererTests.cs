/*
 * Draws the shapes picture through the tools program at quality 0 and at 5, then checks two of its
 * pixels: the floor's colour at both, and a shadow beside the cup at 0 alone.
 */
using SkiaSharp;

namespace Tests;

public sealed class RendererTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void A_sunlit_floor_has_its_own_colour_and_only_good_quality_has_shadows(int quality, bool shadows)
    {
        using var desktop = new VirtualDesktop();

        var tools = desktop.RunTools("shots", desktop.Folder, "--size", "641x361", "--quality", $"{quality}", "shapes");

        Assert.True(tools.WaitForExit() == 0, tools.Errors);
        using var picture = SKBitmap.Decode(Path.Combine(desktop.Folder, "shapes.png"));
        var (floor, besideTheCup) = (picture.GetPixel(20, 340), picture.GetPixel(366, 192));
        Assert.InRange(Vector3.Distance(new(floor.Red, floor.Green, floor.Blue), new(0xE7, 0xC7, 0x9A)), 0, 8);
        // Shadowed means more than 20 below the floor in green.
        Assert.Equal(shadows, besideTheCup.Green < floor.Green - 20);
    }
}
