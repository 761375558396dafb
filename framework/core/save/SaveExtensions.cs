namespace Zorvel;

public static class SaveExtensions
{
    /// <summary>Writes a change that must not be lost. It is marked dirty first, so that a write that fails is tried again.</summary>
    public static void Commit(this ISaveService save)
    {
        save.MarkDirty();
        save.SaveNow();
    }
}
