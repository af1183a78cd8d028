/*
 * Builds the mesh of a leafy tree or bush for a seed and a level of detail, 0 being the finest.
 * Make places the clumps first, gives them a rough core and loose leaves, and passes the trunk and
 * limbs from Wood to the final Build. One Leafage goes through the helpers, and its Shade, Tint
 * and Pattern have to be set before the fans they are meant for. From level 2 on, slivers replace
 * the modelled limbs, and at level 4 three billows replace the clumps.
 */
namespace Tallgrass.Content;

/// <summary>A tree or bush whose limbs carry clumps of leaves.</summary>
/// <param name="Crown">The radius of the crown, and half its depth.</param>
/// <param name="Clump">The radius of one clump, and half its depth.</param>
/// <param name="Girth">The radius of the trunk; 0 for a bush.</param>
internal sealed record Broadleaf(float Height, Vector2 Crown, int Clumps, Vector2 Clump, float Girth, Color Dark, Color Light)
{
    /// <summary>
    /// For each level of detail that has clumps: how much of a clump its solid core fills, and its share of the leaves.
    /// </summary>
    private static readonly float[] Fullness = [0.74f, 0.8f, 0.95f, 1.3f], Leafiness = [2.25f, 1, 0.22f, 0];

    public Color Bark { get; init; } = Color.Hex(0x7a6650);

    /// <summary>The share of the height at which the trunk parts into limbs.</summary>
    public float Fork { get; init; } = 0.35f;

    /// <summary>How much of its girth the trunk keeps up to the fork.</summary>
    public float Taper { get; init; } = 0.7f;

    /// <summary>Its bark is smooth, with black scars across it.</summary>
    public bool IsPapery { get; init; }

    /// <summary>The colour of the flowers among its leaves, if it has any.</summary>
    public Color? Blossom { get; init; }

    /// <summary>On each clump.</summary>
    public int Leaves { get; init; } = 64;

    /// <summary>
    /// The centre of the crown, placed so that the crown's top comes out at Height: 12 - 4 = 8 m
    /// for an oak.
    /// </summary>
    private Vector3 Heart => Vector3.Up * (Height - Crown.Y);

    /// <summary>
    /// Thick trunks get relatively thinner limbs: above a girth of about 0.31 the square root
    /// undercuts 0.72, so an oak has 0.42 * 0.7 * 0.617 = 0.18. A girth of 0 divides to infinity,
    /// which Min discards, and the result is 0.
    /// </summary>
    private float Limb => Girth * Taper * MathF.Min(0.72f, 0.4f / MathF.Sqrt(Girth));

    public Mesh Make(int seed, int detail)
    {
        var random = new Random(seed);
        var lean = Directions.Outward(seed * 2) * Height * 0.035f;
        // ToArray makes the clumps' random draws at once, before any that depend on the level, so
        // one seed gives the same clumps at every level.
        var clumps = Enumerable.Range(0, Clumps).Select(index => PlaceClump(index, random)).ToArray();
        var leaves = new Leafage(point => Shade(point, Heart, Radii(Crown)));
        if (detail == 4)
        {
            // Far off, a crown is still a few billows and not one ball: one on top, two lower down on either side.
            var top = clumps[0].Centre;
            for (int billow = 0; billow < 3; billow++)
            {
                var centre = billow == 0
                    ? Heart + (top - Heart) * 0.35f
                    : Heart + Directions.Outward(seed + billow * MathF.PI) * Crown.X * 0.42f + Vector3.Down * Crown.Y * 0.3f;
                leaves.Shade = point => Shade(point, centre, Radii(Crown * 0.66f));
                leaves.Tint = Color.White * (0.9f + 0.14f * billow);
                AddMass(leaves, centre, Radii(Crown) * (billow == 0 ? 0.72f : 0.62f), sides: 3, closed: false, random);
            }
        }
        // Level 3 leaves out clumps 1, 4, 7 and so on, which turns 11 into 7. Fullness and
        // Leafiness hold four entries, so level 4 must stay out of this loop.
        foreach (var (centre, radii) in detail < 4 ? clumps.Where((_, index) => detail < 3 || index % 3 != 1) : [])
        {
            leaves.Shade = point => Shade(point, centre, radii);
            // Taken from the clump's position and not from random, so a clump keeps its brightness
            // between levels 2 and 3.
            leaves.Tint = Color.White * (detail < 2 ? 0.84f : 0.82f + 0.26f * Noise.Hash((int)(centre.X * 99)));
            AddMass(leaves, centre, radii * Fullness[detail], sides: Math.Max(5 - detail, 3), closed: detail < 2, random);
            AddLeaves(leaves, centre, radii, detail, random);
        }
        if (Girth > 0 && detail > 1)
            SketchLimbs(leaves, Vector3.Up * Height * Fork + lean, clumps, detail);
        return leaves.Build(sway: 0.05f + Height * 0.02f, Girth > 0 ? Wood(lean, clumps, detail) : null);
    }

