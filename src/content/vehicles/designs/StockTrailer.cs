/*
 * Builds a closed livestock trailer on the common chassis. Box is the source of its main
 * measurements: chassis, walls, roof and hull all derive from it, so a change there carries
 * through. Shape makes the straight walls for one side and mirrors them, then lofts the nose and
 * roof over the full width from outlines given by the local Nose.
 */
namespace Tallgrass.Content;

/// <summary>A slatted livestock box with a round nose and roof, on two axles.</summary>
internal sealed class StockTrailer : TrailerDesign
{
    private static readonly Color Blue = Color.Hex(0x3f607d), Zinc = Color.Hex(0xc3c8c8);

    public override string Id => "stock";
    public override RunningGear Gear { get; } =
        new(Radius: 0.34f, Width: 0.22f, Track: 0.98f, Axles: [-2.5f, -3.26f], Zinc, Spokes: 5);
    public override Bounds Box { get; } = Span(0.82f, 0.62f, 1.95f, -4.15f, -1.45f);

    protected override void Shape(MeshBuilder mesh)
    {
        AddChassis(mesh, Finishes.Trim, Zinc);
        var (half, deck, eaves, rear, front) = (Box.Max.X, Box.Min.Y, Box.Max.Y, Box.Min.Z, Box.Max.Z);
        mesh.BothSides(() =>
        {
            // The tail panel spans X 0.015 to 0.805, which leaves a slit of 0.03 between its two
            // halves, like a pair of doors.
            mesh.Enamel(Blue).Box(new(half - 0.02f, deck + 0.33f, Box.Centre.Z), new(0.04f, 0.66f, Box.Size.Z), 0.01f)
                .Box(new(half / 2, deck + 0.36f, rear + 0.02f), new(half - 0.03f, 0.66f, 0.04f), 0.01f);
            foreach (float y in (float[])[0.8f, 1, 1.2f])
            {
                mesh.Enamel(Zinc).Box(new(half - 0.02f, deck + y, Box.Centre.Z), new(0.03f, 0.1f, Box.Size.Z), 0.01f)
                    .Box(new(half / 2, deck + y, rear + 0.02f), new(half - 0.03f, 0.1f, 0.03f), 0.01f);
            }
            // Five posts have four gaps, hence the 4: they stand 0.67 apart from -4.13 to -1.45,
            // in the zinc that the slats left set.
            for (int post = 0; post < 5; post++)
                mesh.Box(new(half, Box.Centre.Y, Maths.Lerp(rear + 0.02f, front, post / 4f)),
                    new(0.06f, Box.Size.Y, 0.07f), 0.012f);
            mesh.Gleaming(Finishes.Steel)
                .Rod(new(0.07f, deck + 0.05f, rear - 0.02f), new(0.07f, eaves, rear - 0.02f), 0.015f, sides: 6)
                .Box(new(0.16f, deck + 0.55f, rear - 0.025f), new(0.2f, 0.03f, 0.02f));
        });
        mesh.Enamel(Blue).Loft([Nose(deck - 0.1f), Nose(deck + 0.66f)]).Enamel(Zinc).Loft([Nose(deck + 0.66f), Nose(eaves)]);
        // Each step is a share of the half width and a height over the eaves. The back edge keeps
        // its Z while the sides and nose draw in, so the roof ends upright at the tail.
        mesh.Enamel(Color.Hex(0xe9e7dc))
            .Loft(Outlines.Of(1.04f, -0.03f, 1.04f, 0.03f, 0.95f, 0.14f, 0.72f, 0.24f, 0.35f, 0.29f).Select(step => (Vector3[])
            [new(-half * step.X, eaves + step.Y, rear - 0.04f), new(half * step.X, eaves + step.Y, rear - 0.04f),
                .. Nose(eaves + step.Y, step.X)]));
        new Lamp(new(half - 0.2f, eaves + 0.07f, rear - 0.04f), 0.09f, 0.05f, Facing: -1)
            .Add(mesh, Finishes.Amber, Finishes.Trim);
        // The load comes after Dusted and so keeps its plain colour.
        mesh.Dusted(upTo: 0.95f).Matt(Color.Hex(0xd2b45e)).Box(new(0.1f, deck + 0.4f, -2), new(1.1f, 0.8f, 0.6f), 0.08f);

        // Half an ellipse from the right side round to the left. At full scale it reaches 0.82 *
        // 0.55 = 0.451 ahead of the box.
        Vector3[] Nose(float y, float scale = 1) =>
            Array.ConvertAll(Outlines.Arc(default, half * scale, 0, 180, 12), point =>
                new Vector3(point.X, y, front + point.Y * 0.55f));
    }
}
