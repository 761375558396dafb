namespace Cafe;

/// <summary>A day's figures, for its summary.</summary>
public record struct DayStats
{
    public int Served { get; set; }

    public int Lost { get; set; }

    public int Perfects { get; set; }

    public int BestCombo { get; set; }

    /// <summary>Those left at tables included.</summary>
    public int Tips { get; set; }

    public int Earned { get; set; }

    public int Target { get; set; }

    /// <summary>The localized name of the day's event.</summary>
    public string? Special { get; set; }

    public Color SpecialColor { get; set; }

    /// <summary>What the day added.</summary>
    public int Reputation { get; set; }

    public int ReputationBefore { get; set; }

    public LevelUp? LevelUp { get; set; }
}
