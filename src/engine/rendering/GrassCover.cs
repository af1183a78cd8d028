namespace Tallgrass.Engine;

/// <summary>
/// Which tiles of a <see cref="GrassRenderer"/> have any blades, read once from a picture that spans its land and whose
/// alpha is how much grows there. The renderer may then keep the only copy of that picture.
/// </summary>
public sealed class GrassCover
{
    /// <summary>No blade grows where the cover is thinner than this.</summary>
    private const float Barren = 0.05f;

    private readonly int firstX, firstZ, across, down;
    private readonly bool[] grown;

    public GrassCover(Texture cover, HeightField land, float tileSize)
    {
        (firstX, firstZ) = ((int)MathF.Floor(land.Origin.X / tileSize) - 1, (int)MathF.Floor(land.Origin.Y / tileSize) - 1);
        across = (int)MathF.Ceiling((land.Origin.X + land.Size) / tileSize) + 1 - firstX;
        down = (int)MathF.Ceiling((land.Origin.Y + land.Size) / tileSize) + 1 - firstZ;
        grown = new bool[across * down];
        var pixels = cover.Pixels;
        Parallel.For(0, down, row =>
        {
            for (int column = 0; column < across; column++)
                grown[row * across + column] = Grows(pixels, cover, land, tileSize, new(firstX + column, firstZ + row));
        });
    }

    /// <param name="tile">Its corner nearest the origin, in tiles.</param>
    public bool IsBare(Vector2 tile)
    {
        var (column, row) = ((int)tile.X - firstX, (int)tile.Y - firstZ);
        return (uint)column >= across || (uint)row >= down || !grown[row * across + column];
    }

    /// <summary>Whether the cover is thick enough at any of nine points spread over the tile.</summary>
    private static bool Grows(uint[] pixels, Texture cover, HeightField land, float tileSize, Vector2 tile)
    {
        for (int i = 0; i < 9; i++)
        {
            var onField = ((tile + new Vector2(i % 3, i / 3) / 2) * tileSize - land.Origin) / land.Size;
            var (x, y) = ((int)(onField.X * cover.Width), (int)(onField.Y * cover.Height));
            if ((uint)x < cover.Width && (uint)y < cover.Height && Color.Unpack(pixels[y * cover.Width + x]).A > Barren)
                return true;
        }
        return false;
    }
}
