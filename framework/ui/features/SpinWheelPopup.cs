/*
 * Builds a wheel from the service's slices and spins it to the slice the service returns.
 * BuildWheel runs once and fills the labels in slice order. Spin gets a slice index, awaits
 * Rotate, and only then collects and celebrates the reward. Refresh sets the buttons and the
 * countdown, and Update repeats it each second unless a spin is running.
 */
namespace Zorvel.UI;

/// <summary>The prize wheel. The service has chosen the prize before the wheel starts to turn towards it.</summary>
public sealed class SpinWheelPopup : RewardPopup
{
    private const float FullTurn = 360;

    private readonly List<RectNode> labels = [];
    private ISpinWheelService spin = null!;
    private float nextTimerUpdate;

    /// <summary>The disc that turns; slices and labels are added to it.</summary>
    public required RectNode Wheel { get; init; }

    /// <summary>A disc whose fill runs clockwise from twelve o'clock.</summary>
    public required Template<Image> SliceTemplate { get; init; }

    /// <summary>Holds an image and a label.</summary>
    public required Template<RectNode> LabelTemplate { get; init; }

    public required Button SpinButton { get; init; }

    public required Button AdSpinButton { get; init; }

    public required Label AdSpinLabel { get; init; }

    public required Label TimerLabel { get; init; }

    /// <summary>At twelve o'clock, unturned at rest.</summary>
    public required Node Pointer { get; init; }

    public float LabelRadius { get; init; } = 250;

    /// <summary>
    /// Degrees per slice: 8 slices give 45.
    /// </summary>
    private float Step => FullTurn / spin.Slices.Count;

    public void Construct(ISpinWheelService spinWheel) => spin = spinWheel;

    protected override void OnInitialize()
    {
        SpinButton.Clicked += () => Work(() => Spin(withAd: false));
        AdSpinButton.Clicked += () => Work(() => Spin(withAd: true));
        BuildWheel();
    }

    protected override void Update()
    {
        // Refreshing pauses during a spin; Work refreshes once more when it ends.
        if (IsVisible && !Working && Time.Unscaled >= nextTimerUpdate)
            Refresh();
    }

    protected override void Refresh()
    {
        var free = spin.HasFreeSpin;
        nextTimerUpdate = Time.Unscaled + 1;
        (SpinButton.Node.Active, AdSpinButton.Node.Active, TimerLabel.Node.Active) = (free, !free && spin.AdSpinsLeft > 0, !free);
        SpinButton.Interactable = AdSpinButton.Interactable = !Working;
        AdSpinLabel.Text = Loc.Format("spin.ad", spin.AdSpinsLeft);
        TimerLabel.Text = Loc.Format("spin.next", NumberFormat.Duration(spin.TimeUntilFreeSpin.TotalSeconds));
    }

    private void BuildWheel()
    {
        foreach (var (i, slice) in spin.Slices.Index())
        {
            // A negative angle turns clockwise. With 8 slices, slice 1 is turned by -45 and fills
            // from 45 to 90 degrees clockwise from the top.
            var wedge = SliceTemplate.Spawn(Wheel);
            (wedge.Node.Name, wedge.Node.SiblingIndex, wedge.Node.LocalEuler) = ($"Slice {i}", i, new(0, 0, -Step * i));
            (wedge.FillAmount, wedge.Color) = (1f / spin.Slices.Count, slice.Color);

            // The half step centres the label in its slice: 67.5 degrees for slice 1 of 8.
            var (label, angle) = (LabelTemplate.Spawn(Wheel), Step * (i + 0.5f));
            // The angle is measured clockwise from the top, so sine gives x and cosine gives y;
            // angle 0 lies straight up.
            var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
            (label.Name, label.AnchoredPosition, label.LocalEuler) = ($"Label {i}", new Vector2(sin, cos) * LabelRadius, new(0, 0, -angle));
            label.GetInChildren<Image>(includeInactive: true)?.ShowReward(slice.Reward, Rewards);
            label.GetInChildren<Label>(includeInactive: true)?.Text =
                slice.Reward.Kind == RewardKind.Currency ? NumberFormat.Short(slice.Reward.Amount) : Rewards.LabelOf(slice.Reward);
            labels.Add(label);
        }
    }

    private async Task Spin(bool withAd)
    {
        var slice = withAd ? await spin.SpinWithAd() : spin.SpinFree();
        // A negative index means that no spin took place; only the ad spin explains this with a
        // toast.
        if (slice < 0)
        {
            if (withAd)
                SayNoAd();
            return;
        }

        await Rotate(slice);
        // Collected after the turn, so the reward is not handed out before the wheel has stopped.
        var reward = spin.Collect(slice);
        Celebrate();
        await FlyCoins(reward, labels[slice]);
    }

    private Task Rotate(int slice)
    {
        var start = Maths.Repeat(Wheel.LocalEuler.Z, FullTurn);
        // The random part keeps the stop between 0.2 and 0.8 of the slice, away from its borders.
        var stop = (slice + 0.5f + Rng.Range(-0.3f, 0.3f)) * Step;
        // Turns clockwise through the extra turns plus whatever leads to the stop. From 0, with 8
        // slices, slice 2, no random part and 5 extra turns, stop is 112.5 and target is 0 - 1800
        // - 247.5 = -2047.5, which is the same position as 112.5.
        var target = start - spin.ExtraTurns * FullTurn - Maths.Repeat(start - stop, FullTurn);
        var lastTick = Maths.FloorToInt(start / Step);
        return Tweens.Value(this, start, target, spin.SpinDuration, Turn, Ease.OutQuart).Unscaled().AsTask();

        void Turn(float angle)
        {
            Wheel.LocalEuler = new(0, 0, angle);
            // Ticks when the angle enters another slice-wide step. Floor keeps this even below
            // zero, where truncation would merge the steps on both sides of 0. A frame that
            // crosses several borders ticks once.
            if (Maths.FloorToInt(angle / Step) == lastTick)
                return;

            lastTick = Maths.FloorToInt(angle / Step);
            Play(sounds => sounds.Toggle);
            // Ends a punch still running and straightens the pointer, so quick ticks don't add up
            // to a lasting tilt.
            Tweens.Kill(Pointer);
            Pointer.LocalEuler = Vector3.Zero;
            Pointer.PunchRotation(new(0, 0, 12), 0.12f, vibrato: 6).Unscaled();
        }
    }
}
