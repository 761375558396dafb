/*
 * Selects how meshes and painted quads mix with what lies behind.
 */
namespace Engine;

public enum Blend
{
    /// <summary>
    /// Stays first: as zero, it is Material's default.
    /// </summary>
    Opaque,
    Alpha,
    Additive,
}
