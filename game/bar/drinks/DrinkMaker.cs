namespace Cafe;

/// <summary>A machine that makes drinks: it queues what it cannot start yet, sets cups down and sends them to the tray.</summary>
public abstract class DrinkMaker : BarComponent
{
    /// <summary>How long a new cup takes to drop onto its seat.</summary>
    protected const float CupDrop = 0.15f;

    private readonly List<DrinkData> waiting = [];
    private bool trayFullSaid;

    public required Template<Cup> HotSmallCup { get; init; }

    public required Template<Cup> HotMediumCup { get; init; }

    public required Template<Cup> ColdCup { get; init; }

    /// <summary>One picture for each drink that can wait its turn, each at scale 1. Their number is the length of the queue.</summary>
    public IReadOnlyList<Image> QueueIcons { get; init; } = [];

    /// <summary>Where refusals float up from; the machine's own node when not given.</summary>
    public Node Display { get => field ?? Node; init; }

    /// <summary>The cups that stand in the machine now.</summary>
    public abstract IEnumerable<Cup> Cups { get; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<DrinkData> Waiting => waiting;

    /// <summary>Starts the drink or queues it; false when the queue is full.</summary>
    public bool Make(DrinkData drink)
    {
        if (TryStart(drink))
            return true;
        if (waiting.Count >= QueueIcons.Count)
            return false;

        waiting.Add(drink);
        ShowQueue();
        var newest = QueueIcons[waiting.Count - 1].Node;
        Tweens.Kill(newest, complete: true);
        newest.PopIn(0.25f);
        return true;
    }

    public virtual void ResetMachine()
    {
        waiting.Clear();
        ShowQueue();
    }

    protected override void OnAwake() => ShowQueue();

    /// <summary>Starts the drink now, if there is room.</summary>
    protected abstract bool TryStart(DrinkData drink);

    protected void StartNext()
    {
        if (waiting.Count == 0 || !TryStart(waiting[0]))
            return;
        waiting.RemoveAt(0);
        ShowQueue();
    }

    protected Cup NewCup(DrinkData drink, ICupHolder holder, Node seat)
    {
        var template = drink.Cup switch
        {
            CupKind.HotSmall => HotSmallCup,
            CupKind.Cold => ColdCup,
            _ => HotMediumCup,
        };

        var cup = template.Spawn(Day.CupRoot, seat.Position + Vector3.Up * 0.3f, seat.Rotation);
        cup.Drink = drink;
        cup.Dress(Day.CupDesign);
        cup.SetHolder(holder, seat.Position);
        cup.Node.MoveToWorld(seat.Position, CupDrop, Ease.InQuad).OnComplete(() => Feedback.Play(Config.CupTake));
        return cup;
    }

    /// <summary>Sends a finished cup to the tray. A full tray is pointed out once, not on every try.</summary>
    protected bool TryMoveToTray(Cup? cup)
    {
        if (!cup.Exists() || !cup.IsFinished || cup.IsDelivering || !HasDay)
            return false;

        if (Day.Tray.Place(cup))
        {
            trayFullSaid = false;
            return true;
        }

        if (!trayFullSaid)
        {
            trayFullSaid = true;
            BarFeedback.Shake(cup.Node);
            Feedback.Warn(Loc.Get("bar.tray_full"), cup.Liquid.Brim + Vector3.Up * 0.35f, this);
        }

        return false;
    }

    private void ShowQueue()
    {
        for (var i = 0; i < QueueIcons.Count; i++)
        {
            QueueIcons[i].Node.Active = i < waiting.Count;
            if (i < waiting.Count)
                QueueIcons[i].Texture = waiting[i].Icon;
        }
    }
}
