/*
 * Builds a figure's head and the meshes for its changing expressions. Face sets the colour, lashes
 * and resting expression, and the other public methods add to the head and return the figure.
 * Brows and mouth are left out of the head on near figures: AddFace gives PersonFace a function
 * that makes them for each expression when first asked and keeps them, and the eyes have their own
 * renderer. Beard and Moustache record in mouthShift where the mouth must go, so they have to be
 * called before any expression is made.
 */
namespace Cafe.Content;

internal sealed partial class Figure
{
    private const float EyeX = 0.068f;
    private const float EyeY = -0.008f;
    private const float BrowY = 0.046f;
    private const float MouthY = -0.064f;

    private static readonly Vector3 SkullRadii = new(0.182f, 0.158f, 0.162f);
    /// <summary>
    /// Depth of the front of the skull, an ellipsoid, at a point of the face. At the eye, (0.068,
    /// -0.008), it is about 0.150. Outside the outline it is 0.
    /// </summary>
    private static readonly Surface FaceFront =
        new(point => SkullRadii.Z * MathF.Sqrt(MathF.Max(1 - (point / SkullRadii.XY).LengthSquared(), 0)));

    private static readonly Color Pupil = Color.Hex(0x33201A);
    private static readonly Color Blush = Color.Hex(0xF0605A);
    private static readonly Color OpenMouth = Color.Hex(0x7A2428);

    /// <summary>
    /// Kept per figure, since skin, brows and mouthShift go into each mesh. A change to those has
    /// no effect on an expression already made.
    /// </summary>
    private readonly Dictionary<Expression, Mesh> features = [];
    private Color skin;
    private Color brows = Pupil;
    private bool lashes;
    private Expression resting;

    /// <summary>How far the mouth is moved to show under a moustache or in front of a beard.</summary>
    private Vector3 mouthShift;

    /// <summary>
    /// Belongs to one figure because of the lashes, and is made on first use, so Face must have set
    /// them by then.
    /// </summary>
    private Mesh OpenEyes => field ??= MakeOpenEyes().Mesh;

    /// <summary>
    /// Shared by all figures, as nothing in it depends on who wears it.
    /// </summary>
    private static Mesh ShutEyes => field ??= Arcs(new Model("Shut eyes"), -0.007f).Mesh;

    /// <summary>The bare head. Comes first: hands, cheeks and noses take their colour from it.</summary>
    public Figure Face(Color tone, bool lashes = false, Expression resting = Expression.Content, bool ears = true)
    {
        (skin, this.lashes, this.resting) = (tone, lashes, resting);
        var skull = new Model("Skull");
        skull.Ball(1, Color.White, distant ? 10 : 20).Scaled(SkullRadii.X, SkullRadii.Y, SkullRadii.Z);
        head.Add(Flattered(skull.Mesh), skin);
        // Far off, the eyes and a smile are fixed parts of the head, and ears, nose and cheeks are
        // left out.
        if (distant)
        {
            head.Add(FaceFront.Oval(EyeX, EyeY, 0.022f, 0.03f, 6), Pupil).Mirrored().Plain();
            head.Add(FaceFront.Stroke(new(-0.035f, MouthY), new(0.035f, MouthY), -0.016f, 0.014f, 3), OpenMouth).Plain();
            return this;
        }

        if (ears)
            head.Lathe(skin, 8, (0, -0.02f), (0.033f, 0), (0.022f, 0.013f), (0, 0.012f))
                .Turned(90, 20, 0).At(0.184f, -0.024f, 0.012f).Mirrored();
        head.Ball(0.017f, Color.Lerp(skin, Blush, 0.22f).Darker(0.07f), 6).Scaled(1.15f, 0.8f, 1).At(FaceFront.At(0, -0.036f)).Plain();
        // Treated like the skull by Flattered, so that the cheeks take the light as the skin round
        // them does.
        head.Add(Flattered(FaceFront.Oval(0.108f, -0.052f, 0.027f, 0.018f, 10)), Color.Lerp(skin, Blush, 0.42f)).Mirrored().Plain();
        return this;
    }

    public Figure Freckles()
    {
        foreach (var (x, y) in new[] { (0.092f, -0.046f), (0.108f, -0.058f), (0.121f, -0.043f) })
            head.Add(FaceFront.Oval(x, y, 0.0042f, 0.0042f, 4, coat: 2), Palette.DarkWood).Mirrored().Plain();
        return this;
    }

    public Figure PaintSmudge(Color color)
    {
        head.Add(FaceFront.Stroke(new(-0.128f, -0.048f), new(-0.088f, -0.07f), 0, 0.016f), color).Plain();
        return this;
    }

