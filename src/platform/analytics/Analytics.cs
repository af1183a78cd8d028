using System.Text.Json;

namespace Tallgrass.Platform;

/// <summary>Keeps named gameplay events in a file on this machine, one JSON object a line.</summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>When the file outgrows this, its older half is dropped.</summary>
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
        folder.Write(() => Append(folder.PathOf(FileName), JsonSerializer.Serialize(entry)));
    }

    private static void Append(string file, string line)
    {
        File.AppendAllLines(file, [line]);
        if (new FileInfo(file).Length <= MostBytes)
            return;
        string[] lines = File.ReadAllLines(file);
        File.WriteAllLines(file, lines[(lines.Length / 2)..]);
    }
}
