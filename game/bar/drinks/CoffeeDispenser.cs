/*
 * Gives each drink the first free spout and lets the cup's own brew sequence drive the stream,
 * gauge and sound there. The spouts share one trembling tween, and a count of pouring spouts
 * decides when it stops. Update offers finished cups to the tray; releasing a spout frees it and
 * asks the machine to start the oldest waiting drink.
 */
namespace Cafe;

/// <summary>The coffee machine. Each spout brews one cup at a time, and the whole node trembles while any pours.</summary>
public sealed class CoffeeDispenser : DrinkMaker
{
    /// <summary>
    /// Serves as both end value and duration of a linear tween, so the value passed to Tremble
    /// equals the seconds elapsed.
    /// </summary>
    private const float HumSeconds = 1000;

    private Vector3? restPosition;
    private Tween? hum;
    private int pouring;

    /// <summary>Tried in this order.</summary>
    public IReadOnlyList<Spout> Spouts { get; init; } = [];

    /// <summary>Stirs while a cocoa drink pours.</summary>
    public CocoaPot? Cocoa { get; init; }

    public override IEnumerable<Cup> Cups => Spouts.Select(spout => spout.Cup).Where(cup => cup.Exists())!;

    /// <summary>
    /// Read from the node on first use and kept from then on, so a later move of the node is undone
    /// by the next tremble or stop.
    /// </summary>
    private Vector3 RestPosition => restPosition ??= Node.LocalPosition;

    public override void ResetMachine()
    {
        base.ResetMachine();
        foreach (var spout in Spouts)
        {
            spout.Cup?.Node.Destroy();
            // Free rather than Release, which would also try to start a waiting drink.
            spout.Free();
            spout.Stream?.Hide();
            Feedback.StopLoop(spout);
        }

        pouring = 0;
        StopTrembling();
        Cocoa?.Stop();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var spout in Spouts)
            spout.Owner = this;
    }

    protected override void Update()
    {
        for (var i = 0; i < Spouts.Count; i++)
        {
            if (Spouts[i].Cup is { } cup && TryMoveToTray(cup))
                Spouts[i].Release(cup);
        }
    }

    protected override bool TryStart(DrinkData drink)
    {
        if (Spouts.FirstOrDefault(spout => spout.IsFree) is not { } free)
            return false;
        Brew(free, drink);
        return true;
    }

    private void Brew(Spout spout, DrinkData drink)
    {
        var cup = spout.Cup = NewCup(drink, spout, spout.Seat);
        Feedback.Play(Config.Grind);
        if (drink.Station == DrinkStation.Cocoa)
            Cocoa?.Churn(Day.BrewTime + CupDrop);

        // The wait shifts the whole pour until the cup has landed, and StartPouring is inserted at
        // that same moment.
        var brew = cup.Brew(drink, Day.BrewTime, spout.Nozzle.Position, spout.Stream, () => spout.Gauge?.Ready())
            .PrependWait(CupDrop)
            .Insert(CupDrop, () => StartPouring(spout))
            .OnKill(() => StopPouring(spout));

        spout.Gauge?.Show(0);
        brew.OnUpdate(() =>
        {
            // Finish marks the cup finished before it calls the gauge's Ready, so this check keeps
            // a later update from overwriting that display.
            if (!cup.IsFinished)
                spout.Gauge?.Show(brew.Progress);
        });
    }

    private void StartPouring(Spout spout)
    {
        pouring++;
        if (hum is not { IsActive: true })
            hum = Tweens.Value(this, 0, HumSeconds, HumSeconds, Tremble, Ease.Linear);
        Feedback.Loop(Config.EspressoLoop, spout, 0.1f, pitchFrom: 0.9f);
    }

    private void StopPouring(Spout spout)
    {
        if (IsDestroyed)
            return;
        Feedback.StopLoop(spout, 0.2f, pitchTo: 0.85f);
        // The floor matters after a reset: a brew killed once the count is already 0 would
        // otherwise take it to -1.
        pouring = Math.Max(pouring - 1, 0);
        if (pouring == 0)
            StopTrembling();
    }

    /// <summary>
    /// Each offset is added to the rest position, so the shaking cannot drift. A noise value of 1
    /// gives 0.003 sideways and 0.002 upwards; 0.5 gives none.
    /// </summary>
    private void Tremble(float time) => Node.LocalPosition =
        RestPosition + new Vector3((Noise.Perlin(40 * time, 0.3f) - 0.5f) * 0.006f, (Noise.Perlin(0.7f, 47 * time) - 0.5f) * 0.004f, 0);

    private void StopTrembling()
    {
        hum?.Kill();
        // Killing the tween leaves the node at its last offset, so it is put back here.
        Node.LocalPosition = RestPosition;
    }

    /// <summary>One brewing place.</summary>
    public sealed class Spout : ICupHolder
    {
        /// <summary>Where the cup's foot stands. The cup drops in from 0.3 above.</summary>
        public required Node Seat { get; init; }

        /// <summary>Where the stream leaves the machine.</summary>
        public required Node Nozzle { get; init; }

        public StreamVisual? Stream { get; init; }

        public StationGauge? Gauge { get; init; }

        public Cup? Cup { get; internal set; }

        public bool IsFree => !Cup.Exists();

        internal CoffeeDispenser? Owner { get; set; }

        public void Release(Cup cup)
        {
            if (cup != Cup)
                return;
            Free();
            Owner?.StartNext();
        }

        internal void Free()
        {
            Cup = null;
            Gauge?.Hide();
        }
    }
}
