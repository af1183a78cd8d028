using System.Text.Json;

namespace Tallgrass.Platform;

/// <summary>Keeps named gameplay events in a file on this machine, one JSON object a line.</summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>When the file outgrows this, all but its newest half is dropped.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>Raised for each event, with its parameters.</summary>
    public static event Action<string, IReadOnlyDictionary<string, string>>? Sent;

    public static void Send(string name) => Send(name, []);

    public static void Send(string name, string parameter, string? value) => Send(name, new() { [parameter] = value ?? "" });

    private static void Send(string name, Dictionary<string, string> parameters)
    {
        Sent?.Invoke(name, parameters);
        if (Device.Data is not { } folder)
            return;
        var entry = new { time = Device.UtcNow, name, parameters };
        folder.Append(FileName, JsonSerializer.Serialize(entry), MostBytes);
    }
}
