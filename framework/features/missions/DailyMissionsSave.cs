namespace Zorvel;

public sealed class DailyMissionsSave : ISaveRecord
{
    /// <summary>The local date that the missions were drawn for.</summary>
    public string Date { get; set; } = "";

    public List<MissionSaveEntry> Missions { get; set; } = [];

    public bool BonusClaimed { get; set; }

    public void Repair() => Missions.ForEach(mission => mission.Progress = Math.Max(mission.Progress, 0));
}
