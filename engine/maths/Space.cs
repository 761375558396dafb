namespace Engine;

/// <summary>
/// Directions and rotations in our space: left-handed, +Y up, +Z away from the camera. Euler angles are degrees,
/// applied Z, X, Y; positive X pitches down.
/// </summary>
public static class Space
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The same vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Unit length, or zero when too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;
    }

    extension(Vector2 vector)
    {
        /// <summary>Unit length, or zero when too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;
    }

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Turns +Z onto <paramref name="forward"/>, keeping +Y as near <paramref name="up"/> as it can.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction onto another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var w = 1 + Vector3.Dot(from, to);
            if (w > Tiny)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), w));

            var across = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return new(across.Normalized, 0);
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Euler angles of this rotation, each within ±180.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var pitch = MathF.Asin(Maths.Clamp(-m.M32, -1, 1));
            var radians = MathF.Abs(m.M32) < 0.99999f
                ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
            return radians * Maths.ToDegrees;
        }
    }
}
