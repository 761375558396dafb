namespace Cafe.Content;

/// <summary>
/// A big-headed toy person, one unit tall and facing +Z, dressed a call at a time. Each jointed part is a model about its
/// own joint; the head's is about its middle. A <paramref name="distant"/> figure is coarser, and its face is still.
/// </summary>
internal sealed partial class Figure(string name, bool distant = false)
{
    private const float HipHeight = 0.36f;
    private const float ThighLength = 0.16f;
    private const float ShinLength = 0.14f;
    private const float UpperArmLength = 0.12f;
    private const float ForearmLength = 0.115f;

    private static readonly Vector3 Neck = new(0, 0.335f, 0);
    private static readonly Vector3 HeadMiddle = new(0, 0.122f, 0.008f);
    private static readonly Vector3 Shoulder = new(0.118f, 0.25f, 0);
    private static readonly Vector3 Hip = new(0.06f, 0, 0);

    private readonly Model head = new("Skull");
    private readonly Model chest = new("Chest");
    private readonly Model upperArm = new("Sleeve");
    private readonly Model leftForearm = new("Forearm");
    private readonly Model rightForearm = new("Forearm");
    private readonly Model thigh = new("Thigh");
    private readonly Model shin = new("Shin");
    private readonly Model boot = new("Boot");

    private static Model Shadow => field ??= MakeShadow();

    /// <summary>A look that is dressed when it is first needed, and shares its meshes from then on.</summary>
    public static Template<Node> Look(string name, Func<Figure, Figure> dress, bool distant = false)
    {
        var figure = new Lazy<Figure>(() => dress(new(name, distant)));
        return new(() => figure.Value.Build());
    }

    private Node Build()
    {
        var root = new Node(name);
        var animator = root.Add<Animator>();
        root.Add(new FloorShadow { Animator = animator, Shadow = Shadow.Build(root, new(0, 0.012f, 0)) });

        var hips = Joint(Bone.Hips, root, new(0, HipHeight, 0));
        var spine = Joint(Bone.Spine, hips, default, chest);
        var skull = head.Build(Joint(Bone.Head, spine, Neck), HeadMiddle);

        // The shadow of a hat or a fringe would only smudge the face.
        foreach (var renderer in skull.GetAllInChildren<MeshRenderer>())
            renderer.Material = renderer.Material with { TakesShadows = false };
        if (!distant)
            AddFace(skull, animator);

        AddArm(Bone.LeftUpperArm, spine, -1, leftForearm);
        AddArm(Bone.RightUpperArm, spine, 1, rightForearm);
        AddLeg(Bone.LeftUpperLeg, hips, -1);
        AddLeg(Bone.RightUpperLeg, hips, 1);

        // Painted details lie flat on what carries them, and need no shadow of their own.
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
            renderer.CastsShadows &= renderer.Material.Outline > 0;
        return root;
    }

    private void AddArm(Bone upper, Node spine, float side, Model forearm)
    {
        var shoulder = Joint(upper, spine, Shoulder with { X = side * Shoulder.X }, upperArm);
        Joint(upper + 2, Joint(upper + 1, shoulder, Down(UpperArmLength), forearm), Down(ForearmLength));
    }

    private void AddLeg(Bone upper, Node hips, float side) =>
        Joint(upper + 2, Joint(upper + 1, Joint(upper, hips, side * Hip, thigh), Down(ThighLength), shin), Down(ShinLength), boot);

    private int Sides(int near) => distant ? Math.Max(near / 2, 4) : near;

    private static Node Joint(Bone bone, Node parent, Vector3 at, Model? model = null)
    {
        var node = model?.Build(parent, at) ?? new Node("", parent) { LocalPosition = at };
        node.Name = bone.ToString();
        return node;
    }

    /// <summary>The same path with its corners cut, for a pipe that bends smoothly.</summary>
    private static Vector3[] Rounded(params Vector3[] path) =>
    [
        path[0],
        .. Enumerable.Range(1, path.Length - 2)
            .SelectMany(i => new[] { Vector3.Lerp(path[i], path[i - 1], 0.27f), Vector3.Lerp(path[i], path[i + 1], 0.27f) }),
        path[^1],
    ];

    private static Vector3 Down(float length) => new(0, -length, 0);

    private static Model MakeShadow()
    {
        var shadow = new Model("Shadow");
        shadow.Shadow(0.44f, 0.38f);
        return shadow;
    }
}
