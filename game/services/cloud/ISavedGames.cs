namespace Cafe;

/// <summary>A platform's saved-games service. The platform registers one only when it has been set up.</summary>
public interface ISavedGames
{
    bool IsAuthenticated { get; }

    Task<bool> Authenticate(bool manually);

    /// <summary>Opens a saved game as the service has it now, never from a cache; none when that fails.</summary>
    Task<ISavedGame?> Open(string name);
}
