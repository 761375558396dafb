namespace Zorvel;

public sealed class SpinWheelConfig : FeatureConfig
{
    public override string Id => "spin_wheel";

    public IReadOnlyList<Slice> Slices { get; init; } = [];

    public float FreeSpinHours { get; init => field = MathF.Max(value, 0); } = 24;

    /// <summary>Extra spins each local day, for one ad each.</summary>
    public int AdSpinsPerDay { get; init => field = Math.Max(value, 0); } = 3;

    /// <summary>The seconds that the wheel turns for.</summary>
    public float SpinDuration { get; init => field = MathF.Max(value, 0.5f); } = 4;

    /// <summary>Whole turns before it stops.</summary>
    public int ExtraTurns { get; init => field = Math.Max(value, 1); } = 5;

    public sealed class Slice
    {
        public Reward Reward { get; init; } = new();

        /// <summary>The relative chance of landing here.</summary>
        public float Weight { get; init => field = MathF.Max(value, 0); } = 1;

        public Color Color { get; init; } = Color.White;
    }
}
