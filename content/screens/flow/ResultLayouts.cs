/*
 * Builds the win and fail screens in code under the layer that is passed in. Win and Fail both
 * make a dimmed view and call Board for the column and its ribbon title. They then add rows to
 * that column and finish by attaching the screen component, which receives the parts it will
 * drive. Rows stack in the order they are created, so moving a statement moves its row.
 */
using Zorvel.UI;

namespace Cafe.Content;

/// <summary>The screens that end a day, won or lost. Each is a board that grows with the rows it shows.</summary>
public static class ResultLayouts
{
    private const float BoardWidth = 780;
    private const float ButtonWidth = 580;

    public static LevelCompleteScreen Win(RectNode layer)
    {
        var screen = layer.AddChild(Kit.View("LevelCompleteScreen"));
        screen.Dim();
        screen.Rays(1500, Palette.Gold.WithAlpha(0.6f)).At(0, 300);
        screen.Glow(900).At(0, 290);
        var rain = screen.Confetti("ConfettiRain", Emitter.Towards(-Vector3.UnitY, 20, new(1400, 0, 0)), (100, 300), rate: 12)
            .At(Anchor.Top, 0, 30);
        // The rows are 170, 88, 124 and 92 high. With three gaps of 18 and 156 of padding, the
        // board is 684 high, and it gets shorter when a row is hidden.
        var (board, title) = Board(screen, Tone.Green, top: 190);
        // The slots hang on the screen, not on the board, so the column neither moves them nor
        // grows for them. The array runs from left to right.
        StarView[] stars = [Slot(-226, 334, 200, 14), Slot(0, 378, 250, 0), Slot(226, 334, 200, -14)];

        var reward = board.Inset(ButtonWidth, 170).Named("Reward");
        reward.Text("win.bonus", TextStyle.Note.Sized(32), ButtonWidth - 60).At(Anchor.Top, 0, -34);
        var amount = reward.Amount("icons/coin", TextStyle.Prize, ButtonWidth - 60).At(0, -22);
        var chest = ChestBar(board);
        var multiply = board.Button(Tone.Gold, ButtonWidth, 124, icon: "icons/break").Named("MultiplyButton");
        var proceed = board.Button(Tone.Cream, 420, 92).Named("ContinueButton");

        var burst = screen.Confetti("ConfettiBurst", Emitter.AllRound(), (300, 1300), burst: 60).At(0, 360);
        screen.SafeLayer().Wallet(opensShop: false);
        return screen.Add(new LevelCompleteScreen
        {
            TitleLabel = title, StarSlots = stars, FlyingStar = new(() => Flipbooks.Player("FlyingStar", Flipbooks.Star, 200)),
            ConfettiBurst = burst, ConfettiRain = rain, ChestProgress = chest,
            RewardGroup = reward.Node, RewardLabel = amount.Caption, RewardIcon = amount.Emblem.RectNode,
            MultiplyButton = multiply, MultiplyLabel = multiply.Caption, ContinueButton = proceed, ContinueLabel = proceed.Caption,
        });

        StarView Slot(float x, float y, float size, float tilt) => screen.Star(size, grand: true).At(x, y).Tilted(tilt).InSight();
    }

    public static LevelFailedScreen Fail(RectNode layer)
    {
        var screen = layer.AddChild(Kit.View("LevelFailedScreen"));
        screen.Dim();
        var (board, title) = Board(screen, Tone.Red, top: 320);
        // The box holds the face's place in the column, while the icon floats inside it.
        board.Box("Face", 170, 170).Icon("icons/customer_sad", 170).Floating(6);
        board.Text("lose.message", TextStyle.Body.In(TextStyle.SoftInk), ButtonWidth);
        var revive = board.Button(Tone.Green, ButtonWidth, 120, "lose.revive", "icons/break").Named("ReviveButton");
        var skip = board.Button(Tone.Purple, ButtonWidth, 104, "lose.skip", "icons/break").Named("SkipButton");
        var retry = board.Button(Tone.Teal, ButtonWidth, 104, "lose.retry", "glyphs/retry").Named("RetryButton");
        return screen.Add(new LevelFailedScreen { TitleLabel = title, ReviveButton = revive, SkipButton = skip, RetryButton = retry });
    }

    private static (RectNode Board, Label Title) Board(RectNode screen, Tone tone, float top)
    {
        // The ribbon is 150 high and centred 14 below the board's top edge, so it reaches 89 down.
        // The padding of 100 keeps the first row clear of it.
        var board = screen.Board(BoardWidth, 0).With(new ColumnLayout { Spacing = 18, Padding = new(0, 56, 0, 100) });
        board.With(new ContentFitter { Height = true }).Place(Anchor.Center, new(0, top), board.Size, Anchor.Top);
        return (board, screen.Ribbon(tone, BoardWidth + 130, height: 150).At(0, top - 14).Caption);
    }

    private static ChestProgressView ChestBar(RectNode board)
    {
        var row = board.Box("ChestProgress", ButtonWidth, 88);
        var bar = row.Bar(Palette.Lilac, ButtonWidth - 60, 52).Dock(Anchor.Left);
        var label = bar.Text(TextStyle.Light.Sized(32), 420);
        var chest = row.Icon("icons/chest", 100).At(Anchor.Right, -48, 4);
        // The motion starts switched off, and ChestProgressView gets it as ReadyMotion to turn on.
        var ready = chest.Node.Add(new UIMotion { Amount = 0.16f, Period = 0.7f, Enabled = false });
        return row.Add(new ChestProgressView { Bar = bar, Label = label, ReadyMotion = ready });
    }
}
