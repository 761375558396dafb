using Cafe.Desktop;
using Zorvel;
using Zorvel.UI;

namespace Tests.Screens;

public sealed class ToastTests
{
    [Fact]
    public void A_toast_keeps_off_the_buttons_of_the_card_it_speaks_for()
    {
        using var game = new ShippedGame();
        var photo = game.Hud.Photo;
        game.Tap(game.Hud.PhotoButton);

        // Where a player's pictures are kept can take a long line to say.
        game.UI.ShowToast(Loc.Format("photo.saved", "/home/someone/Pictures/Tamsivo/Game 2026-01-15 12-00-00.jpg"));
        game.Host.Run(0.5f);

        var toast = Toast(game);
        Assert.True(toast.Node.Active);
        Assert.All([photo.CloseButton, photo.ShareButton],
            button => Assert.False(button.RectNode.ScreenRect.Overlaps(toast.RectNode.ScreenRect), $"The toast covers {button}."));
    }

    [Fact]
    public void A_toast_is_drawn_over_a_coffee_break()
    {
        using var game = new ShippedGame(day: 8);
        game.Tap(game.Open<DailyRewardPopup>("daily_reward").DoubleButton!);
        Assert.True(game.Get<CoffeeBreaks>().Card!.Root.ActiveInHierarchy);

        game.UI.ShowToast("Back in a moment.");

        List<Painting> paintings = [];
        Painting.Collect(PaintPass.Overlay, Camera.Main, paintings);
        Assert.Same(Toast(game).Node.GetInParents<Canvas>(), paintings[^1]);
    }

    private static Toast Toast(ShippedGame game) => game.Get<UIRoot>().Node.GetInChildren<Toast>(includeInactive: true)!;
}
