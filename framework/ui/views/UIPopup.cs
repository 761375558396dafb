namespace Zorvel.UI;

/// <summary>A view that opens over the screen and over earlier popups. Its panel is a direct child named "Panel".</summary>
public abstract class UIPopup : UIView
{
    private TaskCompletionSource<bool>? closed;

    public bool CloseOnBackground { get; init; } = true;

    public bool CloseOnBackButton { get; init; } = true;

    /// <summary>The dim backdrop.</summary>
    public Button? Background { get; set; }

    public Button? CloseButton { get; set; }

    /// <summary>Completes as the popup starts to hide.</summary>
    public Task WaitClosed => closed?.Task ?? Task.CompletedTask;

    protected IUIService UI { get; private set; } = null!;

    [Inject]
    public void InjectUI(IUIService ui) => UI = ui;

    public void Close() => (UI?.Close(this) ?? Hide()).Forget();

    public override bool OnBackPressed()
    {
        if (CloseOnBackButton)
            Close();
        return true;
    }

    private protected override void FrameworkInitialize()
    {
        CloseButton?.Clicked += Close;
        Background?.ShowsHand = false;
        if (CloseOnBackground)
            Background?.Clicked += Close;
    }

    // Whoever waits must not resume in the middle of the hide.
    private protected override void FrameworkShowing() => closed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private protected override void FrameworkHiding() => closed?.TrySetResult(true);
}
