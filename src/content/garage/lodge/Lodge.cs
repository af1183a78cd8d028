namespace Tallgrass.Content;

using static LodgePalette;
using static LodgeShell;

/// <summary>The timber lodge that the garage's camera circles in.</summary>
public static class Lodge
{
    private static readonly Action<MeshBuilder, Random>[] Plans =
        [LodgeShell.Build, (mesh, _) => LodgeLighting.Fittings(mesh), .. LodgeFurnishing.Walls];

    /// <summary>
    /// The shell and its lamps, which are in sight wherever the camera turns, as one mesh; then the furnishings of each
    /// wall, to be left out while they are behind the camera.
    /// </summary>
    private static readonly Lazy<Mesh>[] Pieces =
    [
        new(() => Mesh.Join(LodgeLighting.Bake(Plans[0]), LodgeLighting.Bake(Plans[1]))),
        .. Plans[2..].Select(plan => new Lazy<Mesh>(() => LodgeLighting.Bake(plan))),
    ];

    private static readonly Animal.AnimalType[] Mounted =
        [Animal.AnimalType.Bear, Animal.AnimalType.Stag, Animal.AnimalType.Lion];

    /// <summary>The mounted heads take longest, and are begun first.</summary>
    public static IEnumerable<Action> Prepare() =>
    [
        .. Wildlife.Prepare(Mounted), .. Pieces.Select(piece => (Action)(() => _ = piece.Value)), () => _ = Grain.Pixels,
        .. LodgeOutlook.Prepare(),
    ];

    public static void Declare()
    {
        var lodge = new SceneObject("Lodge");

        // The roof lets the sun through: it stands in for the lamps overhead, and gives the car its shadow.
        var sun = lodge.Child("Sun");
        sun.Transform.Angles = new(70, 205, 0);
        sun.Add(new Light { kind = LightKind.Sun, color = Color.Hex(0xffe9c8), intensity = 1.1f });
        RenderSettings.Current.ambientColor = Color.Hex(0xffe8cf);
        RenderSettings.Current.ambientIntensity = 1.45f;

        var materials = Materials();
        foreach (var piece in Pieces)
            lodge.Child("Piece").Add(new MeshRenderer(piece.Value, materials) { castsShadows = false });
        LodgeFlames.Declare(lodge);
        LodgeOutlook.Declare(lodge);
        GunRack(lodge);
        Rug(lodge);
        Mount(lodge);
        Hang(lodge.Place("Chart", StoreWall, 1.5f, 2.25f, 0.08f), new(1.7f), new Material { Texture = LodgeTextiles.Chart });
    }

    /// <summary>The soft darkness under a vehicle, which the sun's shadow alone does not give indoors.</summary>
    public static void DarkenFloor(SceneObject under)
    {
        var gloom = under.Child("Gloom", Vector3.Up * 0.01f);
        gloom.Transform.Rotate(new(90, 0, 0));
        Hang(gloom, new(3.1f, 6), new(Shading.Unlit) { Texture = LodgeTextiles.Gloom });
    }

    private static SceneObject Place(this SceneObject lodge, string name, float wall, float along, float height, float away)
    {
        var placed = lodge.Child(name);
        (placed.Transform.Position, placed.Transform.Rotation) = PoseAt(wall, along, height, away);
        return placed;
    }

    private static void Hang(SceneObject on, Vector2 size, Material material) =>
        on.Add(new MeshRenderer(LodgeTextiles.Sheet(size), material) { castsShadows = false });

    private static void Rug(SceneObject lodge)
    {
        var rug = lodge.Place("Rug", HearthWall, 0, 0.02f, 2.6f);
        rug.Transform.Rotate(new(90, 0, 0));
        List<Material> weaves = [.. LodgeTextiles.Rugs.Select(weave => new Material { Texture = weave })];
        Hang(rug, new(4.6f, 2.1f), weaves[0]);
        rug.Add(new RandomMaterial { materials = weaves });
    }

    /// <summary>A stuffed animal, a different one from visit to visit.</summary>
    private static void Mount(SceneObject lodge)
    {
        var plinth = lodge.Place("Mount", HearthWall, -7.3f, 0.5f, 1);
        plinth.Transform.Rotate(new(0, 100, 0));
        plinth.Add(
            new RandomActiveObject { objects = [.. Mounted.Select(species => Wildlife.Bare(species).Create(plinth.Transform))] });
        plinth.AllBelow<ClipPlayer>().ForEach(player => player.Enabled = false);
    }

    private static void GunRack(SceneObject lodge)
    {
        foreach (var (row, gun) in HuntingGunsSettings.Required.guns.Take(3).Index())
        {
            var peg = lodge.Place("Gun rack", HearthWall, 7.2f, 2.9f - row * 0.6f, 0.16f);
            peg.Transform.Rotate(new(0, 90, 0));
            peg.Transform.LocalScale = new(1.55f);
            GunDisplay.Of(gun).Create(peg.Transform);
        }
    }
}
