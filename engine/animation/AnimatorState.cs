namespace Engine;

/// <summary>A clip that can be played by name, at the speed of one of the animator's parameters if it names one.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip, string? SpeedParameter = null)
{
    /// <summary>A state named after its clip.</summary>
    public AnimatorState(AnimationClip clip, string? speedParameter = null) : this(clip.Name, clip, speedParameter) { }
}
