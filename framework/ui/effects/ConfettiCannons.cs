/*
 * Restarts a set of particle systems on demand or, if PlayOnLevelWon is set, on each
 * LevelWonEvent. It listens only between OnEnable and OnDisable, so a disabled widget ignores
 * wins.
 */
namespace Zorvel.UI;

/// <summary>Particle systems inside the UI that fire when a level is won.</summary>
public sealed class ConfettiCannons : Widget
{
    public IReadOnlyList<ParticleSystem> Systems { get; init; } = [];

    public bool PlayOnLevelWon { get; init; } = true;

    public bool IsPlaying => Systems.Any(system => system.IsAlive);

    public void Play()
    {
        foreach (var system in Systems)
        {
            // Cleared first, so that particles left from an earlier burst don't mix with the new
            // one.
            system.Clear();
            system.Play();
        }
    }

    public void Stop()
    {
        foreach (var system in Systems)
            system.StopAndClear();
    }

    protected override void OnEnable() => EventBus.Subscribe<LevelWonEvent>(OnLevelWon);

    protected override void OnDisable() => EventBus.Unsubscribe<LevelWonEvent>(OnLevelWon);

    private void OnLevelWon(LevelWonEvent won)
    {
        if (PlayOnLevelWon)
            Play();
    }
}
