namespace Salient.Game.Foundation;

// The store lives in a main file and a backup. At any moment of a save, each of the two is whole.
public static partial class PersistentDict
{
    /// <summary>The files that gave nothing when the store had to start empty.</summary>
    static readonly Queue<string> filesToRescue = [];

    static string MainPath => GetDataPath() + "/persistentDict.sav";
    static string BackupPath => GetDataPath() + "/persistentDictBackup.sav";

    public static string GetDataPath() => Platform.DataFolder;

    /// <summary>Writes the whole store, or the given record in its place. A failure to write reaches the caller.</summary>
    public static void SaveData(PersistentDictData? newData = null)
    {
        if ((newData ?? data) is not { } record)
        {
            Log.Warning("Current data not present! Aborted save");
            return;
        }

        RescueUnreadableFiles();
        var file = StoreWriter.Write(record);
        Replace(MainPath, file);
        SaveBackupData(file);
    }

    public static PersistentDictData LoadData()
    {
        if (Platform.Files.Exists(MainPath))
        {
            if (TryRead(MainPath, out var file) is { } record)
            {
                RefreshBackup(file);
                return record;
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
            return new PersistentDictData();
        }
        return LoadBackupData();
    }

    static PersistentDictData LoadBackupData()
    {
        if (!Platform.Files.Exists(BackupPath))
            Log.Warning("Backup not found");
        else if (TryRead(BackupPath, out _) is { } record)
            return record;
        else
            Log.Error("Cannot parse backup -- data corrupted!");

        filesToRescue.Enqueue(MainPath);
        filesToRescue.Enqueue(BackupPath);
        return new PersistentDictData();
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

    static void RefreshBackup(byte[] file)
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

    static void Replace(string path, ReadOnlySpan<byte> file)
    {
        var draft = path + ".new";
        Platform.Files.Write(draft, file);
        Platform.Files.Rename(draft, path);
    }

    // What could not be read today may still hold a player's progress, so an empty store never writes over it.
    static void RescueUnreadableFiles()
    {
        for (; filesToRescue.TryPeek(out var path); filesToRescue.Dequeue())
        {
            if (!Platform.Files.Exists(path))
                continue;

            var shelter = Enumerable.Range(1, int.MaxValue)
                .Select(n => $"{path}.unreadable{n}")
                .First(name => !Platform.Files.Exists(name));
            Platform.Files.Rename(path, shelter);
            Log.Warning($"Kept the unreadable save as {shelter}");
        }
    }

    static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
