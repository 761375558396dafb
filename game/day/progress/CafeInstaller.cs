namespace Cafe;

/// <summary>The game's own services in the project scope.</summary>
public sealed class CafeInstaller : ScriptableInstaller
{
    public override void Install(ScopeBuilder builder)
    {
        // Every launch starts without the cheats of an earlier one in the same process.
        CafeProgress.UnlockAll = CafeProgress.MaxUpgrades = false;
        builder.Register<CafeAnalyticsProvider>();
        builder.Register<AndroidRelauncher>();
        builder.Register(resolver => CloudSave.CreateStore(resolver.ResolveOptional<ISavedGames>()));
        builder.Register<CloudSave>();
        builder.Register<CafeReminders>();
    }
}
