/*
 * Hands each message to one replaceable logger as finished text; until the sink is set, the null
 * logger drops it.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Salient.Engine;

/// <summary>The application's log. Failures are written here and survived.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Write(LogLevel.Information, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>
    /// The message itself is the state, so braces in it are not parsed as placeholders of a
    /// template.
    /// </summary>
    static void Write(LogLevel level, string message) => Sink.Log(level, default, message, null, static (text, _) => text);
}
