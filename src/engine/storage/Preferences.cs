namespace Tallgrass.Engine;

/// <summary>
/// The player's stored facts. A key holds one int, float or text. Reads come from memory, and all that one frame wrote
/// reaches the disk together.
/// </summary>
public static class Preferences
{
    public const string FileName = "profile.json";

    private static readonly PerRun<PreferenceValues> Store =
        new(() => Device.Data?.Load(FileName, PreferenceValues.Parse, PreferenceValues.Salvage) ?? new());

    public static int GetInt(string key, int fallback = 0) => Store.Value[key] is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Value[key] is float value ? value : fallback;

    public static string? GetString(string key) => Store.Value[key] as string;

    public static void SetInt(string key, int value) => Store.Value[key] = value;

    public static void SetFloat(string key, float value) => Store.Value[key] = float.IsFinite(value) ? value : null;

    /// <summary>Storing none removes the key.</summary>
    public static void SetString(string key, string? value) => Store.Value[key] = value;

    public static bool Has(string key) => Store.Value[key] != null;

    public static void Delete(string key) => Store.Value[key] = null;

    public static void DeleteAll() => Store.Value.Clear();

    internal static void Commit()
    {
        if (Store.Value.TakeChanged())
            Device.Data?.Save(FileName, Store.Value.ToJson());
    }
}
