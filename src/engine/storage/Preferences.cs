namespace Tallgrass.Engine;

/// <summary>
/// The player's stored facts. A key holds one int, float or text. Reads come from memory, and all that one frame wrote
/// reaches the disk together.
/// </summary>
public static class Preferences
{
    public const string FileName = "profile.json";

    /// <summary>The longest text that a key keeps.</summary>
    public const int LongestText = PreferenceValues.LongestText;

    private static readonly PerRun<PreferenceValues> Store = new(Read);
    private static readonly PerRun<Restoration> Restored = new(() => Restoration.None);

    public static int GetInt(string key, int fallback = 0) => Store.Value[key] is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Value[key] is float value ? value : fallback;

    public static string? GetString(string key) => Store.Value[key] as string;

    public static void SetInt(string key, int value) => Store.Value[key] = value;

    public static void SetFloat(string key, float value) => Store.Value[key] = float.IsFinite(value) ? value : null;

    /// <summary>Storing none removes the key. A text longer than a profile keeps is refused, and the key keeps its value.</summary>
    public static void SetString(string key, string? value)
    {
        if (value is { Length: > LongestText })
            Log.Error($"{key} is not stored: a stored text has at most {LongestText} characters, not {value.Length}");
        else
            Store.Value[key] = value;
    }

    public static bool Has(string key) => Store.Value[key] != null;

    public static void Delete(string key) => Store.Value[key] = null;

    public static void DeleteAll() => Store.Value.Clear();

    /// <summary>What the profile was made good from when it was found damaged, once; after that, none.</summary>
    public static Restoration TakeRestoration()
    {
        _ = Store.Value;
        var restored = Restored.Value;
        Restored.Value = Restoration.None;
        return restored;
    }

    /// <summary>Whether the key's entry could not be read when the profile was, and was left out.</summary>
    public static bool WasLeftOut(string key) => Store.Value.LeftOutKeys.Contains(key);

    internal static void Commit()
    {
        if (Store.Value.TakeChanged())
            Device.Data?.Save(FileName, Store.Value.ToJson());
    }

    private static PreferenceValues Read()
    {
        if (Device.Data is not { } data)
            return new();
        var values = data.Load(FileName, PreferenceValues.Parse, PreferenceValues.Salvage, out var restored) ?? new();
        if (values.LeftOut.Count > 0)
        {
            Log.Info($"{FileName} holds entries that cannot be read, and they are left out: {string.Join("; ", values.LeftOut)}");
            data.KeepAside(FileName, values.Text);
        }
        Restored.Value = restored switch
        {
            Restoration.None when values.LeftOut.Count > 0 => Restoration.AllButSomeEntries,
            Restoration.Salvaged when values.IsEmpty => Restoration.Nothing,
            _ => restored,
        };
        // What was made good is saved at once, so that the next start finds a sound profile and says nothing.
        if (Restored.Value != Restoration.None)
            values.MarkChanged();
        return values;
    }
}
