namespace Engine;

/// <summary>Poses the <see cref="Bone"/> nodes under it from a controller's clips, in game time. It never moves its own node.</summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private LayerPlayer[] players = [];
    private Vector3 hipsRest;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            players = [.. (value?.Layers ?? []).Select(layer => new LayerPlayer(layer))];
            if (players.Length > 0)
                players[0].Weight = 1;
        }
    }

    public int LayerCount => players.Length;

    /// <summary>The height of the resting hips in the figure's own units, which its strides are measured by; 1 without hips.</summary>
    public float HumanScale => GetBone(Bone.Hips) == null ? 1 : hipsRest.Y;

    private Node?[] Bones => field ??= FindBones();

    public Node? GetBone(Bone bone) => Bones[(int)bone];

    /// <summary>The name of the state that a layer plays or is fading to; none without such a layer.</summary>
    public string? StateOf(int layer = 0) => layer < players.Length ? players[layer].State.Name : null;

    /// <summary>The length in seconds of a state's clip; 0 when the layer has no such state.</summary>
    public float LengthOf(string state, int layer = 0) => players[layer].Find(state)?.Clip.Length ?? 0;

    /// <summary>
    /// Fades to a state over some seconds, entering it at the share <paramref name="startAt"/> of its length.
    /// Without that share, a loop that is playing already just goes on.
    /// </summary>
    public void CrossFade(string state, float seconds, int layer = 0, float? startAt = null)
    {
        if (players[layer].Find(state) is { } found)
            players[layer].Play(found, seconds, startAt * found.Clip.Length);
        else
            Log.Error($"{this} has no state '{state}' in layer {layer}.");
    }

    public float GetLayerWeight(int layer) => players[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => players[layer].Weight = Maths.Clamp01(weight);

    public float GetFloat(string parameter) =>
        parameters.TryGetValue(parameter, out var value) ? value : Controller?.Defaults.GetValueOrDefault(parameter, 1) ?? 1;

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    protected override void Animate()
    {
        if (players.Length == 0)
            return;

        Span<Quaternion> pose = stackalloc Quaternion[BodyPose.BoneCount];
        pose.Fill(Quaternion.Identity);
        var shift = Vector3.Zero;
        foreach (var player in players)
        {
            player.Advance(Time.Delta, player.State.SpeedParameter is { } speed ? GetFloat(speed) : 1);
            player.BlendInto(pose, ref shift);
        }

        for (var i = 0; i < pose.Length; i++)
            Bones[i]?.LocalRotation = pose[i];
        GetBone(Bone.Hips)?.LocalPosition = hipsRest + shift;

        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IPoseAdjuster adjuster and Component { IsRunning: true })
                adjuster.AdjustPose(this);
        }
    }

    private Node?[] FindBones()
    {
        Node?[] found = [.. Enum.GetNames<Bone>().Select(Node.FindDeep)];
        hipsRest = found[(int)Bone.Hips]?.LocalPosition ?? default;
        return found;
    }
}
