/*
 * Puts the meshes of a gun and of the hands that hold it onto scene objects. Declare makes one set
 * of materials and shares it between the frame and the two moving parts, and DeclareHands hangs
 * gloves and sleeves on the same gun object. The children take their names from members of Stance.
 */
namespace Tallgrass.Content;

/// <summary>Declares the visible parts of a gun.</summary>
internal static class GunBody
{
    /// <summary>Fills an object with the gun, and a child for each part that moves.</summary>
    public static void Declare(SceneObject gun, GunModel model, Texture? stock, Texture? metal)
    {
        var materials = Materials(stock, metal);
        Show(gun, model.Frame, materials);
        Show(gun.Child(nameof(Stance.Action)), model.Action, materials);
        Show(gun.Child(nameof(Stance.Magazine)), model.Magazine, materials);
    }

    /// <summary>In the order of the finishes.</summary>
    private static Material[] Materials(Texture? stock, Texture? metal) =>
    [
        new() { Texture = stock, Gloss = 0.4f },
        new() { Texture = metal, Gloss = 0.5f, Metal = 0.8f },
        new() { Gloss = 0.5f, Metal = 0.9f },
        new() { Gloss = 0.05f },
        new() { Gloss = 1 },
        new(Shading.Unlit),
        new(Shading.Glass) { Color = Color.White with { A = 0.1f } },
    ];

    private static void Show(SceneObject part, Mesh mesh, Material[] materials)
    {
        // Sections take materials by position, so a mesh with three sections gets the first three
        // finishes and can leave out only later ones. More sections than there are materials would
        // throw.
        part.Add(new MeshRenderer(mesh, materials[..mesh.Sections.Length]));
        part.Add(new SkinnableRenderer { materialIndex = (int)Finish.Stock });
        part.Add(new SkinnableRenderer { materialIndex = (int)Finish.Trim, secondary = true });
    }

    /// <summary>Adds the hands and sleeves, which a <see cref="Stance"/> then poses.</summary>
    public static void DeclareHands(SceneObject gun, Grip grip)
    {
        Material leather = new() { Gloss = 0.22f, Texture = Gloves.Grain }, cloth = new() { Texture = Gloves.Weave };
        Bend(gun.Child(nameof(Stance.RightHand)), Gloves.Right(grip), nameof(Stance.RightFingers));
        Bend(gun.Child(nameof(Stance.LeftHand)), Gloves.Left, nameof(Stance.LeftFingers));
        // Relies on the last two names in the list being the sleeves.
        foreach (string sleeve in Stance.Parts[^2..])
            gun.Child(sleeve).Add(new MeshRenderer(Gloves.Sleeve, cloth));

        void Bend(SceneObject hand, Hand glove, string fingers)
        {
            // The bind pose moves the knuckles to the origin and the finger bone, placed at the
            // knuckles, moves them back, so an unturned bone leaves the glove in its closed grip.
            // The hand must stay the first bone and the fingers the second, as the glove's skin is
            // weighted in that order.
            var knuckles = glove.Knuckles * GunModel.Millimetre;
            hand.Add(new SkinnedRenderer
            {
                levels = [new(glove.Mesh)], sharedMaterials = [leather],
                bones = [hand.Transform, hand.Child(fingers, knuckles).Transform],
                bindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-knuckles)],
            });
        }
    }
}
