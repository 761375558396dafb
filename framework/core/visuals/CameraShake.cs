/*
 * Keeps a trauma value that Shake adds to and Tick drains, and turns it into an offset and roll of
 * the main camera. OnRendering saves the camera's local pose and displaces it; OnRendered puts the
 * pose back, so the two work as a pair around each render. Initialize hooks both up, and Dispose
 * unhooks them and restores a pose that is still displaced.
 */
namespace Zorvel;

/// <summary>Moves the camera only while it renders, so no game code ever sees it shaken.</summary>
public sealed class CameraShake(GameConfig config) : ICameraShake, IInitializable, ITickable, IDisposable
{
    private const float MaxOffset = 0.32f;
    private const float MaxRoll = 3;
    private const float Frequency = 24;
    /// <summary>
    /// Trauma lost per unscaled second, so a full 1 is gone after 0.625 s, even while game time
    /// stands still.
    /// </summary>
    private const float Recovery = 1.6f;

    /// <summary>
    /// A negative setting counts as 0, at which Shake adds nothing.
    /// </summary>
    private readonly float scale = MathF.Max(config.CameraShake, 0);
    private float trauma;
    private Camera? target;
    private Camera? shaken;
    private Vector3 savedPosition;
    private Quaternion savedRotation;

    public void Initialize()
    {
        Graphics.CameraRendering += OnRendering;
        Graphics.CameraRendered += OnRendered;
    }

    public void Shake(float trauma)
    {
        if (scale > 0)
            this.trauma = Maths.Clamp01(this.trauma + trauma);
    }

    public void Shake(ShakeStrength strength) => Shake(strength switch
    {
        ShakeStrength.Light => 0.3f,
        ShakeStrength.Medium => 0.5f,
        _ => 0.8f,
    });

    public void Stop() => trauma = 0;

    public void Tick() => trauma = MathF.Max(trauma - Recovery * Time.UnscaledDelta, 0);

    public void Dispose()
    {
        Graphics.CameraRendering -= OnRendering;
        Graphics.CameraRendered -= OnRendered;
        Restore();
    }

    private static float Wobble(float seed) => 2 * Noise.Perlin(seed, Time.Unscaled * Frequency) - 1;

    private void OnRendering(Camera camera)
    {
        if (trauma <= 0)
            return;
        if (!target.Exists())
            target = Camera.Main;
        if (camera != target)
            return;

        var node = camera.Node;
        (shaken, savedPosition, savedRotation) = (camera, node.LocalPosition, node.LocalRotation);
        // Squaring makes weak shakes fade faster: at scale 1, a trauma of 0.5 gives 0.25, so about
        // 0.08 units and 0.75 degrees at most.
        var strength = trauma * trauma * scale;
        // Rotated so that the offset runs along the camera's own right and up axes.
        node.LocalPosition += savedRotation.Rotate(new Vector3(Wobble(11.3f), Wobble(47.9f), 0) * strength * MaxOffset);
        node.LocalRotation *= Quaternion.Euler(0, 0, strength * MaxRoll * Wobble(83.1f));
    }

    private void OnRendered(Camera camera)
    {
        if (camera == shaken)
            Restore();
    }

    private void Restore()
    {
        // The camera may have been destroyed since its pose was saved.
        if (shaken.Exists())
            (shaken.Node.LocalPosition, shaken.Node.LocalRotation) = (savedPosition, savedRotation);
        shaken = null;
    }
}
