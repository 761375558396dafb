/*
 * Keeps the player's settings in the "settings" save record. Each setter compares the new value
 * with the stored one and hands the write to Change, which stores it, marks the save dirty and
 * then tells listeners, first through Changed and then over the event bus.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zorvel;

public sealed class UserSettings(ISaveService save) : IUserSettings, IBootTask
{
    public event Action? Changed;

    public bool Sound { get => Data.Sound; set => Change(Sound != value, () => Data.Sound = value); }

    public bool Music { get => Data.Music; set => Change(Music != value, () => Data.Music = value); }

    public bool Haptics { get => Data.Haptics; set => Change(Haptics != value, () => Data.Haptics = value); }

    public bool Notifications { get => Data.Notifications; set => Change(Notifications != value, () => Data.Notifications = value); }

    /// <summary>
    /// Null is stored as "", so setting null on an empty language raises nothing.
    /// </summary>
    [AllowNull]
    public string Language { get => Data.Language; set => Change(Language != (value ?? ""), () => Data.Language = value ?? ""); }

    public int BootOrder => BootStage.Settings;

    private UserSettingsSave Data => field ??= save.Get<UserSettingsSave>("settings");

    public Task BootAsync(CancellationToken ct)
    {
        // Loads the record during boot if no setting has been read before.
        _ = Data;
        return Task.CompletedTask;
    }

    private void Change(bool differs, Action store)
    {
        if (!differs)
            return;
        store();
        save.MarkDirty();
        Changed?.Invoke();
        EventBus.Raise(new UserSettingsChangedEvent());
    }
}
