namespace Tallgrass.Desktop;

/// <summary>Keeps this run's log in the data folder. Errors go to the terminal as well.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>An error that returns every frame must not fill the disk.</summary>
    private const int MostLines = 5000;

    private readonly DataFolder data;
    private readonly HashSet<string> errors = [];
    private FileStream? file;
    private int lines;

    public LogFile(DataFolder data)
    {
        (this.data, Path) = (data, data.PathOf("log.txt"));
        data.Write(Open);
        Log.InfoWritten += Append;
        Log.ErrorWritten += AppendError;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.InfoWritten -= Append;
        Log.ErrorWritten -= AppendError;
        data.Write(() => file?.Dispose());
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
            data.Write(() =>
            {
                // A log that could not be opened at the start, as before the lock was taken, is opened once it can be.
                Open();
                file!.Write(System.Text.Encoding.UTF8.GetBytes(line));
                file.Flush();
            });
    }

    /// <summary>The last run's log gives way to a new file, so that what stands in its place is never written through.</summary>
    private void Open()
    {
        if (file != null)
            return;
        if (File.Exists(Path))
            File.Delete(Path);
        file = PlainFiles.OpenToAppend(Path);
    }
}
