namespace Engine;

/// <summary>The settings of a tween, to be chained straight after making it. Callbacks add to those already set.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Ease ease, float overshoot = Easing.DefaultOvershoot) where T : Tween
    {
        (tween.Ease, tween.Overshoot) = (ease, overshoot);
        return tween;
    }

    /// <summary>Waits first; the start value is read after the wait.</summary>
    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = MathF.Max(seconds, 0);
        return tween;
    }

    public static T Loop<T>(this T tween, int passes = Tween.Forever, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        (tween.Passes, tween.LoopMode) = (passes, mode);
        return tween;
    }

    /// <summary>Back and forth; each way counts as a pass.</summary>
    public static T Yoyo<T>(this T tween, int passes = Tween.Forever) where T : Tween => tween.Loop(passes, LoopMode.Yoyo);

    /// <summary>Runs on real time, through pauses and slow motion.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>A second handle for <see cref="Tweens.Kill"/> and its kin, beside the target.</summary>
    public static T WithId<T>(this T tween, object id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Called exactly once however the tween ends, after any completion callback.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.Killed += callback;
        return tween;
    }
}
