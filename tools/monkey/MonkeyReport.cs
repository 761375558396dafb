namespace Cafe.Tools;

/// <summary>What a run of the monkey got through, and the fault that stopped it, if one did.</summary>
public sealed class MonkeyReport
{
    public required int Seed { get; init; }

    public double Minutes { get; set; }

    public int Launches { get; set; }

    public int Pranks { get; set; }

    /// <summary>The days finished at each counter.</summary>
    public SortedDictionary<string, int> Days { get; } = [];

    /// <summary>The popups and cards that were open when a prank was played.</summary>
    public SortedSet<string> Visited { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>The pranks that led up to a fault.</summary>
    public List<string> LastPranks { get; } = [];
}
