namespace Zorvel;

/// <summary>The music and the cues that the framework's own screens play.</summary>
public sealed class AudioConfig
{
    public AudioClip? MenuMusic { get; init; }

    /// <summary>Without it the menu's music plays on.</summary>
    public AudioClip? GameplayMusic { get; init; }

    public float MusicVolume { get; init; } = 0.5f;

    /// <summary>The seconds that every music fade takes.</summary>
    public float MusicFade { get; init; } = 0.6f;

    public AudioCue? ButtonClick { get; init; }

    public AudioCue? PopupOpen { get; init; }

    public AudioCue? PopupClose { get; init; }

    /// <summary>Switches, and the ticks of the prize wheel.</summary>
    public AudioCue? Toggle { get; init; }

    public AudioCue? CoinCollect { get; init; }

    public AudioCue? Reward { get; init; }

    public AudioCue? LevelStart { get; init; }

    public AudioCue? LevelWin { get; init; }

    public AudioCue? LevelLose { get; init; }

    /// <summary>A star on the HUD progress bar is earned.</summary>
    public AudioCue? StarEarn { get; init; }

    /// <summary>A star lands in the win screen (each one a little higher).</summary>
    public AudioCue? StarLand { get; init; }

    /// <summary>A praise word (GREAT!, PERFECT!) pops up; higher tiers play it a little higher.</summary>
    public AudioCue? Praise { get; init; }
}
