using Microsoft.Extensions.Logging;

namespace Salient.Desktop;

/// <summary>Writes the log to the console and to a file in the data folder. The run before this one keeps its file.</summary>
sealed class GameLog : ILogger, IDisposable
{
    const string FILE = "salient.log";
    const string PREVIOUS_FILE = "salient.previous.log";

    readonly Lock gate = new();
    StreamWriter? file;

    public GameLog(string folder)
    {
        var path = Path.Combine(folder, FILE);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PREVIOUS_FILE), overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GiveUpFile(error);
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
                file?.WriteLine(line);
                file?.Flush();
            }
            catch (IOException error)
            {
                GiveUpFile(error);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    // A full disk must not take the game down with its log.
    void GiveUpFile(Exception error)
    {
        file = null;
        Console.Error.WriteLine($"Cannot write {FILE}: {error.Message}");
    }
}
