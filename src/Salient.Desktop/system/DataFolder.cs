namespace Salient.Desktop;

/// <summary>The folder that holds the player's progress, locked so that two copies never overwrite each other's.</summary>
public sealed class DataFolder : IDisposable
{
    const string LOCK_FILE = "salient.lock";

    readonly FileStream heldLock;

    DataFolder(string path, FileStream heldLock)
    {
        FullPath = path;
        this.heldLock = heldLock;
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Salient");

    public string FullPath { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game holds it.</exception>
    public static DataFolder Open(string path)
    {
        path = CreateWritable(path);
        try
        {
            // The system drops this lock when the process ends, however it ends, so a crash leaves nothing to clear up.
            var heldLock = File.Open(Path.Combine(path, LOCK_FILE), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolder(path, heldLock);
        }
        catch (IOException)
        {
            throw new StartupException($"Salient is already running with the data folder {path}.");
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(path, error);
        }
    }

    public void Dispose() => heldLock.Dispose();

    static string CreateWritable(string path)
    {
        try
        {
            var fullPath = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
            File.Create(Path.Combine(fullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return fullPath;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, error);
        }
    }

    static StartupException Unwritable(string path, Exception error) =>
        new($"Cannot write to the data folder {path}: {Reason(error)} Choose another folder with --data-dir.");

    /// <summary>
    /// Why, in words of our own where the system's would name the folder again, or the file that was to try it, which is
    /// nothing that the player made.
    /// </summary>
    static string Reason(Exception error) => error switch
    {
        UnauthorizedAccessException => "The system does not allow it.",
        PathTooLongException => "The path is too long.",
        DirectoryNotFoundException => "A part of the path is not a folder.",
        FileNotFoundException => "It does not keep files.",
        _ => FileFailure.Reason(error),
    };
}
