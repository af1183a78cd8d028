namespace Tallgrass.Desktop;

/// <summary>
/// Draws a triangle of every kind of thing that a scene holds, in every light that it may be seen in, before the scene is
/// first shown. A shader variant is compiled when it is first asked for, and a software driver finishes its own work on it
/// only at its first draw; the lamp-lit ones, first wanted when the headlights come on, would otherwise stall the hunt.
/// Such a driver also keeps only so many, and a variant made while it is full costs it those unused the longest, which are
/// the lamp-lit ones made here. So whatever else the hunt soon draws is made here too: the casters, and every level of
/// scattered things and grass, whose finished variants differ from mesh to mesh.
/// </summary>
internal sealed class Rehearsal(Gpu gpu, SurfacePass surfaces)
{
    /// <summary>The land and the leaves take their distant variants beyond this, in metres.</summary>
    private const float Near = 1;

    private readonly ParticlePass particles = new(gpu);
    private readonly SkyPass sky = new(gpu);
    private readonly FinishPass finish = new(gpu);
    private readonly DrawList list = new() { LitWithin = Near, MostIndices = 3 };
    private readonly HashSet<(string File, ShaderFeatures Features, bool Solid, Sampling Main, Sampling Normals)> kinds = [];
    private readonly List<Copy> one = [new(Vector3.Zero, 1, new(0, 1), 0)];

    /// <summary>Takes a triangle of every kind of thing in the scene.</summary>
    public void Gather()
    {
        foreach (var renderer in Scene.FindAll<Renderer>(includeInactive: true))
            Gather(renderer);
    }

    /// <summary>
    /// Draws everything solid into a shadow map as casters are drawn, and the map is then drawn afresh. What casts no shadow
    /// is drawn too, which leaves the variants that a software driver makes in play fewer.
    /// </summary>
    public void DrawCasters(ShadowMap map) => map.Draw(list, surfaces, afresh: true);

    /// <summary>Whether the scene last drawn holds water, and so the look under water.</summary>
    public bool HeldWater { get; private set; }

    /// <summary>Draws into the picture that is bound, of the size given, and leaves it to be covered.</summary>
    public void Draw(int width, int height)
    {
        bool lamplit = gpu.Lamplit;
        HeldWater = kinds.Any(kind => kind.File == "water.glsl");
        foreach (bool lamps in MayShine() ? (ReadOnlySpan<bool>)[false, true] : [false])
        {
            gpu.Lamplit = lamps;
            foreach (var stage in Enum.GetValues<DrawStage>())
            {
                surfaces.Draw(list, stage);
                // Among the solid things, as the sky is drawn.
                if (stage == DrawStage.Broad && !lamps)
                    sky.Rehearse(underWater: HeldWater);
            }
            particles.Rehearse();
        }
        // Last, as it leaves depths and blending off. The look is drawn into the window, as the world is on a software
        // renderer; elsewhere the world has a picture of its own, and the look is made ready in the window once it is claimed.
        if (HeldWater && FrameRenderer.DrawsWorldInWindow(gpu.Level))
            finish.RehearseUnderWater(width, height, copied: true);
        gpu.Lamplit = lamplit;
        list.Clear();
        kinds.Clear();
    }

    /// <summary>
    /// Takes the coarsest level of a renderer, and each finer one that brings a kind of its own, near and far; of scattered
    /// things and grass, every level.
    /// </summary>
    private void Gather(Renderer renderer)
    {
        var levels = renderer switch
        {
            MeshRenderer single => single.levels,
            ScatterRenderer scatter => scatter.levels,
            LandRenderer land => land.squares.FirstOrDefault() ?? [],
            GrassRenderer grass => grass.levels,
            _ => [],
        };
        for (int level = levels.Length - 1; level >= 0; level--)
        {
            var (mesh, materials) = (levels[level].Mesh, levels[level].Materials ?? renderer.sharedMaterials);
            if (!IsNew(mesh, materials, Placing(renderer, mesh)) && renderer is not (ScatterRenderer or GrassRenderer))
                continue;
            foreach (float distance in (ReadOnlySpan<float>)[0, Near * 2])
            {
                if (renderer is MeshRenderer single)
                    list.Add(single, mesh, distance);
                else if (renderer is LandRenderer)
                    list.Add(mesh, materials, Matrix4x4.Identity, [], distance);
                else
                    list.Add(mesh, materials, one, distance);
            }
        }
    }

    /// <summary>Whether the scene holds a lamp, lit or not; where none can shine, the lamp-lit variants are never asked for.</summary>
    private static bool MayShine() => Scene.FindAll<Light>(includeInactive: true).Exists(light => light.kind != LightKind.Sun);

    private static ShaderFeatures Placing(Renderer renderer, Mesh mesh) => renderer switch
    {
        SkinnedRenderer { bones.Length: > 0 } when mesh.Skin != null => ShaderFeatures.Skinned,
        MeshRenderer or LandRenderer => default,
        _ => ShaderFeatures.Scattered,
    };

    /// <summary>Whether a section of the mesh is drawn with a kind that no other has shown yet.</summary>
    private bool IsNew(Mesh mesh, Material[] materials, ShaderFeatures placing)
    {
        bool found = false;
        for (int i = 0; i < mesh.Sections.Length && materials.Length > 0; i++)
        {
            var material = materials[Math.Min(i, materials.Length - 1)];
            var (file, features) = SurfacePass.ShaderOf(material);
            found |= kinds.Add((file, features | placing, material.RenderQueue < Material.BlendedQueue,
                Sampling.Of(material.Texture), Sampling.Of(material.GetTexture(Material.NormalTexture))));
        }
        return found;
    }

    /// <summary>
    /// What of a texture a software driver's variant depends on: whether it repeats, and whether each side is a power of two.
    /// </summary>
    private readonly record struct Sampling(bool Repeats, bool PowerOfTwoWide, bool PowerOfTwoHigh)
    {
        public static Sampling Of(Texture? texture) => texture == null ? default
            : new(texture.Repeats, IsPowerOfTwo(texture.Width), IsPowerOfTwo(texture.Height));

        private static bool IsPowerOfTwo(int side) => System.Numerics.BitOperations.IsPow2(side);
    }
}
