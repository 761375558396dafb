using Zorvel.UI;

namespace Cafe.Content;

/// <summary>
/// What every popup has: a dim, a framed board, a ribbon with its title and a close button. Lay the popup out on <see cref="Body"/>, then
/// hand its component to <see cref="Finish"/>. Cards that are not popups of the UI service use <see cref="Root"/> and <see cref="Panel"/>.
/// </summary>
public sealed class PopupFrame
{
    private const float RibbonOverhang = 44;
    private const float Margin = 52;
    private const float Header = 100;

    /// <param name="name">Of the root node.</param>
    /// <param name="titleKey">None when the game writes <see cref="Title"/>.</param>
    /// <param name="width">Of the body; the frame adds 104.</param>
    /// <param name="height">Of the body; the frame adds 196, so up to 820 fits the screen unshrunk.</param>
    /// <param name="tone">Of the ribbon.</param>
    public PopupFrame(string name, string? titleKey, float width, float height, Tone tone = Tone.Teal)
    {
        Root = Kit.View(name);
        Background = Root.Dim().Node.Add(new Button { ShowsHand = false });
        Panel = Root.Box("Panel", width + 2 * Margin, height + Margin + Header + RibbonOverhang);
        var board = Panel.Board(0, 0).Cover(0, 0, 0, RibbonOverhang);
        Body = board.Layer("Body").Cover(Margin, Margin, Margin, Header);
        Title = Panel.Ribbon(tone, MathF.Min(width - 60, 760), titleKey).Dock(Anchor.Top).Caption;
        CloseButton = board.CloseButton();
    }

    public RectNode Root { get; }

    /// <summary>Everything but the dim: the part that pops in.</summary>
    public RectNode Panel { get; }

    /// <summary>The free room on the board, under the ribbon.</summary>
    public RectNode Body { get; }

    public Label Title { get; }

    public Button Background { get; }

    public Button CloseButton { get; }

    /// <summary>In place of <see cref="Body"/>: a column of rows, which the board grows and shrinks with.</summary>
    public RectNode FittedColumn(float spacing)
    {
        foreach (var part in Panel.Children)
            part.Apart();
        return Panel
            .With(new ColumnLayout
            {
                Spacing = spacing, Alignment = Anchor.Top, Padding = new(Margin, Margin, Margin, Header + RibbonOverhang),
            })
            .With(new ContentFitter { Height = true });
    }

    /// <summary>Puts the popup's component on the root, wired to the panel, the dim and the close button.</summary>
    public T Finish<T>(T popup) where T : UIPopup
    {
        (popup.Content, popup.Background, popup.CloseButton) = (Panel, Background, CloseButton);
        popup.ShowTransition = popup.HideTransition = UITransition.Pop;
        return Root.Add(popup);
    }
}
