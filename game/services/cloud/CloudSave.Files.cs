using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cafe;

// The files beside the save.
public sealed partial class CloudSave
{
    /// <summary>A cloud copy that waits for the next start.</summary>
    public const string PendingSuffix = ".cloud";

    /// <summary>The save that the last cloud copy replaced.</summary>
    public const string ReplacedSuffix = ".beforecloud";

    private const string BackupSuffix = ".bak";
    private const string Tag = "Cloud";

    /// <summary>What a start did with a cloud copy that the player chose to load.</summary>
    public enum Staged { None, Installed, Failed }

    /// <summary>A folder or pipe under one of the cloud copy's names that would not move, while it keeps the copy out.</summary>
    public static string? InTheWay { get; private set; }

    /// <summary>
    /// Installs a staged cloud copy as the save at <paramref name="path"/>, once at most. Whatever fails, the old save stays whole,
    /// and a crash at any step leaves either the old save or the copy in place, with the old one kept beside it. The copy is
    /// removed last, so that a start that ends before then leaves the next one to finish the install and to say so.
    /// </summary>
    public static Staged ApplyPending(string path)
    {
        var staged = path + PendingSuffix;
        RemoveLeftovers(path);
        if (!App.Disk.Exists(staged))
            return Staged.None;

        var cleared = Attempt("clear the way for the cloud copy", () => ClearTheWay(path));

        // Only a plain file is a copy. A pipe under its name is the player's, and was set aside with the rest, or is left.
        if (!App.Disk.Exists(staged) || App.Disk.KindOf(staged) != null)
            return Staged.None;

        var outcome = Staged.None;
        var tried = cleared && Attempt("install the cloud copy", () =>
        {
            var pending = Pending.Of(App.Disk.Read(staged));
            ThrowIfUnloadable(pending.Copy, path);
            outcome = Install(path, pending.Copy!, pending.Against ?? Envelop(staged, pending.Copy!, path));
        });
        if (!tried)
        {
            // Given up, and not tried again.
            RemoveStaged(staged);
            RemoveLeftovers(path);
            return Staged.Failed;
        }

        if (outcome == Staged.Installed)
        {
            // Otherwise the save store could fall back to the cafe that was just replaced.
            Attempt("remove the backup", () =>
            {
                if (App.Disk.Exists(path + BackupSuffix))
                    App.Disk.Delete(path + BackupSuffix);
            });
        }

        Attempt("flush the data folder", () => App.Disk.FlushFolder(Files.FolderOf(path)));
        RemoveStaged(staged);
        return outcome;
    }

    /// <summary>
    /// Stages a cloud copy for the next start, against the save as it is now: nothing may write over that save before then.
    /// False when it could not be staged.
    /// </summary>
    public static bool TryStage(byte[] data)
    {
        var path = JsonSaveService.SaveFilePath;
        if (Attempt("stage the cloud copy", () =>
            {
                ClearTheWay(path);
                Files.Replace(path + PendingSuffix, Pending.Write(data, Fingerprint(ReadSave(path))));
            }))
            return true;
        RemoveLeftovers(path);
        return false;
    }

    /// <summary>
    /// A copy staged by an earlier build is the bare save, and is taken as chosen against the save that this start finds. It is
    /// written in place as this build stages it, against that save, before anything is put in place: one that outlived this
    /// start would otherwise be taken by the next as chosen against the days played since, and put over them. Gives the
    /// fingerprint of that save.
    /// </summary>
    private static string Envelop(string staged, byte[] copy, string path)
    {
        var against = Fingerprint(ReadSave(path));
        Files.Replace(staged, Pending.Write(copy, against));
        return against;
    }

    /// <summary>
    /// Puts the copy in place of the save that it was chosen against, and of no other: a save that has changed since was played
    /// on after the copy was chosen, or saved at last when the copy could not be staged again against it. A save that is the
    /// copy already was put in place by a start that ended before it could finish. Where the save kept as replaced is the one
    /// that the copy was chosen against, an earlier start got as far as keeping it, and told the player what came of the copy;
    /// only the copy, which it could not remove, is left, and the days played since stay.
    /// </summary>
    private static Staged Install(string path, byte[] copy, string against)
    {
        var current = Fingerprint(ReadSave(path));
        if (current == Fingerprint(copy))
        {
            ZorvelLog.Info(Tag, "The cloud copy is in place already.");
            return Staged.Installed;
        }

        if (current != against && ReadBytes(path + ReplacedSuffix) is { } replaced && Fingerprint(replaced) == against)
        {
            ZorvelLog.Info(Tag, "The cloud copy was dealt with by an earlier start, and the cafe has been played since.");
            return Staged.None;
        }

        if (current != against)
        {
            ZorvelLog.Warn(Tag, "Gave up the cloud copy that the player chose to load: the cafe has been saved since.");
            return Staged.Failed;
        }

        KeepReplaced(path);
        var temporary = path + PendingSuffix + ".tmp";
        Files.WriteFresh(temporary, copy);
        App.Disk.Rename(temporary, path);
        return Staged.Installed;
    }

