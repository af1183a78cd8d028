/*
 * Stores bools, longs, vectors, colours and arrays in a profile that holds only ints and texts. A
 * bool takes one int and a long takes two, under suffixed keys. The rest becomes one text through
 * StoredArrays, with a single vector, quaternion or colour saved as a float array. Getters use the
 * caller's fallback or fill only while the key is absent. A stored but unreadable array comes back
 * empty, and a single value built on it becomes zero, identity or clear.
 */
namespace Tallgrass.Foundation;

/// <summary>
/// Further kinds of value on top of the profile's ints and texts. A damaged value is logged and reads as absent.
/// </summary>
public static class ExtendedPrefs
{
    private const string Low = "_lowBits";
    private const string High = "_highBits";

    /// <summary>The first byte of a stored array.</summary>
    public enum ArrayType : byte { Float, Int32, Bool, String, Vector2, Vector3, Quaternion, Color }

    /// <summary>
    /// The result is true in every case, while the array setters return false when nothing was
    /// stored.
    /// </summary>
    public static bool SetBool(string name, bool value)
    {
        Preferences.SetInt(name, value ? 1 : 0);
        return true;
    }

    /// <summary>
    /// Only a stored 1 reads as true; any other number is false.
    /// </summary>
    public static bool GetBool(string name, bool fallback = false) => Preferences.GetInt(name, fallback ? 1 : 0) == 1;

    /// <summary>
    /// The shift keeps the sign in the high half. For example, 5000000000 splits into low 705032704
    /// and high 1, and -2 into low -2 and high -1.
    /// </summary>
    public static (int Low, int High) SplitLong(long value) => (unchecked((int)value), (int)(value >> 32));

    public static void SetLong(string key, long value)
    {
        var (low, high) = SplitLong(value);
        Preferences.SetInt(key + Low, low);
        Preferences.SetInt(key + High, high);
    }

    /// <summary>
    /// Each half falls back on its own to the matching half of the fallback, so with both keys
    /// absent the fallback comes back whole.
    /// </summary>
    public static long GetLong(string key, long fallback = 0)
    {
        var (low, high) = SplitLong(fallback);
        // The low half passes through uint so that its sign does not spread over the high half.
        // 4294967295 is stored as low -1 and high 0, and would otherwise read as -1.
        return (long)Preferences.GetInt(key + High, high) << 32 | unchecked((uint)Preferences.GetInt(key + Low, low));
    }

    public static bool SetVector2(string key, Vector2 v) => SetFloatArray(key, [v.X, v.Y]);

    public static bool SetVector3(string key, Vector3 v) => SetFloatArray(key, [v.X, v.Y, v.Z]);

    public static bool SetQuaternion(string key, Quaternion q) => SetFloatArray(key, [q.X, q.Y, q.Z, q.W]);

    public static bool SetColor(string key, Color c) => SetFloatArray(key, [c.R, c.G, c.B, c.A]);

    /// <summary>
    /// Null means an absent key and gives the fallback; a damaged or too short array gives zero.
    /// Elements beyond the second are ignored.
    /// </summary>
    public static Vector2 GetVector2(string key, Vector2 fallback = default) =>
        Floats(key) switch { null => fallback, [var x, var y, ..] => new(x, y), _ => Vector2.Zero };

    public static Vector3 GetVector3(string key, Vector3 fallback = default) =>
        Floats(key) switch { null => fallback, [var x, var y, var z, ..] => new(x, y, z), _ => Vector3.Zero };

    public static Quaternion GetQuaternion(string key) => GetQuaternion(key, Quaternion.Identity);

    /// <summary>
    /// An array of fewer than four floats gives the identity, not the fallback.
    /// </summary>
    public static Quaternion GetQuaternion(string key, Quaternion fallback) =>
        Floats(key) switch { null => fallback, [var x, var y, var z, var w, ..] => new(x, y, z, w), _ => Quaternion.Identity };

    public static Color GetColor(string key, Color fallback = default) =>
        Floats(key) switch { null => fallback, [var r, var g, var b, var a, ..] => new(r, g, b, a), _ => Color.Clear };

    public static bool SetIntArray(string key, int[] values) => StoredArrays.WriteNumbers(key, ArrayType.Int32, values);

    public static bool SetFloatArray(string key, float[] values) => StoredArrays.WriteNumbers(key, ArrayType.Float, values);

    public static bool SetVector2Array(string key, Vector2[] values) => StoredArrays.WriteNumbers(key, ArrayType.Vector2, values);

    public static bool SetVector3Array(string key, Vector3[] values) => StoredArrays.WriteNumbers(key, ArrayType.Vector3, values);

    public static bool SetQuaternionArray(string key, Quaternion[] values) =>
        StoredArrays.WriteNumbers(key, ArrayType.Quaternion, values);

    public static bool SetColorArray(string key, Color[] values) => StoredArrays.WriteNumbers(key, ArrayType.Color, values);

    public static bool SetBoolArray(string key, bool[] values) => StoredArrays.WriteFlags(key, values);

    public static bool SetStringArray(string key, string?[] values) => StoredArrays.WriteTexts(key, values);

    public static int[] GetIntArray(string key, int fill = 0, int size = 0) => Numbers(key, ArrayType.Int32, fill, size);

    public static float[] GetFloatArray(string key, float fill = 0, int size = 0) => Numbers(key, ArrayType.Float, fill, size);

    public static Vector2[] GetVector2Array(string key, Vector2 fill = default, int size = 0) =>
        Numbers(key, ArrayType.Vector2, fill, size);

    public static Vector3[] GetVector3Array(string key, Vector3 fill = default, int size = 0) =>
        Numbers(key, ArrayType.Vector3, fill, size);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion fill = default, int size = 0) =>
        Numbers(key, ArrayType.Quaternion, fill, size);

    public static Color[] GetColorArray(string key, Color fill = default, int size = 0) =>
        Numbers(key, ArrayType.Color, fill, size);

    public static bool[] GetBoolArray(string key, bool fill = false, int size = 0) =>
        Preferences.Has(key) ? StoredArrays.ReadFlags(key) : [.. Enumerable.Repeat(fill, size)];

    public static string[] GetStringArray(string key, string fill = "", int size = 0) =>
        Preferences.Has(key) ? StoredArrays.ReadTexts(key) : [.. Enumerable.Repeat(fill, size)];

    /// <summary>
    /// Logs only the type byte and does not check the elements behind it. An absent or empty value
    /// logs nothing.
    /// </summary>
    public static void ShowArrayType(string key)
    {
        // A text array keeps its texts after a bar, which Base64 never holds.
        string? stored = Preferences.GetString(key);
        if (StoredArrays.Decode(stored?.Split('|', 2)[0]) is [var type, ..])
            Log.Info($"{key} is a {(ArrayType)type} array");
        else if (!string.IsNullOrEmpty(stored))
            Log.Error("Corrupt preference file for " + key);
    }

    /// <summary>
    /// Null stands for an absent key alone; a damaged value gives an empty array, which lets the
    /// callers tell the two apart.
    /// </summary>
    private static float[]? Floats(string key) => Preferences.Has(key) ? GetFloatArray(key) : null;

    /// <summary>
    /// The fill and size matter only while the key is absent: fill 7 with size 3 gives 7, 7, 7. A
    /// stored array keeps its own length whatever the size asked for.
    /// </summary>
    private static T[] Numbers<T>(string key, ArrayType type, T fill, int size) where T : unmanaged =>
        Preferences.Has(key) ? StoredArrays.ReadNumbers<T>(key, type) : [.. Enumerable.Repeat(fill, size)];
}
