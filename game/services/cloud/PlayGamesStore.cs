/*
 * Keeps the save in one named saved game, and separates a failed read, which throws, from an
 * absent copy, which is null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cafe;

/// <summary>Keeps the cloud copy as one saved game, which every load and save opens anew.</summary>
public sealed class PlayGamesStore(ISavedGames service) : ICloudStore
{
    public const string SavedGameName = "tamsivo";

    public bool IsAvailable => true;

    public bool IsSignedIn => service.IsAuthenticated;

    public static bool IsConfigured([NotNullWhen(true)] ISavedGames? service) => service != null;

    public Task<bool> SignIn(bool silent) => service.Authenticate(manually: !silent);

    public async Task<byte[]?> Load()
    {
        // Null here would tell CloudSave that there is no copy, and let it upload over one it
        // never saw.
        var game = await service.Open(SavedGameName) ?? throw new IOException("The saved game could not be opened.");
        var data = await game.Read() ?? throw new IOException("The saved game could not be read.");
        // Zero bytes mean that nothing has been committed yet.
        return data.Length > 0 ? data : null;
    }

    public async Task<bool> Save(byte[] data, string description, TimeSpan playedTime) =>
        await service.Open(SavedGameName) is { } game && await game.Commit(data, description, playedTime);
}