    private static Vector3 Radii(Vector2 size) => new(size.X, size.Y, size.X);

    private (Vector3 Centre, Vector3 Radii) PlaceClump(int index, Random random)
    {
        // Falls from 1 at the top towards -0.7, so the last of 11 clumps is at -0.55 and the
        // underside stays open. Steps of 2.4 radians, about the golden angle, keep clumps from
        // lining up above each other.
        float up = 1 - 1.7f * index / Clumps;
        var direction = Directions.Outward(index * 2.4f + random.Range(-0.4f, 0.4f)) * MathF.Sqrt(1 - up * up) + Vector3.Up * up;
        var centre = Heart + direction * Radii(Crown - Clump * 0.75f) * random.Range(0.75f, 1.15f);
        var radii = Radii(Clump) * random.Range(0.8f, 1.2f);

        // No limbs hold up a bush: its clumps sit on the ground, and the first on the others.
        return (Girth > 0 ? centre : (centre.XZ * 0.8f).AtHeight(radii.Y * (index == 0 ? 1.4f : 0.45f)), radii);
    }

    private (Vector3, Color) Shade(Vector3 point, Vector3 centre, Vector3 radii)
    {
        Vector3 inClump = (point - centre) / radii, inCrown = (point - Heart) / Radii(Crown);
        // Points high in their clump, and high or far out in the crown, are lighter. The top of
        // both gives 0.2 + 0.27 + 0.2 + 0.3 = 0.97, the middle of both only 0.2.
        float light = 0.2f + 0.27f * inClump.Y + 0.2f * inCrown.Y + 0.3f * inCrown.Length();
        return (inClump * 0.7f + inCrown * 0.6f + Vector3.Up * 0.45f, Dark.Blend(Light, light));
    }

    private static void AddMass(Leafage leaves, Vector3 centre, Vector3 radii, int sides, bool closed, Random random)
    {
        float turn = random.Range(0, MathF.Tau);
        leaves.Pattern = Greenery.Thicket;
        // Corners alternate between a low, wide ring at -0.55 and a higher, narrower one at +0.5.
        // An open mass has a ragged rim; the remainder in the hash gives the corners past the last
        // the same reach as the first ones, so the ring closes.
        Vector3 Rim(int corner) => centre + radii
            * (Directions.Outward(turn + corner * MathF.PI / sides) * (corner % 2 == 0 ? 1 : 0.88f)
                + Vector3.Up * (corner % 2 * 1.05f - 0.55f))
            * (closed ? 0.94f : 0.76f + 0.48f * Noise.Hash(corner % (sides * 2), (int)(turn * 99)));
        // Kept aside because the loop overwrites leaves.Tint; multiplying that in place would
        // compound from panel to panel.
        var tint = leaves.Tint;
        for (int corner = 0; corner < sides * 2; corner += 2)
        {
            leaves.Tint = tint * (0.86f + 0.2f * Noise.Hash(corner, (int)(turn * 99), 1));
            leaves.Fan(Rim(corner + 1), Rim(corner), Rim(corner + 2), Rim(corner + 3), centre + Vector3.Up * radii.Y);
            if (closed)
                leaves.Fan(Rim(corner), Rim(corner + 2), centre + Vector3.Down * radii.Y * 0.8f);
        }
    }

    private void AddLeaves(Leafage leaves, Vector3 centre, Vector3 radii, int detail, Random random)
    {
        int count = (int)(Leaves * Leafiness[detail]);
        // Fewer leaves are made larger to cover the same clump: for an oak's average clump, 144
        // leaves of 0.29 m at level 0 and 14 of 0.71 m at level 2. The 12 also keeps a count of 0
        // from dividing by zero.
        float size = MathF.Sqrt(radii.X * (radii.X + radii.Y) / (count + 12)) * 1.2f;
        leaves.Pattern = Greenery.Leaves;
        for (int i = 0; i < count; i++)
        {
            // Stays between -0.9 and 1, so the square root below never gets a negative number.
            float up = 1 - 1.9f * (i + 0.5f) / count;
            var outward = Directions.Outward(i * 2.4f) * MathF.Sqrt(1 - up * up) + Vector3.Up * up;
            // Dividing by the radii gives the direction square to the ellipsoid's surface, which a
            // random tilt then disturbs.
            var facing = (outward / radii).Normalized + Directions.Any(random) * 0.75f;
            var along = (outward.Level + Directions.Any(random)).AlongPlane(facing.Normalized).Normalized * size;
            var across = Vector3.Cross(facing, along).Normalized * size * 0.62f;
            var at = centre + outward * radii * random.Range(0.7f, 0.93f);
            leaves.Tint = new Color(random.Range(0.92f, 1.12f), 1, 1) * random.Range(0.88f, 1.14f);
            bool blooms = Blossom != null && i % 3 == 0;
            // Every third leaf becomes a petal when there is a Blossom; it takes the plain petal
            // colour and skips the clump's shading.
            leaves.Shade = point => blooms && Blossom is { } petal ? (outward + Vector3.Up, petal) : Shade(point, centre, radii);
            if (detail == 0)
                leaves.Fan(at - along, at + across - along * 0.15f, at + along, at - across - along * 0.15f);
            else
                leaves.Fan(at - along * 0.6f + across, at + along, at - along * 0.6f - across);
        }
    }

