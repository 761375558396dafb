namespace Engine;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localEuler = Vector3.Zero;
    private Matrix4x4 world;
    private bool moved = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            (localRotation, localEuler) = (value, null);
            MarkMoved();
        }
    }

    /// <summary>Degrees. Angles that were set are read back as given, even past a full turn.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= localRotation.ToEuler();
        set
        {
            LocalRotation = Quaternion.Euler(value);
            localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>The local scale as one number for all axes.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The product of the scales down to this node; exact unless a stretched ancestor holds a turned child.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (moved)
                (world, moved) = (Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix, false);
            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis that is scaled to nothing maps to 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(localRotation.Inverted.Rotate((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition), LocalScale);

    private static Vector3 Divide(Vector3 value, Vector3 scale)
    {
        return new(Part(value.X, scale.X), Part(value.Y, scale.Y), Part(value.Z, scale.Z));

        static float Part(float value, float scale) => MathF.Abs(scale) < 1e-12f ? 0 : value / scale;
    }

    // A moved node has only moved descendants, so the walk can stop at one.
    private void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
