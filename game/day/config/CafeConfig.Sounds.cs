namespace Cafe;

public sealed partial record CafeConfig
{
    public AudioCue? Tap { get; init; }

    /// <summary>A machine's button pressed in.</summary>
    public AudioCue? Button { get; init; }

    public AudioCue? Pour { get; init; }

    public AudioCue? Reject { get; init; }

    public AudioCue? Ready { get; init; }

    public AudioCue? Pickup { get; init; }

    public AudioCue? Drop { get; init; }

    /// <summary>A customer accepting an item.</summary>
    public AudioCue? Serve { get; init; }

    public AudioCue? Trash { get; init; }

    /// <summary>The door, as someone comes in.</summary>
    public AudioCue? Arrive { get; init; }

    public AudioCue? Angry { get; init; }

    /// <summary>A cup set down.</summary>
    public AudioCue? CupTake { get; init; }

    /// <summary>The coffee machine starting a drink.</summary>
    public AudioCue? Grind { get; init; }

    /// <summary>The cream canister.</summary>
    public AudioCue? SteamHiss { get; init; }

    public AudioCue? Ice { get; init; }

    public AudioCue? Squeeze { get; init; }

    public AudioCue? Sleeve { get; init; }

    public AudioCue? LidSnap { get; init; }

    public AudioCue? Coins { get; init; }

    /// <summary>A success: a perfect order, a purchase, the rush starting.</summary>
    public AudioCue? Perfect { get; init; }

    /// <summary>Played a little higher for every order in a combo.</summary>
    public AudioCue? Combo { get; init; }

    public AudioCue? ComboBreak { get; init; }

    /// <summary>An impatient customer knocking on the counter.</summary>
    public AudioCue? Hurry { get; init; }

    public AudioCue? Blend { get; init; }

    public AudioCue? Cheer { get; init; }

    public AudioCue? Hello { get; init; }

    public AudioCue? Thanks { get; init; }

    public AudioCue? Purr { get; init; }

    /// <summary>The day's card opening.</summary>
    public AudioCue? Fanfare { get; init; }

    public AudioCue? EspressoLoop { get; init; }

    public AudioCue? BlendLoop { get; init; }

    public AudioCue? SizzleLoop { get; init; }

    public AudioCue? FireLoop { get; init; }

    /// <summary>The cafe's murmur while it is open.</summary>
    public AudioCue? Ambience { get; init; }

    /// <summary>The days' tunes, taken in turn.</summary>
    public IReadOnlyList<AudioClip> DayMusic { get; init; } = [];

    /// <summary>One more tune in the turns once the gramophone is bought.</summary>
    public AudioClip? RecordMusic { get; init; }
}
