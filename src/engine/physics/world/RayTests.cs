/*
 * Intersect moves the ray to the volume's centre and hands it to Box or Capsule; a ball is a
 * capsule whose HalfCore is zero. Capsule in turn puts its two ends and its side to Ball, and
 * takes the nearest. Distances come out in metres only because directions have length one.
 */
namespace Tallgrass.Engine;

/// <summary>Rays, with directions of length one, against single shapes. One that starts inside misses.</summary>
internal static class RayTests
{
    public static bool Intersect(in Volume volume, Vector3 from, Vector3 direction, out float distance, out Vector3 normal) =>
        volume.IsBox
            ? Box(volume, from - volume.Centre, direction, out distance, out normal)
            : Capsule(volume.HalfCore, volume.Radius, from - volume.Centre, direction, out distance, out normal);

    public static float? Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 direction)
    {
        var face = Vector3.Cross(b - a, c - a);
        // The length of face cancels out in the division, so it need not be normalized. Only a ray
        // that runs against face can hit; a parallel one has a closing of 0 and gives null.
        float closing = Vector3.Dot(face, direction), distance = Vector3.Dot(face, a - from) / closing;
        var point = from + direction * distance;
        return closing < 0 && distance >= 0 && Within(a, b) && Within(b, c) && Within(c, a) ? distance : null;

        bool Within(Vector3 start, Vector3 end) => Vector3.Dot(Vector3.Cross(end - start, point - start), face) >= 0;
    }

    private static bool Box(in Volume box, Vector3 from, Vector3 direction, out float distance, out Vector3 normal)
    {
        (from, direction) = (box.Rotation.Inverted * from, box.Rotation.Inverted * direction);
        (distance, normal) = (float.NegativeInfinity, default);
        // The ray is inside the box from its last entry through a pair of faces to its first exit.
        // With half size 1, a start at -5 along +X enters at 4 and leaves at 6. A negative entry
        // means that the box surrounds the start or lies behind it.
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float side = MathF.CopySign(1, direction[axis]), face = box.HalfCore[axis] * side;
            // A direction of 0 on this axis divides to infinities: between the faces they leave
            // the other axes to decide, and outside them they make a miss.
            float entry = (-face - from[axis]) / direction[axis];
            exit = MathF.Min(exit, (face - from[axis]) / direction[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -side));
        }
        normal = box.Rotation * normal;
        return distance >= 0 && distance <= exit;
    }

    private static bool Capsule(Vector3 half, float radius, Vector3 from,
        Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        // Has to come first: from inside the middle, a ray could still strike the buried side of
        // an end ball.
        if (from.DistanceTo(Contacts.NearestOnLine(half, from)) <= radius)
            return false;

        distance = MathF.Min(Ball(from - half, direction, radius), Ball(from + half, direction, radius));
        var axis = half.Normalized;
        var sideways = direction.AlongPlane(axis);
        // Seen along the axis the side is a ball, but the flattened ray is shorter. Dividing by
        // its length restores the true distance: 3 m at a length of 0.5 is 6 m.
        float side = Ball(from.AlongPlane(axis), sideways.Normalized, radius) / sideways.Length();
        if (side < distance && MathF.Abs(Vector3.Dot(from + direction * side, axis)) <= half.Length())
            distance = side;
        if (!float.IsFinite(distance))
            return false;
        var point = from + direction * distance;
        normal = (point - Contacts.NearestOnLine(half, point)).Normalized;
        return true;
    }

    /// <summary>Goes by the nearest approach, which stays exact for a small ball hundreds of metres off.</summary>
    private static float Ball(Vector3 from, Vector3 direction, float radius)
    {
        // For a ball of radius 1 centred 5 m ahead, nearest is 5 and depth, the square of half the
        // chord, is 1, so the hit is at 4. A ball behind the start or around it fails the second
        // test below.
        float nearest = -Vector3.Dot(from, direction);
        float depth = radius * radius - (from + direction * nearest).LengthSquared();
        return depth >= 0 && nearest > MathF.Sqrt(depth) ? nearest - MathF.Sqrt(depth) : float.PositiveInfinity;
    }
}
