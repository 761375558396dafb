namespace Cafe.Content;

/// <summary>The whole game, ready to start on any host.</summary>
public static class TamsivoApp
{
    /// <summary>Starts the game on the current host. <paramref name="platform"/> brings that host's back ends.</summary>
    public static ProjectLifetimeScope Launch(IInstaller? platform = null)
    {
        var project = ZorvelRuntime.Start(GameSetup.Build, platform);
        QualityGovernor.Boot();
        Scenes.Register(GameScene.Name, GameScene.Build);
        Scenes.Open(BootScene.Name, BootScene.Build());
        return project;
    }
}
