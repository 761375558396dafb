/*
 * Runs the buttons of the start screen and keeps their badges up to date. SetMode and the events
 * for the cloud save, the coins and the language call the Refresh methods, which read the current
 * state afresh. RefreshCloud decides whether the cloud button shows, then has FitTopRow place the
 * level badge, since the room left depends on which buttons are active. TapCloud waits for the
 * cloud and then refreshes, while TapPhoto hands the work to the photo card.
 */
namespace Cafe;

// Before the cafe opens: the shop and level buttons, the photo and the cloud.
public sealed partial class BarHud
{
    private const string SignInFailedKey = "cloud.signin_failed";
    private const float ButtonGap = 16;

    private float? badgeHome;
    private Vector2 fittedFor;
    private bool cloudBusy;

    public required Button ShopButton { get; init; }

    public required Node ShopBadge { get; init; }

    public required Button LevelBadge { get; init; }

    public required Label LevelBadgeText { get; init; }

    public required Image LevelBadgeFill { get; init; }

    public required Button PhotoButton { get; init; }

    public required Button CloudButton { get; init; }

    public required Node CloudCheck { get; init; }

    public required Node CloudDot { get; init; }

    public void RefreshBadge()
    {
        if (day == null)
            return;
        ShopBadge.Active = MenuShop.HasAffordable(day);
        if (shownMode == Mode.Menu)
            RefreshCounters();
    }

    private void WireStartScreen()
    {
        ShopButton.Clicked += Shop.OpenToday;
        LevelBadge.Clicked += Shop.OpenLevels;
        PhotoButton.Clicked += TapPhoto;
        CloudButton.Clicked += () => TapCloud().Forget();
    }

    private void RefreshLevel()
    {
        if (day == null)
            return;
        LevelBadgeText.Text = Loc.Format("level.name", day.Config.CafeLevel(day.Progress.Reputation, out var into, out var toNext));
        // The cast keeps the share fractional: 30 of 120 gives 0.25.
        LevelBadgeFill.ShowShare((float)into / toNext);
    }

    private void RefreshCloud()
    {
        if (IsDestroyed)
            return;

        var cloud = CloudSave.Current;
        CloudButton.Node.Active = shownMode == Mode.Menu && cloud is { IsAvailable: true };
        FitTopRow();
        if (cloud == null || !CloudButton.Node.Active)
            return;

        (CloudCheck.Active, CloudDot.Active) = (cloud is { IsSignedIn: true, LastUpload: not null }, !cloud.IsSignedIn);
        // Comes up only in the menu, because the check above has returned in other modes, and not
        // over the open shop.
        if (cloud.CloudAhead is { } ahead && !CloudCard.IsOpen && !Shop.IsOpen)
            CloudCard.Show(ahead);
    }

    /// <summary>Moves the level badge left when a narrow screen would put it under the photo or the cloud button.</summary>
    private void FitTopRow()
    {
        var badge = LevelBadge.RectNode;
        badgeHome ??= badge.AnchoredPosition.X;
        // Starting from the first position each time keeps the shifts of repeated calls from
        // adding up.
        badge.AnchoredPosition = badge.AnchoredPosition with { X = badgeHome.Value };
        fittedFor = App.ScreenSize;

        // At least one of the two must be active, because Min throws on an empty sequence.
        var buttons = new[] { PhotoButton.RectNode, CloudButton.RectNode }.Where(button => button.Active);
        // A badge whose right edge is at 120, with the nearest button starting at 100, overlaps by
        // 120 - (100 - 16) = 36 and moves left by that; a negative overlap leaves it at home.
        var overlap =
            badge.LocalPosition.X + badge.Rect.Max.X - (buttons.Min(button => button.LocalPosition.X + button.Rect.X) - ButtonGap);
        badge.AnchoredPosition -= Vector2.UnitX * MathF.Max(overlap, 0);
    }

    private async Task TapCloud()
    {
        // A sign-in can take a while, and a second tap meanwhile would start another one over it.
        if (cloudBusy || CloudSave.Current is not { } cloud || day == null)
            return;

        cloudBusy = true;
        CloudSave.Tap result;
        try
        {
            day.Feedback.Play(day.Config.Drop);
            result = await cloud.SignInOrSave();
        }
        finally
        {
            cloudBusy = false;
        }

        // The HUD can be gone by the time the answer comes.
        if (IsDestroyed)
            return;
        if (result is CloudSave.Tap.SignInFailed or CloudSave.Tap.Saved)
            day.ShowToast(Loc.Get(result == CloudSave.Tap.Saved ? "cloud.saved" : SignInFailedKey));
        RefreshCloud();
    }

    private void TapPhoto()
    {
        if (day == null)
            return;

        day.Feedback.Play(day.Config.Perfect, 1.3f);
        day.Feedback.Haptic(HapticType.Light);
        if (Photo.Take(day, Camera.Main))
            day.ReportPhoto("photo:taken");
        else
            day.ShowToast(Loc.Get("photo.failed"));
    }
}