    /// <summary>A bead of sweat at the temple: the mark of everyone in a hurry.</summary>
    public Figure Sweating()
    {
        head.Lathe(Palette.Sky.Lighter(0.25f), 6, (0, -0.024f), (0.018f, -0.016f), (0.023f, 0.002f), (0, 0.046f)).At(-0.155f, 0.03f, 0.15f);
        return this;
    }

    public Figure Glasses(Color frame)
    {
        // The lens is made for one side and mirrored here; a monocle leaves the mirroring out. The
        // arms start at 0.114, by the outer edge of the rim, 0.068 + 0.047, and pass outside the
        // skull's half-width of 0.182.
        Lens(frame).Mirrored();
        head.Block(0.036f, 0.009f, 0.006f, frame).At(0, EyeY + 0.004f, 0.17f).Plain();
        head.Pipe(0.005f, frame, 3, new(0.114f, 0, 0.146f), new(0.168f, 0.006f, 0.085f), new(0.188f, 0.01f, 0.01f)).Mirrored().Plain();
        return this;
    }

    public Figure Monocle()
    {
        Lens(Palette.Gold);
        head.Pipe(0.004f, Palette.Gold, 3, new(0.112f, -0.02f, 0.146f), new(0.135f, -0.1f, 0.125f), new(0.11f, -0.18f, 0.09f)).Plain();
        return this;
    }

    /// <summary>Star-shaped, and pushed up into the hair so that the eyes still show.</summary>
    public Figure StarShades()
    {
        var place = OnSkull(24, 42, 1.24f);
        head.Cutout(0.012f, Palette.Gold, Shapes.Star(0.078f, waist: 0.62f)).Turned(-28, 16, 0).At(place).Mirrored();
        // A spot lies flat where a cutout stands upright, hence 62 degrees, which is 90 more than
        // the star's -28. The small offset puts the glass in front of the gold.
        head.Spot(0.036f, Color.Hex(0x6A3A70)).Turned(62, 16, 0).At(place + new Vector3(0.002f, 0.004f, 0.007f)).Mirrored();
        return this;
    }

    public Figure Earrings(Color color)
    {
        head.Ball(0.017f, color, 6).At(0.19f, -0.066f, 0.018f).Mirrored();
        return this;
    }

    /// <summary>Two waxed wings; a size of 1 reaches the cheeks.</summary>
    public Figure Moustache(Color color, float size = 1, float thickness = 0.021f)
    {
        Vector2[] curl = [new(0.012f, -0.052f), new(0.04f, -0.06f), new(0.068f, -0.063f), new(0.092f, -0.056f), new(0.108f, -0.04f)];
        // Size stretches the wings sideways only. Over a beard, mouthShift.Z is 0.03, which lifts
        // them by a further 0.021.
        Vector3[] wing = [.. curl.Select(point => FaceFront.At(point.X * size, point.Y, 0.004f + mouthShift.Z * 0.7f))];
        // The thickness factor starts at 0.75 by the nose, swells to nearly 1 about a third of the
        // way along and ends at 0.2 in a point.
        head.Pipe(share => thickness * (0.75f + 1.3f * share - 1.85f * share * share), color, 5, wing).Mirrored();
        // Only Y is replaced, so the beard's forward shift stays. A thicker moustache pushes the
        // mouth lower: 0.021 gives about -0.017.
        mouthShift.Y = -0.002f - 0.7f * thickness;
        return this;
    }

    /// <summary>From ear to ear. Comes before any moustache, which lies on top of it.</summary>
    public Figure Beard(Color color, float length = 0.04f)
    {
        (float Yaw, float Pitch)[] edge =
            [(-92, 4), (-72, -12), (-48, -28), (-24, -25), (0, -21), (24, -25), (48, -28), (72, -12), (92, 4)];
        // Share runs from the beard's edge, 0, to the underside of the chin, 1, where the pitch is
        // -90 for the whole row and its points meet. The added drop is 0 at the edge and 0.8 *
        // length at the end, so 0.032 by default.
        Vector3[] Row(float share, float swell) => [.. edge.Select(top =>
            OnSkull(top.Yaw, float.Lerp(top.Pitch, -90, share), swell) + Down(length * share * 1.6f * (1 - share * share * 0.5f)))];
        // The first row is at 0.96, just inside the skull, so that the edge of the beard is buried
        // in the skin and shows no gap.
        head.Add(Surface.Sheet([Row(0, 0.96f), Row(0.06f, 1.08f), Row(0.3f, 1.13f), Row(0.6f, 1.14f), Row(1, 1)]), color);
        // A patch of skin round the mouth, 0.02 forward to clear the beard. The mouth itself ends
        // up about 0.022 forward, and so remains visible on it.
        head.Add(Flattered(FaceFront.Oval(0, MouthY - 0.014f, 0.05f, 0.03f, 10)), skin).At(0, -0.012f, 0.02f).Plain();
        mouthShift = new(0, -0.014f, 0.03f);
        return this;
    }

