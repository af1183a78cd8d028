namespace Tallgrass.Content;

/// <summary>One pose of a skeleton, while it is being worked out. It starts at rest.</summary>
public sealed class Posture(IReadOnlyList<Bone> bones)
{
    private readonly Pose[] local =
        [.. bones.Select(bone => new Pose(bone.At - (bone.Parent < 0 ? default : bones[bone.Parent].At), bone.Rest))];

    /// <summary>A clip from what is done to the resting skeleton at each progress from 0 to 1.</summary>
    public static Clip Record(string name, float seconds, bool loops, IReadOnlyList<Bone> bones, int steps, Action<Posture,
        float> pose) =>
        new(name, seconds, loops, [.. bones.Select(bone => bone.Name)], (progress, poses) =>
        {
            var posture = new Posture(bones);
            pose(posture, progress);
            posture.local.CopyTo(poses);
        }, steps);

    /// <summary>A swing between -1 and 1 that is highest at the given share of each turn.</summary>
    public static float Wave(float turns, float peak = 0) => MathF.Cos((turns - peak) * MathF.Tau);

    /// <summary>Rises to 1 and falls back to 0, easing at each end.</summary>
    public static float Pulse(float t, float start, float full, float fading, float end) =>
        Maths.Smooth(start, full, t) * Maths.Smooth(end, fading, t);

    public Pose Of(int bone)
    {
        if (bones[bone].Parent < 0)
            return local[bone];
        var (position, rotation) = Of(bones[bone].Parent);
        return new(position + rotation * local[bone].Position, rotation * local[bone].Rotation);
    }

    /// <summary>Where a bone has taken a point of the resting figure.</summary>
    public Vector3 Carry(int bone, Vector3 point) =>
        Of(bone) is var (at, rotation) ? at + rotation * (point - bones[bone].At) : point;

    public void Turn(int bone, float pitch, float yaw = 0, float roll = 0) =>
        local[bone] = local[bone] with { Rotation = local[bone].Rotation * Quaternion.Euler(pitch, yaw, roll) };

    /// <summary>Turns a bone on the right, and its twin as in a mirror.</summary>
    public void TurnPair(int right, float pitch, float yaw = 0, float roll = 0)
    {
        Turn(right, pitch, yaw, roll);
        Turn(right + 1, pitch, -yaw, -roll);
    }

    /// <summary>Moves a bone along the figure's axes.</summary>
    public void Move(int bone, Vector3 offset) =>
        local[bone] = local[bone] with { Position = local[bone].Position + ParentRotation(bone).Inverted * offset };

    /// <summary>Gives a bone a rotation in the figure's space.</summary>
    public void Aim(int bone, Quaternion rotation) =>
        local[bone] = local[bone] with { Rotation = Quaternion.Normalize(ParentRotation(bone).Inverted * rotation) };

    public void ShutEyes(float share)
    {
        for (int bone = 0; bone < local.Length; bone++)
            local[bone] = local[bone] with { Position = local[bone].Position + bones[bone].Shutting * share };
    }

    public void BlendTo(Posture other, float t)
    {
        for (int bone = 0; bone < local.Length; bone++)
            local[bone] = local[bone].Blend(other.local[bone], t);
    }

    /// <summary>
    /// Bends a leg so that its ankle stands at an offset from its resting place. If it cannot reach, the shoulder or hip gives.
    /// </summary>
    /// <param name="fold">Degrees by which the shank is folded back, beyond leaning as the whole leg does.</param>
    public void Plant(int top, Vector3 offset = default, float fold = 0, float footPitch = 0)
    {
        Vector3 hip = bones[top].At, elbow = bones[top + 2].At, knee = bones[top + 4].At, ankle = bones[top + 6].At;
        Vector3 root = Of(top).Position, foot = ankle + offset;
        var shank = Quaternion.Euler(Lean(foot - root) - Lean(ankle - hip) + fold, 0, 0);
        var span = foot - shank * (ankle - knee) - root;
        float upper = hip.DistanceTo(elbow), lower = elbow.DistanceTo(knee);
        float length =
            Math.Clamp(span.Length(), MathF.Abs(upper - lower) + 0.2f * MathF.Min(upper, lower), (upper + lower) * 0.999f);
        var direction = span.Normalized;
        Move(top, span - direction * length);

        var straight = (knee - hip).Normalized;
        var bend = Quaternion.Between(straight, direction) * (elbow - hip).AlongPlane(straight).Normalized;
        float along = (upper * upper - lower * lower + length * length) / (2 * length);
        var joint = direction * along + bend * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        Aim(top, Quaternion.Between(elbow - hip, joint));
        Aim(top + 2, Quaternion.Between(knee - elbow, direction * length - joint));
        Aim(top + 4, shank);
        Aim(top + 6, Quaternion.Euler(footPitch, 0, 0));

        static float Lean(Vector3 leg) => MathF.Atan2(-leg.Z, -leg.Y) * Maths.ToDegrees;
    }

    /// <summary>
    /// The height of the lowest vertex of a skinned mesh; with a bone, of those that it and its children carry.
    /// </summary>
    public float Lowest(Mesh mesh, int below = 0)
    {
        Span<bool> counts = stackalloc bool[bones.Count];
        for (int bone = 0; bone < bones.Count; bone++)
            counts[bone] = bone == below || bone > below && counts[bones[bone].Parent];
        return -Reach(mesh, counts, Vector3.Down);
    }

    /// <summary>The height of the lowest vertex of a skinned mesh that the given bones carry.</summary>
    public float Lowest(Mesh mesh, Func<int, bool> carries) => -Reach(mesh, carries, Vector3.Down);

    /// <summary>The height of the highest vertex of a skinned mesh that the given bones carry.</summary>
    public float Highest(Mesh mesh, Func<int, bool> carries) => Reach(mesh, carries, Vector3.Up);

    private float Reach(Mesh mesh, Func<int, bool> carries, Vector3 direction)
    {
        Span<bool> counts = stackalloc bool[bones.Count];
        for (int bone = 0; bone < bones.Count; bone++)
            counts[bone] = carries(bone);
        return Reach(mesh, counts, direction);
    }

    /// <summary>How far the vertices that the counted bones carry reach along a direction.</summary>
    private float Reach(Mesh mesh, ReadOnlySpan<bool> counts, Vector3 direction)
    {
        Span<Vector4> heights = stackalloc Vector4[bones.Count];
        for (int bone = 0; bone < bones.Count; bone++)
            heights[bone] = new(Of(bone).Rotation.Inverted * direction, Vector3.Dot(Carry(bone, Vector3.Zero), direction));
        float farthest = float.MinValue;
        foreach (var (i, weights) in (mesh.Skin ?? []).Index())
        {
            if (counts[(int)(weights.Bones & 255)])
                farthest = MathF.Max(farthest, Vector4.Dot(heights[(int)(weights.Bones & 255)], new(mesh.Vertices[i].Position, 1)));
        }
        return farthest;
    }

    private Quaternion ParentRotation(int bone) => bones[bone].Parent < 0 ? Quaternion.Identity : Of(bones[bone].Parent).Rotation;
}
