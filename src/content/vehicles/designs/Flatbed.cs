/*
 * Shapes the flatbed around the four edges of its Box: a head frame, side rails on posts, a pair
 * of ramps, then the winch, locker and straps. The rails, posts, lights and ramps are drawn once
 * and mirrored. AddRamp works in a frame of its own at the hinge, so a ramp can be moved or tilted
 * as a whole.
 */
namespace Tallgrass.Content;

/// <summary>A wide, low deck for the heaviest game, with a winch at the head and ramps at the tail.</summary>
internal sealed class Flatbed : TrailerDesign
{
    private static readonly Color Yellow = Color.Hex(0xd6a021);

    public override string Id => "flatbed";
    public override RunningGear Gear { get; } =
        new(Radius: 0.38f, Width: 0.28f, Track: 1.2f, Axles: [-3.1f, -3.95f], Yellow, Spokes: 8);
    public override Bounds Box { get; } = Span(1.02f, 0.7f, 1.05f, -5.3f, -1.55f);

    protected override void Shape(MeshBuilder mesh)
    {
        AddChassis(mesh, Yellow, Finishes.Trim);
        var (half, deck, rear, front) = (Box.Max.X - 0.04f, Box.Min.Y, Box.Min.Z, Box.Max.Z);
        mesh.Enamel(Yellow).Arch(0.04f, new(half, deck, front - 0.05f), new(half - 0.08f, deck + 0.8f, front - 0.05f));
        mesh.BothSides(() =>
        {
            mesh.Enamel(Yellow).Rod(new(0.32f, deck, front - 0.05f), new(0.32f, deck + 0.8f, front - 0.05f), 0.022f, sides: 6)
                .Pipe(0.03f, new(half - 0.06f, deck + 0.62f, front - 0.05f), new(half, deck + 0.3f, front - 0.7f),
                    new(half, deck + 0.3f, rear + 0.5f), new(half, deck, rear + 0.3f));
            // Counts 1 to 4 of five parts, leaving out both ends. The posts stand from -2.36 to
            // -4.49, within the level stretch of the rail, which runs from -2.25 to -4.8.
            for (int post = 1; post < 5; post++)
            {
                float z = Maths.Lerp(front - 0.1f, rear + 0.1f, post / 5f);
                mesh.Enamel(Yellow).Rod(new(half, deck, z), new(half, deck + 0.3f, z), 0.022f, sides: 6);
                mesh.Gleaming(Finishes.Amber).Box(new(half + 0.04f, deck - 0.05f, z), new(0.02f, 0.045f, 0.1f), 0.008f);
            }
            AddRamp(mesh, new(0.58f, deck, rear + 0.03f));
        });
        mesh.Dusted(upTo: 0.8f).Winch(new(0, deck + 0.14f, front - 0.3f))
            .Locker(new(0, deck - 0.06f, front + 0.24f), new(0.8f, 0.32f, 0.36f), Finishes.Steel)
            .Bedroll(new(0, deck + 0.03f, front - 0.75f), 1.6f, 0.15f, Color.Hex(0x47657f));
        // Straps across the full width of the deck, at fixed places that don't follow the Box.
        // Each has a buckle off centre and slightly higher.
        foreach (float z in (float[])[-3.1f, -4.3f])
            mesh.Matt(Color.Hex(0xd0561f)).Box(new(0, deck + 0.04f, z), new(half * 2, 0.012f, 0.07f)).Gleaming(Finishes.Steel)
                .Box(new(0.5f, deck + 0.06f, z), new(0.16f, 0.04f, 0.09f), 0.01f);
    }

    private static void AddRamp(MeshBuilder mesh, Vector3 hinge)
    {
        // Until this is disposed, positions count from the hinge and lean with it. The rails
        // mirror about the ramp's own middle, and the caller then mirrors the whole ramp to the
        // other side.
        using (mesh.At(hinge, Quaternion.Euler(-10, 0, 0)))
        {
            mesh.Enamel(Finishes.Trim).BothSides(() => mesh.Box(new(0.22f, 0.5f, 0), new(0.05f, 1, 0.08f), 0.01f));
            // Rungs climb from 0.08 to 0.962, inside the rails' length of 1; the last, at the tip,
            // is yellow.
            for (int rung = 0; rung < 7; rung++)
                mesh.Enamel(rung == 6 ? Yellow : Finishes.Steel).Box(new(0, 0.08f + rung * 0.147f, 0), new(0.42f, 0.075f, 0.04f));
        }
    }
}
