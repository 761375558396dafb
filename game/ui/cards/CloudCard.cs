namespace Cafe;

/// <summary>Asks which cafe to keep when the one in the cloud is further on.</summary>
public sealed class CloudCard : HudCard
{
    /// <summary>Said when the cafe in the cloud could not be put in place of this one, now or at the start after the choice.</summary>
    public const string LoadFailedKey = "cloud.load_failed";

    /// <summary>Said instead when a folder or a pipe that would not move stood in the way, so that the player can move it.</summary>
    public const string LoadBlockedKey = "cloud.load_blocked";

    /// <summary>Long enough to read a folder's name.</summary>
    public const float BlockedTime = 7;

    public required Label CloudText { get; init; }

    public required Label PhoneText { get; init; }

    public required Button LoadButton { get; init; }

    public required Button KeepButton { get; init; }

    public void Show(SaveProgress cloud)
    {
        if (Day == null)
            return;

        CloudText.Text = Loc.Format("cloud.in_cloud", cloud.Day, Day.Config.CafeLevel(cloud.Reputation));
        PhoneText.Text = Loc.Format("cloud.on_phone", Day.DayNumber, Day.Config.CafeLevel(Day.Progress.Reputation));
        Play(sounds => sounds.Drop);
        Pop(0.86f, 0.32f).Unscaled();
    }

    protected override void OnAwake()
    {
        LoadButton.Clicked += () => Answer(cloud =>
        {
            if (!cloud.LoadFromCloud())
                SayLoadFailed(Day);
        });
        KeepButton.Clicked += () => Answer(cloud => cloud.KeepThisPhone());
    }

    /// <summary>Tells the player that the cafe in the cloud was not loaded, and what stood in its way when that would not move.</summary>
    public static void SayLoadFailed(CafeDay? day)
    {
        if (CloudSave.InTheWay is { } folder)
            day?.ShowToast(Loc.Format(LoadBlockedKey, App.Info.DataFolder, Path.GetFileName(folder)), BlockedTime);
        else
            day?.ShowToast(Loc.Get(LoadFailedKey));
    }

    private void Answer(Action<CloudSave> choice)
    {
        Hide();
        if (CloudSave.Current is { } cloud)
            choice(cloud);
    }
}