    /// <summary>From afar, one sliver stands for a limb.</summary>
    private void SketchLimbs(Leafage leaves, Vector3 fork, (Vector3 Centre, Vector3 Radii)[] clumps, int detail)
    {
        (leaves.Shade, leaves.Tint, leaves.Pattern) = (_ => (Vector3.Down, Bark), Color.White * 0.9f, []);
        // The last clumps are those placed lowest in the crown. Levels 2, 3 and 4 sketch at most
        // 9, 6 and 3 limbs.
        foreach (var (index, (centre, _)) in clumps.TakeLast(15 - detail * 3).Index())
        {
            // Slivers widen with the level, from 1.3 to 1.7 times Limb, to make up for their
            // smaller number.
            var half = Directions.Outward(index * 1.1f) * Limb * (0.9f + detail * 0.2f);
            leaves.Fan(fork * 0.92f - half, fork * 0.92f + half, centre);
        }
    }

    private MeshBuilder Wood(Vector3 lean, (Vector3 Centre, Vector3 Radii)[] clumps, int detail)
    {
        var wood = new MeshBuilder { Crease = 130, Color = Bark };
        var fork = Vector3.Up * Height * Fork + lean;
        if (detail > 2)
            return wood.With(Bark * 0.8f).Tube([Vector3.Down, fork], t =>
                Girth * float.Lerp(1.5f, Taper * 1.25f, t), sides: 3, capped: false);

        var trunk = Outlines.Spline([Vector3.Down * 0.6f, fork * 0.5f - lean * 0.7f, fork, fork * 1.14f], steps: 3 - detail);
        // The exponential flares the foot to about 2.1 times the girth at t = 0 and soon fades.
        // The last factor narrows the final quarter to 0.35, where the trunk ends among the limbs.
        wood.Tube(trunk, t => Girth * float.Lerp(1.05f, Taper, t) * (1 + MathF.Exp(-t * 14)) * Maths.Lerp(1, 0.35f, t * 4 - 3),
            sides: 10 - detail * 3, capped: false);
        List<Vector3> elbows = [];
        // Lowest clumps come first, because they get the main limbs whose elbows the higher ones
        // branch from.
        foreach (var (centre, _) in detail < 2 ? clumps.OrderBy(clump => clump.Centre.Y).ToArray() : [])
        {
            var elbow = Vector3.Lerp(fork, centre, 0.45f) + (centre - fork).Level * 0.2f + lean * 1.5f * MathF.Sin(centre.X * 9);
            var root = fork * (0.82f + 0.25f * centre.Y / Height);
            // At least the first four limbs spring from the trunk, so elbows is filled before
            // MinBy searches it.
            bool isMain = elbows.Count < Math.Max(4, Clumps / 4);
            if (isMain)
                elbows.Add(elbow);
            else
            {
                root = elbows.MinBy(each => each.DistanceTo(centre));
                elbow = Vector3.Lerp(root, centre, 0.5f) + (centre - root).Level * 0.2f + lean * 0.5f * MathF.Sin(centre.X * 9);
            }
            wood.Tube(Outlines.Spline([root, elbow, centre], 2 - detail), t =>
                Limb * (isMain ? 1.1f : 0.55f) * (1 - 0.85f * t), sides: 5 - detail * 2, capped: false);
        }
        wood.Paint((vertex, color) => color * (1 - 0.25f * Maths.Smooth(0, 0.6f, Noise.At(vertex.Position * 6)))
            * Maths.Lerp(1, 0.65f, vertex.Position.Y / Heart.Y));
        if (!IsPapery)
            wood.Adjust(vertex => vertex with { Uv = Greenery.OnBark(vertex, Girth) });
        Furrows furrows = IsPapery
            ? new(150, new(0.05f, Girth * 0.4f), 0.9f)
            : new(200, new(0.3f + Girth * 0.4f, Girth * 0.06f), 0.34f);
        // Only the nearest level has furrows, and only on the lower 70% of the trunk below the
        // fork.
        return detail == 0 ? furrows.On(wood, below: fork.Y * 0.7f) : wood;
    }
}
