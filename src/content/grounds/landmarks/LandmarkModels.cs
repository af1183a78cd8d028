/*
 * Maps each kind of landmark to its model, with the clearing it needs and a delegate that makes
 * its parts. The delegates run only when a model is first used, so filling the table builds no
 * meshes. Buildings, rocks and relics come from their own classes, while Great makes large trees
 * out of the ordinary broadleaf kinds.
 */
namespace Tallgrass.Content;

/// <summary>Every kind of landmark.</summary>
internal static class LandmarkModels
{
    private static readonly Dictionary<LandmarkKind, LandmarkModel> ByKind = new()
    {
        [LandmarkKind.Watchtower] = new(7, Buildings.Watchtower),
        [LandmarkKind.Cabin] = new(10, Buildings.Cabin),
        [LandmarkKind.StiltHut] = new(7, Buildings.StiltHut),
        [LandmarkKind.Arch] = new(15, () => RockForms.Arch(Color.Hex(0x96938c), Color.Hex(0x64823f))),
        [LandmarkKind.RedArch] = new(15, () => RockForms.Arch(Color.Hex(0xbc7c50), Color.Hex(0xd6ae78))),
        [LandmarkKind.Outcrop] = new(13, () => RockForms.Outcrop(Color.Hex(0x96938c), Color.Hex(0x71854a))),
        [LandmarkKind.RedOutcrop] = new(13, () => RockForms.Outcrop(Color.Hex(0xb98862), Color.Hex(0xd4b585))),
        [LandmarkKind.StoneRing] = new(13, RockForms.StoneRing),
        [LandmarkKind.GreatOak] = Great(Flora.Oak with { Girth = 0.6f, Fork = 0.25f, Crown = new(7, 4.2f) }),
        [LandmarkKind.GreatBaobab] = Great(Flora.Baobab),
        [LandmarkKind.GreatFig] = Great(Flora.Fig with { Girth = 0.8f }),
        [LandmarkKind.GreatAcacia] = Great(Flora.Acacia with { Girth = 0.45f }),
        [LandmarkKind.GreatFlameTree] = Great(Flora.FlameTree with { Girth = 0.5f, Fork = 0.3f }),
        [LandmarkKind.WindPump] = new(7, Relics.WindPump),
        [LandmarkKind.Wreck] = new(10, Relics.Wreck),
    };

    /// <summary>
    /// Throws for a kind that has no entry, so a new kind must be added to the table.
    /// </summary>
    public static LandmarkModel Of(LandmarkKind kind) => ByKind[kind];

    private static LandmarkModel Great(Broadleaf kind) => new(13, () =>
    {
        const float Growth = 2.3f;
        var parts = new LandmarkParts { Shading = Shading.Foliage, Texture = Greenery.Texture };
        using (parts.Body.At(Vector3.Zero, scale: new(Growth)))
            parts.Body.Add((kind with { Clumps = kind.Clumps * 2, Clump = kind.Clump * 0.8f, Leaves = 34 })
                .Make(seed: 3, detail: 0));
        // The scale in At reaches only the mesh, so the trunk's capsule is multiplied by Growth
        // here. For the oak, with a Girth of 0.6, the radius is 0.6 * 2.3 * 1.1 = 1.52, and the
        // capsule ends at the fork.
        parts.Capsules.Add((Vector3.Zero, Vector3.Up * kind.Height * kind.Fork * Growth, kind.Girth * Growth * 1.1f));
        return parts;
    });
}
