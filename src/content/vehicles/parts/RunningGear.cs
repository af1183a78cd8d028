/*
 * Describes a vehicle's wheels and makes their meshes. AddAxles adds the fixed parts to the body,
 * while Wheel gives a separate mesh about its own hub, so that one can serve every place. Build
 * models the wheel upright on the Y axis and turns it onto X, and Around repeats spokes and tread
 * about that axis. The fine and coarse versions share the same measurements and differ in sides,
 * bolts and tread.
 */
namespace Tallgrass.Content;

/// <summary>A vehicle's wheels and where they stand.</summary>
/// <param name="Track">From the middle of the vehicle to that of a tyre.</param>
/// <param name="Axles">Their places along Z, front first.</param>
internal sealed record RunningGear(float Radius, float Width, float Track, float[] Axles, Color Rim, int Spokes)
{
    /// <summary>A right-hand wheel about its hub, finest first. Two jobs that ask at once are given the same one.</summary>
    public DetailLevel[] Wheel =>
        LazyInitializer.EnsureInitialized(ref field, () => [new(Build(fine: true), 22), new(Build(fine: false), 500)]);

    /// <summary>Adds the axles and springs that show beneath the body.</summary>
    public void AddAxles(MeshBuilder mesh)
    {
        mesh.Matt(Finishes.Underside);
        foreach (float z in Axles)
        {
            mesh.Rod(new(-Track, Radius, z), new(Track, Radius, z), Radius * 0.12f, sides: 6)
                .Ball(new(0, Radius, z), Radius * 0.28f, 8);
            // The springs run 0.1 inside the inner wall of the tyre: 0.81 - 0.17 - 0.1 = 0.54 for
            // a track of 0.81 and a width of 0.34.
            float x = Track - Width / 2 - 0.1f;
            mesh.BothSides(() =>
                mesh.Sweep([new(x, Radius + 0.16f, z - 0.5f), new(x, Radius - 0.04f, z), new(x, Radius + 0.16f, z + 0.5f)],
                _ => Outlines.Rectangle(0.07f, 0.04f)));
        }
    }

    private Mesh Build(bool fine)
    {
        var mesh = new MeshBuilder { Smallest = fine ? 0 : 0.06f };
        float r = Radius, half = Width / 2, rim = r * 0.56f;
        int sides = fine ? 22 : 10;
        // The turn takes +Y to +X, so in the profiles below positive heights are the outer face of
        // a right-hand wheel.
        using (mesh.At(default, Quaternion.Euler(0, 0, -90)))
        {
            // The tyre stops at 0.965 of the radius, because the tread blocks make up the rest.
            // Its outer side turns back in at the rim to leave a well for the spokes.
            mesh.Matt(Finishes.Rubber).Lathe(Outlines.Of(
                0, -half * 0.7f, r * 0.76f, -half, r * 0.93f, -half * 0.84f, r * 0.965f, -half * 0.4f, r * 0.965f, half * 0.4f,
                r * 0.93f, half * 0.84f, r * 0.76f, half * 1.04f, rim, half * 0.8f, rim * 0.9f, half * 0.1f, 0, half * 0.1f),
                    sides);
            mesh.Enamel(Rim).Lathe(Outlines.Of(
                rim * 1.04f, half * 0.7f, rim * 1.04f, half * 0.95f, rim * 0.92f, half * 0.92f,
                    rim * 0.8f, half * 0.3f, rim * 0.8f, 0), sides, false);
            mesh.Lathe(Outlines.Of(rim * 0.5f, 0, rim * 0.48f, half * 0.62f, rim * 0.24f, half * 0.7f), sides / 2);
            mesh.Gleaming(Finishes.Steel)
                .Lathe(Outlines.Of(rim * 0.22f, 0, rim * 0.2f, half * 0.95f, rim * 0.1f, half * 1.05f), 8);
            Around(mesh, Spokes, () => AddSpoke(mesh, rim, half, fine));
            // 18 pairs stand 20 degrees apart. The coarse wheel goes without and is therefore
            // slightly smaller.
            if (fine)
                Around(mesh, 18, () => AddLugs(mesh, half));
        }
        return mesh.Build();
    }

    private void AddSpoke(MeshBuilder mesh, float rim, float half, bool bolted)
    {
        // The width is shared out by the number of spokes, so more of them come out narrower. With
        // none, Around never calls this and nothing is divided by 0.
        mesh.Enamel(Rim).Beam(new(0, half * 0.5f, rim * 0.4f), new(0, half * 0.36f, rim * 0.88f), rim * 2.5f / Spokes, 0.025f);
        if (bolted)
            mesh.Gleaming(Finishes.Trim)
                .Rod(new(0, half * 0.6f, rim * 0.35f), new(0, half * 0.8f, rim * 0.35f), 0.012f, sides: 4);
    }

    /// <summary>A staggered pair of tread blocks that wrap round the shoulders.</summary>
    private void AddLugs(MeshBuilder mesh, float half)
    {
        mesh.Matt(Finishes.Rubber * 1.3f);
        foreach (int side in (int[])[1, -1])
        {
            // Turning the two sides 5 degrees either way sets them 10 apart, half of the 20
            // between pairs, so the blocks alternate evenly. Each runs from near the middle of the
            // tread to just past the side wall.
            using (mesh.At(default, Quaternion.Euler(0, side * 5, 0)))
                mesh.Loft([Block(0.06f, 0.9f, 1, Radius * 0.05f), Block(0.8f, 0.85f, 0.99f, 0), Block(1.06f, 0.8f, 0.87f, 0)]);

            // Across is a share of the half width, inner and outer are shares of the radius, and
            // skew shifts the block along the tread so that it lies aslant.
            Vector3[] Block(float across, float inner, float outer, float skew) =>
            [
                .. Outlines.Of(-0.1f, inner, 0.1f, inner, 0.09f, outer, -0.09f, outer)
                    .Select(point => new Vector3(point.X * Radius + skew, across * half * side, point.Y * Radius)),
            ];
        }
    }

    private static void Around(MeshBuilder mesh, int count, Action add)
    {
        for (int i = 0; i < count; i++)
        {
            // Each turn is about the axle within the placement already set, and ends before the
            // next, so the angles don't add up.
            using (mesh.At(default, Quaternion.Euler(0, 360f * i / count, 0)))
                add();
        }
    }
}
