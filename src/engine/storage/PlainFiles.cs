namespace Tallgrass.Engine;

/// <summary>
/// Keeps the places of the game's files to ordinary files of its own: whatever else stands in one, a link, a pipe or a
/// folder, is replaced or moved aside, never written through, and a file is written whole or not at all.
/// </summary>
public static class PlainFiles
{
    /// <summary>
    /// Opens a file of the folder to add to, from work handed to <see cref="DataFolder.Write"/>. What stands in its place and
    /// is no file of ours, such as a link, is replaced, never written through, and a folder is moved aside.
    /// </summary>
    public static FileStream OpenToAppend(string file)
    {
        // A pipe or a device also looks empty, and opening one could wait for ever; an empty file loses nothing.
        if (Oddity(file) != null || new FileInfo(file) is { Exists: true, Length: 0 })
            Clear(file);
        return new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    /// <summary>
    /// Writes a file whole beside its place and renames it into it, so that the file is never half written, and a link in
    /// its place is replaced rather than written through.
    /// </summary>
    /// <param name="lasting">Whether to wait until it is on the disk; a picture that can be taken again need not.</param>
    public static void WriteWhole(string file, ReadOnlySpan<byte> bytes, string? copy = null, bool lasting = true)
    {
        string fresh = file + ".new";
        Clear(fresh);
        // Creating anew refuses to open anything already there, such as a link that someone has just put there.
        using (var stream = new FileStream(fresh, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: lasting);
        }
        if (Oddity(file) != null)
            Evict(file);
        if (copy != null && Oddity(copy) != null)
            Clear(copy);
        if (copy != null && File.Exists(file))
            File.Replace(fresh, file, copy);
        else
            File.Move(fresh, file, overwrite: true);
    }

    /// <summary>Why what stands at a path is no ordinary file, or none if it is one or nothing stands there.</summary>
    internal static string? Oddity(string file)
    {
        var entry = new FileInfo(file);
        return entry.LinkTarget is { } target ? $"is a link to {target}"
            : Directory.Exists(file) ? "is a folder, not a file"
            : null;
    }

    /// <summary>
    /// Clears a place for a file of ours: a link or a pipe is removed. A folder, which someone must have put there, is
    /// left for them, and the file is not written.
    /// </summary>
    internal static void Evict(string file)
    {
        if (Directory.Exists(file) && new FileInfo(file).LinkTarget == null)
            throw new IOException($"{System.IO.Path.GetFileName(file)} is a folder, not a file, and stands in the way");
        File.Delete(file);
    }

    /// <summary>
    /// Clears a place for a file that only the game uses, such as the lock or a copy, which nothing must stop: a folder
    /// there is moved aside whole, with all it holds.
    /// </summary>
    internal static void Clear(string file)
    {
        if (!Directory.Exists(file) || new FileInfo(file).LinkTarget != null)
        {
            File.Delete(file);
            return;
        }
        string aside = AsideName(file);
        try
        {
            Directory.Move(file, aside);
        }
        catch (IOException) when (!Directory.Exists(file))
        {
            // Another copy has moved it first.
            return;
        }
        Log.Info($"{file} is a folder, not a file, and is set aside as {aside}");
    }

    /// <summary>Whether what looks like an empty file is a pipe, which opening both ways does not wait on.</summary>
    internal static bool IsPipe(string file)
    {
        try
        {
            using var probe = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return !probe.CanSeek;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return false;
        }
    }

    internal static string AsideName(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(n => !System.IO.Path.Exists(n));

    /// <summary>The end of a journal, from the first line that starts within it.</summary>
    internal static byte[] NewestLines(string file, int mostBytes)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read);
        byte[] tail = new byte[Math.Min(mostBytes, stream.Length)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        return tail[(Array.IndexOf(tail, (byte)'\n') + 1)..];
    }

    internal static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
