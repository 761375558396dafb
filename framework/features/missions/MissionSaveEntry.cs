namespace Zorvel;

public sealed class MissionSaveEntry
{
    public string Id { get; set; } = "";

    public int Progress { get; set; }

    public bool Claimed { get; set; }
}
