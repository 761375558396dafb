namespace Cafe;

/// <summary>One opened saved game.</summary>
public interface ISavedGame
{
    /// <summary>Its bytes, which are empty until the first commit; none when the read fails.</summary>
    Task<byte[]?> Read();

    Task<bool> Commit(byte[] data, string description, TimeSpan playedTime);
}
