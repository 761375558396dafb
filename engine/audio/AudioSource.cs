namespace Engine;

/// <summary>One voice. Its volume and pitch can change while it plays; it runs on real time.</summary>
public sealed class AudioSource : Component
{
    private bool sounding;

    /// <summary>What the next <see cref="Play"/> starts. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public bool IsPlaying => sounding && !Paused;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Grows with every start, so that a host can tell a restart from a sound that goes on.</summary>
    public int PlayCount { get; private set; }

    public void Play(float from = 0)
    {
        if (Clip == null || !IsRunning)
            return;
        if (!sounding)
            Audio.Add(this);
        (sounding, Paused, Position) = (true, false, Maths.Clamp(from, 0, Clip.Length));
        PlayCount++;
    }

    public void Stop()
    {
        if (sounding)
            Audio.Remove(this);
        sounding = false;
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        if (Paused || Clip == null)
            return;

        // Checked before moving on, so a host has a whole frame to let the tail ring out.
        if (!Loop && Position >= Clip.Length)
            Stop();
        Position += seconds * Pitch;
        if (Loop)
            Position = Maths.Repeat(Position, Clip.Length);
    }
}
