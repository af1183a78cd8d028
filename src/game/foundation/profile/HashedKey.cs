using System.Collections.Concurrent;

namespace Tallgrass.Foundation;

/// <summary>
/// Turns a plain key text into the key that the profile stores: the signed decimal text of its hash. Each is worked out once,
/// so reading a stored value allocates nothing.
/// </summary>
public static class HashedKey
{
    private static readonly ConcurrentDictionary<(string Pattern, string? First, string? Second), string> Known = [];

    public static string Of(string plain) =>
        Known.GetOrAdd((plain, null, null), static key => StringHash(key.Pattern).ToString());

    /// <summary>A compound key, such as "{0}_ammo" with a gun's id. It is formatted first and hashed whole.</summary>
    public static string Of(string pattern, string first, string? second = null) =>
        Known.GetOrAdd((pattern, first, second), static key => Of(string.Format(key.Pattern, key.First, key.Second)));

    /// <summary>Every stored profile depends on this exact arithmetic.</summary>
    public static int StringHash(string text)
    {
        uint even = 5381, odd = 5381;
        for (int i = 0; i < text.Length && text[i] != 0; i++)
        {
            ref uint lane = ref i % 2 == 0 ? ref even : ref odd;
            lane = unchecked(lane * 33) ^ text[i];
        }
        return unchecked((int)(even + odd * 1566083941));
    }
}
