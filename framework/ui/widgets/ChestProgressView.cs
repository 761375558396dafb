namespace Zorvel.UI;

/// <summary>The bar that shows how near the progress chest is to opening.</summary>
public sealed class ChestProgressView : Widget
{
    public ProgressBar? Bar { get; init; }

    public Label? Label { get; init; }

    /// <summary>Runs while the chest can be opened.</summary>
    public UIMotion? ReadyMotion { get; init; }

    public void Show(int before, int after, int required, bool ready)
    {
        Node.Active = true;
        required = Math.Max(required, 1);
        Label?.Text = Loc.Format("chest.progress", Math.Min(after, required), required);
        Bar?.SetValue((float)before / required, animate: false);
        Bar?.SetValue((float)after / required, animate: true);
        ReadyMotion?.Enabled = ready;
    }

    public void Hide() => Node.Active = false;
}
