namespace Engine;

/// <summary>What the 3D picture may cost. The UI is always drawn at full resolution.</summary>
/// <param name="RenderScale">The picture's size against the window's.</param>
/// <param name="Samples">Multisampling; 1 is off.</param>
/// <param name="ShadowDistance">How far from the camera the sun casts shadows; 0 is off.</param>
public sealed record RenderSettings(string Name, float RenderScale, int Samples, float ShadowDistance);