    public Figure Goatee(Color color)
    {
        head.Ball(0.03f, color, 6).Scaled(1.1f, 0.9f, 0.8f).At(FaceFront.At(0, -0.138f, 0.004f));
        return this;
    }

    /// <summary>A point on the skull, or above it by a swell of more than 1.</summary>
    private static Vector3 OnSkull(float yaw, float pitch, float swell = 1) =>
        Quaternion.Euler(-pitch, yaw, 0).Rotate(Vector3.Forward) * SkullRadii * swell;

    // The front of a face takes the light as if it were lifted to it, so that the chin and the smile are never in the gloom.
    private static Mesh Flattered(Mesh mesh)
    {
        // Changes the mesh it is given. Normals with a Z of 0.35 or more get the full lift, those
        // at -0.15 or less none. A chin normal of (0, -0.6, 0.8) becomes about (0, 0.18, 0.98).
        for (var i = 0; i < mesh.Normals.Count; i++)
            mesh.Normals[i] = (mesh.Normals[i] + new Vector3(0, 0.9f, 0.8f) * Maths.Clamp01(mesh.Normals[i].Z * 2 + 0.3f)).Normalized;
        return mesh;
    }

    private static Model Arcs(Model model, float bow)
    {
        // Moves the ends against the bow by half of it, which keeps the arc centred at -0.01: a
        // bow of 0.02 has its ends at -0.02 and its middle at 0. A positive bow arches upwards, a
        // negative one sags.
        var y = EyeY - 0.002f - bow / 2;
        model.Add(FaceFront.Stroke(new(EyeX - 0.026f, y), new(EyeX + 0.026f, y), bow, 0.013f, 6), Pupil).Mirrored();
        return model;
    }

    private Part Lens(Color frame) => head.Ring(0.047f, 0.0062f, frame, 12, 3).Turned(90, 16, 0).At(EyeX, EyeY, 0.161f).Plain();

    /// <summary>
    /// The resting expression is copied here, so Face must come first. The features start without a
    /// mesh, and FeaturesFor supplies one by expression.
    /// </summary>
    private void AddFace(Node skull, Animator animator) => skull.Add(new PersonFace
    {
        Animator = animator,
        Resting = resting,
        Features = skull.Add(new MeshRenderer(null, Materials.Glow)),
        FeaturesFor = expression => features.TryGetValue(expression, out var mesh) ? mesh : features[expression] = MakeFeatures(expression),
        Eyes = Joint(Bone.Eyes, skull, default).Add(new MeshRenderer(OpenEyes, Materials.Glow)),
        OpenEyes = OpenEyes,
        ShutEyes = ShutEyes,
    });

    private Model MakeOpenEyes()
    {
        var eyes = new Model("Eyes");
        eyes.Add(FaceFront.Oval(EyeX, EyeY, 0.0235f, 0.0305f, 12, coat: 2), Pupil).Mirrored();
        // The glints are placed eye by eye because mirroring would put them on opposite sides.
        // Here both sit 0.006 to the same side, at -0.074 and 0.062, as from a single light.
        foreach (var x in new[] { -EyeX, EyeX })
        {
            eyes.Add(FaceFront.Oval(x - 0.006f, EyeY + 0.011f, 0.0085f, 0.0095f, 6, coat: 3), Color.White);
            eyes.Add(FaceFront.Oval(x + 0.007f, EyeY - 0.014f, 0.0045f, 0.0045f, 4, coat: 3), Color.Hex(0xB89684));
        }

        if (lashes)
            eyes.Add(FaceFront.Stroke(new(EyeX + 0.008f, EyeY + 0.016f), new(EyeX + 0.034f, EyeY + 0.023f), -0.004f, 0.009f, 2), Pupil)
                .Mirrored();
        return eyes;
    }

