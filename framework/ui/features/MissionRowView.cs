/*
 * Draws one daily mission and reports taps on its claim button. DailyMissionsPopup calls Bind at
 * each refresh, so one row may show different missions over time. A tap passes the row to the
 * bound callback, which uses Index to tell the service which mission to claim.
 */
namespace Zorvel.UI;

/// <summary>One of today's missions.</summary>
public sealed class MissionRowView : Component
{
    private Action<MissionRowView>? claimed;

    /// <summary>Shows the mission's own picture, or <see cref="DefaultIcon"/> when it has none.</summary>
    public Image? Icon { get; init; }

    public Sprite? DefaultIcon { get; init; }

    public required Label TextLabel { get; init; }

    public required ProgressBar Bar { get; init; }

    public required Label ProgressLabel { get; init; }

    public required Image RewardIcon { get; init; }

    public required Label RewardLabel { get; init; }

    public required Button ClaimButton { get; init; }

    public required Node DoneMark { get; init; }

    public required CanvasGroup Group { get; init; }

    public int Index { get; private set; }

    /// <summary>
    /// Overwrites what an earlier binding left, including the callback. If the service has no icon
    /// for the reward, the image keeps its current texture. The claim button shows until the
    /// mission is claimed, but can be pressed only once it is complete.
    /// </summary>
    public void Bind(int index, DailyMission mission, IRewardService rewards, Action<MissionRowView> onClaim)
    {
        (Index, claimed, TextLabel.Text) = (index, onClaim, mission.Text);
        Icon?.Texture = mission.Definition.Icon ?? DefaultIcon;
        // The cast avoids integer division: progress 3 of 4 gives 0.75, where whole numbers would
        // give 0. The bar jumps, since a rebound row may belong to another mission.
        Bar.SetValue((float)mission.Progress / mission.Target, animate: false);
        ProgressLabel.Text = $"{NumberFormat.Currency(mission.Progress)}/{NumberFormat.Currency(mission.Target)}";
        (RewardIcon.Texture, RewardLabel.Text) = (rewards.IconOf(mission.Reward) ?? RewardIcon.Texture, rewards.LabelOf(mission.Reward));
        (ClaimButton.Node.Active, ClaimButton.Interactable) = (!mission.Claimed, mission is { IsComplete: true, Claimed: false });
        (DoneMark.Active, Group.Alpha) = (mission.Claimed, mission.Claimed ? 0.6f : 1);
    }

    protected override void OnAwake() => ClaimButton.Clicked += () => claimed?.Invoke(this);
}
