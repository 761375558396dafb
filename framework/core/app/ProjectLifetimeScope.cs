namespace Zorvel;

/// <summary>The root scope: the services that live as long as the application.</summary>
public sealed class ProjectLifetimeScope : LifetimeScope
{
    /// <summary>The host's back ends. They are installed last, and so take the place of the defaults that do nothing.</summary>
    public IInstaller? Platform { get; init; }

    protected override void Configure(ScopeBuilder builder)
    {
        var config = GameConfig.Load();
        builder.RegisterInstance(config);
        builder.RegisterPersistent<AppLifecycle>("[App Lifecycle]");
        builder.RegisterEntryPoint<AppBootstrapper>();
        RegisterCore(builder);
        builder.Register<CheatRegistry>();

        foreach (var installer in config.ProjectInstallers)
            installer?.Install(builder);
        Platform?.Install(builder);
    }

    private static void RegisterCore(ScopeBuilder builder)
    {
        builder.Register<NoJavaRuntime>();
        builder.Register<DeviceQualityService>();
        builder.RegisterEntryPoint<JsonSaveService>();
        builder.Register<UserSettings>();
        builder.Register<LocalizationService>();
        builder.Register<EconomyService>();
        builder.Register<LevelProgress>();
        builder.Register<TimeService>();
        builder.Register<HapticService>();
        builder.RegisterPersistent<AudioService>("[Audio]");
        builder.Register<AnalyticsService>();
        if (ZorvelRuntime.IsDevelopment)
            builder.Register<DebugAnalyticsProvider>();
    }
}