    private Mesh MakeFeatures(Expression expression)
    {
        var face = new Model(expression.ToString());
        // Inner and outer are the heights of the brow's ends above BrowY, nose side first. Angry
        // gives 0.018 and 0.05, a slope down to the nose; Worried gives 0.058 and 0.037, the
        // opposite.
        var (inner, outer, bow) = expression switch
        {
            Expression.Glad or Expression.Delighted => (0.008f, 0.002f, 0.009f),
            Expression.Aloof => (-0.008f, 0.008f, 0.008f),
            Expression.Worried => (0.012f, -0.009f, -0.003f),
            Expression.Cross => (-0.02f, 0, 0),
            Expression.Angry => (-0.028f, 0.004f, -0.002f),
            _ => (0.002f, -0.003f, 0.006f),
        };
        face.Add(FaceFront.Stroke(new(EyeX - 0.028f, BrowY + inner), new(EyeX + 0.026f, BrowY + outer), bow, 0.0125f, coat: 4), brows)
            .Mirrored();

        if (expression is Expression.Delighted or Expression.Savouring)
            Arcs(face, expression == Expression.Delighted ? 0.02f : -0.012f);
        // A heavy lid across the upper part of the eye; coat 4 puts it over the pupil and its
        // glints.
        if (expression is Expression.Aloof or Expression.Cross)
            face.Add(FaceFront.Stroke(new(EyeX - 0.03f, EyeY + 0.018f), new(EyeX + 0.03f, EyeY + 0.022f), 0, 0.01f, 2, coat: 4), Pupil)
                .Mirrored();
        // Larger than the cheeks made by Face and one coat higher, so it hides them.
        if (expression == Expression.Angry)
            face.Add(FaceFront.Oval(0.106f, -0.052f, 0.033f, 0.022f, coat: 2), Color.Lerp(skin, Color.Hex(0xE8382C), 0.7f)).Mirrored();

        // The mouth is a model of its own so that it can be shifted whole. The Y shift is
        // negative, so 0.55 of it also moves the mouth back, as the face recedes towards the chin:
        // -0.017 down takes it about 0.009 back.
        face.Add(Mouth(expression)).At(mouthShift + Vector3.Forward * mouthShift.Y * 0.55f);
        return face.Mesh;
    }

    private static Model Mouth(Expression expression)
    {
        var mouth = new Model("Mouth");
        switch (expression)
        {
            case Expression.Glad or Expression.Delighted:
                var (width, depth) = expression == Expression.Glad ? (0.038f, 0.04f) : (0.044f, 0.048f);
                mouth.Add(FaceFront.Shape(HalfMoon(MouthY + 0.004f, width, -depth), coat: 2), OpenMouth);
                mouth.Add(FaceFront.Shape(HalfMoon(MouthY + 0.001f, width * 0.8f, -0.011f), coat: 3), Color.White);
                // The tongue follows the depth of the mouth and stays inside it: for Glad it
                // reaches down to -0.098 and the mouth to -0.1.
                mouth.Add(FaceFront.Oval(0, MouthY + 0.015f - depth, width * 0.5f, 0.009f, coat: 3), Palette.Strawberry);
                break;
            case Expression.Angry:
                mouth.Add(FaceFront.Shape(HalfMoon(MouthY - 0.03f, 0.036f, 0.032f), coat: 2), OpenMouth);
                mouth.Add(FaceFront.Shape(HalfMoon(MouthY - 0.012f, 0.024f, 0.011f), coat: 3), Color.White);
                break;
            case Expression.Savouring:
                mouth.Add(FaceFront.Oval(0, MouthY - 0.01f, 0.012f, 0.013f, coat: 2), OpenMouth);
                break;
            default:
                // Unequal left and right heights make the mouth crooked, as for Aloof. A negative
                // bow is a smile, which any expression not named here gets.
                var (half, left, right, bow) = expression switch
                {
                    Expression.Aloof => (0.022f, -0.014f, -0.008f, 0.002f),
                    Expression.Worried => (0.022f, -0.017f, -0.013f, 0.005f),
                    Expression.Cross => (0.03f, -0.023f, -0.023f, 0.016f),
                    _ => (0.034f, 0f, 0f, -0.018f),
                };
                mouth.Add(FaceFront.Stroke(new(-half, MouthY + left), new(half, MouthY + right), bow, 0.012f, 6), OpenMouth.Darker(0.25f));
                break;
        }

        return mouth;
    }

    /// <summary>
    /// Goes from the right corner through y + height to the left one, and the straight side lies at
    /// y. A negative height therefore opens downwards, as in a laugh, and a positive one upwards,
    /// as in a shout.
    /// </summary>
    private static Vector2[] HalfMoon(float y, float halfWidth, float height) =>
        Shapes.Along(8, share => new Vector2(halfWidth * MathF.Cos(share * MathF.PI), y + height * MathF.Sin(share * MathF.PI)));
}
