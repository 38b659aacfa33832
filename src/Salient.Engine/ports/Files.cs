namespace Salient.Engine;

/// <summary>The file operations that saving is made of, one by one, so that a test can fail each.</summary>
public interface IFiles
{
    bool Exists(string path);
    byte[] Read(string path);

    /// <summary>Creates or replaces a file, and any folder it needs, and returns once the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Gives a file a new name in one step, replacing any file of that name.</summary>
    void Rename(string from, string to);

    /// <summary>Removes a file; a file that is not there is no failure.</summary>
    void Delete(string path);
}

public static class WholeFiles
{
    /// <summary>
    /// Replaces a file whole: the bytes are written beside it, flushed and renamed over it, so that a crash leaves the old
    /// file or the new one. A draft that cannot be finished is removed, so that a full disk gets its room back.
    /// </summary>
    public static void WriteWhole(this IFiles files, string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".new";
        try
        {
            files.Write(draft, bytes);
            files.Rename(draft, path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            RemoveDraft(files, draft);
            throw;
        }
    }

    // The failure to report is the one that stopped the writing, not this.
    static void RemoveDraft(IFiles files, string draft)
    {
        try
        {
            files.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot remove {draft}: {failure.Message}");
        }
    }
}

public sealed class DiskFiles : IFiles
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}

/// <summary>What the system says of a file that failed, as a sentence for a player.</summary>
public static class FileFailure
{
    /// <summary>The system names the file at the end of its message, which the player has been told already, or needn't be.</summary>
    public static string Reason(Exception failure)
    {
        var message = failure.Message;
        var file = message.IndexOf(" : '", StringComparison.Ordinal);
        var reason = (file < 0 ? message : message[..file]).Trim().TrimEnd('.');
        return reason.Length == 0 ? failure.GetType().Name : reason + ".";
    }
}
