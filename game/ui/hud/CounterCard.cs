/*
 * Shows one counter from the values handed to Setup, and keeps them so that the tap callback,
 * which receives the card itself, can read Counter, Shown and Chosen back. OnAwake hooks the
 * button once; Setup only swaps the callback that the hook calls. Setup picks the text and the
 * price together, then ShowSavings draws the bar from that price and Move decides what motion the
 * node gets. SetNote works apart from Setup, which leaves the note as it was.
 */
namespace Cafe;

/// <summary>One counter on the start screen: whether it is today's, and what there is to save up for at it.</summary>
public sealed class CounterCard : Component
{
    private static readonly Color Closed = new(0.78f, 0.75f, 0.7f);
    private static readonly Color Saving = new(0.949f, 0.745f, 0.235f);
    private static readonly Color Ready = new(0.247f, 0.682f, 0.431f);

    private Action<CounterCard>? onTap;
    /// <summary>
    /// Whether Move last left the node breathing, so that a repeated Setup does not restart the
    /// motion.
    /// </summary>
    private bool breathing;

    public enum State { Owned, Try, Buy, Locked }

    public required Button Button { get; init; }

    public required Image Ring { get; init; }

    public required Node Check { get; init; }

    public required Image Disc { get; init; }

    public required Image Icon { get; init; }

    public required Node LockIcon { get; init; }

    public required Label Title { get; init; }

    public required Label Line { get; init; }

    public required Node Bar { get; init; }

    public required Image BarFill { get; init; }

    public required Label BarText { get; init; }

    /// <summary>A regular's order that is kept at this counter.</summary>
    public required Image Note { get; init; }

    public required Image NotePortrait { get; init; }

    public required Label NoteText { get; init; }

    public CounterData? Counter { get; private set; }

    public State Shown { get; private set; }

    public bool Chosen { get; private set; }

    public bool HasNote => Note.Node.Active;

    public void Setup(CounterData counter, State state, bool chosen, MenuItemData? next, long coins, Action<CounterCard> tap)
    {
        // Compares with the values of the previous Setup, so it must come before they are
        // overwritten below. A card that was chosen for another counter counts as newly chosen
        // too.
        var justChosen = chosen && !(Chosen && Counter == counter);
        var locked = state == State.Locked;
        (Counter, Shown, Chosen, onTap) = (counter, state, chosen, tap);
        Title.Text = Loc.Get(counter.NameKey);
        Icon.Show(counter.Icon, Color.White.WithAlpha(locked ? 0.55f : 1));
        (Disc.Color, LockIcon.Active, Ring.Enabled, Check.Active) = (locked ? Closed : counter.Color, locked, chosen, chosen);

        (Line.Text, var price) = state switch
        {
            State.Buy => (Loc.Format("counter.open", NumberFormat.Currency(counter.Price)), counter.Price),
            State.Try => (Loc.Get("counter.try"), 0),
            State.Locked => (Loc.Format("counter.from_level", counter.FromLevel), 0),
            _ when next != null => (Loc.Format("counter.next", Loc.Get(next.NameKey)), next.UnlockPrice),
            _ => (Loc.Get("counter.complete"), 0),
        };
        ShowSavings(coins, price);
        Move(breathe: !chosen && state == State.Try, justChosen);
    }

    public void SetNote(Regular? regular, string? text)
    {
        // With no regular the node is hidden and the old colour, text and portrait stay on it
        // unseen.
        Note.Node.Active = regular != null;
        if (regular == null)
            return;
        (Note.Color, NoteText.Text) = (regular.Color, text ?? "");
        NotePortrait.Show(regular.Portrait);
    }

    protected override void OnAwake() => Button.Clicked += () => onTap?.Invoke(this);

    protected override void OnDisable()
    {
        // Clearing the flag along with the motion matters: otherwise Move would take the card for
        // breathing already when it is shown again, and leave it still.
        Node.Settle();
        breathing = false;
    }

    private void ShowSavings(long coins, int price)
    {
        // A price of 0 means there is nothing to save for, and leaving here also avoids dividing
        // by it.
        Bar.Active = price > 0;
        if (price <= 0)
            return;
        // The cast comes before the division, or 30 coins towards 120 would give 0 instead of
        // 0.25. Having exactly the price already counts as ready.
        BarFill.ShowShare((float)coins / price);
        (BarFill.Color, BarText.Text) = coins < price
            ? (Saving, $"{NumberFormat.Currency(coins)}/{NumberFormat.Currency(price)}")
            : (Ready, Loc.Get("counter.ready"));
    }

    private void Move(bool breathe, bool justChosen)
    {
        // Nothing changed, so the running motion goes on undisturbed. A card that has just been
        // chosen gets past this to play its bump.
        if (breathe == breathing && !justChosen)
            return;

        breathing = breathe;
        Node.Settle();
        if (breathe)
            Node.Breathe(1.04f, 0.6f);
        else if (Chosen)
            Node.Bump(0.06f, 0.3f, elasticity: 0.8f).Unscaled();
    }
}
