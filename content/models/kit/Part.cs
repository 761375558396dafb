namespace Cafe.Content;

/// <summary>One shape of a <see cref="Model"/>. It is scaled, then turned, then moved, in whatever order those are said.</summary>
public sealed class Part
{
    private readonly List<(Mesh Mesh, Matrix4x4 Pose, Color Color, Material Material)> pieces;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private Material? material;
    private Matrix4x4[] copies = [Matrix4x4.Identity];

    internal Part(IEnumerable<(Mesh, Matrix4x4, Color, Material)> pieces) => this.pieces = [.. pieces];

    internal IEnumerable<(Mesh Mesh, Matrix4x4 Pose, Color Color, Material Material)> Pieces
    {
        get
        {
            var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
            return from copy in copies
                   from piece in pieces
                   select (piece.Mesh, piece.Pose * pose * copy, piece.Color, material ?? piece.Material);
        }
    }

    public Part At(float x, float y, float z) => At(new(x, y, z));

    public Part At(Vector3 point)
    {
        position = point;
        return this;
    }

    /// <summary>Euler degrees about the shape's own origin. Turning −90 about X lays its top towards the camera.</summary>
    public Part Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    /// <summary>Adds to any turn given before.</summary>
    public Part Turned(Quaternion turn)
    {
        rotation = turn * rotation;
        return this;
    }

    /// <summary>Lays the shape's top towards the camera, as for a dial on a machine's front.</summary>
    public Part Facing() => Turned(-90, 0, 0);

    public Part Scaled(float all) => Scaled(all, all, all);

    public Part Scaled(float x, float y, float z)
    {
        scale *= new Vector3(x, y, z);
        return this;
    }

    public Part Of(Material other)
    {
        material = other;
        return this;
    }

    public Part Shiny() => Of(Materials.Shiny);

    /// <inheritdoc cref="Materials.Plain"/>
    public Part Plain() => Of(Materials.Plain);

    /// <summary>Also on the other side of the model's X.</summary>
    public Part Mirrored() => Repeat(2, i => Matrix4x4.CreateScale(i == 0 ? 1 : -1, 1, 1));

    /// <summary>So many in all, each a step on from the last.</summary>
    public Part Row(int count, float x, float y, float z) => Repeat(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <summary>So many in all, evenly round the model's Y axis.</summary>
    public Part Round(int count) => Repeat(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    private Part Repeat(int count, Func<int, Matrix4x4> move)
    {
        copies = [.. from i in Enumerable.Range(0, count) from copy in copies select copy * move(i)];
        return this;
    }
}
