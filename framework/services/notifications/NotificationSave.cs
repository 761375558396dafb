namespace Zorvel;

public sealed class NotificationSave
{
    /// <summary>The permission question has been asked or skipped.</summary>
    public bool Asked { get; set; }
}
