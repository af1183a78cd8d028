/*
 * Walks a square of tiles around the eye, drops those out of reach, out of sight or bare, and
 * sorts the rest into byLevel by level of detail. Each level's tiles then go to the draw list as
 * copies of one mesh, and the bucket is emptied for the next call. GrassPresses.Find must already
 * have run for the view, since Gather writes out the presses it found.
 */
namespace Tallgrass.Desktop;

/// <summary>Lays tiles of grass over the land that a camera sees.</summary>
internal sealed class GrassGatherer(QualityLevel quality)
{
    private readonly List<List<Copy>> byLevel = [];

    public void Gather(GrassRenderer grass, in CameraSight sight, float magnification, DrawList list)
    {
        var levels = grass.levels;
        while (byLevel.Count < levels.Length)
            byLevel.Add([]);

        // A scope looks over the dense grass at the hunter's feet, which pays for grass where it is aimed.
        float stretch = MathF.Max(quality.GrassReach, MathF.Min(magnification * 0.7f, quality.ScopedGrassReach));
        float size = grass.tileSize, reach = levels[^1].UpTo * stretch;
        var first = Vector2.Round((sight.Eye.XZ - new Vector2(reach + size)) / size);
        // The spare tiles make up for rounding: with the eye at 0, size 10 and reach 50, tiles -6
        // to 6 span -60 to 70.
        int across = (int)(2 * reach / size) + 3;
        for (int i = 0; i < across * across; i++)
        {
            var tile = first + new Vector2(i % across, i / across);
            float distance = (Vector2.Clamp(sight.Eye.XZ, tile * size, (tile + Vector2.One) * size) - sight.Eye.XZ).Length();
            if (distance >= reach || !sight.Touches(grass.land.PointAt((tile + new Vector2(0.5f)) * size), size * 0.72f))
                continue;
            if (!sight.Touches(BoxAround(grass, tile), Matrix4x4.Identity))
                continue;
            if (grass.cover?.IsBare(tile) == true)
                continue;
            // Dividing by stretch brings the distance back to the scale of UpTo. LevelAt may
            // return levels.Length, hence the cap.
            int level = Math.Min(quality.LevelAt(levels, distance / stretch), levels.Length - 1);
            // Derived from the tile alone, so a tile keeps its shift from frame to frame.
            int name = (int)tile.X * 7919 + (int)tile.Y;
            var shift = new Vector2(Scramble.Fraction(name), Scramble.Fraction(~name));
            byLevel[level].Add(new((tile * size).AtHeight(size), reach, shift, Tint: 0));
        }
        GrassPresses.WriteNearest(reach, list.Pressed);
        for (int level = 0; level < levels.Length; level++)
        {
            list.Add(levels[level].Mesh, grass.sharedMaterials, byLevel[level], level);
            byLevel[level].Clear();
        }
    }

    private static Bounds BoxAround(GrassRenderer grass, Vector2 tile)
    {
        var land = Bounds.Empty;
        for (int corner = 0; corner < 4; corner++)
            land = land.Including(grass.land.PointAt((tile + new Vector2(corner % 2, corner / 2)) * grass.tileSize));
        var blade = grass.levels[0].Mesh.Bounds;
        return new(land.Min + blade.Min, land.Max + blade.Max);
    }
}
