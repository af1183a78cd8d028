using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tallgrass.Engine;

/// <summary>Finds the overlap of two volumes.</summary>
internal static class Contacts
{
    public static bool Find(in Volume a, in Volume b, out Contact contact)
    {
        contact = default;
        if (!a.IsBox && !b.IsBox)
            return BetweenCapsules(a, b, out contact);
        if (!a.Bounds.Touches(b.Bounds))
            return false;
        if (!NarrowPhase.MprEpa(new Hull(a), new Hull(b), JQuaternion.Identity, b.Centre - a.Centre,
                out var point, out _, out var normal, out float depth) || !(depth > 0))
            return false;
        contact = new(a.Centre + (Vector3)point, -(Vector3)normal, depth);
        return true;
    }

    /// <summary>Whether two volumes overlap, as <see cref="Find"/> would say, but without the depth.</summary>
    public static bool Touch(in Volume a, in Volume b)
    {
        // The general search takes many rounds to settle on a large sphere, such as an animal's senses, around a box.
        if (a.IsBox != b.IsBox && (a.IsBox ? b : a).HalfCore == Vector3.Zero)
            return a.IsBox ? SphereTouchesBox(b, a) : SphereTouchesBox(a, b);
        return Find(a, b, out _);
    }

    /// <summary>The point nearest to another on the line from -<paramref name="half"/> to <paramref name="half"/>.</summary>
    public static Vector3 NearestOnLine(Vector3 half, Vector3 point) =>
        half * Math.Clamp(Vector3.Dot(point, half) / MathF.Max(half.LengthSquared(), 1e-12f), -1, 1);

    private static bool BetweenCapsules(in Volume a, in Volume b, out Contact contact)
    {
        Vector3 apart = b.Centre - a.Centre, axis = b.HalfCore.Normalized;
        var flattened = a.HalfCore.AlongPlane(axis);
        float along = Vector3.Dot(apart, flattened) / MathF.Max(flattened.LengthSquared(), 1e-8f);
        var onB = apart + NearestOnLine(b.HalfCore, a.HalfCore * Math.Clamp(along, -1, 1) - apart);
        var onA = NearestOnLine(a.HalfCore, onB);
        float distance = onA.DistanceTo(onB);
        var normal = distance > 1e-5f ? (onA - onB) / distance : Vector3.Right;
        contact = new(a.Centre + onA - normal * a.Radius, normal, a.Radius + b.Radius - distance);
        return contact.Depth > 0;
    }

    private static bool SphereTouchesBox(in Volume sphere, in Volume box)
    {
        var inBox = box.Rotation.Inverted * (sphere.Centre - box.Centre);
        return Vector3.DistanceSquared(inBox, Vector3.Clamp(inBox, -box.HalfCore, box.HalfCore)) < sphere.Radius * sphere.Radius;
    }

    /// <summary>A volume about its own centre, as the library's narrow phase asks for it.</summary>
    private readonly struct Hull(Volume volume) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 towards = direction;
            result = volume.IsBox
                ? volume.Rotation * Vector3.CopySign(volume.HalfCore, volume.Rotation.Inverted * towards)
                : volume.HalfCore * MathF.CopySign(1, Vector3.Dot(towards, volume.HalfCore))
                  + towards * (volume.Radius / MathF.Max(towards.Length(), 1e-20f));
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
