namespace Zorvel;

public sealed class SkinSave : ISaveRecord
{
    /// <summary>In the order they were obtained.</summary>
    public List<string> Owned { get; set; } = [];

    /// <summary>The skin worn in each category.</summary>
    public Dictionary<string, string> Equipped { get; set; } = [];

    /// <summary>The ads watched towards each skin not yet earned.</summary>
    public Dictionary<string, int> AdProgress { get; set; } = [];

    public void Repair() => AdProgress = AdProgress.Where(watched => watched.Value is > 0 and < int.MaxValue).ToDictionary();
}
