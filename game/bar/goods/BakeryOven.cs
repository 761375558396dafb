namespace Cafe;

/// <summary>Bakes goods on its racks and hops them onto the board. With spindles, it is a milkshake machine.</summary>
public sealed class BakeryOven : BarComponent
{
    /// <summary>The size of a good in the oven, against its full size.</summary>
    public const float InOven = 0.72f;

    private const float SpindleDegreesPerSecond = 1440;

    private int opened;

    public required DecorBoard Board { get; init; }

    /// <summary>The pose of the good on each rack, before its own oven turn and lift.</summary>
    public required IReadOnlyList<Node> Racks { get; init; }

    /// <summary>One over each rack.</summary>
    public IReadOnlyList<StationGauge> Gauges { get; init; } = [];

    /// <summary>Unturned when shut, with its origin on the hinge at its foot.</summary>
    public Node? Door { get; init; }

    /// <summary>Degrees; by default the door drops towards the camera.</summary>
    public Vector3 DoorOpen { get; init; } = new(-80, 0, 0);

    /// <summary>Where refusals float up from; the oven's own node when not given.</summary>
    public Node Display { get => field ?? Node; init; }

    /// <summary>One over each rack, unturned. It drops by <see cref="SpindleDrop"/> and spins about its Y axis.</summary>
    public IReadOnlyList<Node> Spindles { get; init; } = [];

    public float SpindleDrop { get; init; } = 0.08f;

    /// <summary>It sounds like a blender, not an oven.</summary>
    public bool Blends { get; init; }

    /// <summary>The refusal when every rack is taken.</summary>
    public string BusyKey { get; init; } = "bar.oven_busy";

    private BakedGood?[] Baking => field ??= new BakedGood?[Racks.Count];

    private Vector3[] SpindleRest => field ??= [.. Spindles.Select(spindle => spindle.LocalPosition)];

    public bool HasRoom => Array.IndexOf(Baking, null) >= 0;

    public int Count(BakedData data) => Baking.Count(good => good.Exists() && good.Data == data);

    /// <summary>Starts a good on the first free rack, or gives the key of the reason why not.</summary>
    public bool Bake(BakedData data, Template<BakedGood> template, out string? refusal)
    {
        var rack = Array.IndexOf(Baking, null);
        refusal = rack < 0 ? BusyKey : !Board.HasRoom ? "bar.board_full" : null;
        if (refusal != null)
            return false;

        var good = Baking[rack] = PutIn(template, Racks[rack]);
        var slot = Board.Keep(good);
        good.Setup(data);
        Feedback.Loop(Blends ? Config.BlendLoop : Config.SizzleLoop, Racks[rack], 0.3f);
        Run(rack, good, slot);
        return true;
    }

    /// <summary>Stops everything. The goods that were baking are the board's to clear away.</summary>
    public void ResetOven()
    {
        Tweens.Kill(this);
        Array.Clear(Baking);
        for (var i = 0; HasDay && i < Racks.Count; i++)
            Feedback.StopLoop(Racks[i]);
        foreach (var gauge in Gauges)
            gauge.Hide();
        for (var i = 0; i < Spindles.Count; i++)
            (Spindles[i].LocalPosition, Spindles[i].LocalRotation) = (SpindleRest[i], Quaternion.Identity);

        opened = 0;
        Tweens.Kill(Door);
        Door?.LocalEuler = Vector3.Zero;
    }

    private BakedGood PutIn(Template<BakedGood> template, Node rack)
    {
        var good = template.Spawn(Day.CupRoot, rack.Position, rack.Rotation);
        good.Node.Position += (rack.Parent ?? rack).Up * good.OvenLift;
        good.Node.Rotation *= Quaternion.Euler(good.OvenTurn);
        good.Node.PopIn(0.2f, to: good.Node.LocalScale * InOven);
        return good;
    }

    private void Run(int rack, BakedGood good, int slot)
    {
        var time = Day.OvenTime;
        var gauge = Gauges.ElementAtOrDefault(rack);
        var spindle = Spindles.ElementAtOrDefault(rack);
        var bake = Tweens.Sequence(this);
        if (spindle != null)
            bake.Then(spindle.MoveTo(SpindleRest[rack] - Vector3.Up * SpindleDrop, 0.18f));

        bake.Then(Tweens.Value(this, 0, 1, time, ShowProgress, Ease.Linear)).Then(() =>
        {
            Feedback.StopLoop(Racks[rack], 0.2f);
            gauge?.Hide();
            Open();
        });

        if (spindle != null)
            bake.Then(spindle.MoveTo(SpindleRest[rack], 0.16f, Ease.InQuad));
        bake.Wait(0.16f).Then(() => TakeOut(rack, good, slot)).Wait(0.4f).Then(Close);

        void ShowProgress(float progress)
        {
            good.Bake(progress);
            gauge?.Show(progress);
            spindle?.LocalEuler = Vector3.Up * (time * progress * SpindleDegreesPerSecond);
        }
    }

    private void TakeOut(int rack, BakedGood good, int slot)
    {
        Baking[rack] = null;
        if (good.Exists())
            good.HopTo(Board, slot, () => good.Announce(Day));
        Feedback.Play(Config.Ready);
        Feedback.Haptic(HapticType.Light);
    }

    private void Open()
    {
        opened++;
        Tweens.Kill(Door);
        Door?.TurnTo(DoorOpen, 0.16f);
    }

    // The door stays open until the last of the bakes that ended together is out.
    private void Close()
    {
        opened = Math.Max(opened - 1, 0);
        if (opened > 0)
            return;
        Tweens.Kill(Door);
        Door?.TurnTo(Vector3.Zero, 0.25f, Ease.OutBounce);
    }
}
