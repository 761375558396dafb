namespace Zorvel;

/// <summary>One of today's missions: a view of its entry in the save.</summary>
public sealed class DailyMission(MissionDefinition definition, MissionSaveEntry entry)
{
    public MissionDefinition Definition => definition;

    public int Progress { get => entry.Progress; internal set => entry.Progress = value; }

    public bool Claimed { get => entry.Claimed; internal set => entry.Claimed = value; }

    public int Target => Math.Max(definition.Target, 1);

    public bool IsComplete => Progress >= Target;

    public Reward Reward => definition.Reward;

    public string Text => Loc.Format(definition.TextKey, NumberFormat.Currency(Target));
}
