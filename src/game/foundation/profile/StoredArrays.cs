/*
 * Converts arrays to and from single profile texts. The writers build a byte array headed by its
 * ArrayType and pass it to Store, which encodes it and refuses a text that is too long. The
 * readers decode it, then check length and type before touching the elements. Failures are logged
 * and give false on writing or an empty array on reading, so no reader returns null.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Tallgrass.Foundation.ExtendedPrefs;

namespace Tallgrass.Foundation;

/// <summary>The stored form of arrays: Base64 of a type byte and the elements, with all numbers little-endian.</summary>
internal static class StoredArrays
{
    /// <summary>
    /// The type byte and the 4-byte count come first, so the packed flags begin at byte 5.
    /// </summary>
    private const int FlagsStart = 1 + sizeof(int);

    /// <summary>For elements that consist of 4-byte numbers.</summary>
    public static bool WriteNumbers<T>(string key, ArrayType type, T[] values) where T : unmanaged
    {
        byte[] bytes = [(byte)type, .. MemoryMarshal.AsBytes<T>(values)];
        SwapIfBigEndian(bytes.AsSpan(1));
        return Store(key, bytes);
    }

    public static T[] ReadNumbers<T>(string key, ArrayType type) where T : unmanaged
    {
        byte[] bytes = Decode(Preferences.GetString(key));
        // This test also guards the read of bytes[0]: undecodable text gives no bytes, and -1 is
        // not divisible by an element size of 4 or more. A stored empty array has just its type
        // byte and passes.
        if ((bytes.Length - 1) % Unsafe.SizeOf<T>() != 0)
            return Corrupt<T>(key);
        if (bytes[0] != (byte)type)
            return Mistyped<T>(key, type.ToString());
        SwapIfBigEndian(bytes.AsSpan(1));
        return MemoryMarshal.Cast<byte, T>(bytes.AsSpan(1)).ToArray();
    }

    public static bool WriteFlags(string key, bool[] values)
    {
        // Rounds up to whole bytes: 9 flags need 2 bytes, 7 with the header.
        var bytes = new byte[FlagsStart + (values.Length + 7) / 8];
        bytes[0] = (byte)ArrayType.Bool;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), values.Length);
        // The lowest bit comes first, so flag 10 is bit 2 of byte 6.
        for (int i = 0; i < values.Length; i++)
            bytes[FlagsStart + i / 8] |= (byte)(values[i] ? 1 << i % 8 : 0);
        return Store(key, bytes);
    }

    public static bool[] ReadFlags(string key)
    {
        // Missing bits read as false, but a damaged count must not ask for gigabytes.
        const int MostFlags = 1 << 24;

        byte[] bytes = Decode(Preferences.GetString(key));
        if (bytes.Length < FlagsStart)
            return Corrupt<bool>(key);
        if (bytes[0] != (byte)ArrayType.Bool)
            return Mistyped<bool>(key, "boolean");
        int count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1));
        return count is < 0 or > MostFlags
            ? Corrupt<bool>(key)
            : [.. Enumerable.Range(0, count).Select(i => (bytes.ElementAtOrDefault(FlagsStart + i / 8) >> i % 8 & 1) == 1)];
    }

    /// <summary>The bytes hold the lengths; the texts follow them after a bar.</summary>
    public static bool WriteTexts(string key, string?[] values)
    {
        List<byte> lengths = [(byte)ArrayType.String];
        foreach (string? text in values)
        {
            // The pattern rejects null as well as long texts, since each length must fit in one
            // byte. Returning here leaves the stored value untouched.
            if (text is not { Length: <= byte.MaxValue })
            {
                Log.Error(text == null
                    ? "Can't save null entries in the string array when setting " + key
                    : "Strings cannot be longer than 255 characters when setting " + key);
                return false;
            }
            lengths.Add((byte)text.Length);
        }
        return Store(key, [.. lengths], "|" + string.Concat(values));
    }

    public static string[] ReadTexts(string key)
    {
        // Splitting at the first bar only lets the texts contain bars themselves.
        if (Preferences.GetString(key)?.Split('|', 2) is not [var head, var joined]
            || Decode(head) is not [var type, .. var lengths])
            return Corrupt<string>(key);
        if (type != (byte)ArrayType.String)
            return Mistyped<string>(key, "string");
        // Checked before slicing, which would throw if the lengths ran past the joined text.
        if (lengths.Sum(length => length) > joined.Length)
            return Corrupt<string>(key);
        int end = 0;
        // Each slice starts where the last one ended: lengths 2, 0, 3 over "abcde" give "ab", ""
        // and "cde".
        return Array.ConvertAll(lengths, length => joined[end..(end += length)]);
    }

    /// <summary>No bytes for a text that is not Base64.</summary>
    public static byte[] Decode(string? text)
    {
        // Base64 turns four characters into at most three bytes, so a buffer as long as the text
        // is enough.
        var bytes = new byte[text?.Length ?? 0];
        return Convert.TryFromBase64String(text ?? "", bytes, out int length) ? bytes[..length] : [];
    }

    /// <summary>False for a text longer than a profile keeps.</summary>
    private static bool Store(string key, byte[] bytes, string tail = "")
    {
        string text = Convert.ToBase64String(bytes) + tail;
        // The limit applies to the whole text, tail included; on refusal an earlier value stays.
        if (text.Length > Preferences.LongestText)
        {
            Log.Info($"{key} is not stored: it would take {text.Length} characters, more than a profile keeps");
            return false;
        }
        Preferences.SetString(key, text);
        return true;
    }

    private static void SwapIfBigEndian(Span<byte> bytes)
    {
        // Works in place on 4-byte words, which is why elements must consist of them. Swapping
        // twice restores the value, so writing and reading share it.
        var words = MemoryMarshal.Cast<byte, int>(bytes);
        if (!BitConverter.IsLittleEndian)
            BinaryPrimitives.ReverseEndianness(words, words);
    }

    private static T[] Corrupt<T>(string key)
    {
        Log.Error("Corrupt preference file for " + key);
        return [];
    }

    private static T[] Mistyped<T>(string key, string expected)
    {
        Log.Error($"{key} is not a {expected} array");
        return [];
    }
}
