using System.Globalization;

namespace Cafe.Desktop;

/// <summary>Keeps each photo in the player's pictures folder, named for the moment it was taken.</summary>
/// <param name="home">Written as ~ where the folder is shown, as a Unix shell would.</param>
public sealed class PicturesAlbum(string folder, string? home = null) : IPhotoAlbum
{
    public string Shown => IsUnderHome ? "~" + folder[home!.Length..] : folder;

    private bool IsUnderHome =>
        home is { Length: > 1 } && !OperatingSystem.IsWindows() && (folder + "/").StartsWith(home + "/", StringComparison.Ordinal);

    public string? InTheWay
    {
        get
        {
            for (var path = folder; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
            {
                if (File.Exists(path))
                    return path;
            }

            return null;
        }
    }

    public string Keep(ReadOnlySpan<byte> jpeg)
    {
        Directory.CreateDirectory(folder);
        var taken = $"{App.Info.ProductName} {Time.LocalNow.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture)}";
        var temporary = Path.Combine(folder, $".{taken}.tmp");
        Files.WriteFresh(temporary, jpeg);
        try
        {
            // Moving never replaces a file, so two photos in one second, or a file of the player's, both stay.
            for (var copy = 1; ; copy++)
            {
                var path = Path.Combine(folder, copy == 1 ? $"{taken}.jpg" : $"{taken} ({copy}).jpg");
                if (File.Exists(path))
                    continue;
                try
                {
                    File.Move(temporary, path);
                    return path;
                }
                catch (IOException) when (File.Exists(path))
                {
                }
            }
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
