namespace Engine;

/// <summary>The one directional light; it shines along its node's +Z.</summary>
public sealed class Sun : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>How much of the sun a cast shadow takes away, 0..1.</summary>
    public float ShadowStrength { get; set; } = 0.45f;

    protected override void OnEnable() => Graphics.Sun = this;

    protected override void OnDisable()
    {
        if (Graphics.Sun == this)
            Graphics.Sun = null;
    }
}
