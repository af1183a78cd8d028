namespace Tallgrass.Engine;

/// <summary>The four bones that move a vertex and their weights, which add up to 255: one byte each, lowest first.</summary>
public readonly record struct BoneWeights(uint Bones, uint Weights)
{
    internal Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> boneMatrices)
    {
        Matrix4x4 blend = default;
        for (int shift = 0; shift < 32; shift += 8)
            blend += boneMatrices[(int)(Bones >> shift & 255)] * ((Weights >> shift & 255) / 255f);
        return blend;
    }
}
