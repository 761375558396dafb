/*
 * Checks that LandscapeUI turns a canvas made for 1080 by 1920 sideways and can be applied again
 * without doubling anything, and that a popup's panel is scaled down only when too tall, both on
 * the small UI that Open builds.
 */
using Cafe;
using Zorvel.UI;

namespace Tests;

public sealed class LandscapeUITests
{
    [Fact]
    public void The_UI_turns_sideways_and_a_second_pass_changes_nothing()
    {
        using var ui = Open();
        LandscapeUI.Apply();

        Assert.True(Vector2.Distance(LandscapeUI.Landscape, ui.Root.RectNode.Size) < 0.01f);
        Assert.Equal(new Vector2(560, 164), ui.Find<MenuScreen>().PlayButton.RectNode.Size);
        Assert.False(ui.Find<GameplayScreen>().RestartButton!.Node.Active);
        // Inactive nodes are searched too, so a second wrapper added by the second pass would be
        // found even if hidden.
        Assert.Equal(1, Assert.Single(ui.Root.Node.GetAllInChildren<FitToScreen>(includeInactive: true)).Node.SiblingIndex);
        Assert.Equal(19, ui.Find<LevelCompleteScreen>().ConfettiRain!.Rate, 0.001f);

        var cannon = ui.Root.OverlayLayer.GetInChildren<ParticleSystem>()!;
        Assert.Equal(1.3f, cannon.Speed.Max);
        Assert.True(cannon.Emitter.Rotation.Rotate(Vector3.Forward) is { X: < -0.6f, Y: > 0.7f });
    }

    [Theory]
    [InlineData(700, 1)]
    [InlineData(1200, 0.85f)]
    public void A_panel_shrinks_only_when_it_does_not_fit(float height, float scale)
    {
        using var ui = Open();
        var panel = (RectNode)ui.Service.OpenPopup<ConfirmPopup>().Node.FindDeep("Panel")!;
        panel.Size = new(1000, height);
        // The fit follows on the next step after the size changes. A panel 1200 high comes out at
        // 0.85, or 1020, and the scale sits on its parent, not on the panel.
        ui.Host.Step();
        Assert.Equal(scale, panel.Parent!.Scale, 0.001f);
    }

    private static TestUI Open() => new(ui =>
    {
        ui.Root.Node.Add(new CanvasScaler { ReferenceResolution = new(1080, 1920) });
        ui.Root.Node.Add<CanvasScalerAdapter>();
        ui.Root.Node.Add<LandscapeUI>();
        new RectNode("Panel", ui.Find<ConfirmPopup>().Node).SiblingIndex = 1;
        new Node("RightCannon", ui.Root.OverlayLayer).Add<ParticleSystem>();
    });
}
