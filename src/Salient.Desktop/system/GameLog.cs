using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Win32.SafeHandles;

namespace Salient.Desktop;

/// <summary>
/// Writes the log to the console and to a file in the data folder. The run before this one keeps its file, unless that run
/// wrote nothing into it. A disk that refuses a line costs only the lines it refused: the file goes on once there is room.
/// </summary>
sealed class GameLog : ILogger, IDisposable
{
    const string FILE = "salient.log";
    const string PREVIOUS_FILE = "salient.previous.log";

    /// <summary>
    /// Past this the file starts again, and what it held becomes the previous file, so that a run that logs for ever, or a
    /// host that answers nonsense, cannot fill the disk.
    /// </summary>
    internal const long LARGEST_FILE = 4 << 20;

    readonly string path;
    readonly string previousPath;
    readonly Lock gate = new();
    SafeFileHandle? file;
    long length;
    int lostLines;

    public GameLog(string folder)
    {
        path = Path.Combine(folder, FILE);
        previousPath = Path.Combine(folder, PREVIOUS_FILE);
        lock (gate)
        {
            try
            {
                KeepAsPrevious();
            }
            catch (Exception error) when (IsFileFailure(error))
            {
                Console.Error.WriteLine($"Cannot keep the last {FILE}: {error.Message}");
            }
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel level) => true;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {level}: {format(state, cause)}";
        lock (gate)
        {
            (level >= LogLevel.Warning ? Console.Error : Console.Out).WriteLine(line);
            try
            {
                if (length >= LARGEST_FILE)
                    StartAnew();
                if (lostLines > 0)
                    Append($"{DateTime.Now:HH:mm:ss.fff} {LogLevel.Warning}: {lostLines} lines of the log could not be written here.");
                lostLines = 0;
                Append(line);
            }
            catch (Exception error) when (IsFileFailure(error))
            {
                Refused(error);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    void Close()
    {
        file?.Dispose();
        file = null;
    }

    void StartAnew()
    {
        Close();
        KeepAsPrevious();
    }

    // An empty file tells nothing, and the one before it may tell why.
    void KeepAsPrevious()
    {
        if (new FileInfo(path) is { Exists: true, Length: > 0 })
            File.Move(path, previousPath, overwrite: true);
        length = 0;
    }

    void Append(string line)
    {
        if (file == null)
        {
            file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
            length = RandomAccess.GetLength(file);
        }
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        RandomAccess.Write(file, bytes, length);
        length += bytes.Length;
    }

    // A full disk must not take the game down with its log. The file is let go, cut back to its last whole line, and opened
    // again for the next line.
    void Refused(Exception error)
    {
        if (lostLines++ == 0)
            Console.Error.WriteLine($"Cannot write {FILE}: {error.Message}");
        try
        {
            if (file != null)
                RandomAccess.SetLength(file, length);
        }
        catch (Exception cut) when (IsFileFailure(cut))
        {
            Console.Error.WriteLine($"Cannot cut {FILE} back: {cut.Message}");
        }
        Close();
    }

    static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
