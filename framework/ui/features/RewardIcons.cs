/*
 * Puts a reward's icon on an image, tinted for a skin and white otherwise, so that a reused image
 * loses an earlier tint.
 */
namespace Zorvel.UI;

internal static class RewardIcons
{
    public static void ShowReward(this Image icon, Reward? reward, IRewardService rewards) =>
        (icon.Texture, icon.Color) =
            (rewards.IconOf(reward), reward is { Kind: RewardKind.Skin, Skin: { } skin } ? skin.IconTint : Color.White);
}
