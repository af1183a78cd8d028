/*
 * Holds the shared colours and materials, with methods that select them on a mesh. Each method
 * pairs a colour with the index of a material, and the choice holds until the next one. Dusted
 * differs in that it recolours vertices already added, so where it is called decides what gets
 * dirty.
 */
namespace Tallgrass.Content;

/// <summary>What vehicles are made of. Each finish is a section of their meshes.</summary>
internal static class Finishes
{
    public static readonly Color Rubber = Color.Hex(0x2a2a2c);
    public static readonly Color Underside = Color.Hex(0x1f1d1b);
    public static readonly Color Trim = Color.Hex(0x36383a);
    public static readonly Color Steel = Color.Hex(0x7d8388);
    public static readonly Color Chrome = Color.Hex(0xd5d9dc);
    public static readonly Color Timber = Color.Hex(0xa47a4c);
    public static readonly Color Amber = Color.Hex(0xf09a26);
    public static readonly Color TailRed = Color.Hex(0xb3201a);
    public static readonly Color Lens = Color.Hex(0xf4f0dc);

    /// <summary>
    /// The order matters: Enamel, Matt, Gleaming and Glazed refer to these by index, 0 to 3.
    /// </summary>
    public static readonly Material[] Materials =
        [new() { Gloss = 0.5f }, new(), new() { Gloss = 0.85f }, new(Shading.Glass) { Gloss = 1 }];

    private static readonly Color Dust = Color.Hex(0x7d6a50);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Enamel(Color color) => mesh.With(color, 0);

        public MeshBuilder Matt(Color color) => mesh.With(color, 1);

        public MeshBuilder Gleaming(Color color) => mesh.With(color, 2);

        public MeshBuilder Glazed() => mesh.With(Color.Hex(0x4d6a74, 0.45f), 3);

        /// <summary>Spatters everything so far with the road's dirt, thickest low down.</summary>
        public MeshBuilder Dusted(float upTo) => mesh.Paint((vertex, color) =>
        {
            // The limits run downwards: with upTo at 0.95, dirt is full at 0.45 and gone at 0.95,
            // and the noise makes that edge ragged.
            float spatter = Maths.Smooth(upTo, upTo - 0.5f, vertex.Position.Y + Noise.At(vertex.Position * 4) * 0.12f);
            // Dark colours take less, so tyres and the underside don't turn pale.
            float outOfShadow = Maths.Progress(0.2f, 0.6f, color.Rgb.Length());
            // Dirt covers 45% at most, and keeping the colour's own alpha leaves glass
            // see-through.
            return color.Blend(Dust with { A = color.A }, 0.45f * spatter * outOfShadow);
        });
    }
}
