namespace Zorvel;

/// <summary>Lights the game scene as each loaded level asks.</summary>
public sealed class SceneLighting : Component
{
    public LightingPreset? DefaultPreset { get; init; }

    public Sun? Sun { get; init; }

    /// <summary>None means the main camera.</summary>
    public Camera? TargetCamera { get; init; }

    public LightingPreset? Current { get; private set; }

    /// <summary>None applies the default preset.</summary>
    public void Apply(LightingPreset? preset)
    {
        if ((preset ?? DefaultPreset) is not { } chosen)
            return;
        Current = chosen;
        chosen.Apply(Sun, TargetCamera ?? Camera.Main);
    }

    protected override void OnEnable()
    {
        EventBus.Subscribe<LevelLoadedEvent>(OnLevelLoaded);
        Apply(DefaultPreset);
    }

    protected override void OnDisable() => EventBus.Unsubscribe<LevelLoadedEvent>(OnLevelLoaded);

    private void OnLevelLoaded(LevelLoadedEvent loaded) => Apply(loaded.Data?.Lighting);
}
