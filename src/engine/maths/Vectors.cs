namespace Tallgrass.Engine;

/// <summary>
/// What our left-handed, Y-up space adds to System.Numerics' vectors. Nothing here yields NaN for a zero vector.
/// </summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length one; zero stays zero.</summary>
        public Vector3 Normalized => v.LengthSquared() > Tiny ? v / v.Length() : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Level => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The compass heading of this direction in degrees: 0 along +Z, 90 along +X.</summary>
        public float Heading => MathF.Atan2(v.X, v.Z) * Maths.ToDegrees;

        public float DistanceTo(Vector3 other) => Vector3.Distance(v, other);

        /// <summary>Blends towards the target; the factor is clamped to 0..1.</summary>
        public Vector3 Blend(Vector3 target, float t) => Vector3.Lerp(v, target, Maths.Clamp01(t));

        public Vector3 AtMost(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        public Vector3 MoveTowards(Vector3 target, float most) => v + (target - v).AtMost(most);

        /// <summary>The part of this vector that lies in the plane with the given unit normal.</summary>
        public Vector3 AlongPlane(Vector3 normal) => v - normal * Vector3.Dot(v, normal);
    }

    extension(Vector2 v)
    {
        /// <summary>Of length one; zero stays zero.</summary>
        public Vector2 Normalized => v.LengthSquared() > Tiny ? v / v.Length() : Vector2.Zero;

        public float DistanceTo(Vector2 other) => Vector2.Distance(v, other);

        public Vector2 AtMost(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        /// <summary>Reads this as a place on the map and lifts it to a height.</summary>
        public Vector3 AtHeight(float height) => new(v.X, height, v.Y);
    }
}
