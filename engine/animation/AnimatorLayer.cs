namespace Engine;

/// <summary>States of which one plays at a time, at first the first. With a mask, the layer moves only those bones.</summary>
public sealed record AnimatorLayer(IReadOnlyList<AnimatorState> States, IReadOnlyList<Bone>? Mask = null);
