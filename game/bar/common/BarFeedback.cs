namespace Cafe;

/// <summary>The day's sounds, haptics, effects and floating texts. Whatever needs a missing service is skipped.</summary>
public sealed class BarFeedback(
    IAudioService? audio = null, IHapticService? haptics = null, IFxService? fx = null,
    IFloatingText? floatingText = null, BarLoops? loops = null)
{
    public static readonly Color Good = new(0.33f, 0.86f, 0.5f);
    public static readonly Color Warning = new(1, 0.42f, 0.36f);
    public static readonly Color Money = new(1, 0.83f, 0.3f);

    private const string SlowMotionId = "cafe_slowmo";
    private const float WorldShake = 0.05f;
    private const float CanvasShake = 14;

    // From the top of what is refused to the middle of the words.
    private const float Over = 0.12f;

    /// <summary>A sideways "no", for things in the scene and on the screen alike.</summary>
    public static void Shake(Node target)
    {
        // A position is in its parent's units, so the root of a canvas that stands in the scene moves in world units.
        Tweens.Complete(target);
        target.ShakePosition(Vector3.Right * (target.Parent is RectNode ? CanvasShake : WorldShake), 0.3f, vibrato: 18, randomness: 0);
    }

    public static void Squash(Node target, float amount)
    {
        Tweens.Complete(target);
        target.PunchScale(new Vector3(amount, -amount, amount), 0.25f, vibrato: 6, elasticity: 0.6f);
    }

    public void Play(AudioCue? cue, float pitch = 1, float volume = 1)
    {
        if (cue != null)
            audio?.Play(cue, volume, pitch);
    }

    /// <inheritdoc cref="BarLoops.Play"/>
    public void Loop(AudioCue? cue, object? owner, float fade, float pitchFrom = 1) => loops?.Play(cue, owner, fade, pitchFrom);

    /// <inheritdoc cref="BarLoops.Stop"/>
    public void StopLoop(object? owner, float fade = 0, float pitchTo = 1) => loops?.Stop(owner, fade, pitchTo);

    public void StopLoops() => loops?.StopAll();

    public void Haptic(HapticType type) => haptics?.Play(type);

    public void Fx(string id, Vector3 position, float scale = 1) => fx?.Play(id, position, null, scale);

    public void Float(string text, Vector3 position, Color color, float scale = 1) => floatingText?.Show(text, position, color, scale);

    /// <summary>
    /// Floats a text in the style of a refusal, which stays where it comes up until it has been read. A refusal said again
    /// <paramref name="about"/> the same thing renews the one shown, so that a burst of taps leaves one to read, not a column.
    /// </summary>
    public void Warn(string text, Vector3 position, object about) =>
        floatingText?.Show(text, position, Warning, 1, stays: true, about: about);

    public void Praise(PraiseTier tier) => floatingText?.Praise(tier);

    public void Praise(string text, Color top, Color bottom) => floatingText?.Praise(text, top, bottom);

    /// <summary>Slows the game for <paramref name="seconds"/> of real time, unless it is slowed or paused already.</summary>
    public void SlowMotion(float scale, float seconds)
    {
        if (Time.Scale < 1)
            return;

        Tweens.Kill(SlowMotionId);
        Time.Scale = scale;
        Tweens.Value(null, scale, 1, 0.25f, value => Time.Scale = value).Delayed(seconds).Unscaled().WithId(SlowMotionId);
    }

    /// <summary>The standard refusal: a shake, the text just over what was tapped, a sound and a buzz.</summary>
    public void Reject(Node target, string? text, AudioCue? cue)
    {
        Shake(target);
        var shown = MeshRenderer.BoundsOf(target);
        var over = shown == null ? target.Position + 0.5f * Vector3.Up : shown.Value.Center with { Y = shown.Value.Max.Y + Over };
        if (!string.IsNullOrEmpty(text))
            Warn(text, over, target);
        Play(cue);
        Haptic(HapticType.Warning);
    }
}
