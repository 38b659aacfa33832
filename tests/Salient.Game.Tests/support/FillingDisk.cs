namespace Salient.Game.Tests;

/// <summary>The game's files on a disk that fills up, and is cleared again, whenever the test says; across restarts too.</summary>
public sealed class FillingDisk : IFiles
{
    // The system's number for a disk without room, as the game sees it from a real one.
    const int ENOSPC = 28;

    IFiles files = new MemoryFiles();

    public bool IsFull { get; set; }

    /// <summary>Puts the game's files on this disk; for <see cref="TestGame"/>'s ports.</summary>
    public Ports Under(Ports ports)
    {
        files = ports.Files;
        return ports with { Files = this };
    }

    public bool Exists(string path) => files.Exists(path);
    public byte[] Read(string path) => files.Read(path);
    public void Rename(string from, string to) => files.Rename(from, to);
    public void Delete(string path) => files.Delete(path);

    /// <summary>A full disk takes what fits of a file, and refuses the rest.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        files.Write(path, IsFull ? bytes[..(bytes.Length / 2)] : bytes);
        if (IsFull)
            throw new IOException($"No space left on device : '{path}'", ENOSPC);
    }
}
