namespace Zorvel;

/// <summary>Starts the framework on the current host.</summary>
public static class ZorvelRuntime
{
    /// <summary>A development build; the editor counts as one.</summary>
    public static bool IsDevelopment => App.Info.IsDevelopmentBuild || App.Info.IsEditor;

    /// <summary>Forgets what an earlier run in this process left in the framework's statics.</summary>
    public static void Reset()
    {
        EventBus.ClearAll();
        Loc.Reset();
    }

    /// <summary>Resets the statics and builds the project scope, which boots from the next frame on. Call it before any scene.</summary>
    public static ProjectLifetimeScope Start(Func<GameConfig?> loadConfig, IInstaller? platform = null)
    {
        Reset();
        GameConfig.Loader = _ => loadConfig();
        return Scenes.Persistent.AddChild(new Node("[Project Scope]").Add(new ProjectLifetimeScope { Platform = platform }));
    }
}
