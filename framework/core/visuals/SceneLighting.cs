namespace Zorvel;

/// <summary>
/// Lights the game scene as each loaded level asks. A level that asks for the light already there is left with whatever it
/// made of it while it loaded, so that a level can light itself.
/// </summary>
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

    private void OnLevelLoaded(LevelLoadedEvent loaded)
    {
        if ((loaded.Data?.Lighting ?? DefaultPreset) != Current)
            Apply(loaded.Data?.Lighting);
    }
}
