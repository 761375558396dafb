namespace Cafe;

/// <summary>Where a platform without a share sheet keeps the player's photos of the cafe.</summary>
public interface IPhotoAlbum
{
    /// <summary>The folder, written as the player knows it, short enough for a toast.</summary>
    string Shown { get; }

    /// <summary>A file that stands where the folder, or one that holds it, should be: none when nothing is in the way.</summary>
    string? InTheWay { get; }

    /// <summary>Keeps one photo beside the others, never over one, and gives its path.</summary>
    string Keep(ReadOnlySpan<byte> jpeg);
}
