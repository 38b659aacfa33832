namespace Salient.Game.Tests;

/// <summary>The game's files on a disk that fills up, and is cleared again, whenever the test says; across restarts too.</summary>
public sealed class FillingDisk : IFiles
{
    // The system's number for a disk without room, as the game sees it from a real one.
    const int ENOSPC = 28;

    IFiles files = new MemoryFiles();

    /// <summary>What the disk answers each write with while it refuses them; null while it takes them.</summary>
    public Func<string, Exception>? Refusal { get; set; }

    public bool IsFull
    {
        get => Refusal != null;
        set => Refusal = value ? path => new IOException($"No space left on device : '{path}'", ENOSPC) : null;
    }

    /// <summary>How many more writes fit before the disk is full; while null, it fills only when the test says.</summary>
    public int? WritesLeft { get; set; }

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

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (WritesLeft == 0)
            (IsFull, WritesLeft) = (true, null);
        if (Refusal?.Invoke(path) is { } refusal)
        {
            // A full disk takes what fits of a file, and refuses the rest.
            if (refusal.HResult == ENOSPC)
                files.Write(path, bytes[..(bytes.Length / 2)]);
            throw refusal;
        }

        WritesLeft--;
        files.Write(path, bytes);
    }
}
