/*
 * Shapes an open car: the shell gets a windscreen where other cars have a closed cabin, and a
 * canvas canopy on arches stands over tiers of seats. Shape paints the shell and its stripes, adds
 * the fittings, dusts the mesh, then puts in the seats, canopy and spare wheel. The canopy is
 * drawn from a taller copy of the cabin, so the cabin's own roof height still rules the collision
 * box and chase camera.
 */
namespace Tallgrass.Content;

/// <summary>A long game-viewer: tiers of seats under a canvas canopy, a snorkel, and stripes.</summary>
internal sealed class Safari : CarDesign
{
    private static readonly Color Sand = Color.Hex(0xcdb27a), Canvas = Color.Hex(0x6d7345), Bark = Color.Hex(0x43352a);

    public override string Id => "safari";
    public override Sound Engine => CarSounds.Diesel;
    public override Lamp Headlamps { get; } = new(new(0.62f, 1.1f, 2.55f), 0.2f, 0.2f);

    public override Cabin Cabin { get; } = new(
        new(new(Radius: 0.47f, Width: 0.32f, Track: 0.87f, Axles: [1.75f, -1.58f], Bark, Spokes: 6),
            Tail: -2.7f, Nose: 2.55f, HalfWidth: 0.99f, Sill: 0.58f, Belt: 1.38f, Scuttle: 1.25f)
        { Hollows = [(-2.6f, 1.19f)], Droop = 0.05f, Taper = 0.07f },
        Roof: 2.02f, Rake: 0.16f, Posts: [-2.55f, 1.25f]);

    protected override void Shape(MeshBuilder mesh)
    {
        Shell.AddPanels(mesh, Sand, Sand * 0.55f);
        Shell.AddFlares(mesh.Matt(Bark), 0.08f);
        Shell.AddBonnet(mesh, Sand);
        Shell.AddDoors(mesh, 0.1f, 1.1f);
        AddStripes(mesh);
        Cabin.AddWindscreen(mesh, Sand);

        mesh.Grille(new(0, 1.05f, Shell.Nose), 0.86f, 0.36f, rows: 5, columns: 2, Bark);
        mesh.Enamel(Finishes.Trim).Bumper(0.96f, 0.73f, Shell.Nose + 0.1f, 0.18f).Bumper(0.98f, 0.72f, Shell.Tail - 0.05f, 0.16f)
            .BullBar(0.85f, 0.78f, 1.36f, Shell.Nose + 0.17f).Winch(new(0, 0.88f, Shell.Nose + 0.14f)).Steps(Shell, -0.92f, 1.1f);
        // Drawn outside BothSides, so the snorkel is on one side alone.
        mesh.Matt(Finishes.Trim).Pipe(0.045f, new(0.92f, 1.2f, 1.6f), new(1.02f, 1.24f, 1.3f), new(0.9f, 2.12f, 1.14f))
            .Box(new(0.9f, 2.16f, 1.18f), new(0.13f, 0.13f, 0.2f), 0.035f);
        AddEssentials(mesh, Bark, Canvas);
        mesh.Dusted(upTo: 1);
        // Each row sits higher than the one before: the driver at 1.05, then 1.2 and 1.38. The
        // boxes fill the space beneath the two rear rows.
        mesh.Seat(new(0, 1.2f, -0.65f), 1.55f, Canvas).Seat(new(0, 1.38f, -1.8f), 1.55f, Canvas)
            .Matt(Finishes.Trim).Box(new(0, 1.04f, -1.85f), new(1.2f, 0.55f, 0.5f))
            .Box(new(0, 0.95f, -0.7f), new(1.2f, 0.36f, 0.45f));
        AddCanopy(mesh);
        mesh.SpareWheel(Gear, new(0.16f, 1.28f, Shell.Tail - 0.17f), 90)
            .Enamel(Canvas).FuelCan(new(-0.47f, 0.9f, Shell.Tail - 0.09f), 90);
    }

    private void AddStripes(MeshBuilder mesh) => mesh.Enamel(Bark).BothSides(() =>
    {
        for (int i = 0; i < 10; i++)
        {
            // Stripes within 0.7 of the rear axle at -1.58 are cut to 0.19 to stay above the wheel
            // arch: those from z = -2.195 to -0.92. The rest vary by a hash of their index, so
            // they come out the same each time.
            float z = -2.45f + i * 0.255f, length = MathF.Abs(z - Gear.Axles[1]) < 0.7f ? 0.19f : 0.42f + 0.2f * Noise.Hash(i);
            // Here v runs from the tip at 0 to the top at 1. Width grows with v, giving a point at
            // the bottom, which also trails back by 0.3 of the length; the sine adds a slight
            // waver.
            mesh.Sheet(1, 5, (u, v) => Shell.Flank(
                z + (u - 0.5f) * 0.12f * v + (v - 1) * length * 0.3f + MathF.Sin(v * 5 + i) * 0.015f,
                    Shell.Belt - 0.07f - length * (1 - v), 0.006f));
        }
    });

    private void AddCanopy(MeshBuilder mesh)
    {
        // A copy, so raising the roof to 2.38 leaves Cabin at 2.02.
        var canopy = Cabin with { Roof = 2.38f };
        mesh.Enamel(Finishes.Trim);
        foreach (float z in (float[])[-2.52f, -1.25f, -0.05f])
            mesh.Arch(0.028f, new(0.92f, Shell.Belt, z), new(0.82f, canopy.Roof - 0.02f, z));
        // The first rod props the canopy's front from the top of the windscreen; the second is a
        // handrail joining the three arches.
        mesh.BothSides(() => mesh.Rod(new(0.805f, Cabin.Roof, 1.09f), new(0.8f, canopy.Roof, 0.9f), 0.028f, sides: 6)
            .Rod(new(0.895f, 1.66f, -2.52f), new(0.895f, 1.66f, -0.05f), 0.02f, sides: 6));
        canopy.AddRoof(mesh.Matt(Canvas), -2.7f, 1.25f);
        mesh.BothSides(() =>
        {
            // Midway between neighbouring arches: -1.25 and -0.05 give -0.65. The quarter turn
            // lays each rolled side curtain along the car, and its length of 1.15 fits between the
            // arches.
            foreach (float z in (float[])[-1.89f, -0.65f])
            {
                using (mesh.At(new(0.87f, canopy.Roof - 0.15f, z), Quaternion.Euler(0, 90, 0)))
                    mesh.Bedroll(default, 1.15f, 0.06f, Canvas * 1.2f);
            }
        });
    }
}
