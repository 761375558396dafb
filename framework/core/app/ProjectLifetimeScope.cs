/*
 * Composes the root scope: it loads the GameConfig, registers the framework's services group by
 * group, then runs the game's installers and lastly the platform's. The order matters, because a
 * later registration is meant to take the place of an earlier default. A few choices are made
 * while registering, from the configuration and the kind of build: which ads service is used and
 * whether events are also logged.
 */
namespace Zorvel;

/// <summary>The root scope: the services that live as long as the application.</summary>
public sealed class ProjectLifetimeScope : LifetimeScope
{
    /// <summary>The host's back ends. They are installed last, and so take the place of the defaults that do nothing.</summary>
    public IInstaller? Platform { get; init; }

    protected override void Configure(ScopeBuilder builder)
    {
        // Loaded first because the steps below read it. Load logs an error and returns the default
        // settings when no configuration is found, so this is not null.
        var config = GameConfig.Load();
        builder.RegisterInstance(config);
        builder.RegisterPersistent<AppLifecycle>("[App Lifecycle]");
        builder.RegisterEntryPoint<AppBootstrapper>();
        RegisterCore(builder);
        RegisterMonetization(builder, config);
        RegisterFeatures(builder);
        RegisterEngagement(builder, config);

        // Runs in list order and skips null entries.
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
        // Outside development the provider is left out altogether, so AnalyticsService does not
        // spend a call on it for each event.
        if (ZorvelRuntime.IsDevelopment)
            builder.Register<DebugAnalyticsProvider>();
    }

    private static void RegisterMonetization(ScopeBuilder builder, GameConfig config)
    {
        builder.Register<ConsentService>();
        builder.Register<AdFrequencyPolicy>();
        builder.Register<NoAdsSdk>();

        // A missing Ads configuration counts as a yes in both patterns. The editor simulates
        // unless SimulateInEditor is false; a development build simulates unless HasKeys is true;
        // a release build gets MediationAdsService whatever the configuration says.
        var simulated = App.Info.IsEditor
            ? config.Ads is not { SimulateInEditor: false }
            : App.Info.IsDevelopmentBuild && config.Ads is not { HasKeys: true };
        if (simulated)
            builder.Register<SimulatedAdsService>();
        else
            builder.Register<MediationAdsService>();
    }

    private static void RegisterFeatures(ScopeBuilder builder)
    {
        builder.Register<RewardService>();
        builder.Register<SkinService>();
        builder.Register<DailyRewardService>();
        builder.Register<ProgressChestService>();
        builder.Register<SpinWheelService>();
        builder.Register<CoinShopService>();
        builder.Register<DailyMissionsService>();
        builder.Register<FeatureRegistry>();
        builder.Register<CheatRegistry>();
    }

    private static void RegisterEngagement(ScopeBuilder builder, GameConfig config)
    {
        builder.Register<NoNotificationCenter>();
        // The notification center is resolved inside the factory, not here, because the game's and
        // the platform's installers have yet to run. The icon is null when there is no
        // Notifications configuration.
        builder.Register(
            resolver => NotificationPlatform.Create(resolver.Resolve<INotificationCenter>(), config.Notifications?.AndroidSmallIcon));
        builder.Register<NotificationService>();
        builder.Register<StoreReviewService>();
    }
}
