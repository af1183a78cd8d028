namespace Tallgrass.Desktop;

/// <summary>Keeps this run's log in the data folder. Errors go to the terminal as well.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>An error that returns every frame must not fill the disk.</summary>
    private const int MostLines = 5000;

    private readonly DataFolder data;
    private readonly HashSet<string> errors = [];
    private int lines;

    public LogFile(DataFolder data)
    {
        (this.data, Path) = (data, data.PathOf("log.txt"));
        data.Write(() => File.WriteAllText(Path, ""));
        Log.InfoWritten += Append;
        Log.ErrorWritten += AppendError;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.InfoWritten -= Append;
        Log.ErrorWritten -= AppendError;
    }

    private void AppendError(string message)
    {
        if (lines >= MostLines || !errors.Add(message))
            return;
        Console.Error.WriteLine(message.Split('\n')[0]);
        Append($"ERROR {message}");
    }

    private void Append(string message)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} {message}\n";
        if (++lines <= MostLines)
            data.Write(() => File.AppendAllText(Path, line));
    }
}
