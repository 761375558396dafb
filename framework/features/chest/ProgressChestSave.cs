namespace Zorvel;

public sealed class ProgressChestSave
{
    /// <summary>The wins counted towards the present chest.</summary>
    public int Progress { get; set; }

    public int Opened { get; set; }
}
