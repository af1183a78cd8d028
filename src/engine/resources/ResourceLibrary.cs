using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;
using System.Xml.Linq;

namespace Tallgrass.Engine;

/// <summary>
/// Finds resources by path: first among the assets that code has added, then as a file in the folder. A text is read from
/// the file of that name; anything else from <c>path.json</c>, where a string in the place of an asset is that asset's path.
/// </summary>
public sealed class ResourceLibrary
{
    private readonly ConcurrentDictionary<(Type, string), Lazy<object?>> entries = [];
    private readonly JsonSerializerOptions json;
    private readonly string? folder;

    public ResourceLibrary(string? folder = null)
    {
        this.folder = folder;
        json = new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters =
            {
                new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter(), new PlaceConverter(),
                new AssetConverter<Template>(this), new AssetConverter<Texture>(this), new AssetConverter<Sprite>(this),
                new AssetConverter<Sound>(this),
            },
        };
    }

    /// <summary>The first damaged file that was met, even if a hook's failure was all that came of it.</summary>
    public InvalidDataException? Damage { get; private set; }

    /// <summary>Names an asset, which is made when it is first asked for as exactly this type.</summary>
    public ResourceLibrary Add<T>(string path, Func<T> make) where T : class
    {
        entries[(typeof(T), path)] = new(make);
        return this;
    }

    /// <exception cref="InvalidDataException">The file is damaged; the message names it and the entry.</exception>
    public T? Load<T>(string path) where T : class =>
        (T?)entries.GetOrAdd((typeof(T), path), static (key, library) => new(() => library.Read<T>(key.Item2)), this).Value;

    public T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidDataException($"There is no {typeof(T).Name} \"{path}\" among the resources.");

    private object? Read<T>(string path)
    {
        string name = typeof(T) == typeof(string) ? path : path + ".json";
        if (folder == null || !File.Exists(Path.Combine(folder, name)))
            return null;
        string text = File.ReadAllText(Path.Combine(folder, name));
        try
        {
            if (name.EndsWith(".xml", StringComparison.Ordinal))
                XDocument.Parse(text);
            return typeof(T) == typeof(string) ? text : JsonSerializer.Deserialize<T>(text, json);
        }
        catch (Exception exception) when (exception is JsonException or XmlException)
        {
            string entry = exception is JsonException { Path: var at } ? $" at {at}" : "";
            var damage = new InvalidDataException($"The resource {name} is damaged{entry}: {exception.Message}", exception);
            Damage ??= damage;
            throw damage;
        }
    }

    private sealed class AssetConverter<T>(ResourceLibrary library) : ReadingConverter<T> where T : class
    {
        protected override T Parse(string text) =>
            library.Load<T>(text) ?? throw new JsonException($"there is no {typeof(T).Name} \"{text}\".");
    }

    private sealed class ColorConverter : ReadingConverter<Color>
    {
        protected override Color Parse(string text) =>
            text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.HexNumber, null, out uint rgba)
                ? Color.Hex(rgba >> 8, (rgba & 255) / 255f)
                : throw new JsonException($"\"{text}\" is not #rrggbb or #rrggbbaa.");
    }

    private sealed class PlaceConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new(x, y)
                : throw new JsonException("a place is [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }

    private abstract class ReadingConverter<T> : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Resources are only read.");

        protected abstract T Parse(string text);
    }
}
