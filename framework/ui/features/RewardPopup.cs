namespace Zorvel.UI;

/// <summary>A popup that hands out rewards, one at a time.</summary>
public abstract class RewardPopup : UIPopup
{
    private CoinFly coinFly = null!;
    private IAudioService audio = null!;

    protected IRewardService Rewards { get; private set; } = null!;

    protected IHapticService Haptics { get; private set; } = null!;

    protected IResolver Resolver { get; private set; } = null!;

    /// <summary>A claim is running. It outlasts the popup's closing, so that opening it again cannot start a second one.</summary>
    protected bool Working { get; private set; }

    public void Construct(
        IRewardService rewards, CoinFly coinFlyEffect, IAudioService audioService, IHapticService haptics, IResolver resolver) =>
        (Rewards, coinFly, audio, Haptics, Resolver) = (rewards, coinFlyEffect, audioService, haptics, resolver);

    /// <summary>Reads the services again.</summary>
    protected abstract void Refresh();

    protected override void OnShowing() => Refresh();

    /// <summary>Runs a claim unless one is running, and refreshes before and after it.</summary>
    protected void Work(Func<Task> claim)
    {
        if (!Working)
            Run().Forget();

        async Task Run()
        {
            Working = true;
            try
            {
                Refresh();
                await claim();
            }
            finally
            {
                Working = false;
                Refresh();
            }
        }
    }

    protected Task FlyCoins(Reward? reward, RectNode from) =>
        reward is { Kind: RewardKind.Currency } ? coinFly.Play(Rewards.CurrencyOf(reward), reward.Amount, from) : Task.CompletedTask;

    protected void Play(Func<AudioConfig, AudioCue?> cue) => audio.Play(cue(audio.Config));

    protected void Celebrate()
    {
        Haptics.Play(HapticType.Success);
        Play(sounds => sounds.Reward);
    }

    protected void SayNoAd() => UI.ShowToast(Loc.Get("toast.ad_unavailable"));
}
