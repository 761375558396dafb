using Zorvel.UI;

namespace Zorvel;

/// <summary>Keeps the loading screen up while the application boots and the game scene loads, and then hands over to that scene.</summary>
public sealed class BootSceneFlow(IAppState app, GameConfig config, LoadingScreen loadingScreen) : IAsyncStartable
{
    /// <summary>The log's line for the moment that the loading screen has gone, in every build.</summary>
    public const string ReadyLine = "Ready to play.";

    private const float Booted = 0.5f;
    private const float Loaded = 0.95f;

    public async Task StartAsync(CancellationToken ct)
    {
        var (bootScene, startTime) = (Scenes.Active, Time.Unscaled);
        loadingScreen.SetProgress(0);
        while (!app.IsReady)
            await Report(app.BootProgress * Booted, ct);

        if (Scenes.LoadAsync(config.GameSceneName) is not { } load)
        {
            ZorvelLog.Error("Boot", $"Scene '{config.GameSceneName}' is not in the build settings.");
            return;
        }

        load.AllowActivation = false;
        while (load.Progress < SceneLoad.Built)
            await Report(Maths.Lerp(Booted, Loaded, load.Progress / SceneLoad.Built), ct);
        while (Time.Unscaled - startTime < config.MinLoadingTime)
            await Report(Maths.Lerp(Loaded, 1, (Time.Unscaled - startTime) / MathF.Max(config.MinLoadingTime, 0.01f)), ct);

        load.AllowActivation = true;
        while (!load.IsDone)
            await Report(1, ct);

        Scenes.Active = Scenes.Find(config.GameSceneName) ?? Scenes.Active;
        await loadingScreen.Hide();
        if (bootScene != null)
            Scenes.Unload(bootScene);

        // One long frame can swallow the whole fade, before the menu has ever been drawn.
        await Time.NextFrame();
        Log.Info(ReadyLine);
    }

    private Task Report(float progress, CancellationToken ct)
    {
        loadingScreen.SetProgress(progress);
        return Time.NextFrame(ct);
    }
}
