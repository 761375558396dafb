namespace Cafe;

/// <summary>
/// Keeps a copy of the whole save file in the cloud. It restores that copy on a fresh install, offers it when it is further on,
/// and never writes over one that is further on unless the player has turned it down.
/// </summary>
public sealed partial class CloudSave : IBootTask, IBootTaskTimeout, IDisposable
{
    /// <summary>How long a fresh install waits for its cloud copy, in seconds.</summary>
    public const float BootWait = 6;

    /// <summary>The least seconds between uploads on going to the background.</summary>
    public const float PauseUploadGap = 60;

    private const int MinutesPerDay = 4;

    private readonly ICloudStore store;
    private readonly ISaveService save;
    private readonly AppLifecycle lifecycle;
    private readonly IRelauncher relauncher;
    private SaveProgress? declined;
    private SaveProgress? restoredAtBoot;
    private bool failedAtBoot;
    private byte[]? cloudData;
    private bool uploading;
    private float lastUpload = float.NegativeInfinity;

    public CloudSave(ICloudStore store, ISaveService save, AppLifecycle lifecycle, IRelauncher relauncher)
    {
        (this.store, this.save, this.lifecycle, this.relauncher) = (store, save, lifecycle, relauncher);
        lifecycle.Paused += OnPaused;
        Current = this;
    }

    /// <summary>What came of a tap on the cloud button.</summary>
    public enum Tap { Unavailable, SignInFailed, SignedIn, Saved, NotSaved }

    /// <summary>What the cloud button or card shows may have changed.</summary>
    public event Action? Changed;

    public static CloudSave? Current { get; private set; }

    /// <summary>Before the save store, whose file it may replace.</summary>
    public int BootOrder => -10;

    public float TimeoutSeconds => 8;

    public bool IsAvailable => store.IsAvailable;

    public bool IsSignedIn => store.IsAvailable && store.IsSignedIn;

    /// <summary>A cloud copy that is further on and awaits the player's choice. Nothing is uploaded meanwhile.</summary>
    public SaveProgress? CloudAhead { get; private set; }

    /// <summary>The local time of the last upload that succeeded.</summary>
    public DateTime? LastUpload { get; private set; }

    public static ICloudStore CreateStore(ISavedGames? service) => PlayGamesStore.IsConfigured(service)
        ? new PlayGamesStore(service)
        : OperatingSystem.IsIOS() ? new AppleCloudStore() : new NoCloudStore();

    public async Task BootAsync(CancellationToken ct)
    {
        var path = JsonSaveService.SaveFilePath;
        var staged = ApplyPending(path);
        failedAtBoot = staged == Staged.Failed;
        if (staged == Staged.Installed)
            restoredAtBoot = SaveProgress.Of(ReadSave(path));
        if (!IsAvailable)
            return;

        var hasSave = App.Disk.Exists(path) || App.Disk.Exists(JsonSaveService.BackupFilePath);
        var loading = SignInAndLoad();
        if (!hasSave)
            await loading.EndsWithin(BootWait, ct);

        if (hasSave || !loading.IsCompleted || save.IsLoaded)
        {
            Compare(loading).Forget();
        }
        else if (await loading is { Data: { } data } && SaveProgress.Of(data) is { IsFresh: false } progress)
        {
            Files.Replace(path, data);
            restoredAtBoot = progress;
        }
    }

    /// <summary>The progress of a cloud copy that this start restored or installed; it is handed out once.</summary>
    public SaveProgress? TakeRestored()
    {
        var restored = restoredAtBoot;
        restoredAtBoot = null;
        return restored;
    }

    /// <summary>Whether this start could not install the cloud copy that the player chose to load; it is handed out once.</summary>
    public bool TakeFailedLoad()
    {
        var failed = failedAtBoot;
        failedAtBoot = false;
        return failed;
    }

    public void Upload(bool force) => UploadNow(force).Forget();

    public async Task<Tap> SignInOrSave()
    {
        if (!IsAvailable)
            return Tap.Unavailable;
        if (IsSignedIn)
            return await UploadNow(force: true) ? Tap.Saved : Tap.NotSaved;
        if (!await store.SignIn(silent: false))
            return Tap.SignInFailed;

        Changed?.Invoke();
        await Refresh();
        return Tap.SignedIn;
    }

