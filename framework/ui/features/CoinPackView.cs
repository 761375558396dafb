/*
 * Shows one coin offer: an amount, a pile of coins, a button and a note. BindFree supplies the
 * amount and callback, SetPile switches on part of the pile, and the owner updates the button and
 * note through SetButton and SetNote. A tap hands the view itself to the bound callback.
 */
namespace Zorvel.UI;

/// <summary>One offer of the coin shop.</summary>
public sealed class CoinPackView : Component
{
    private static readonly int[] PileCounts = [1, 3, 5, 7];

    private Action<CoinPackView>? clicked;

    /// <summary>The coins of a pile, in the order they appear as it grows.</summary>
    public IReadOnlyList<Node> Pile { get; init; } = [];

    public required RectNode Icon { get; init; }

    public required Label AmountLabel { get; init; }

    public required Button Button { get; init; }

    public required Label ButtonLabel { get; init; }

    public required Label NoteLabel { get; init; }

    public long Coins { get; private set; }

    public void BindFree(long coins, Action<CoinPackView> onClick)
    {
        (Coins, clicked, AmountLabel.Text) = (coins, onClick, NumberFormat.Currency(coins));
        SetPile(1);
    }

    public void SetPile(int size)
    {
        // Sizes run from 1 to 4 and are clamped: size 2 shows the first 3 coins, size 0 shows 1,
        // and size 9 shows 7.
        foreach (var (i, coin) in Pile.Index())
            coin.Active = i < PileCounts[Math.Clamp(size, 1, PileCounts.Length) - 1];
    }

    public void SetButton(string text, bool interactable) => (ButtonLabel.Text, Button.Interactable) = (text, interactable);

    public void SetNote(string text) => (NoteLabel.Text, NoteLabel.Node.Active) = (text, text.Length > 0);

    /// <summary>
    /// The field is read at tap time, so binding again swaps the callback without adding a second
    /// handler.
    /// </summary>
    protected override void OnAwake() => Button.Clicked += () => clicked?.Invoke(this);
}
