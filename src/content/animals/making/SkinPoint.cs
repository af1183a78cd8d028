using System.Runtime.CompilerServices;

namespace Tallgrass.Content;

/// <summary>A point on a figure's flesh, with how open it lies to the sky and the bones that move it.</summary>
public readonly record struct SkinPoint(Vector3 At, Vector3 Normal, float Light, BoneWeights Weights)
{
    /// <summary>The bone that moves it most.</summary>
    public int Bone => (int)(Weights.Bones & 255);

    /// <param name="cell">How far apart the points of the flesh were found.</param>
    public static SkinPoint On(Figure figure, Vector3 near, float cell)
    {
        var normal = figure.Field.Normal(near, cell * 0.8f);
        var at = near - normal * Math.Clamp(figure.Field.Distance(near), -cell / 2, cell / 2);
        return new(at, normal, Openness(figure.Field, at, normal, cell * 2.5f) * (0.93f + 0.07f * normal.Y), Weigh(figure, at));
    }

    private static float Openness(DistanceField field, Vector3 at, Vector3 normal, float reach)
    {
        float open = Maths.Clamp01(field.Distance(at + normal * reach) / (reach * 0.9f))
            + Maths.Clamp01(field.Distance(at + normal * reach * 3.5f) / (reach * 3.1f));
        return 0.36f + 0.64f * open / 2;
    }

    /// <summary>A bone pulls by how near its own flesh is; the thinner that flesh, the sooner it lets go.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static BoneWeights Weigh(Figure figure, Vector3 at)
    {
        Span<(float Distance, float Radius)> flesh = stackalloc (float, float)[figure.Bones.Count];
        flesh.Fill((9, 0.01f));
        (float Distance, float Radius) nearest = (9, 0.01f);
        foreach (var blob in figure.Field.Blobs)
        {
            for (int link = blob.Carves || blob.IsBeyond(at, 0.2f) ? blob.LinkCount : 0; link < blob.LinkCount; link++)
            {
                var knot = blob.Knots[link];
                float distance = blob.Distance(at, link);
                if (distance < flesh[knot.Bone].Distance)
                    flesh[knot.Bone] = (distance, knot.Radius);
                if (distance < nearest.Distance)
                    nearest = (distance, knot.Radius);
            }
        }

        Span<float> pulls = stackalloc float[flesh.Length];
        Span<int> bones = stackalloc int[flesh.Length];
        for (int bone = 0; bone < flesh.Length; bone++)
        {
            float fade = 0.2f * MathF.Min(flesh[bone].Radius, nearest.Radius) + 0.001f;
            (bones[bone], pulls[bone]) = (bone, MathF.Exp((nearest.Distance - flesh[bone].Distance) / fade));
        }
        pulls.Sort(bones);

        float total = pulls[^1] + pulls[^2] + pulls[^3] + pulls[^4];
        uint packedBones = 0, weights = 0, given = 0;
        for (int rank = 3; rank >= 0; rank--)
        {
            uint weight = rank == 0 ? 255 - given : (uint)(pulls[^(rank + 1)] / total * 255);
            (packedBones, weights, given) = (packedBones << 8 | (uint)bones[^(rank + 1)], weights << 8 | weight, given + weight);
        }
        return new(packedBones, weights);
    }
}
