/*
 * Runs one pooled effect through its plays. Setup records the template, the release callback and
 * the node's own rotation and scale once; each play then calls Place and Play, and Update watches
 * for the end and hands the instance back.
 */
namespace Zorvel;

/// <summary>A pooled effect, which hands itself back when its particles are gone or its time is up.</summary>
public sealed class FxInstance : Component
{
    private List<ParticleSystem> systems = [];
    private Action<FxInstance>? release;
    private Quaternion ownRotation;
    private Vector3 ownScale;
    private float releaseAt;

    /// <summary>Names the pool it returns to.</summary>
    public Template<Node> Template { get; private set; } = null!;

    internal void Setup(Template<Node> template, Action<FxInstance> release)
    {
        (Template, this.release) = (template, release);
        (ownRotation, ownScale) = (Node.LocalRotation, Node.LocalScale);
        systems = Node.GetAllInChildren<ParticleSystem>(includeInactive: true);
    }

    /// <summary>
    /// Multiplies the recorded scale, not the current one, so reuse does not compound it.
    /// </summary>
    internal void Place(Vector3 position, Quaternion? rotation, float scale) =>
        (Node.Position, Node.Rotation, Node.LocalScale) = (position, rotation ?? ownRotation, ownScale * scale);

    internal void Play(float maxLifetime)
    {
        releaseAt = Time.Now + maxLifetime;
        foreach (var system in systems)
        {
            system.Clear();
            system.Play();
        }
    }

    protected override void Update()
    {
        // Without particle systems only the time limit ends the effect; the count check keeps an
        // empty list from looking finished at once.
        if (Time.Now >= releaseAt || (systems.Count > 0 && !systems.Exists(static system => system.IsAlive)))
            release?.Invoke(this);
    }
}
