/*
 * Swaps one level for another. Load unloads the old level, resolves the number through the
 * progress, spawns the template and prepares the shared session. The new level then waits in Ready
 * until the session's Begin is called.
 */
namespace Zorvel;

/// <summary>Replaces the loaded level with a fresh, injected copy of another.</summary>
public sealed class LevelLoader(IResolver resolver, ILevelProgress progress, LevelSession session, LevelRoot? root = null)
{
    public Level? Current { get; private set; }

    public Level? Load(int levelNumber)
    {
        // Runs before the lookup, so a failed load leaves no level loaded.
        Unload();
        if (progress.Resolve(levelNumber) is not { Template: { } template } data)
        {
            ZorvelLog.Error("Levels", $"Level {levelNumber} has no data or no template. Check the level catalog.");
            return null;
        }

        var level = resolver.Spawn(template, root?.Node ?? Scenes.Active?.Root ?? Scenes.Persistent);
        level.Node.Name = $"Level {levelNumber} ({data.Name})";
        (level.Session, level.Data, level.LevelNumber) = (session, data, levelNumber);
        // Comes before OnLoaded and the event, because Begin does nothing until the session is
        // Ready.
        session.Prepare(level, data, levelNumber);
        Current = level;
        level.OnLoaded();
        EventBus.Raise(new LevelLoadedEvent(levelNumber, data));
        return level;
    }

    public void Unload()
    {
        if (Current.Exists())
        {
            Current.OnUnloading();
            Current.Node.Destroy();
        }

        Current = null;
        session.Clear();
    }
}
