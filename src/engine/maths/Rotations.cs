namespace Tallgrass.Engine;

/// <summary>
/// Rotations in degrees. A positive yaw turns right and a positive pitch looks down; <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>Points +Z along <paramref name="forward"/>; no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized, b = to.Normalized;
            float cosine = Vector3.Dot(a, b);
            return cosine < -0.99999f
                ? Quaternion.Around(Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right), 180)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 x = q * Vector3.Right, y = q * Vector3.Up, z = q * Vector3.Forward;
                float level = z.Level.Length();
                bool upright = level < 1e-4f;
                float pitch = MathF.Atan2(-z.Y, level);
                float yaw = upright ? MathF.Atan2(-x.Z, x.X) : MathF.Atan2(z.X, z.Z);
                float roll = upright ? 0 : MathF.Atan2(x.Y, y.Y);
                return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

                static float Wrapped(float radians) => Maths.Wrap(radians * Maths.ToDegrees, 360);
            }
        }

        /// <summary>The normalised blend towards the target; the factor is clamped to 0..1.</summary>
        public Quaternion Blend(Quaternion target, float t) => Quaternion.Lerp(q, target, Maths.Clamp01(t));
    }
}
