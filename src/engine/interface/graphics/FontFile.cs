using System.Buffers.Binary;
using System.Text;

namespace Tallgrass.Engine;

/// <summary>The numbers in a TrueType file, by their offsets.</summary>
internal readonly struct FontFile(byte[] bytes)
{
    public int Table(string tag)
    {
        for (int entry = 12; entry < 12 + 16 * Word(4); entry += 16)
        {
            if (Ascii.Equals(bytes.AsSpan(entry, 4), tag))
                return Long(entry + 8);
        }
        throw new InvalidDataException($"The font has no table {tag}.");
    }

    public int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    public int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    /// <summary>Follows an offset that is kept in a table and counts from that table's start.</summary>
    public int Part(int table, int field) => table + Word(table + field);
}
