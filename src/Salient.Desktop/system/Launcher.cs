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

    /// <summary>About half the width of a small screen, in the message box's font.</summary>
    const int LINE_CHARACTERS = 64;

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
            // A terminal hears of it at once, not once the window is answered.
            Fail(error.Message, CANNOT_START);
            ShowInWindow(Wrapped(error.Message));
            return CANNOT_START;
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

    /// <summary>
    /// The text in lines of at most so many characters, broken between words, and a word longer than a line (a path) after
    /// one of its separators where it can be. The system's message box does not wrap, and cuts a long line at both ends.
    /// </summary>
    public static string Wrapped(string text, int width = LINE_CHARACTERS)
    {
        List<string> lines = [];
        string line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length <= width)
            {
                line += " " + word;
                continue;
            }

            if (line.Length > 0)
                lines.Add(line);
            line = word;
            for (int cut; line.Length > width; line = line[cut..])
                lines.Add(line[..(cut = Break(line, width))]);
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }

    /// <summary>Where a word too long for a line is broken: after its last separator that fits, or where the line ends.</summary>
    static int Break(string word, int width)
    {
        int separator = word.LastIndexOfAny(['/', '\\'], width - 1);
        return separator > 0 ? separator + 1 : width;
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
