using System.Text;
using System.Text.Json;
using static Tallgrass.Engine.PlainFiles;

namespace Tallgrass.Engine;

/// <summary>
/// The folder that holds a player's files. Saving happens off the main thread and replaces a file whole, so that whenever
/// the process ends, the file is one that was saved. Trouble with the disk is noted in <see cref="Problem"/>, never thrown.
/// Only one copy of the game writes here: without the lock, nothing is written at all.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>
    /// No file that the game reads back comes near this: a profile that owns every gun, car and ground holds 1.5 KB, and
    /// the record of achievements and scores less. A larger file was not written by the game, and reading it whole could
    /// cost more memory than the game itself; this one costs nothing.
    /// </summary>
    public const int LargestFile = 1 << 20;

    private const string LockName = "lock";

    /// <summary>On Windows a virus scanner opens each new file for a moment, and it cannot be replaced meanwhile.</summary>
    private const int Tries = 4;
    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(40);

    private readonly Dictionary<string, string> unsaved = [];
    private readonly Dictionary<string, string> failed = [];
    private FileStream? claim;
    private Task writing = Task.CompletedTask;

    /// <exception cref="DataFolderClaimException">Another copy of the game has the folder, or may have it.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            Claim();
        }
        catch (Exception exception) when (exception is not DataFolderClaimException && IsDiskTrouble(exception))
        {
            // Something in the lock's place that cannot be cleared may be another copy's lock, so going on could let both write.
            if (System.IO.Path.Exists(PathOf(LockName)))
                throw new DataFolderClaimException(
                    $"{Device.ProductName} cannot take its lock file {PathOf(LockName)} ({exception.Message}).");
            // With no lock, nothing can be written, and the saves say why.
            Problem = exception.Message;
        }
    }

    public string Path { get; }

    /// <summary>Why the last save failed; none once every file that failed has been saved again.</summary>
    public string? Problem { get; private set; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Reads a saved file. One that cannot be parsed is set aside, and the last good copy is used.</summary>
    /// <param name="salvage">Makes what it can of the damaged text, if there is no good copy either.</param>
    public T? Load<T>(string name, Func<string, T> parse, Func<string, T>? salvage = null) where T : class =>
        Load(name, parse, salvage, out _);

    /// <param name="restored">What the value comes from, if the file itself was damaged.</param>
    public T? Load<T>(string name, Func<string, T> parse, Func<string, T>? salvage, out Restoration restored) where T : class
    {
        List<string> texts = [];
        T Remembering(string text)
        {
            texts.Add(text);
            return parse(text);
        }

        var (file, copy) = (PathOf(name), PathOf(name + ".bak"));
        bool damaged = false;
        if (TryLoad(file, Remembering, ref damaged) is { } value)
        {
            restored = Restoration.None;
            return value;
        }
        if (TryLoad(copy, Remembering, ref damaged) is { } earlier)
        {
            restored = damaged ? Restoration.EarlierCopy : Restoration.None;
            return earlier;
        }
        var salvaged = texts.MaxBy(text => text.Length) is { } fullest ? salvage?.Invoke(fullest) : null;
        restored = !damaged ? Restoration.None : salvaged == null ? Restoration.Nothing : Restoration.Salvaged;
        return salvaged;
    }

    /// <summary>Replaces a file, keeping what it held as the last good copy. Of hurried saves the newest wins.</summary>
    public void Save(string name, string text)
    {
        lock (unsaved)
        {
            bool queued = unsaved.ContainsKey(name);
            unsaved[name] = text;
            if (!queued)
                Queue(() => SaveNewest(name));
        }
    }

    /// <summary>Keeps a copy of a text that could not be read whole, beside the file it came from.</summary>
    public void KeepAside(string name, string text) => Write(() =>
    {
        string aside = AsideName(PathOf(name));
        WriteWhole(aside, Encoding.UTF8.GetBytes(text));
        Log.Info($"What could not be read of {name} is kept as {aside}");
    });

    /// <summary>Adds a line to a journal that keeps its newest lines within <paramref name="mostBytes"/>.</summary>
    public void Append(string name, string line, int mostBytes) => Write(() =>
    {
        string file = PathOf(name);
        using (var stream = OpenToAppend(file))
            stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
        if (new FileInfo(file).Length > mostBytes)
            WriteWhole(file, NewestLines(file, mostBytes / 2));
    });

    /// <summary>Does lesser work, whose failure goes unreported, off the main thread and in turn with the saves.</summary>
    public void Write(Action work) => Queue(() => WhileClaimed(work));

    /// <summary>Waits until everything asked for is on the disk.</summary>
    public void Flush() => writing.Wait();

    /// <summary>Gives the saves that failed a last chance.</summary>
    public void Dispose()
    {
        Queue(() =>
        {
            foreach (var (name, text) in failed)
                Attempt(() => WhileClaimed(() => Replace(name, text)));
        });
        Flush();
        claim?.Dispose();
    }

    /// <summary>Saves report their own trouble; other work goes unreported.</summary>
    private void Queue(Action work)
    {
        lock (unsaved)
            writing = writing.ContinueWith(_ => Attempt(work), TaskScheduler.Default);
    }

    /// <summary>Takes the lock, replacing anything in its place that is no file, and refusing if it cannot be taken.</summary>
    /// <exception cref="DataFolderClaimException"/>
    private void Claim()
    {
        string file = PathOf(LockName);
        if (Oddity(file) != null)
            Clear(file);
        try
        {
            // Opening to write cannot wait on a pipe, as opening to read would.
            claim = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            if (!claim.CanSeek)
            {
                claim.Dispose();
                File.Delete(file);
                claim = new FileStream(file, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception) && File.Exists(file))
        {
            // A lock on a disk that cannot be written, or one left by another account, can still be held for reading.
            try
            {
                claim = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
            }
            catch (UnauthorizedAccessException)
            {
                // Another copy may hold a lock that this one may not open, so going on could let both write.
                throw new DataFolderClaimException(
                    $"{Device.ProductName} cannot open its lock file {file}; delete it if no other copy is running.");
            }
            catch (IOException)
            {
                throw new DataFolderInUseException(Path);
            }
        }
    }

    /// <summary>Does work that writes only while this copy holds the lock, trying for it first if it has not got it.</summary>
    private void WhileClaimed(Action work)
    {
        if (claim == null)
        {
            try
            {
                Claim();
            }
            catch (DataFolderClaimException exception)
            {
                throw new IOException(exception.Message);
            }
        }
        work();
    }

    private T? TryLoad<T>(string file, Func<string, T> parse, ref bool damaged) where T : class
    {
        string? trouble = null;
        var entry = new FileInfo(file);
        try
        {
            // A link to a file is read as that file, and the next save puts a file of ours in its place.
            var target = entry.LinkTarget == null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true)!;
            var read = new FileInfo(target.FullName);
            string? link = entry.LinkTarget == null ? null : $"is a link to {target.FullName}, which ";
            if (Directory.Exists(target.FullName))
                trouble = link == null ? "is a folder, not a file" : link + "is a folder";
            else if (!read.Exists)
                trouble = link == null ? null : link + "is missing";
            // A pipe looks empty too, and reading one could wait for ever.
            else if (read.Length == 0)
                trouble = link + (IsPipe(read.FullName) ? "is a pipe, not a file" : "is empty");
            else if (read.Length > LargestFile)
                trouble = $"{link}holds {read.Length} bytes, more than any file the game writes";
            else
                return parse(File.ReadAllText(read.FullName));
            if (trouble == null)
                return null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsDiskTrouble(exception))
        {
            trouble = $"cannot be read ({exception.Message})";
        }
        damaged = true;
        string aside = AsideName(file);
        Log.Info($"{file} {trouble}, and is set aside as {aside}");
        Attempt(() =>
        {
            // A link to a folder is moved as a folder is, and stays a link.
            if (Directory.Exists(file))
                Directory.Move(file, aside);
            else
                File.Move(file, aside);
        });
        return null;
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
        for (int tries = 1; (trouble = Attempt(() => WhileClaimed(() => Replace(name, text)))) != null && tries < Tries; tries++)
            Thread.Sleep(BetweenTries);

        if (trouble == null)
            failed.Remove(name);
        else
            failed[name] = text;
        Problem = failed.Count == 0 ? null : trouble ?? Problem;
    }

    private void Replace(string name, string text) =>
        WriteWhole(PathOf(name), Encoding.UTF8.GetBytes(text), PathOf(name + ".bak"));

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
