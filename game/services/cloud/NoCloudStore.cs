namespace Cafe;

/// <summary>The store of a game for which no saved-games service is set up.</summary>
public class NoCloudStore : ICloudStore
{
    public virtual bool IsAvailable => false;

    public bool IsSignedIn => false;

    public Task<bool> SignIn(bool silent) => Task.FromResult(false);

    public Task<byte[]?> Load() => Task.FromResult<byte[]?>(null);

    public Task<bool> Save(byte[] data, string description, TimeSpan playedTime) => Task.FromResult(false);
}
