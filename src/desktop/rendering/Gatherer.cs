namespace Tallgrass.Desktop;

/// <summary>Finds what of a renderer is in sight, and at which level of detail.</summary>
internal sealed class Gatherer(QualityLevel quality)
{
    /// <summary>The share of its distance over which the last level of a scattered thing shrinks away.</summary>
    private const float Shrinking = 0.2f;

    /// <summary>How much the trees that are left of a thinning forest may grow.</summary>
    private const float MostFilling = 1.5f;

    /// <summary>A radius, at one metre, that is less than a pixel.</summary>
    private const float Speck = 0.0014f;

    /// <summary>The distance at which the finest copies take their turn in the order of drawing.</summary>
    private const float BehindTheGrass = 5;

    /// <summary>
    /// The share of the distance at which pictures take over from the model, beyond it, over which the two are dissolved
    /// into each other, pixel by pixel. The pictures are taken of that model, so a short dissolve is enough, and a long one
    /// leaves many trees at once in a speckle.
    /// </summary>
    private const float CrossFade = 0.1f;

    /// <summary>The share of the distance at which land changes level from which it takes on the next level's shape.</summary>
    private const float Becoming = 0.75f;

    private readonly GpuCache<Placement[], ScatterGrid> grids = new(placements => new(placements), patience: 3);
    private readonly List<List<Copy>> byLevel = [];

    public void Sweep(bool everything) => grids.Sweep(everything);

    public void Gather<TSight>(MeshRenderer renderer, in TSight sight, float magnification, DrawList list) where TSight : ISight
    {
        var (centre, radius) = renderer.Extent;
        float distance = centre.DistanceTo(sight.Eye);
        if (!sight.Touches(centre, radius) || distance - radius > sight.Reach(renderer.Layer))
            return;
        if (radius * magnification * quality.DetailReach < distance * Speck)
            return;
        var levels = renderer.levels;
        int level = quality.LevelAt(levels, MathF.Max(0, distance - radius) / (magnification * quality.DetailReach));
        if (level < levels.Length
            && (renderer is SkinnedRenderer || sight.Touches(levels[0].Mesh.Bounds, renderer.Transform.Matrix)))
            list.Add(renderer, levels[sight.Choose(level, levels.Length)].Mesh, distance - radius);
    }

    public void Gather<TSight>(LandRenderer land, in TSight sight, float magnification, DrawList list) where TSight : ISight
    {
        float reach = sight.Reach(land.Layer);
        foreach (var (squares, whole) in land.blocks)
        {
            bool coarsest = true;
            foreach (int square in squares)
                coarsest &= LevelOf(land.squares[square], sight.Eye, magnification) >= land.squares[square].Length - 1;
            if (!coarsest)
            {
                foreach (int square in squares)
                    Gather(land.squares[square], land.sharedMaterials, sight, reach, magnification, list);
                continue;
            }
            var bounds = whole.Bounds;
            float distance = bounds.Centre.DistanceTo(sight.Eye) - bounds.Radius;
            if (distance <= reach && sight.Touches(bounds.Centre, bounds.Radius) && sight.Touches(bounds, Matrix4x4.Identity))
                list.Add(whole, land.sharedMaterials, Matrix4x4.Identity, [], distance);
        }
    }

    public void Gather<TSight>(ScatterRenderer scatter, in TSight sight, float magnification, DrawList list) where TSight : ISight
    {
        if (scatter.placements.Length == 0 || scatter.levels.Length == 0)
            return;
        var levels = scatter.levels;
        var grid = grids[scatter.placements];

        // The ground in a scope's view grows with the square of its reach, so a crowd gets less than the full magnification.
        float stretch = MathF.Pow(magnification, scatter.isGroundCover ? 0.5f : 0.7f) * quality.DetailReach;
        float reach = MathF.Min(levels[^1].UpTo * stretch, sight.Reach(scatter.Layer));
        var shape = levels[0].Mesh.Bounds;
        float margin = (shape.Centre.Length() + shape.Radius) * grid.LargestScale;
        if (!IsNear(grid.Extent, sight, reach, margin))
            return;

        while (byLevel.Count < levels.Length)
            byLevel.Add([]);
        var (low, high) = (grid.CellAt(sight.Eye - new Vector3(reach)), grid.CellAt(sight.Eye + new Vector3(reach)));
        var forward = sight.Forward;
        for (int row = 0; row <= high.Z - low.Z; row++)
        {
            for (int column = 0; column <= high.X - low.X; column++)
            {
                // Cells are walked away from the eye, so that near copies hide far ones before those are shaded.
                int x = forward.X > 0 ? low.X + column : high.X - column, z = forward.Z > 0 ? low.Z + row : high.Z - row;
                var copies = grid.CopiesIn(x, z, out var extent);
                if (!copies.IsEmpty && IsNear(extent, sight, reach, margin))
                    SortIntoLevels(copies, scatter, sight, reach, stretch);
            }
        }
        for (int level = 0; level < levels.Length; level++)
        {
            float nearest = level == 0 ? BehindTheGrass : levels[level - 1].UpTo * stretch;
            list.Add(levels[level].Mesh, levels[level].Materials ?? scatter.sharedMaterials, byLevel[level], nearest);
            byLevel[level].Clear();
        }
    }

