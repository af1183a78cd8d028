namespace Tallgrass.Hunt;

/// <summary>
/// A mark that a bullet leaves in an animal's coat. Made where the bullet struck, it moves to the nearest point of the skin
/// and goes with the bone that carries it, so that a wounded animal shows where it was hit as it runs. Where no animal was
/// struck, it removes itself.
/// </summary>
public sealed class Wound : Component
{
    /// <summary>Metres that a hit zone may stand off the skin.</summary>
    private const float ProbeDepth = 0.25f;

    /// <summary>Metres above the skin, so that the mark is not lost in it.</summary>
    public float lift = 0.015f;

    /// <summary>Seconds that the mark stays.</summary>
    public float lasting = 300;

    public LayerMask zoneLayers;

    protected override void OnStart()
    {
        var outward = Transform.Forward;
        if (!Physics.Ray(Transform.Position + outward * ProbeDepth, -outward, ProbeDepth * 2, zoneLayers, out var hit)
            || hit.Collider.GetAbove<SkinnedRenderer>() is not { } skin)
        {
            Object.Destroy();
            return;
        }
        var (bone, skinPoint) = NearestSkin(skin, hit.Point);
        Transform.SetParent(skin.bones[bone]);
        Transform.SetPose(skinPoint + outward * lift, Transform.Rotation);
        Object.Destroy(lasting);
    }

    /// <summary>The vertex of the finest mesh nearest to a point, as its strongest bone has taken it.</summary>
    private static (int Bone, Vector3 At) NearestSkin(SkinnedRenderer skin, Vector3 point)
    {
        var mesh = skin.levels[0].Mesh;
        var (bone, at, nearest) = (0, point, float.MaxValue);
        for (int i = 0; i < mesh.Vertices.Length && mesh.Skin != null; i++)
        {
            int strongest = (int)(mesh.Skin[i].Bones & 255);
            var posed = Vector3.Transform(mesh.Vertices[i].Position, skin.BoneMatrix(strongest));
            float distance = Vector3.DistanceSquared(posed, point);
            if (distance < nearest)
                (bone, at, nearest) = (strongest, posed, distance);
        }
        return (bone, at);
    }
}
