/*
 * Checks two things in Launcher: that Run turns a parse failure into exit code 2 and one sentence
 * on standard error, and that Wrapped breaks long messages for a window. The first test builds a
 * small command tree of its own, so its sentences do not depend on the game's real options.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Salient.Desktop.Tests;

// The console is the process's own, so these wait for the tests that start games in this process.
[Collection(VirtualDisplay.SHARED)]
public sealed class LauncherTests
{
    [Theory]
    [InlineData("frobnicate", "Unrecognized command or argument 'frobnicate'. Try --help.")]
    [InlineData("", "Required command was not provided. Try --help.")]
    [InlineData("draw --size", "Required argument missing for option: '--size'. Try --help.")]
    [InlineData("draw --size big", "--size takes a number, not 'big'. Try --help.")]
    [InlineData("draw --colour green", "Unrecognized command or argument '--colour'. Try --help.")]
    public void Bad_input_is_answered_with_the_one_sentence_that_names_it(string arguments, string expected)
    {
        var size = new Option<int>("--size") { CustomParser = NumberOnly };
        var tools = new RootCommand("Tools") { new Command("draw") { size } };
        var errors = new StringWriter();
        var before = Console.Error;
        Console.SetError(errors);
        try
        {
            // Dropping empty entries turns "" into no arguments at all, rather than one empty
            // argument.
            Assert.Equal(2, Launcher.Run(tools, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        }
        finally
        {
            // Standard error belongs to the whole process, so it is restored even when the
            // assertion throws.
            Console.SetError(before);
        }
        Assert.Equal(expected, errors.ToString().Trim());
    }

    /// <summary>
    /// At width 20, "/var/lib/games/" takes 15 characters and "salient/" would make 23, so the path
    /// breaks between them. A word without separators is cut at exactly 20.
    /// </summary>
    [Theory]
    [InlineData("Cannot write to /var/lib/games/salient/data: no.", "Cannot write to|/var/lib/games/|salient/data: no.")]
    [InlineData("Refused: abcdefghijklmnopqrstuvwxyz", "Refused:|abcdefghijklmnopqrst|uvwxyz")]
    public void A_message_for_the_window_is_wrapped_between_words_and_a_long_path_after_its_separators(string text, string lines) =>
        Assert.Equal(lines.Split('|'), Launcher.Wrapped(text, width: 20).Split('\n'));

    // The parser's own message for this ends without a full stop.
    static int NumberOnly(ArgumentResult result)
    {
        // Needs at least one token. On a bad number the method still returns 0, and only the added
        // error makes the parse fail.
        string text = result.Tokens[0].Value;
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int number))
            result.AddError($"--size takes a number, not '{text}'");
        return number;
    }
}
