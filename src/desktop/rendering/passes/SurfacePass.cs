/*
 * Turns the entries of a DrawList into GL draws, either one stage at a time in full material or
 * all solid ones as bare depths. Both ways end in Submit, which picks between instanced copies and
 * a single mesh placed by uniform rows. Copies go through one shared buffer that Draw fills only
 * at the Broad stage, so that stage must come before others of the same list that hold copies. A
 * DrawCasters in between would replace its contents.
 */
using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>Sends the meshes of a draw list to the GPU, each with the shader and the values of its material.</summary>
internal sealed class SurfacePass(Gpu gpu)
{
    public static readonly Color PlainWater = Color.Hex(0x2b5f6e);

    private readonly GL gl = gpu.GL;
    private readonly uint copyBuffer = gpu.GL.GenBuffer();

    /// <summary>Clears the depths, and the picture too if given a colour.</summary>
    public void Clear(Color? backdrop)
    {
        gpu.SetSolid(true);
        // A null backdrop does not match the pattern, so the clear colour stays as it was. The
        // colour is multiplied by its alpha: red at alpha 0.5 clears to (0.5, 0, 0, 0.5).
        if (backdrop is var (red, green, blue, alpha))
            gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(
            ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | (backdrop == null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void Draw(DrawList list, DrawStage stage)
    {
        gpu.SetSolid(stage != DrawStage.Blended);
        // One upload serves the later stages too, since the copies of the whole list go up
        // together.
        if (stage == DrawStage.Broad)
            UploadCopies(list);
        foreach (ref readonly var draw in list.Draws)
        {
            if (draw.Stage != stage)
                continue;
            var features = list.FeaturesOf(draw);
            // Flat things are seen from behind as well, so their back faces are kept. Foliage
            // gives that up in its distant variant, where culling applies again.
            bool twoSided = draw.Material.Shading is Shading.Grass or Shading.Water or Shading.Glow or Shading.Impostor
                || draw.Material.Shading == Shading.Foliage && !features.HasFlag(ShaderFeatures.Distant);
            gpu.Switch(EnableCap.CullFace, !twoSided);
            var program = Prepare(draw.Material, features);
            if (draw.Material.Shading == Shading.Grass)
                program.Set("uPressed", list.Pressed);
            if (draw.Material.Shading == Shading.Terrain)
                program.Set("uBecoming", new Vector4(draw.Becoming));
            Submit(list, draw, program);
        }
    }

    /// <summary>Draws only the depths of what blocks the light.</summary>
    public void DrawCasters(DrawList list)
    {
        gpu.SetSolid(true);
        // Either face of a surface can block the light, so nothing is culled, whichever way it is
        // wound.
        gl.Disable(EnableCap.CullFace);
        UploadCopies(list);
        var draws = list.Draws;
        for (int i = 0; i < draws.Length; i++)
        {
            if (!draws[i].IsSolid)
                continue;
            // A depth has no colour, so the solid sections that follow one another in a mesh are one draw.
            var (first, length) = IndicesOf(draws[i]);
            // Sections at indices 0 to 30 and 30 to 60 become one draw of 60 from 0. The loop
            // moves i along to the last section merged, which can stand for the whole run below
            // because Continues requires the same mesh, placing, rows and copies.
            while (i + 1 < draws.Length && Continues(draws[i], draws[i + 1], first + length))
                length += IndicesOf(draws[++i]).Length;
            Submit(list, draws[i], gpu.Use("caster.glsl", draws[i].Placing), first, length);
        }
    }

    /// <summary>Whether a draw is the next section of the same copies of a mesh, and its indices begin where those end.</summary>
    private static bool Continues(in Draw draw, in Draw next, int end) =>
        next.IsSolid && next.Mesh == draw.Mesh && next.Section == draw.Section + 1 && next.Placing == draw.Placing
        && next.Rows == draw.Rows && next.Copies == draw.Copies
        && IndicesOf(next).Offset == end;

    /// <summary>
    /// A section is a range that is resolved against the mesh's index count: 6..18 gives offset 6
    /// and length 12.
    /// </summary>
    private static (int Offset, int Length) IndicesOf(in Draw draw) =>
        draw.Mesh.Sections[draw.Section].GetOffsetAndLength(draw.Mesh.Indices.Length);

    /// <summary>The shader file that draws a material, and the variant that the material asks of it.</summary>
    public static (string File, ShaderFeatures Features) ShaderOf(Material material)
    {
        // Rehearsal also calls this to tell kinds of material apart, so a choice of shader that
        // depends on the material belongs here or in ByShading.
        var (file, features) = ByShading(material);
        return (file, material.Texture != null ? features | ShaderFeatures.Textured : features);
    }

    /// <summary>
    /// The arms are tried in order, so terrain with a height texture must be tested before plain
    /// terrain.
    /// </summary>
    private static (string File, ShaderFeatures Features) ByShading(Material material) => material.Shading switch
    {
        Shading.Foliage => ("foliage.glsl", default),
        Shading.Impostor => ("impostor.glsl", default),
        Shading.Grass => ("grass.glsl", default),
        Shading.Terrain when material.GetTexture(HeightTexture.Property) != null => ("terrain.glsl", ShaderFeatures.Craggy),
        Shading.Terrain => ("terrain.glsl", default),
        Shading.Water => ("water.glsl", default),
        Shading.Unlit => ("unlit.glsl", default),
        Shading.Glow => ("unlit.glsl", ShaderFeatures.Glow),
        Shading.Glass => ("lit.glsl", ShaderFeatures.Glass | ShaderFeatures.Glossy),
        Shading.Masked => ("lit.glsl", ShaderFeatures.Masked | ShaderFeatures.Glossy),
        _ => ("lit.glsl", material.Gloss > 0 ? ShaderFeatures.Glossy : default),
    };

    /// <summary>
    /// Binds the material's textures, then selects the program and sets its values. The setting
    /// adds what depends on the draw, not the material, such as its placing or distance.
    /// </summary>
    private ShaderProgram Prepare(Material material, ShaderFeatures setting)
    {
        var (file, features) = ShaderOf(material);
        var heights = material.GetTexture(HeightTexture.Property) as HeightTexture;
        if (heights != null)
            gpu.Heights[heights].Bind(TextureSlot.Heights);
        // Before the main texture, since an upload borrows its unit.
        if (material.GetTexture(Material.NormalTexture) is { } normals)
            gpu.Textures[normals].Bind(TextureSlot.Normals);
        if (material.Texture is { } texture)
            gpu.Textures[texture].Bind(TextureSlot.Main);
        var program = gpu.UseLit(file, features | setting);
        var offset = material.GetTextureOffset(Material.MainTexture);
        program.Set("uColor", material.Shading == Shading.Water ? material.GetColor("_color", PlainWater) : material.Color);
        program.Set("uEmission", material.Emission);
        program.Set("uSurface", new Vector4(offset, material.Gloss, material.Metal));
        // Holds the field's origin, the reciprocal of its size, and half a texel in texture
        // coordinates: for a width of 256, 0.5 / 256, or about 0.002.
        if (heights != null)
            program.Set("uField", new Vector4(heights.Field.Origin, 1 / heights.Field.Size, 0.5f / heights.Width));
        if (material.Shading == Shading.Masked)
        {
            program.Set("uRed", material.GetColor("_RedColor"));
            program.Set("uGreen", material.GetColor("_GreenColor"));
            program.Set("uBlue", material.GetColor("_BlueColor"));
            program.Set("uAlpha", material.GetColor("_AlphaColor"));
        }
        return program;
    }

    /// <summary>
    /// Replaces the buffer's whole contents. With no copies in the list it returns early and leaves
    /// the old contents, which no draw of that list then needs.
    /// </summary>
    private void UploadCopies(DrawList list)
    {
        if (list.Copies.IsEmpty)
            return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copyBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Copies, BufferUsageARB.StreamDraw);
    }

    private void Submit(DrawList list, in Draw draw, ShaderProgram program)
    {
        var (first, whole) = IndicesOf(draw);
        Submit(list, draw, program, first, whole);
    }

    /// <param name="first">The indices drawn, which may run on past the draw's own section.</param>
    private void Submit(DrawList list, in Draw draw, ShaderProgram program, int first, int whole)
    {
        var mesh = gpu.Meshes[draw.Mesh];
        // The list's cap shortens long draws: with the 3 that Rehearsal sets, a section of 300
        // indices draws a single triangle.
        int count = Math.Min(whole, list.MostIndices);
        // A mirrored pose reverses the winding of its triangles, so the front face is swapped too;
        // otherwise culling would remove the outer side.
        gl.FrontFace(draw.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (draw.Placing == ShaderFeatures.Scattered)
        {
            // The array buffer binding is global GL state and may have changed since the upload,
            // so it is set again for each draw of copies.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, copyBuffer);
            mesh.DrawCopies(first, count, draw.Copies);
        }
        else
        {
            program.Set("uRows", list.Rows.Slice(draw.Rows.Start, draw.Rows.Count));
            mesh.Draw(first, count);
        }
        // A draw without copies counts once: 300 indices tally 100 triangles, and 500 with five
        // copies.
        gpu.Tally(count / 3 * Math.Max(1, draw.Copies.Count));
    }
}
