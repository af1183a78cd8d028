using System.Text.Json;

namespace Tallgrass.Engine;

/// <summary>
/// The folder that holds a player's files. Saving happens off the main thread and replaces a file whole, so that whenever
/// the process ends, the file is one that was saved. Trouble with the disk is noted in <see cref="Problem"/>, never thrown.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";

    /// <summary>On Windows a virus scanner opens each new file for a moment, and it cannot be replaced meanwhile.</summary>
    private const int Tries = 4;
    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(40);

    private readonly FileStream? claim;
    private readonly Dictionary<string, string> unsaved = [];
    private readonly Dictionary<string, string> failed = [];
    private Task writing = Task.CompletedTask;

    /// <exception cref="DataFolderInUseException">Another copy of the game has the folder.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            claim = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(PathOf(LockName)))
        {
            throw new DataFolderInUseException(Path);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Problem = exception.Message;
        }
    }

    public string Path { get; }

    /// <summary>Why the last save failed; none once every file that failed has been saved again.</summary>
    public string? Problem { get; private set; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Reads a saved file. One that cannot be parsed is set aside, and the last good copy is used.</summary>
    /// <param name="salvage">Makes what it can of the damaged text, if there is no good copy either.</param>
    public T? Load<T>(string name, Func<string, T> parse, Func<string, T>? salvage = null) where T : class
    {
        List<string> texts = [];
        T Remembering(string text)
        {
            texts.Add(text);
            return parse(text);
        }

        return TryLoad(PathOf(name), Remembering) ?? TryLoad(PathOf(name + ".bak"), Remembering)
            ?? (texts.MaxBy(text => text.Length) is { } fullest ? salvage?.Invoke(fullest) : null);
    }

    /// <summary>Replaces a file, keeping what it held as the last good copy. Of hurried saves the newest wins.</summary>
    public void Save(string name, string text)
    {
        lock (unsaved)
        {
            bool queued = unsaved.ContainsKey(name);
            unsaved[name] = text;
            if (!queued)
                Write(() => SaveNewest(name));
        }
    }

    /// <summary>Does lesser work, whose failure goes unreported, off the main thread and in turn with the saves.</summary>
    public void Write(Action work)
    {
        lock (unsaved)
            writing = writing.ContinueWith(_ => Attempt(work), TaskScheduler.Default);
    }

    /// <summary>Waits until everything asked for is on the disk.</summary>
    public void Flush() => writing.Wait();

    /// <summary>Gives the saves that failed a last chance.</summary>
    public void Dispose()
    {
        Write(() =>
        {
            foreach (var (name, text) in failed)
                Attempt(() => Replace(name, text));
        });
        Flush();
        claim?.Dispose();
    }

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private T? TryLoad<T>(string file, Func<string, T> parse) where T : class
    {
        try
        {
            return File.Exists(file) ? parse(File.ReadAllText(file)) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsDiskTrouble(exception))
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(n => !File.Exists(n));
            Log.Info($"{file} cannot be read ({exception.Message}) and is set aside as {aside}");
            Attempt(() => File.Move(file, aside));
            return null;
        }
    }

    private void SaveNewest(string name)
    {
        string text;
        lock (unsaved)
        {
            text = unsaved[name];
            unsaved.Remove(name);
        }
        string? trouble;
        for (int tries = 1; (trouble = Attempt(() => Replace(name, text))) != null && tries < Tries; tries++)
            Thread.Sleep(BetweenTries);

        if (trouble == null)
            failed.Remove(name);
        else
            failed[name] = text;
        Problem = failed.Count == 0 ? null : trouble ?? Problem;
    }

    private void Replace(string name, string text)
    {
        string file = PathOf(name), fresh = file + ".new";
        using (var stream = File.Create(fresh))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(file))
            File.Replace(fresh, file, file + ".bak");
        else
            File.Move(fresh, file);
    }

    /// <summary>Returns the trouble with the disk, if there was any.</summary>
    private static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return exception.Message;
        }
    }
}
