/*
 * Builds a small open car: Cabin holds its measurements, and Shape lays the parts into the mesh
 * one after another. The builder keeps its finish from call to call, so a part that sets none
 * takes the last one. Dirt falls only on what is already there, so the cage, spare wheel and
 * luggage, added after Dusted, stay free of it.
 */
namespace Tallgrass.Content;

/// <summary>A short, open runabout on fat tyres, with a roll cage.</summary>
internal sealed class Scout : CarDesign
{
    private static readonly Color Orange = Color.Hex(0xd9822b);

    public override string Id => "scout";
    public override Sound Engine => CarSounds.Sport;
    public override Lamp Headlamps { get; } = new(new(0.47f, 0.98f, 1.82f), 0.2f, 0.12f);

    /// <summary>
    /// The last post shares its 0.62 with the scuttle, so the two have to move together if the
    /// windscreen is to stand there.
    /// </summary>
    public override Cabin Cabin { get; } = new(
        new(new(Radius: 0.43f, Width: 0.34f, Track: 0.81f, Axles: [1.16f, -1.1f], Color.Hex(0xe9e6dc), Spokes: 5),
            Tail: -1.76f, Nose: 1.82f, HalfWidth: 0.84f, Sill: 0.52f, Belt: 1.25f, Scuttle: 0.62f)
        { Hollows = [(-1.66f, 0.56f)], Droop = 0.1f, Taper = 0.1f },
        Roof: 1.78f, Rake: 0.28f, Posts: [-0.8f, 0.62f]);

    protected override void Shape(MeshBuilder mesh)
    {
        Shell.AddPanels(mesh, Orange, Finishes.Trim);
        Shell.AddFlares(mesh.Matt(Finishes.Trim), 0.15f);
        Shell.AddBonnet(mesh, Finishes.Trim);
        Shell.AddStripe(mesh.Enamel(Color.Hex(0xf1e7cf)), Shell.Tail + 0.1f, Shell.Nose - 0.2f, 1.12f, 1.16f);
        Shell.AddStripe(mesh.Enamel(Color.Hex(0x7d3216)), Shell.Tail + 0.1f, Shell.Nose - 0.2f, 1.07f, 1.11f);
        Shell.AddDoors(mesh, -0.45f, 0.5f);
        Cabin.AddWindscreen(mesh, Finishes.Trim);

        mesh.Grille(new(0, 0.93f, Shell.Nose), 0.62f, 0.26f, rows: 4, columns: 0, Finishes.Trim);
        mesh.Enamel(Finishes.Trim).Bumper(0.7f, 0.67f, Shell.Nose + 0.1f, 0.13f).Bumper(0.8f, 0.66f, Shell.Tail - 0.05f, 0.12f)
            .Winch(new(0, 0.78f, Shell.Nose + 0.13f)).Steps(Shell, -0.5f, 0.56f);
        AddEssentials(mesh, Finishes.Trim, Color.Hex(0x9b7648));
        mesh.Dusted(upTo: 0.95f);
        AddCage(mesh);
        // The bedroll starts 0.5 above the floor because that is the height of the locker under
        // it.
        mesh.SpareWheel(Gear, new(0, 1.14f, Shell.Tail - 0.18f), 90)
            .Locker(new(0, Shell.Floor, -1.3f), new(0.8f, 0.5f, 0.5f), Color.Hex(0x566247))
            .Bedroll(new(0, Shell.Floor + 0.5f, -1.3f), 0.9f, 0.12f, Color.Hex(0xb9a878));
    }

    private void AddCage(MeshBuilder mesh)
    {
        // The screen point is the head of Cabin's front pillar: X is 0.84 - 0.085 - 0.1 = 0.655
        // and Z is 0.62 - 0.28 = 0.34. Both are written out, so a new width, rake or post means
        // working them out again.
        Vector3 hoop = new(0.66f, 1.92f, -0.72f), screen = new(0.655f, Cabin.Roof, 0.34f);
        mesh.Enamel(Finishes.Trim).Arch(0.036f, new(0.76f, Shell.Belt, -0.72f), hoop).BothSides(() =>
            mesh.Pipe(0.032f, screen, new(0.64f, 1.89f, 0.1f), new(0.64f, 1.89f, -0.85f), new(0.73f, Shell.Belt, -1.62f)));
        mesh.Rod(new(-0.64f, 1.89f, 0.05f), new(0.64f, 1.89f, 0.05f), 0.028f, sides: 6);
        // Lamp.Add mirrors as well, so two places give four lamps.
        foreach (float x in (float[])[0.15f, 0.44f])
        {
            mesh.Enamel(Finishes.Trim).BothSides(() => mesh.Rod(new(x, 1.88f, 0.05f), new(x, 1.96f, 0.06f), 0.018f, sides: 5));
            new Lamp(new(x, 2, 0.1f), 0.14f, 0.14f).Add(mesh, Color.Hex(0xf6dc8a), Finishes.Trim);
        }
    }
}
