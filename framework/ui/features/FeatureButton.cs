/*
 * Keeps a menu button in step with one feature, looked up by id in the registry. Bind subscribes
 * to the feature and draws it, from OnEnable or from Construct, whichever finds both the feature
 * and a running button. Refresh runs on feature changes, on language changes and once a second
 * from Update. A tap opens the popup, or names the required level while the feature is locked.
 */
namespace Zorvel.UI;

/// <summary>A feature's button on the menu: locked until its level, and badged while there is something to collect.</summary>
public sealed class FeatureButton : Component
{
    private const float RefreshInterval = 1;

    private IFeature? feature;
    private IUIService? ui;
    private float nextRefresh;

    public required string FeatureId { get; init; }

    public required UIPopup Popup { get; init; }

    public required Button Button { get; init; }

    public Badge? Badge { get; init; }

    /// <summary>What gives way to the <see cref="LockGroup"/>.</summary>
    public Node? OpenGroup { get; init; }

    public Node? LockGroup { get; init; }

    public Label? LockLabel { get; init; }

    public void Construct(IFeatureRegistry registry, IUIService uiService)
    {
        (feature, ui) = (registry.Get(FeatureId), uiService);
        // Without a feature OnEnable has nothing to subscribe to, so a button that is already
        // running is bound here.
        if (IsRunning)
            Bind();
    }

    protected override void OnAwake() => Button.Clicked += OnClicked;

    protected override void OnEnable()
    {
        Loc.Changed += Refresh;
        Bind();
    }

    protected override void OnDisable()
    {
        // Both subscriptions are dropped while disabled, and OnEnable makes them again; otherwise
        // they would pile up with each cycle.
        feature?.Changed -= Refresh;
        Loc.Changed -= Refresh;
    }

    protected override void Update()
    {
        if (Time.Unscaled >= nextRefresh)
            Refresh();
    }

    private void Bind()
    {
        feature?.Changed += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        // Set before the null check, so a button without a feature also waits out the interval
        // instead of trying each frame.
        nextRefresh = Time.Unscaled + RefreshInterval;
        if (feature == null)
            return;
        if (!feature.IsEnabled)
        {
            Node.Active = false;
            return;
        }

        OpenGroup?.Active = feature.IsUnlocked;
        LockGroup?.Active = !feature.IsUnlocked;
        LockLabel?.Text = Loc.Format("feature.level", feature.UnlockLevel);
        // A locked feature shows no badge, even when it reports a notification.
        Badge?.SetVisible(feature is { IsUnlocked: true, HasNotification: true });
    }

    private void OnClicked()
    {
        if (feature is { IsUnlocked: true })
            ui?.OpenPopup(Popup);
        else if (feature != null)
            ui?.ShowToast(Loc.Format("feature.locked", feature.UnlockLevel));
    }
}
