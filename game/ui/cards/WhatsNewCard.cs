/*
 * Announces an update by comparing the version noted in the progress with Version, so raising
 * Version lets the card come up once more.
 */
namespace Cafe;

/// <summary>Shown once after an update, to someone who played before it.</summary>
public sealed class WhatsNewCard : HudCard
{
    public const int Version = 2;

    public required RectNode Badge { get; init; }

    public required Button OkButton { get; init; }

    public required Button DimButton { get; init; }

    public bool ShowIfNew()
    {
        if (Day == null || Day.Progress.WhatsNewSeen >= Version)
            return false;

        // Marked as seen even on day 1, when the card stays shut, so a new player does not get it
        // on day 2.
        Day.Progress.WhatsNewSeen = Version;
        if (Day.DayNumber > 1)
            Open();
        return IsOpen;
    }

    public void Open()
    {
        Play(sounds => sounds.Drop);
        Pop(0.86f, 0.32f).Unscaled();
        Tweens.Kill(Badge, complete: true);
        Badge.LocalEuler = Vector3.Zero;
        Badge.PunchRotation(new(0, 0, 12), 0.7f, vibrato: 6, elasticity: 0.6f).Delayed(0.2f).Unscaled();
    }

    public void Close()
    {
        // BarHud calls Close whenever it sets a mode other than the menu; without this check the
        // tap would sound with no card open.
        if (!IsOpen)
            return;
        Tweens.Kill(Badge, complete: true);
        Hide();
        Play(sounds => sounds.Tap);
    }

    protected override void OnBack() => Close();

    protected override void OnAwake()
    {
        OkButton.Clicked += Close;
        DimButton.Clicked += Close;
    }
}
