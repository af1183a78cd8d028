/*
 * Shapes the pickup in an order that decides what rusts. The shell's panels, flares, bonnet and
 * stripe come first and are repainted with patches of rust; the tailgate band, doors, cabin and
 * chrome are added later and keep their colours. Dust follows, and the load goes in last.
 */
namespace Tallgrass.Content;

/// <summary>A farm truck in faded two-tone paint, going to rust.</summary>
internal sealed class Pickup : CarDesign
{
    private static readonly Color Blue = Color.Hex(0x4f8d96), Cream = Color.Hex(0xe6dcc0), Rust = Color.Hex(0x7c4526);

    public override string Id => "pickup";
    public override Sound Engine => CarSounds.Petrol;
    public override Lamp Headlamps { get; } = new(new(0.56f, 0.88f, 2.25f), 0.19f, 0.19f);

    /// <summary>
    /// Two hollows leave a wall between -0.54 and -0.4: the rear one is the load bed, the front one
    /// the cab.
    /// </summary>
    public override Cabin Cabin { get; } = new(
        new(new(Radius: 0.38f, Width: 0.25f, Track: 0.77f, Axles: [1.45f, -1.42f], Cream, Spokes: 6),
            Tail: -2.45f, Nose: 2.25f, HalfWidth: 0.9f, Sill: 0.42f, Belt: 1.2f, Scuttle: 0.92f)
        { Hollows = [(-2.37f, -0.54f), (-0.4f, 0.86f)] },
        Roof: 1.74f, Rake: 0.3f, Posts: [-0.43f, 0.92f]);

    protected override void Shape(MeshBuilder mesh)
    {
        // Remembers where this car's paintwork begins in the mesh, for Paint to start from.
        int paintwork = mesh.VertexCount;
        Shell.AddPanels(mesh, Blue, Blue * 0.6f);
        Shell.AddFlares(mesh.Enamel(Blue), 0.04f);
        Shell.AddBonnet(mesh, Blue);
        Shell.AddStripe(mesh.Enamel(Cream), Shell.Tail + 0.1f, Shell.Nose - 0.1f, 0.93f, 1.07f);
        // Blends each vertex towards rust, except those in the underside's colour. Height shifts
        // the noise: at 0.45 it adds 0.2, at 1.05 it takes away 0.1, so low panels rust more.
        // Anything that should rust must be added above this call.
        mesh.Paint((vertex, color) =>
            vertex.Color == Finishes.Underside.Packed ? color : color.Blend(Rust, Rustiness(vertex.Position)), paintwork);
        mesh.Enamel(Cream).Box(new(0, 0.98f, Shell.Tail), new(1.1f, 0.2f, 0.025f), 0.01f);
        Shell.AddDoors(mesh, -0.3f, 0.82f);
        Cabin.AddClosed(mesh, Cream, Cream);

        mesh.Grille(new(0, 0.85f, Shell.Nose), 0.82f, 0.3f, rows: 3, columns: 1, Finishes.Chrome);
        mesh.Gleaming(Finishes.Chrome).Bumper(0.85f, 0.56f, Shell.Nose + 0.07f, 0.15f)
            .Bumper(0.9f, 0.56f, Shell.Tail - 0.05f, 0.14f)
            .Box(new(0, 1.02f, Shell.Tail - 0.02f), new(0.2f, 0.035f, 0.03f), 0.01f)
            .Rod(new(0.74f, 1.18f, 1.1f), new(0.74f, 2.05f, 0.98f), 0.006f, 0.003f, 4);
        AddEssentials(mesh, Finishes.Chrome, Color.Hex(0x7a4a2e));
        mesh.Dusted(upTo: 0.85f);
        AddLoad(mesh);
    }

    /// <summary>In patches, mostly low down.</summary>
    private static float Rustiness(Vector3 at) => 0.8f * Maths.Smooth(0.35f, 0.75f, Noise.At(at * 3.1f, 4) + (0.85f - at.Y) / 2);

    private void AddLoad(MeshBuilder mesh)
    {
        // Five slats 0.185 wide at steps of 0.2, with gaps of 0.015. Raised by half their
        // thickness, they rest on the floor, and their tops are at 0.03, where the can and bedroll
        // are placed.
        for (int i = -2; i <= 2; i++)
            mesh.Plank(new(i * 0.2f, Shell.Floor + 0.015f, -1.45f), new(0.185f, 0.03f, 1.8f), Finishes.Timber * 0.8f);
        mesh.Chest(new(-0.2f, Shell.Floor, -0.9f), new(0.6f, 0.66f, 0.55f), 6)
            .Enamel(Finishes.TailRed).FuelCan(new(0.35f, Shell.Floor + 0.03f, -0.85f), 10)
            .Bedroll(new(0, Shell.Floor + 0.03f, -2.05f), 0.95f, 0.16f, Color.Hex(0x6f7647));
        // A rail along each side of the bed, with its feet at 1.18, just below the belt at 1.2, so
        // that no gap shows.
        mesh.Gleaming(Finishes.Steel).BothSides(() =>
            mesh.Pipe(0.016f, new(0.82f, 1.18f, -0.7f), new(0.82f, 1.29f, -0.74f),
                new(0.82f, 1.29f, -2.16f), new(0.82f, 1.18f, -2.2f)));
    }
}
