namespace Zorvel;

/// <summary>The one save file. Each owner gets its section once, changes it in place and marks the store dirty.</summary>
public interface ISaveService
{
    bool IsLoaded { get; }

    /// <summary>There was neither a save nor a backup to load.</summary>
    bool IsFirstSession { get; }

    /// <summary>The last write failed: what has changed since the last one that worked lives only in memory.</summary>
    bool IsFailing { get; }

    /// <summary>While writes fail because something under one of the save's names would not move aside, its path.</summary>
    string? InTheWay { get; }

    /// <summary>Raised when writes begin to fail, and when one works again.</summary>
    event Action? FailingChanged;

    /// <summary>The live record of a section. Its settable properties are stored, under lower-camel names.</summary>
    T Get<T>(string key) where T : class, new();

    bool Has(string key);

    void Remove(string key);

    /// <summary>Has the file written within half a second, and before any pause or quit.</summary>
    void MarkDirty();

    /// <summary>Writes at once, for changes that must not be lost.</summary>
    void SaveNow();

    /// <summary>Writes at once what has changed since the last write that worked, and nothing when nothing has.</summary>
    void SaveChanges();

    /// <summary>Writes what has changed, and then nothing more in this run: the file is about to be replaced.</summary>
    void Seal();

    /// <summary>Forgets everything and deletes the files. Owners are not told, so quit afterwards.</summary>
    void DeleteAll();
}
