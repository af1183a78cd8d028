namespace Tallgrass.Engine;

/// <summary>How much closer or wider a font sets two glyphs. It reads the pair adjustments that change only a width.</summary>
internal sealed class Kerning
{
    private const int PairAdjustment = 2, WidthOnly = 4;

    private readonly FontFile font;
    private readonly List<int> tables = [];

    public Kerning(FontFile font)
    {
        this.font = font;
        int lookups = font.Part(font.Table("GPOS"), 8);
        tables.AddRange(Parts(lookups, countAt: 0).Where(lookup => font.Word(lookup) == PairAdjustment)
            .SelectMany(lookup => Parts(lookup, countAt: 4))
            .Where(table => font.Word(table + 4) == WidthOnly && font.Word(table + 6) == 0));

        IEnumerable<int> Parts(int table, int countAt) =>
            Enumerable.Range(1, font.Word(table + countAt)).Select(i => font.Part(table, countAt + 2 * i));
    }

    /// <summary>In the font's own units. The first table that knows the pair decides.</summary>
    public int Between(int left, int right)
    {
        foreach (int table in tables)
        {
            if (PlaceIn(font.Part(table, 2), left) is not { } place)
                continue;
            if (font.Word(table) == 2)
            {
                int row = ClassOf(font.Part(table, 8), left), column = ClassOf(font.Part(table, 10), right);
                return (short)font.Word(table + 16 + 2 * (row * font.Word(table + 14) + column));
            }
            if (Search(font.Part(table, 10 + 2 * place), size: 4, right) is { } pair)
                return (short)font.Word(pair + 2);
        }
        return 0;
    }

    /// <summary>A coverage lists single glyphs (format 1), or ranges with the place of their first.</summary>
    private int? PlaceIn(int coverage, int glyph) => font.Word(coverage) == 1
        ? (Search(coverage + 2, size: 2, glyph) - coverage - 4) / 2
        : Search(coverage + 2, size: 6, glyph) is { } range ? font.Word(range + 4) + glyph - font.Word(range) : null;

    /// <summary>Classes are listed glyph by glyph (format 1) or by ranges; a glyph that is left out is of class 0.</summary>
    private int ClassOf(int classes, int glyph)
    {
        if (font.Word(classes) != 1)
            return Search(classes + 2, size: 6, glyph) is { } range ? font.Word(range + 4) : 0;
        int place = glyph - font.Word(classes + 2);
        return place >= 0 && place < font.Word(classes + 4) ? font.Word(classes + 6 + 2 * place) : 0;
    }

    /// <summary>Finds a glyph's record in a sorted list that starts with its count. Records of six bytes are ranges.</summary>
    private int? Search(int list, int size, int glyph)
    {
        for (int low = 0, high = font.Word(list) - 1; low <= high;)
        {
            int middle = (low + high) / 2, record = list + 2 + middle * size;
            if (glyph < font.Word(record))
                high = middle - 1;
            else if (glyph > font.Word(size == 6 ? record + 2 : record))
                low = middle + 1;
            else
                return record;
        }
        return null;
    }
}
