namespace Cafe;

/// <summary>Where the one cloud copy of the save is kept.</summary>
public interface ICloudStore
{
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    /// <param name="silent">Without showing anything to the player.</param>
    Task<bool> SignIn(bool silent);

    /// <summary>The cloud copy, or none when there certainly is none. A read that fails throws.</summary>
    Task<byte[]?> Load();

    Task<bool> Save(byte[] data, string description, TimeSpan playedTime);
}
