/*
 * Follows the wallet through currency events and counts its label up or down to each new balance.
 * A caller that animates coins takes a Hold, raises the number with AddShown as they land, then
 * calls Release, which counts to the real balance. While any hold is open, wallet events don't
 * move the label. Enabled pills are kept in a shared static list, through which FindActive finds
 * one to fly coins to.
 */
namespace Zorvel.UI;

/// <summary>Shows the balance of one currency, and is where its coins fly to.</summary>
public sealed class CurrencyPill : Widget
{
    private const float CountTime = 0.45f;
    private const float FlashTime = 0.3f;

    /// <summary>
    /// In order of enabling, which is why FindActive searches from the end.
    /// </summary>
    private static readonly List<CurrencyPill> Active = [];

    private IEconomyService? economy;
    private IUIService? ui;
    private ICoinShopService? coinShop;
    private Tween? countTween;
    private Tween? punchTween;
    private Tween? glowTween;
    /// <summary>
    /// Holds nest: after two calls to Hold, only the second Release lets the label follow the
    /// wallet again.
    /// </summary>
    private int holds;

    /// <summary>The soft currency unless set.</summary>
    public CurrencyDefinition? Currency { get => field ?? economy?.Soft; init; }

    public Label? AmountLabel { get; init; }

    public Image? Icon { get; init; }

    /// <summary>Where flying coins land; the icon unless set.</summary>
    public RectNode FlyTarget { get => field ?? Icon?.RectNode ?? RectNode; init; }

    /// <summary>Flashes behind the icon when a coin lands.</summary>
    public Image? Glow { get; init; }

    /// <summary>The '+' that opens the coin shop; hidden when that is off, and for other currencies.</summary>
    public Button? AddButton { get; init; }

    public long Balance => Currency is { } currency ? economy?.Get(currency) ?? 0 : 0;

    /// <summary>The number on the label.</summary>
    public long Shown { get; private set; }

    /// <summary>The pill of that currency that was enabled last.</summary>
    public static CurrencyPill? FindActive(CurrencyDefinition? currency) => Active.FindLast(pill => pill.Currency == currency);

    public void Construct(IEconomyService economyService, IUIService? uiService = null, ICoinShopService? coinShopService = null)
    {
        (economy, ui, coinShop) = (economyService, uiService, coinShopService);
        // A pill enabled before its services arrived has no balance to show yet, so it is
        // refreshed here; otherwise OnEnable does it.
        if (IsRunning)
            SnapToBalance();
    }

    /// <summary>Shows this number and ignores the wallet until every hold has been released.</summary>
    public void Hold(long display)
    {
        holds++;
        countTween?.Kill();
        Show(display);
    }

    public void Release()
    {
        // Kept at zero or above, since disabling clears the holds and a Release may still come
        // later; a negative count would cancel out the next Hold.
        holds = Math.Max(holds - 1, 0);
        if (holds == 0)
            CountTo(Balance);
    }

    public void AddShown(long delta)
    {
        // A count still running would overwrite the added amount on its next step. Only the label
        // changes here, not the wallet.
        countTween?.Kill();
        Show(Shown + delta);
        Punch();
    }

    public void Punch()
    {
        // Ended and set back to 1 before the next punch, so coins landing in quick succession
        // don't start from a distorted scale.
        punchTween?.Complete();
        FlyTarget.Scale = 1;
        punchTween = FlyTarget.PunchScale(0.18f, 0.18f, vibrato: 6, elasticity: 0.6f).Unscaled();
        Flash();
    }

    public void Flash()
    {
        if (Glow == null)
            return;

        glowTween?.Kill();
        (Glow.Node.Active, Glow.Alpha, Glow.Node.Scale) = (true, 0.85f, 0.8f);
        glowTween = Tweens.Sequence(this).Unscaled()
            .Join(Glow.Node.ScaleTo(1.25f, FlashTime, Ease.OutCubic))
            .Join(Glow.FadeTo(0, FlashTime, Ease.InQuad))
            .OnComplete(() => Glow.Node.Active = false);
    }

    protected override void OnAwake()
    {
        Glow?.Node.Active = false;
        AddButton?.Clicked += OpenCoinShop;
    }

    protected override void OnEnable()
    {
        Active.Add(this);
        EventBus.Subscribe<CurrencyChangedEvent>(OnCurrencyChanged);
        SnapToBalance();
    }

    protected override void OnDisable()
    {
        Active.Remove(this);
        EventBus.Unsubscribe<CurrencyChangedEvent>(OnCurrencyChanged);
        countTween?.Kill();
        punchTween?.Complete();
        glowTween?.Kill();
        Glow?.Node.Active = false;
        holds = 0;
    }

    private void SnapToBalance()
    {
        if (Currency?.Icon is { } sprite)
            Icon?.Texture = sprite;
        // Checked on enable and on Construct, not while the pill stays enabled.
        AddButton?.Node.Active = coinShop is { IsEnabled: true } && economy != null && Currency == economy.Soft;
        Show(Balance);
    }

    private void OpenCoinShop()
    {
        if (ui == null || coinShop == null)
            return;
        if (coinShop.IsUnlocked)
            ui.OpenPopup(ui.Find<CoinShopPopup>());
        else
            ui.ShowToast(Loc.Format("feature.locked", coinShop.UnlockLevel));
    }

    private void OnCurrencyChanged(CurrencyChangedEvent change)
    {
        // A change skipped during a hold is not lost, because the last Release reads the balance
        // afresh.
        if (holds == 0 && change.Currency == Currency)
            CountTo(change.Amount);
    }

    private void CountTo(long target)
    {
        countTween?.Kill();
        var from = Shown;
        if (from == target)
            return;
        // From 100 to 250, a share of 0.5 shows 100 + 75 = 175. The product is taken in double, as
        // float would lose digits on large balances, and the end sets the exact target.
        countTween = Tweens.Value(this, 0, 1, CountTime, share => Show(from + (long)(share * (double)(target - from))), Ease.OutCubic)
            .Unscaled()
            .OnComplete(() => Show(target));
    }

    private void Show(long value)
    {
        Shown = value;
        AmountLabel?.Text = NumberFormat.Currency(value);
    }
}
