using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tallgrass.Engine;

/// <summary>The preference store's contents, and their form on disk.</summary>
internal sealed class PreferenceValues
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly Dictionary<string, object> values = [];
    private bool changed;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= !Equals(value, this[key]);
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    /// <summary>Keeps every entry that has its section's type, and passes over the rest.</summary>
    /// <exception cref="JsonException">The text is no profile at all.</exception>
    public static PreferenceValues Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("A profile is an object.");

        var read = new PreferenceValues();
        foreach (var section in document.RootElement.EnumerateObject().Where(s => s.Value.ValueKind == JsonValueKind.Object))
        {
            if (section.Name is not ("ints" or "floats" or "strings"))
                throw new JsonException($"A profile has no section \"{section.Name}\".");
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (ValueOf(section.Name, entry.Value) is { } value)
                    read.values[entry.Name] = value;
            }
        }
        return read;
    }

    /// <summary>Keeps the entries that still stand whole in a text which cannot be parsed.</summary>
    public static PreferenceValues Salvage(string damaged)
    {
        const string WholeEntry = """
            "(?<key>[^"\n]+)": ?(?:"(?<text>(?:[^"\\\n]|\\["\\nrt]|\\u[0-9A-Fa-f]{4})*)"|(?<number>[-+.0-9Ee]+)(?=[,\r\n}]))
            """;
        var read = new PreferenceValues();
        int floats = damaged.IndexOf("\"floats\"", StringComparison.Ordinal);
        foreach (Match entry in Regex.Matches(damaged, WholeEntry))
        {
            string number = entry.Groups["number"].Value;
            read[entry.Groups["key"].Value] =
                entry.Groups["text"] is { Success: true } text ? Regex.Unescape(text.Value)
                : (floats < 0 || entry.Index < floats) && int.TryParse(number, out int whole) ? whole
                : float.TryParse(number, CultureInfo.InvariantCulture, out float real) && float.IsFinite(real) ? real : null;
        }
        return read;
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Whether anything changed since this was last asked.</summary>
    public bool TakeChanged()
    {
        bool was = changed;
        changed = false;
        return was;
    }

    public string ToJson()
    {
        JsonObject ints = [], floats = [], strings = [];
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int whole)
                ints[key] = whole;
            else if (value is float real)
                floats[key] = real;
            else
                strings[key] = (string)value;
        }
        return new JsonObject { ["ints"] = ints, ["floats"] = floats, ["strings"] = strings }.ToJsonString(Indented);
    }

    private static object? ValueOf(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        ("ints", JsonValueKind.Number) when value.TryGetInt32(out int whole) => whole,
        ("floats", JsonValueKind.Number) when value.TryGetSingle(out float real) && float.IsFinite(real) => real,
        ("strings", JsonValueKind.String) => value.GetString(),
        _ => null,
    };
}