    /// <summary>One square of land, as a renderer of its own would be.</summary>
    private void Gather<TSight>(DetailLevel[] levels, Material[] materials, in TSight sight, float reach, float magnification,
        DrawList list) where TSight : ISight
    {
        var bounds = levels[0].Mesh.Bounds;
        float distance = bounds.Centre.DistanceTo(sight.Eye);
        if (!sight.Touches(bounds.Centre, bounds.Radius) || distance - bounds.Radius > reach)
            return;
        int level = LevelOf(levels, sight.Eye, magnification);
        if (level >= levels.Length || !sight.Touches(bounds, Matrix4x4.Identity))
            return;
        level = sight.Choose(level, levels.Length);
        // The whole square changes together, and has wholly become the next level where that takes over.
        float change = levels[level].UpTo * magnification * quality.DetailReach, nearest = MathF.Max(0, distance - bounds.Radius);
        float becoming = level < levels.Length - 1 ? Maths.Clamp01((nearest / change - Becoming) / (1 - Becoming)) : -1;
        list.Add(levels[level].Mesh, materials, Matrix4x4.Identity, [], distance - bounds.Radius, becoming);
    }

    private int LevelOf(DetailLevel[] levels, Vector3 eye, float magnification)
    {
        var bounds = levels[0].Mesh.Bounds;
        float nearest = MathF.Max(0, bounds.Centre.DistanceTo(eye) - bounds.Radius);
        return quality.LevelAt(levels, nearest / (magnification * quality.DetailReach));
    }

    private static bool IsNear<TSight>(Bounds places, in TSight sight, float reach, float margin) where TSight : ISight =>
        Vector3.Clamp(sight.Eye, places.Min, places.Max).DistanceTo(sight.Eye) < reach
        && sight.Touches(places.Centre, places.Radius + margin);

    private void SortIntoLevels<TSight>(
        ReadOnlySpan<Copy> copies, ScatterRenderer scatter, in TSight sight, float reach, float stretch) where TSight : ISight
    {
        var levels = scatter.levels;
        var shape = levels[0].Mesh.Bounds;
        float height = shape.Centre.Y, radius = shape.Radius + shape.Centre.Level.Length();
        int pictures = IsPictured(levels) && levels.Length > 1 ? levels.Length - 1 : -1;
        int shapes = pictures >= 0 && !sight.ShowsPictures ? pictures : levels.Length;

        // A landmark is seen from as far away as a tree, but stands alone.
        bool isForest = float.IsInfinity(levels[^1].UpTo) && scatter.placements.Length > 1;
        float thinsFrom = isForest ? quality.ForestReach * stretch : float.PositiveInfinity;
        foreach (ref readonly var copy in copies)
        {
            // Each copy has a reach of its own, so that a crowd thins out with distance.
            float rank = Scramble.Fraction((int)(copy.Position.X * 64) * 7919 + (int)(copy.Position.Z * 64));
            float ownReach = scatter.isGroundCover
                ? reach * (0.35f + 0.65f * rank * rank)
                : MathF.Min(reach, thinsFrom / MathF.Max(rank, 1e-3f));
            float distance = copy.Position.DistanceTo(sight.Eye);
            if (distance >= ownReach || !sight.Touches(copy.Position + Vector3.Up * (height * copy.Scale), radius * copy.Scale))
                continue;
            if (scatter.isGroundCover && GrassPresses.Flatten(copy.Position))
                continue;
            int level = Math.Min(quality.LevelAt(levels, distance / stretch), levels.Length - 1);
            float size = MathF.Min(1, (1 - distance / ownReach) / Shrinking);
            // Those left of a thinning forest grow to cover the land that the others left bare.
            if (distance > thinsFrom)
                size *= MathF.Min(MathF.Sqrt(distance / thinsFrom), MostFilling);
            var placed = copy with { Scale = copy.Scale * size };
            int chosen = Math.Min(sight.Choose(level, levels.Length), shapes - 1);
            float fade = chosen == pictures ? (distance / (levels[pictures - 1].UpTo * stretch) - 1) / CrossFade : 1;
            if (fade < 1)
            {
                byLevel[pictures - 1].Add(Showing(placed, 1 - fade));
                placed = Showing(placed, fade);
            }
            byLevel[chosen].Add(placed);
        }
    }

    private static bool IsPictured(DetailLevel[] levels) => levels[^1].Materials is [{ Shading: Shading.Impostor }, ..];

    /// <summary>Of a copy that is dissolving into another level, how many of its pixels are drawn, in its tint's alpha.</summary>
    private static Copy Showing(Copy copy, float share) =>
        copy with { Tint = copy.Tint & 0xffffff | (uint)(Maths.Clamp01(share) * 255 + 0.5f) << 24 };
}
