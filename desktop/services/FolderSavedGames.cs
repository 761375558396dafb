namespace Cafe.Desktop;

/// <summary>
/// Saved games as files in a folder, which may be one that syncs between machines. Signed in means that the folder can be
/// reached. It may be slow or far away, so it is never touched from the main thread.
/// </summary>
public sealed class FolderSavedGames(string folder) : ISavedGames
{
    public bool IsAuthenticated { get; private set; }

    public async Task<bool> Authenticate(bool manually) => IsAuthenticated = await Task.Run(() => App.Disk.IsFolder(folder));

    public async Task<ISavedGame?> Open(string name) =>
        await Task.Run(() => App.Disk.IsFolder(folder)) ? new SavedFile(Path.Combine(folder, name + ".json")) : null;

    private sealed class SavedFile(string path) : ISavedGame
    {
        public Task<byte[]?> Read() => Task.Run<byte[]?>(() =>
        {
            try
            {
                // Only a file: a pipe under the copy's name would keep this read waiting for a writer for ever.
                return App.Disk.Read(path);
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                // Only a missing file in a folder that is there means that there is no copy.
                return error is FileNotFoundException ? [] : null;
            }
        });

        // A folder has nowhere to show a description, and whatever syncs it settles conflicts by its own rules.
        public Task<bool> Commit(byte[] data, string description, TimeSpan playedTime) => Task.Run(() =>
        {
            try
            {
                Files.Replace(path, data);
                return true;
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                return false;
            }
        });
    }
}
