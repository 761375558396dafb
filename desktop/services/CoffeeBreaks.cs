/*
 * Stands in for rewarded ads with a card that counts down five seconds. Start and Load raise their
 * events before they return, so handlers must be subscribed first. Show puts up the card, and its
 * buttons or the back key lead to End, which takes it down and reports the outcome. The breaks of
 * one owner share its Card.
 */
using Cafe.Content;

namespace Cafe.Desktop;

/// <summary>
/// The desktop's back end for rewarded ads. It serves no advert and uses no network: the player sits out a short break instead.
/// </summary>
public sealed class CoffeeBreaks : IAdsSdk
{
    public const float Seconds = 5;

    public event Action? Started;

    // Nothing here can fail.
    public event Action<string>? StartFailed { add { } remove { } }

    /// <summary>The card that is showing.</summary>
    public CoffeeBreakLayout? Card { get; private set; }

    public void Start(string appKey) => Started?.Invoke();

    public IRewardedAd CreateRewarded(string adUnitId) => new Break(this);

    private sealed class Break(CoffeeBreaks owner) : IRewardedAd
    {
        public event Action? Loaded;

        public event Action? Displayed;

        public event Action? Rewarded;

        public event Action? Closed;

        public event Action<string>? LoadFailed { add { } remove { } }

        public event Action<string>? DisplayFailed { add { } remove { } }

        /// <summary>
        /// Depends on the shared card alone, not on whether Load was called.
        /// </summary>
        public bool IsReady => owner.Card == null;

        public void Load() => Loaded?.Invoke();

        public void Show()
        {
            var card = owner.Card = new();
            var shownSeconds = 0;
            card.Root.Add<BackKeyTrap>().Pressed += () => End(rewarded: false);
            card.Skip.Clicked += () => End(rewarded: false);
            card.Finish.Clicked += () => End(rewarded: true);
            card.Finish.Interactable = false;
            card.Root.SetParent(Scenes.Persistent);
            card.Panel.PopIn(0.3f, from: 0.85f).Unscaled();
            Tweens.Value(card.Root, 0, 1, Seconds, Count, Ease.Linear).Unscaled().OnComplete(() => card.Finish.Interactable = true);
            Displayed?.Invoke();

            void Count(float share)
            {
                card.Fill.FillAmount = share;
                // Rounded up: at a share of 0.5, 2.5 seconds are left and 3 is shown.
                var left = Maths.CeilToInt(Seconds * (1 - share));
                if (left != shownSeconds)
                    (shownSeconds, card.Countdown.Text) = (left, left > 0 ? $"{left}" : "");
            }
        }

        public void Dispose()
        {
            // Takes down the owner's card, whichever break opened it; with none showing, nothing
            // happens.
            owner.Card?.Root.Destroy();
            owner.Card = null;
        }

        private void End(bool rewarded)
        {
            // The card goes first, so IsReady is already true when the handlers run.
            Dispose();
            if (rewarded)
                Rewarded?.Invoke();
            Closed?.Invoke();
        }
    }
}
