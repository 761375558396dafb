/*
 * Takes the chest from closed, through a shake, to opened. The first press hands Open to Work;
 * Open takes the reward from the service and shows it, and once opened is set a press closes the
 * popup instead. Refresh draws the state from opened, Working and RewardGroup.Active, so a change
 * to the first or last must come before the call.
 */
namespace Zorvel.UI;

/// <summary>The progress chest: it shakes, bursts open and shows what was in it. The same button then closes the popup.</summary>
public sealed class ChestPopup : RewardPopup
{
    private IProgressChestService chestService = null!;
    private bool opened;

    public required Node Chest { get; init; }

    public required Image ChestGlyph { get; init; }

    public required Sprite ClosedSprite { get; init; }

    public required Sprite OpenSprite { get; init; }

    /// <summary>In place of <see cref="OpenSprite"/> when the chest was opened before it held anything.</summary>
    public Sprite? EmptySprite { get; init; }

    public required Node Rays { get; init; }

    public required Node RewardGroup { get; init; }

    public required Image RewardIcon { get; init; }

    public required Label RewardLabel { get; init; }

    public required Button ActionButton { get; init; }

    public required Label ActionLabel { get; init; }

    /// <summary>Says how far the chest is from full, while it is not.</summary>
    public Label? HintLabel { get; init; }

    public ProgressBar? Bar { get; init; }

    public void Construct(IProgressChestService chestFeature) => chestService = chestFeature;

    protected override void OnInitialize() => ActionButton.Clicked += OnAction;

    protected override void OnShowing()
    {
        // Shown again in the middle of its opening, it simply goes on.
        if (!Working)
        {
            (opened, RewardGroup.Active) = (false, false);
            Rest();
            Chest.ScaleTo(1.06f, 0.6f, Ease.InOutSine).Yoyo().Unscaled();
        }

        Refresh();
    }

    protected override void OnHiding() => Tweens.Kill(Chest);

    protected override void Refresh()
    {
        // RewardGroup is active only after a chest that held something, so an inactive one with
        // opened set means an empty chest.
        var inside = RewardGroup.Active ? OpenSprite : EmptySprite ?? OpenSprite;
        (ChestGlyph.Texture, Rays.Active) = (opened ? inside : ClosedSprite, opened);
        (ActionButton.Interactable, ActionLabel.Text) = (!Working, Loc.Get(opened && !Working ? "common.ok" : "chest.open"));
        // After an empty opening the bar and the hint stay, to show how far the chest still has to
        // go.
        Bar?.Node.Active = !RewardGroup.Active;
        Bar?.SetValue((float)chestService.Progress / chestService.Required, animate: false);
        HintLabel?.Node.Active = !RewardGroup.Active;
        HintLabel?.Text =
            chestService.IsReady ? Loc.Get("chest.ready") : Loc.Format("chest.hint", chestService.Progress, chestService.Required);
    }

    private void OnAction()
    {
        if (opened)
            Close();
        else
            Work(Open);
    }

    private void Rest()
    {
        // A killed tween leaves the chest at whatever angle and size it had reached, hence the
        // reset.
        Tweens.Kill(Chest);
        (Chest.LocalEuler, Chest.Scale) = (Vector3.Zero, 1);
    }

    private async Task Open()
    {
        // Stops the idle pulse, which would otherwise run on beneath the shake.
        Rest();
        Haptics.Play(HapticType.Medium);
        await Chest.ShakeRotation(new(0, 0, 14), 0.6f, vibrato: 18).Unscaled().AsTask();

        // Opened only after the shake, so the closed sprite shows until then. A null reward means
        // the chest held nothing, and the reward's own animation is skipped.
        var reward = chestService.Open();
        (opened, RewardGroup.Active) = (true, reward != null);
        Celebrate();
        Refresh();
        Chest.PopIn(0.35f, from: 0.85f).Eased(Ease.OutBack, 2.5f).Unscaled();
        if (reward == null)
            return;

        RewardIcon.ShowReward(reward, Rewards);
        RewardLabel.Text = Rewards.LabelOf(reward);
        await RewardGroup.PopIn(0.3f).Unscaled().AsTask();
        await FlyCoins(reward, RewardIcon.RectNode);
    }
}
