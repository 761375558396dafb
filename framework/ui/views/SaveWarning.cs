namespace Zorvel.UI;

/// <summary>Tells the player, once, when progress stops reaching the disk, and again when it reaches it once more.</summary>
public sealed class SaveWarning(ISaveService save, IUIService ui) : IInitializable, IDisposable
{
    /// <summary>Long enough to read a folder's name.</summary>
    public const float ShowTime = 7;

    /// <summary>A text that says where progress can't be saved, in its first argument.</summary>
    public static string Unsaved(string key) => Loc.Format(key, App.Info.DataFolder);

    public void Initialize()
    {
        save.FailingChanged += Say;

        // Writes may have begun to fail before there was a screen to say so on.
        if (save.IsFailing)
            Say();
    }

    public void Dispose() => save.FailingChanged -= Say;

    private void Say() => ui.ShowToast(save switch
    {
        { IsFailing: false } => Loc.Get("toast.save_working"),
        { InTheWay: { } path } => Loc.Format("toast.save_blocked", App.Info.DataFolder, Path.GetFileName(path)),
        _ => Unsaved("toast.save_failing"),
    }, ShowTime);
}
