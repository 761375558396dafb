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

    /// <summary>Builds a spare cafe while the loading screen is up, so that the real one finds its models made.</summary>
    public static async Task WarmUp()
    {
        await Time.NextFrame();
        await Time.NextFrame();
        CafeScene.Template.Build();
    }
}
