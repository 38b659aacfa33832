using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace Salient.Desktop;

public static class Launcher
{
    /// <summary>The title of the window that says why the game cannot start.</summary>
    public const string REFUSAL_TITLE = "Salient cannot start";

    const int CANNOT_START = 1;
    const int BAD_ARGUMENTS = 2;

    /// <summary>Runs a command and returns the exit code. Bad input is answered with one line, not a page of help.</summary>
    public static int Run(Command command, string[] arguments)
    {
        MachineCulture.Hold();
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
            return Fail($"{Sentence(FirstStray(parsed)?.Message ?? first.Message)} Try --help.", BAD_ARGUMENTS);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException error)
        {
            ShowInWindow(error.Message);
            return Fail(error.Message, CANNOT_START);
        }
    }

    /// <summary>A word that the parser could not place says more than what it then found missing.</summary>
    static ParseError? FirstStray(ParseResult parsed) => parsed.UnmatchedTokens is [var stray, ..]
        ? parsed.Errors.FirstOrDefault(error => error.Message.Contains($"'{stray}'"))
        : null;

    /// <summary>The parser's messages run over lines, and some stop without a full stop.</summary>
    static string Sentence(string message)
    {
        string line = Regex.Replace(message, @"\s+", " ").Trim();
        return line.EndsWith('.') ? line : line + ".";
    }

    /// <summary>A player who starts the game from the desktop sees no terminal. Without a display this shows nothing.</summary>
    static unsafe void ShowInWindow(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, REFUSAL_TITLE, message, null);

    static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
