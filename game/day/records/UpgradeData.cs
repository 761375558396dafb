namespace Cafe;

/// <summary>A station upgrade, a piece of decor, a colour look or a gramophone record.</summary>
public sealed class UpgradeData
{
    public string Id { get; init; } = "";

    public UpgradeKind Kind { get; init; }

    public string NameKey { get; init; } = "";

    /// <summary>A format describing the effect: {0} is the value now, {1} the value after the next level.</summary>
    public string EffectKey { get; init; } = "";

    public Sprite? Icon { get; init; }

    /// <summary>The colour behind the icon.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The price of each level, in order.</summary>
    public IReadOnlyList<int> Costs { get; init; } = [];

    /// <summary>The effect at each level owned, starting with the one before anything is bought.</summary>
    public IReadOnlyList<float> Values { get; init; } = [];

    /// <summary>A record's tune.</summary>
    public AudioClip? Tune { get; init; }

    public int MaxLevel => Costs.Count;

    /// <summary>Bought once rather than level by level.</summary>
    public bool IsOneOff => Kind is UpgradeKind.DecorTips or UpgradeKind.DecorPatience or UpgradeKind.Colors or UpgradeKind.Record;

    /// <summary>The price of going from <paramref name="level"/> to the next one; 0 when there is none.</summary>
    public int CostOf(int level) => level >= 0 && level < MaxLevel ? Costs[level] : 0;

    public float ValueAt(int level) => Values.Count == 0 ? 1 : Values[Math.Clamp(level, 0, Values.Count - 1)];

    public override string ToString() => Id;
}
