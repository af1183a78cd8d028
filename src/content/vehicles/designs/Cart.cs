/*
 * Shapes the cart from its Box: planked sides and ends, posts with bolts, a top rail, and a small
 * load. Side pieces are written once, for positive X, and mirrored by BothSides. Most of the
 * woodwork follows the Box, but the bedroll and chest stand at fixed places and must be moved by
 * hand if it changes.
 */
namespace Tallgrass.Content;

/// <summary>A small wooden box on one axle.</summary>
internal sealed class Cart : TrailerDesign
{
    private static readonly Color Green = Color.Hex(0x46603f);

    public override string Id => "cart";
    public override RunningGear Gear { get; } =
        new(Radius: 0.33f, Width: 0.2f, Track: 0.82f, Axles: [-2.2f], Color.Hex(0xe6dcc0), Spokes: 6);
    public override Bounds Box { get; } = Span(0.66f, 0.62f, 1.12f, -3.1f, -1.15f);

    protected override void Shape(MeshBuilder mesh)
    {
        AddChassis(mesh, Finishes.Trim, Green);
        float half = Box.Max.X - 0.03f;
        // Boards 0.145 high at steps of 0.155 leave gaps of 0.01; their centres are at 0.72, 0.875
        // and 1.03.
        for (int row = 0; row < 3; row++)
        {
            float y = Box.Min.Y + 0.1f + row * 0.155f;
            mesh.BothSides(() => mesh.Plank(new(half, y, Box.Centre.Z), new(0.035f, 0.145f, Box.Size.Z), Finishes.Timber));
            foreach (float z in (float[])[Box.Min.Z + 0.02f, Box.Max.Z - 0.02f])
                mesh.Plank(new(0, y, z), new(half * 2, 0.145f, 0.035f), Finishes.Timber);
        }
        mesh.BothSides(() =>
        {
            for (int post = 0; post < 4; post++)
            {
                var foot = new Vector3(half + 0.01f, Box.Min.Y, Maths.Lerp(Box.Min.Z + 0.02f, Box.Max.Z - 0.02f, post / 3f));
                mesh.Enamel(Green).Box(foot + Vector3.Up * 0.23f, new(0.07f, 0.54f, 0.07f), 0.01f);
                // Starts at 0.1 and steps by 0.155 as the boards do, so that each bolt meets the
                // middle of a board.
                for (int bolt = 0; bolt < 3; bolt++)
                    mesh.Gleaming(Finishes.Steel).Ball(foot + new Vector3(0.035f, 0.1f + bolt * 0.155f, 0), 0.013f, 4);
            }
            mesh.Enamel(Green).Box(new(half, Box.Max.Y, Box.Centre.Z), new(0.07f, 0.03f, Box.Size.Z + 0.04f), 0.01f);
        });
        mesh.Dusted(upTo: 0.8f).Bedroll(new(0, 0.98f, -1.45f), 1.1f, 0.14f, Color.Hex(0x6f7647))
            .Chest(new(0, 0.65f, -1.48f), new(0.9f, 0.34f, 0.5f), 0);
    }
}
