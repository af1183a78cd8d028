/*
 * Shapes an estate car: shell and closed cabin first, then bumpers, seats, a roof load, and a
 * spare wheel beside a ladder at the back. Fittings at the nose and tail mostly follow the shell,
 * but the ladder and roof load are at fixed heights and must be adjusted if the roof or tail
 * moves. The ladder takes its finish from the call that ends the spare wheel's line, so those
 * steps belong together.
 */
namespace Tallgrass.Content;

/// <summary>A warden's estate car, with a loaded roof rack and a ladder up the back.</summary>
internal sealed class Ranger : CarDesign
{
    private static readonly Color Green = Color.Hex(0x2f5d40), White = Color.Hex(0xe9e7dc);

    public override string Id => "ranger";
    public override Sound Engine => CarSounds.Petrol;
    public override Lamp Headlamps { get; } = new(new(0.6f, 1, 2.2f), 0.24f, 0.14f);

    public override Cabin Cabin { get; } = new(
        new(new(Radius: 0.42f, Width: 0.29f, Track: 0.82f, Axles: [1.42f, -1.33f], Finishes.Chrome, Spokes: 8),
            Tail: -2.28f, Nose: 2.2f, HalfWidth: 0.94f, Sill: 0.5f, Belt: 1.28f, Scuttle: 0.98f)
        { Hollows = [(-2.15f, 0.92f)], Droop = 0.08f, Taper = 0.06f },
        Roof: 1.88f, Rake: 0.38f, Posts: [-2.17f, -1.1f, -0.2f, 0.98f]);

    protected override void Shape(MeshBuilder mesh)
    {
        Shell.AddPanels(mesh, Green, Finishes.Trim);
        Shell.AddFlares(mesh.Matt(Finishes.Trim), 0.07f);
        Shell.AddBonnet(mesh, Green);
        Shell.AddStripe(mesh.Enamel(Color.Hex(0xd9b24c)), Shell.Tail + 0.1f, Shell.Nose - 0.15f, 1.03f, 1.07f);
        Shell.AddStripe(mesh.Matt(Finishes.Trim), -0.75f, 0.85f, 0.5f, 0.66f);
        // Front doors here, rear doors on the next line. Their edges, at -0.18 and -0.22, leave
        // 0.04 between them, around the post at -0.2.
        Shell.AddDoors(mesh, -0.18f, 0.84f);
        Shell.AddDoors(mesh, -1.08f, -0.22f);
        Cabin.AddClosed(mesh, Green, White);

        mesh.Grille(new(0, 0.96f, Shell.Nose), 0.84f, 0.28f, rows: 2, columns: 3, Finishes.Chrome);
        mesh.Enamel(Finishes.Trim).Bumper(0.92f, 0.66f, Shell.Nose + 0.08f, 0.18f).Bumper(0.94f, 0.64f, Shell.Tail - 0.05f, 0.16f)
            .BullBar(0.8f, 0.7f, 1.22f, Shell.Nose + 0.15f).Steps(Shell, -0.72f, 0.82f);
        AddEssentials(mesh, Finishes.Chrome, Color.Hex(0xb08a5a));
        // The back seat is the driver's moved to the middle and back to -0.85, keeping its height
        // of 0.95, and 1.3 wide as a bench.
        mesh.Seat(DriverSeat with { X = 0, Z = -0.85f }, 1.3f, Color.Hex(0xb08a5a)).Dusted(upTo: 0.85f);
        AddRoofLoad(mesh);
        // Set to the right so that the tyre, 0.42 in radius, ends at -0.22, clear of the ladder's
        // nearer rail at -0.28. The closing Enamel sets the finish for the rails and rungs below.
        mesh.SpareWheel(Gear, new(0.2f, 1.15f, Shell.Tail - 0.16f), 90).Enamel(Finishes.Trim);
        foreach (float x in (float[])[-0.56f, -0.28f])
            mesh.Pipe(0.015f, new(x, 0.8f, -2.28f), new(x, 0.82f, -2.36f),
                new(x, 1.4f, -2.34f), new(x, 2.2f, -2.2f), new(x, 2.2f, -2));
        // The rungs lean in with the rails. The first two stay at -2.355, and from the third on
        // each moves forward, the last by 2.4 * 0.044, about 0.106, to -2.249.
        for (int rung = 0; rung < 5; rung++)
            mesh.Box(new(-0.42f, 1 + rung * 0.25f, -2.355f + MathF.Max(rung - 1.6f, 0) * 0.044f), new(0.28f, 0.022f, 0.03f));
    }

    private static void AddRoofLoad(MeshBuilder mesh)
    {
        // The rack stands at 2.06, clear of the roof at 1.88, and what it carries is placed at
        // 2.07.
        mesh.RoofRack(0.72f, 2.06f, -2.02f, 0.05f)
            .Locker(new(-0.25f, 2.07f, -1.5f), new(0.75f, 0.3f, 0.6f), Color.Hex(0x8b9296))
            .Enamel(Color.Hex(0x66713f)).FuelCan(new(0.45f, 2.07f, -1.55f), 0)
            .Bedroll(new(0, 2.07f, -0.75f), 1.2f, 0.16f, Color.Hex(0xb4562e))
            .Bedroll(new(0, 2.07f, -0.4f), 1.1f, 0.12f, Color.Hex(0xb9a878));
        mesh.Matt(Finishes.Trim).Box(new(0, 2, 0.36f), new(1.15f, 0.06f, 0.2f), 0.02f);
        // The amber ends cover 0.16 to 0.56 on each side, and the white middle reaches 0.15, so a
        // thin gap of 0.01 parts them.
        mesh.Gleaming(Finishes.Amber).BothSides(() => mesh.Box(new(0.36f, 2.07f, 0.36f), new(0.4f, 0.1f, 0.17f), 0.035f));
        mesh.Gleaming(White).Box(new(0, 2.07f, 0.36f), new(0.3f, 0.09f, 0.16f), 0.02f);
    }
}
