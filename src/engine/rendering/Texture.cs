namespace Tallgrass.Engine;

/// <summary>A picture for a material or the interface. Its pixels are painted when they are first needed.</summary>
public class Texture(string name, int width, int height, Func<uint[]> paint)
{
    private readonly Lazy<uint[]> pixels = new(paint);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Rows from the bottom up, each pixel a <see cref="Color.Packed"/>.</summary>
    public uint[] Pixels => pixels.Value;

    /// <summary>Tiles beyond 0..1; otherwise its edge goes on.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>A texture from a colour for each point of the unit square.</summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, Color> colorAt, bool repeats = true) =>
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
        { Repeats = repeats };
}
