namespace Zorvel;

public sealed class SpinWheelSave : ISaveRecord
{
    /// <summary>UTC ticks; 0 means never.</summary>
    public long LastFreeSpinTicks { get; set; }

    /// <summary>The local date that <see cref="AdSpinsUsed"/> belongs to.</summary>
    public string AdSpinDate { get; set; } = "";

    public int AdSpinsUsed { get; set; }

    /// <summary>The slice that was decided and is not yet paid; -1 means none.</summary>
    public int PendingSlice { get; set; } = -1;

    public void Repair()
    {
        AdSpinsUsed = Math.Max(AdSpinsUsed, 0);
        if (LastFreeSpinTicks > DateTime.MaxValue.Ticks)
            LastFreeSpinTicks = 0;
    }
}
