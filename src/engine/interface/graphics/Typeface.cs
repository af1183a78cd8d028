using System.Reflection;

namespace Tallgrass.Engine;

/// <summary>
/// One weight of Inter. The engine reads its widths itself, so that text is laid out alike with and without a window.
/// </summary>
public sealed class Typeface
{
    /// <summary>The height of a capital, in font sizes.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Lazy<Typeface[]> Family = new(ReadFamily);

    private readonly ushort[] glyphs = new ushort[char.MaxValue + 1];
    private readonly FontFile font;
    private readonly Kerning kerning;
    private readonly int widths, widthCount;
    private readonly float unitsPerEm;

    private Typeface(byte[] file)
    {
        (File, font) = (file, new(file));
        kerning = new(font);
        unitsPerEm = font.Word(font.Table("head") + 18);
        widthCount = font.Word(font.Table("hhea") + 34);
        widths = font.Table("hmtx");
        ReadCharacterMap();
    }

    /// <summary>The TrueType file.</summary>
    public byte[] File { get; }

    public static Typeface Of(FontWeight weight) => Family.Value[(int)weight];

    /// <summary>0 for a character that the typeface lacks.</summary>
    public ushort Glyph(char character) => glyphs[character];

    /// <summary>From one character of a text to the next, in font sizes.</summary>
    public float Advance(string text, int index)
    {
        int glyph = glyphs[text[index]];
        int kern = index + 1 < text.Length ? kerning.Between(glyph, glyphs[text[index + 1]]) : 0;
        return (font.Word(widths + 4 * Math.Min(glyph, widthCount - 1)) + kern) / unitsPerEm;
    }

    /// <summary>The package keeps its files in one resource: an index of paths, offsets and sizes, and then the data.</summary>
    private static Typeface[] ReadFamily()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Inter.fonts"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        int data = 4 + reader.ReadInt32();
        _ = reader.ReadInt32();
        var index = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32())).ToList();
        return [.. Enum.GetNames<FontWeight>().Select(weight =>
        {
            var entry = index.First(file => file.Path.EndsWith($"-{weight}.ttf", StringComparison.Ordinal));
            reader.BaseStream.Position = data + entry.Offset;
            return new Typeface(reader.ReadBytes(entry.Size));
        })];
    }

    /// <summary>Reads the map of format 4, which lists the characters of the basic plane as ranges.</summary>
    private void ReadCharacterMap()
    {
        int maps = font.Table("cmap");
        int map = Enumerable.Range(0, font.Word(maps + 2)).Select(i => maps + font.Long(maps + 8 + 8 * i))
            .First(at => font.Word(at) == 4);
        int column = font.Word(map + 6);
        for (int range = map + 14; range < map + 14 + column; range += 2)
        {
            int first = font.Word(range + column + 2), shift = font.Word(range + 2 * column + 2);
            int listed = range + 3 * column + 2;
            for (int code = first; code <= font.Word(range) && code < char.MaxValue; code++)
            {
                int glyph = font.Word(listed) == 0 ? code : font.Word(listed + font.Word(listed) + 2 * (code - first));
                glyphs[code] = (ushort)(glyph == 0 ? 0 : glyph + shift);
            }
        }
    }
}
