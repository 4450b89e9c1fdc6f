namespace Holvane.Engine.Maths;

/// <summary>
/// The engine's conventions on top of System.Numerics. Space is left-handed: x right, y up, z forward. Euler angles are
/// degrees, applied z, then x, then y; positive x looks down and positive y turns right.
/// </summary>
public static class Space
{
    private const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>The rotation whose forward axis points along <paramref name="forward"/>, kept upright.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                x = MathF.Abs(z.X) < 0.9f ? (Vector3.UnitX - z * z.X).Normalized : Vector3.Cross(Vector3.UnitY, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            var pitch = MathF.Atan2(-m.M32, level);

            // Straight up or down, yaw and roll are the same turn: call all of it yaw.
            var radians = level > 1e-3f
                ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
            return WrapAngles(radians * Scalar.RadiansToDegrees);
        }
    }

    public static Vector3 WrapAngles(Vector3 degrees) =>
        new(Scalar.WrapAngle(degrees.X), Scalar.WrapAngle(degrees.Y), Scalar.WrapAngle(degrees.Z));

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }
}
