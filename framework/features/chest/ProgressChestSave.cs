namespace Zorvel;

public sealed class ProgressChestSave : ISaveRecord
{
    /// <summary>The wins counted towards the present chest.</summary>
    public int Progress { get; set; }

    public int Opened { get; set; }

    public void Repair() => Progress = Math.Max(Progress, 0);
}
