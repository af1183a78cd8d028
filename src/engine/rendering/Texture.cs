namespace Tallgrass.Engine;

/// <summary>A picture for a material or the interface. Its pixels are painted when they are first needed.</summary>
public class Texture(string name, int width, int height, Func<uint[]> paint)
{
    /// <summary>None while the renderer keeps the only copy.</summary>
    private volatile Lazy<uint[]>? pixels = new(paint);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Rows from the bottom up, each pixel a <see cref="Color.Packed"/>.</summary>
    public uint[] Pixels =>
        (pixels ?? throw new InvalidOperationException($"Only the renderer holds the pixels of {name} now.")).Value;

    /// <summary>Tiles beyond 0..1; otherwise its edge goes on.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>
    /// Whether only the renderer reads its pixels, so that while it is drawn it may keep the only copy of them. A software
    /// renderer holds its copy in the machine's memory, where ours would be a second.
    /// </summary>
    public bool DrawnOnly { get; init; }

    /// <summary>Whether the renderer keeps the only copy of its pixels.</summary>
    public bool IsHeldByRenderer => pixels == null;

    /// <summary>For the renderer, once it has a copy of a picture that is drawn only: ours is let go of.</summary>
    public void Release()
    {
        if (DrawnOnly)
            pixels = null;
    }

    /// <summary>For the renderer, as it lets go of its copy: the pixels it read back from that.</summary>
    public void Restore(uint[] read) => pixels = new(read);

    /// <summary>A texture from a colour for each point of the unit square.</summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, Color> colorAt, bool repeats = true,
        bool drawnOnly = false) =>
        new(name, width, height, () =>
        {
            var painted = new uint[width * height];
            Parallel.For(0, height, y =>
            {
                for (int x = 0; x < width; x++)
                    painted[y * width + x] = colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)).Packed;
            });
            return painted;
        })
        { Repeats = repeats, DrawnOnly = drawnOnly };
}
