/*
 * Wraps an in-memory disk and reads the store's main file back after each write or rename that
 * ends there, so that a test can go through the saved states in order.
 */
namespace Salient.Game.Tests;

/// <summary>Keeps every state of the store that reached its main file.</summary>
public sealed class RecordingFiles : IFiles
{
    readonly MemoryFiles disk = new();

    public List<PersistentDictData> Saved { get; } = [];

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        disk.Write(path, bytes);
        Record(path);
    }

    public void Rename(string from, string to)
    {
        disk.Rename(from, to);
        Record(to);
    }

    public void Delete(string path) => disk.Delete(path);

    void Record(string path)
    {
        // Other paths are not recorded. A main file that cannot be read back throws at the very
        // save that produced it.
        if (path.EndsWith("/persistentDict.sav", StringComparison.Ordinal))
            Saved.Add(StoreReader.Read(disk.Read(path)) ?? throw new InvalidDataException(path));
    }
}