    public Task Refresh() => IsSignedIn ? Compare(Read()) : Task.CompletedTask;

    /// <summary>Turns down the cloud copy on offer, and puts this cafe in its place.</summary>
    public void KeepThisPhone()
    {
        if (cloudData != null)
            declined = SaveProgress.Of(cloudData);
        CloudAhead = null;
        Changed?.Invoke();
        Upload(force: true);
    }

    /// <summary>Stages the cloud copy for the next start, and restarts; false when it could not be staged.</summary>
    public bool LoadFromCloud()
    {
        if (!SaveProgress.Of(cloudData).IsSave)
            return false;

        // The copy replaces only the save that it is staged against, so what has changed is written first and nothing after.
        save.SaveNow();
        if (!TryStage(cloudData!))
            return false;
        save.Seal();

        // A write that failed just now may have gone through at the seal. Should the copy fail to be staged again against it,
        // the next start gives the copy up and tells the player so, and nothing is lost.
        if (!IsStagedAgainst(JsonSaveService.SaveFilePath))
            TryStage(cloudData!);
        CloudAhead = null;
        Restart();
        return true;
    }

    public void Dispose()
    {
        lifecycle.Paused -= OnPaused;
        if (Current == this)
            Current = null;
    }

    private void OnPaused(bool paused)
    {
        if (paused)
            Upload(force: false);
    }

    private async Task<Reading?> SignInAndLoad()
    {
        if (!store.IsSignedIn && !await Quietly(() => store.SignIn(silent: true)))
            return null;
        Changed?.Invoke();
        return await Read();
    }

    /// <summary>None when the read failed, which says nothing about whether there is a copy.</summary>
    private Task<Reading?> Read() => Quietly<Reading>(async () => new(await store.Load()));

    /// <summary>True when the cloud was read, and holds nothing that the player should be asked about.</summary>
    private async Task<bool> Compare(Task<Reading?> loading)
    {
        if (await loading is not { } reading || !store.IsSignedIn)
            return false;

        cloudData = reading.Data;
        var cloud = SaveProgress.Of(cloudData);
        CloudAhead = !cloud.IsFresh && cloud.IsAheadOf(SaveProgress.Of(LocalSave())) && !IsDeclined(cloud) ? cloud : null;
        Changed?.Invoke();
        return CloudAhead == null;
    }

    private bool IsDeclined(SaveProgress cloud) => declined is { } turnedDown && !cloud.IsAheadOf(turnedDown);

    private async Task<bool> UploadNow(bool force)
    {
        if (!IsSignedIn || uploading || CloudAhead != null || (!force && Time.Unscaled - lastUpload < PauseUploadGap))
            return false;

        (uploading, lastUpload) = (true, Time.Unscaled);
        try
        {
            // Another machine may have got further since we last looked, so every upload looks first.
            if (!await Compare(Read()) || LocalSave() is not { } data)
                return false;

            var day = SaveProgress.Of(data).Day;
            var played = TimeSpan.FromMinutes((long)day * MinutesPerDay);
            if (!await Quietly(() => store.Save(data, Loc.Format("cloud.description", day), played)))
                return false;

            (cloudData, LastUpload) = (data, Time.LocalNow);
            Changed?.Invoke();
            return true;
        }
        finally
        {
            uploading = false;
        }
    }

    /// <summary>The save as it stands, written first only if something has changed: a file that is up to date is read as it is.</summary>
    private byte[]? LocalSave()
    {
        save.SaveChanges();
        return ReadSave(JsonSaveService.SaveFilePath);
    }

    private void Restart()
    {
        try
        {
            relauncher.Relaunch();
        }
        catch (Exception)
        {
            // The staged copy waits just as well for a start by hand.
            App.Quit();
        }
    }

    /// <summary>Being offline is ordinary, so the service's failures are answers and not errors.</summary>
    private static async Task<T?> Quietly<T>(Func<Task<T>> request)
    {
        try
        {
            return await request();
        }
        catch (Exception)
        {
            return default;
        }
    }

    /// <summary>A read that succeeded; no data means that there is no cloud copy.</summary>
    private sealed record Reading(byte[]? Data);
}
