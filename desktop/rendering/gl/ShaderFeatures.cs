namespace Cafe.Desktop;

/// <summary>The switches of a shader's source. Each is defined there in capitals: <c>TEXTURED</c>.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Shadows = 2,
    Gloss = 4,
    Textured = 8,
    Blended = 16,
    Fog = 32,
}