    /// <summary>
    /// Refuses a copy that the next start would not load: once in place it is the save, and the save it replaces is its backup.
    /// </summary>
    private static void ThrowIfUnloadable(byte[]? copy, string path)
    {
        if (!SaveProgress.Of(copy).IsSave)
            throw new IOException("It is not a save that this game can read.");
        if (!JsonSaveService.WouldLoad(JsonSaveService.ReadSections(copy), JsonSaveService.ReadSections(ReadSave(path))))
            throw new IOException("It holds nothing of a cafe, where the save that it would replace holds one.");
    }

    /// <summary>Keeps the save that a copy is about to replace beside it, as the save store would have found it.</summary>
    private static void KeepReplaced(string path)
    {
        if ((ReadSave(path) ?? ReadBytes(path)) is { } replaced)
            Files.Replace(path + ReplacedSuffix, replaced);
    }

    /// <summary>
    /// Moves a folder or a pipe under one of the names of the cloud's files out of the way, whole, as the save store does with its
    /// own: a folder would refuse every staging or install for good, and a pipe is the player's, never deleted. One that will not
    /// move is named to the player.
    /// </summary>
    private static void ClearTheWay(string path)
    {
        foreach (var name in new[] { PendingSuffix, ReplacedSuffix }.SelectMany(suffix => (string[])[suffix, suffix + ".tmp"]))
        {
            if (App.Disk.KindOf(path + name) is not { } kind)
                continue;
            InTheWay = path + name;
            var aside = Files.SetAside(InTheWay);
            ZorvelLog.Warn(Tag, $"{InTheWay} was {kind} where the cloud copy goes, and is now {Path.GetFileName(aside)}.");
        }

        InTheWay = null;
    }

    /// <summary>
    /// Removes the staged copy, or else moves it aside: one that outlived its start would be found again by every later one, and
    /// a bare copy of an earlier build put over the days played since.
    /// </summary>
    private static void RemoveStaged(string staged)
    {
        if (!Attempt("remove the staged copy", () =>
            {
                if (App.Disk.Exists(staged))
                    App.Disk.Delete(staged);
            }))
            Attempt("move the staged copy aside", () => Files.SetAside(staged));
    }

    /// <summary>Whether the save is still the one that the staged copy was chosen against.</summary>
    private static bool IsStagedAgainst(string path) =>
        ReadBytes(path + PendingSuffix) is { } staged && Pending.Of(staged).Against == Fingerprint(ReadSave(path));

    /// <summary>The save as the save store would find it is what a copy is staged against; none has an empty fingerprint.</summary>
    private static string Fingerprint(byte[]? save) => save == null ? "" : Convert.ToHexString(SHA256.HashData(save));

    /// <summary>
    /// The temporary files of a copy being staged or put in place, or of a save being kept, which a failure or a crash can leave.
    /// </summary>
    private static void RemoveLeftovers(string path)
    {
        foreach (var leftover in new[] { path + PendingSuffix, path + ReplacedSuffix }.Select(name => name + ".tmp"))
        {
            // Anything but a plain file is the player's, and is moved aside once a copy needs its name.
            Attempt($"remove {Path.GetFileName(leftover)}", () =>
            {
                if (App.Disk.Exists(leftover) && App.Disk.KindOf(leftover) == null)
                    App.Disk.Delete(leftover);
            });
        }
    }

    /// <summary>The save as the save store would find it: the file, or else its backup.</summary>
    private static byte[]? ReadSave(string path) =>
        new[] { path, path + BackupSuffix }.Select(ReadBytes).FirstOrDefault(data => SaveProgress.Of(data).IsSave);

    private static byte[]? ReadBytes(string path)
    {
        byte[]? data = null;
        if (App.Disk.Exists(path))
            Attempt($"read {Path.GetFileName(path)}", () => data = App.Disk.Read(path));
        return data;
    }

    private static bool Attempt(string what, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            ZorvelLog.Error(Tag, $"Could not {what}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// A staged copy, with the fingerprint of the save that it was chosen against. A copy staged by an earlier build is the bare
    /// save, and has none.
    /// </summary>
    private readonly record struct Pending(byte[]? Copy, string? Against)
    {
        public static Pending Of(byte[] staged)
        {
            try
            {
                if (JsonNode.Parse(staged) is JsonObject { } envelope && envelope["copy"] is JsonValue copy)
                    return new(Decode((string?)copy), (string?)envelope["against"] ?? "");
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
            {
                // Not an envelope, so it is the bare copy of an earlier build, to be judged as a save.
            }

            return new(staged, null);
        }

        public static byte[] Write(byte[] copy, string against) =>
            JsonSerializer.SerializeToUtf8Bytes(new JsonObject { ["copy"] = Convert.ToBase64String(copy), ["against"] = against });

        private static byte[]? Decode(string? base64)
        {
            try
            {
                return base64 == null ? null : Convert.FromBase64String(base64);
            }
            catch (FormatException)
            {
                return null;
            }
        }
    }
}
