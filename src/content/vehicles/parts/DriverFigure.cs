/*
 * Makes a seated figure as one mesh, with arms that reach to Hands. The cockpit puts its steering
 * wheel at the same offset from the seat, so figure and wheel meet without knowing of each other.
 * The mesh is built on first use and then shared.
 */
namespace Tallgrass.Content;

/// <summary>The hunter at the wheel, from the middle of the seat's cushion.</summary>
internal static class DriverFigure
{
    /// <summary>Where the steering wheel has to be.</summary>
    public static readonly Vector3 Hands = new(0, 0.42f, 0.42f);

    private static readonly Lazy<Mesh> Figure = new(Build);

    public static Mesh Mesh => Figure.Value;

    private static Mesh Build()
    {
        Color coat = Color.Hex(0xa8552a), skin = Color.Hex(0xd2a07c), felt = Color.Hex(0x5b4630);
        var mesh = new MeshBuilder();
        mesh.Matt(coat).Ball(new(0, 0.3f, -0.08f), new Vector3(0.2f, 0.3f, 0.14f))
            .Ball(new(0, 0.46f, -0.1f), new Vector3(0.23f, 0.11f, 0.12f));
        mesh.BothSides(() =>
        {
            // At 0.16 from the middle, the hands rest on the rim of a wheel whose radius is 0.17
            // in Cockpit.
            var hand = Hands + new Vector3(0.16f, 0.02f, 0);
            mesh.Matt(coat).Pipe(0.052f, new(0.19f, 0.47f, -0.09f), new(0.24f, 0.31f, 0.13f), hand);
            mesh.Matt(skin).Ball(hand, 0.05f, 8);
            mesh.Matt(Color.Hex(0x4b5138))
                .Pipe(0.075f, new(0.1f, 0.12f, -0.05f), new(0.13f, 0.17f, 0.42f), new(0.13f, -0.1f, 0.56f));
        });
        mesh.Matt(skin).Ball(new(0, 0.65f, -0.06f), new Vector3(0.088f, 0.11f, 0.1f));
        // The hat's brim starts at 0.69, below the top of the head at 0.76, so the crown hides the
        // skull.
        using (mesh.At(new(0, 0.69f, -0.065f), Quaternion.Euler(-6, 0, 0)))
            mesh.Matt(felt).Lathe(Outlines.Of(0.18f, 0, 0.18f, 0.012f, 0.105f, 0.02f, 0.09f, 0.1f, 0.04f, 0.11f), 12);
        return mesh.Build();
    }
}
