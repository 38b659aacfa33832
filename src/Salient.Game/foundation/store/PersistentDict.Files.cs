namespace Salient.Game.Foundation;

// The store lives in a main file and a backup. At any moment of a save, each of the two is whole.
public static partial class PersistentDict
{
    /// <summary>The files that gave nothing when the store had to start empty.</summary>
    static readonly Queue<string> filesToRescue = [];

    /// <summary>
    /// Whether the store started empty, because its files could not be read, and the player has not yet seen it said. The
    /// files kept aside decide it, against how many of them the store has told of, so that a game that dies before it can say
    /// so says it at its next start.
    /// </summary>
    public static bool ProgressWasUnreadable => UnreadableFiles() > GetInt(Keys.UNREADABLE_FILES_SEEN);

    static string MainPath => GetDataPath() + "/persistentDict.sav";
    static string BackupPath => GetDataPath() + "/persistentDictBackup.sav";

    public static string GetDataPath() => Platform.DataFolder;

    /// <summary>Why the last save did not reach the disk; null while saves do.</summary>
    public static SaveFailure? LastFailure { get; private set; }

    /// <summary>
    /// Writes the whole store, or the given record in its place, and says whether it reached the disk. A disk that fails
    /// costs nothing but the writing: all stays in memory, and the next save tries again. The save has reached the disk once
    /// the main file is written, for that is what the next start reads: a backup that the disk refuses is only logged.
    /// </summary>
    public static bool SaveData(PersistentDictData? newData = null)
    {
        if ((newData ?? data) is not { } record)
        {
            Log.Warning("Current data not present! Aborted save");
            return false;
        }

        try
        {
            RescueUnreadableFiles();
            var file = StoreWriter.Write(record);
            Replace(MainPath, file);
            RefreshBackup(file);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Cannot save the store: {failure.Message}");
            LastFailure = new SaveFailure(failure);
            return false;
        }

        if (LastFailure != null)
            Log.Info("The store is saved again");
        LastFailure = null;
        return true;
    }

    public static PersistentDictData LoadData()
    {
        if (Platform.Files.Exists(MainPath))
        {
            if (TryRead(MainPath, out var file) is { } record)
            {
                RefreshBackup(file);
                return Counted(record);
            }
            Log.Warning("Cannot parse old data so trying backup now");
        }
        else if (Platform.Files.Exists(BackupPath))
        {
            Log.Info("Trying backup");
        }
        else
        {
            Log.Info("New persistent save");
            return Empty();
        }
        return LoadBackupData();
    }

    static PersistentDictData LoadBackupData()
    {
        if (!Platform.Files.Exists(BackupPath))
            Log.Warning("Backup not found");
        else if (TryRead(BackupPath, out _) is { } record)
            return Counted(record);
        else
            Log.Error("Cannot parse backup -- data corrupted!");

        filesToRescue.Enqueue(MainPath);
        filesToRescue.Enqueue(BackupPath);
        return Empty();
    }

    /// <summary>
    /// A store that starts empty has told the player of none of the files kept aside, and says so in its first save, so that
    /// it is still true at the next start when the game dies before the first menu.
    /// </summary>
    static PersistentDictData Empty()
    {
        var record = new PersistentDictData();
        record.SetInt(Keys.UNREADABLE_FILES_SEEN, 0);
        return record;
    }

    /// <summary>
    /// A store written before it counted the files kept aside has progress that could be read, so the files already there
    /// are nothing to tell of.
    /// </summary>
    static PersistentDictData Counted(PersistentDictData record)
    {
        record.intDict.TryAdd(Keys.UNREADABLE_FILES_SEEN, UnreadableFiles());
        return record;
    }

    static PersistentDictData? TryRead(string path, out byte[] file)
    {
        try
        {
            file = Platform.Files.Read(path);
            return StoreReader.Read(file);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Cannot open {path}: {failure.Message}");
            file = [];
            return null;
        }
    }

    static void RefreshBackup(ReadOnlySpan<byte> file)
    {
        try
        {
            SaveBackupData(file);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Cannot refresh the backup: {failure.Message}");
        }
    }

    static void SaveBackupData(ReadOnlySpan<byte> file) => Replace(BackupPath, file);

    static void Replace(string path, ReadOnlySpan<byte> file) => Platform.Files.WriteWhole(path, file);

    // What could not be read today may still hold a player's progress, so an empty store never writes over it.
    static void RescueUnreadableFiles()
    {
        for (; filesToRescue.TryPeek(out var path); filesToRescue.Dequeue())
        {
            if (!Platform.Files.Exists(path))
                continue;

            var shelter = Shelters(path).First(name => !Platform.Files.Exists(name));
            Platform.Files.Rename(path, shelter);
            Log.Warning($"Kept the unreadable save as {shelter}");
        }
    }

    /// <summary>Remembers that the player has seen it said that the files kept aside so far could not be read.</summary>
    public static void SeenThatProgressWasUnreadable() => SetInt(Keys.UNREADABLE_FILES_SEEN, UnreadableFiles(), saveNow: true);

    /// <summary>The files kept aside as unreadable, and those that the next save keeps aside.</summary>
    static int UnreadableFiles() =>
        new[] { MainPath, BackupPath }.Sum(path => Shelters(path).TakeWhile(Platform.Files.Exists).Count())
        + filesToRescue.Count(Platform.Files.Exists);

    /// <summary>The names that a file that could not be read is kept under, one after the other.</summary>
    static IEnumerable<string> Shelters(string path) => Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable{n}");

    static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
