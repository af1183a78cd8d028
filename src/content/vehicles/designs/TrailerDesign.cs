/*
 * Gives trailers their shared underpinnings, measured from the Box and Gear that each design
 * supplies. A design calls AddChassis from its Shape, and that in turn adds the coupling and the
 * mudguards. The coupling is placed from Z = 0 and HitchHeight alone, whatever the box, while the
 * frame, boards and lamps follow the box.
 */
namespace Tallgrass.Content;

/// <summary>
/// What all trailers have in common: a drawbar that ends at Z = 0, a planked deck on a frame, mudguards and lamps.
/// </summary>
internal abstract class TrailerDesign : VehicleDesign
{
    /// <summary>The space over the deck that the body takes up.</summary>
    public abstract Bounds Box { get; }

    public override Bounds[] Hull => [Box];

    /// <summary>
    /// Leaves the mesh in the enamel of the guards, so the caller has to set a finish before adding
    /// its own parts.
    /// </summary>
    protected void AddChassis(MeshBuilder mesh, Color frame, Color guards)
    {
        var (half, deck, rear, front) = (Box.Max.X, Box.Min.Y, Box.Min.Z, Box.Max.Z);
        mesh.Enamel(frame).Box(new(0, deck - 0.05f, Box.Centre.Z), new(half * 2, 0.13f, Box.Size.Z), 0.02f)
            .Box(new(0, deck - 0.1f, rear), new(half * 2 + 0.3f, 0.16f, 0.06f), 0.015f)
            .BothSides(() =>
                mesh.Beam(new(0.02f, HitchHeight, -0.25f), new(half * 0.7f, deck - 0.1f, front - 0.2f), 0.07f, 0.09f, 0.01f));
        // Rounded down, so boards are at least 0.2 apart before the 0.05 margins come off: a half
        // width of 0.82 gives 8 boards, 0.1925 from centre to centre and 0.1825 wide. A deck under
        // 0.2 wide gets none.
        int boards = (int)(half * 2 / 0.2f);
        for (int i = 0; i < boards; i++)
            mesh.Plank(new((half - 0.05f) * ((i + 0.5f) * 2 / boards - 1), deck + 0.02f, Box.Centre.Z),
                new((half - 0.05f) * 2 / boards - 0.01f, 0.03f, Box.Size.Z - 0.1f), Finishes.Timber * 0.9f);

        new Lamp(new(half, deck - 0.1f, rear - 0.03f), 0.18f, 0.08f, Facing: -1).Add(mesh, Finishes.TailRed, Finishes.Trim);
        mesh.NumberPlate(new(0, deck - 0.1f, rear - 0.035f));
        AddCoupling(mesh);
        AddMudguards(mesh.Enamel(guards));
    }

    /// <summary>
    /// The ball is centred on Z = 0, where the trailer meets the car. The small wheel on its post
    /// hangs 0.38 - 0.085 = 0.295 clear of the ground.
    /// </summary>
    private static void AddCoupling(MeshBuilder mesh)
    {
        mesh.Gleaming(Finishes.Steel).Box(new(0, HitchHeight + 0.02f, -0.17f), new(0.1f, 0.09f, 0.34f), 0.025f)
            .Ball(new(0, HitchHeight + 0.015f, 0), 0.06f, 8)
            .Pipe(0.012f, new(0, HitchHeight + 0.05f, -0.06f), new(0, HitchHeight + 0.13f, -0.1f),
                new(0, HitchHeight + 0.13f, -0.26f))
            .Rod(new(0.2f, 0.42f, -0.55f), new(0.2f, 0.92f, -0.55f), 0.026f, sides: 8)
            .Pipe(0.01f, new(0.2f, 0.9f, -0.55f), new(0.2f, 0.97f, -0.55f), new(0.32f, 0.97f, -0.55f), new(0.32f, 1.04f, -0.55f));
        mesh.Matt(Finishes.Rubber).Rod(new(0.17f, 0.38f, -0.59f), new(0.23f, 0.38f, -0.59f), 0.085f, sides: 12);
    }

    private void AddMudguards(MeshBuilder mesh)
    {
        float reach = Gear.Radius + 0.15f;
        // One guard covers all axles: it rises over the first, runs level between the two tops and
        // falls behind the last. With a single axle both arcs share a centre and make one arch.
        // The arc's X becomes Z in the sweep.
        Vector2[] curve = [.. Outlines.Arc(new(Gear.Axles[0], Gear.Radius), reach, 10, 88, 5),
            .. Outlines.Arc(new(Gear.Axles[^1], Gear.Radius), reach, 92, 170, 5)];
        mesh.BothSides(() => mesh.Sweep([.. curve.Select(point => new Vector3(Gear.Track, point.Y, point.X))],
            _ => Outlines.Rectangle(Gear.Width + 0.1f, 0.04f, 0.018f, 1)));
    }
}
