namespace Zorvel.UI;

/// <summary>The boot scene's screen, with a bar that eases after the progress and never moves backwards.</summary>
public sealed class LoadingScreen : Widget
{
    private const float SlowestCreep = 0.02f;

    private float target;
    private float shown;

    public ProgressBar? ProgressBar { get; init; }

    /// <summary>Shows the product's name; none for a screen with a logo alone.</summary>
    public Label? TitleLabel { get; init; }

    /// <summary>How quickly the bar catches up.</summary>
    public float Smoothing { get; init; } = 8;

    public float FadeOutTime { get; init; } = 0.35f;

    public void SetProgress(float progress) => target = MathF.Max(target, Maths.Clamp01(progress));

    /// <summary>Fills the bar and fades away; the task ends with the fade.</summary>
    public Task Hide()
    {
        target = shown = 1;
        ProgressBar?.SetValue(1, animate: false);
        var group = Node.GetOrAdd<CanvasGroup>();
        group.BlocksInput = false;
        return group.FadeTo(0, FadeOutTime).Unscaled().AsTask();
    }

    protected override void OnStart()
    {
        TitleLabel?.Text = App.Info.ProductName;
        ProgressBar?.SetValue(0, animate: false);
    }

    protected override void Update()
    {
        shown = Maths.MoveTowards(shown, target, Time.UnscaledDelta * MathF.Max((target - shown) * Smoothing, SlowestCreep));
        ProgressBar?.SetValue(shown, animate: false);
    }
}
