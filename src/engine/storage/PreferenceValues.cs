using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tallgrass.Engine;

/// <summary>The preference store's contents, and their form on disk.</summary>
internal sealed class PreferenceValues
{
    /// <summary>
    /// The game's longest texts are arrays of a few dozen flags or numbers, kept as Base64 in well under 1 KB. A longer
    /// text was not written by the game, and 16 KB leaves room for any it may come to write.
    /// </summary>
    public const int LongestText = 16 << 10;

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

    /// <summary>What was passed over when this was read, one entry a line; none if everything was read.</summary>
    public IReadOnlyList<string> LeftOut { get; private set; } = [];

    /// <summary>The keys of the entries in <see cref="LeftOut"/>.</summary>
    public IReadOnlySet<string> LeftOutKeys { get; private set; } = new HashSet<string>();

    /// <summary>The text this was read from, kept only if something in it was left out.</summary>
    public string Text { get; private set; } = "";

    public bool IsEmpty => values.Count == 0;

    /// <summary>Keeps every entry that has its section's type, and notes the rest in <see cref="LeftOut"/>.</summary>
    /// <exception cref="JsonException">The text is no profile at all.</exception>
    public static PreferenceValues Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("A profile is an object.");

        var read = new PreferenceValues();
        List<string> leftOut = [];
        HashSet<string> leftOutKeys = [];
        foreach (var section in document.RootElement.EnumerateObject())
        {
            if (section.Name is not ("ints" or "floats" or "strings"))
                throw new JsonException($"A profile has no section \"{section.Name}\".");
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                leftOut.Add($"the section \"{section.Name}\", which is no object");
                continue;
            }
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (ValueOf(section.Name, entry.Value) is { } value)
                    read.values[entry.Name] = value;
                else
                {
                    leftOut.Add($"\"{entry.Name}\" in \"{section.Name}\", {Describe(entry.Value)}");
                    leftOutKeys.Add(entry.Name);
                }
            }
        }
        (read.LeftOut, read.LeftOutKeys, read.Text) = (leftOut, leftOutKeys, leftOut.Count > 0 ? json : "");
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
                entry.Groups["text"] is { Success: true } text ? (text.Length <= LongestText ? Regex.Unescape(text.Value) : null)
                : (floats < 0 || entry.Index < floats) && int.TryParse(number, out int whole) ? whole
                : float.TryParse(number, CultureInfo.InvariantCulture, out float real) && float.IsFinite(real) ? real : null;
        }
        return read;
    }

    /// <summary>Has the values saved at the next chance, as they stand.</summary>
    public void MarkChanged() => changed = true;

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
        ("strings", JsonValueKind.String) when value.GetString() is { Length: <= LongestText } text => text,
        _ => null,
    };

    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String when value.GetString()!.Length > LongestText =>
            $"a text of {value.GetString()!.Length} characters, longer than any the game writes",
        JsonValueKind.Number or JsonValueKind.String or JsonValueKind.True or JsonValueKind.False or JsonValueKind.Null =>
            $"which holds {Shortened(value.GetRawText())}, of another type or out of range",
        _ => $"which holds {value.ValueKind.ToString().ToLowerInvariant()}, of another type",
    };

    private static string Shortened(string text) => text.Length <= 40 ? text : $"{text[..40]}…";
}
