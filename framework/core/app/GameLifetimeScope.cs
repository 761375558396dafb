using Zorvel.UI;

namespace Zorvel;

/// <summary>The services of the game scene: the level, the game flow and the UI.</summary>
public sealed class GameLifetimeScope : LifetimeScope
{
    public UIRoot? UIRoot { get; init; }

    public LevelRoot? LevelRoot { get; init; }

    /// <summary>The game's own registrations, made last and in this order.</summary>
    public IReadOnlyList<IInstaller?> Installers { get; init; } = [];

    protected override void Configure(ScopeBuilder builder)
    {
        if (UIRoot == null || LevelRoot == null)
        {
            throw new InvalidOperationException(
                $"{Node.Name}: UI Root or Level Root is not set. Run Zorvel > Run Full Setup to link them.");
        }

        builder.OnBuilt(resolver => resolver.InjectTree(UIRoot.Node));
        RegisterPlay(builder, LevelRoot);
        RegisterWidgets(builder, UIRoot);
        builder.RegisterEntryPoint<UIService>();
        builder.RegisterEntryPoint<SaveWarning>();
        builder.RegisterEntryPoint<GameFlowPresenter>();
        builder.RegisterEntryPoint<FeaturePresenter>();
        builder.RegisterEntryPoint<DefaultCheats>();
        foreach (var installer in Installers)
            installer?.Install(builder);
    }

    /// <summary>
    /// What the game scene plays with, whatever its UI: the level and its session, the pause, effects, the camera's shake and the
    /// game flow. A scene with no UI of its own, such as a test's, registers these alone.
    /// </summary>
    public static void RegisterPlay(ScopeBuilder builder, LevelRoot levelRoot)
    {
        builder.RegisterInstance(levelRoot);
        builder.Register<LevelSession>();
        builder.Register<LevelLoader>();
        builder.Register<GamePause>();
        builder.RegisterEntryPoint<FxService>();
        builder.RegisterEntryPoint<CameraShake>();
        builder.RegisterEntryPoint<GameFlow>();
    }

    private static void RegisterWidgets(ScopeBuilder builder, UIRoot root)
    {
        builder.RegisterInstance(root);
        if (Find<CoinFly>() is { } coinFly)
            builder.RegisterInstance(coinFly);
        if (Find<ConfettiCannons>() is { } confetti)
            builder.RegisterInstance(confetti);
        builder.RegisterInstance(Find<IFloatingText>() ?? new NoFloatingText());
        builder.RegisterInstance(Find<ITutorialHand>() ?? new NoTutorialHand());

        T? Find<T>() where T : class => root.Node.GetInChildren<T>(includeInactive: true);
    }
}
