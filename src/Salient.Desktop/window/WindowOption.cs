using System.CommandLine;
using System.CommandLine.Parsing;

namespace Salient.Desktop;

/// <summary>The "--window" option of the game and of every tool that opens a window.</summary>
public sealed class WindowOption : Option<WindowSize>
{
    public WindowOption() : base("--window")
    {
        Description = "The size of the window.";
        HelpName = "WxH";
        DefaultValueFactory = _ => WindowSize.Default;
        CustomParser = Parse;
    }

    static WindowSize Parse(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        if (!WindowSize.TryParse(text, out var size))
            result.AddError($"--window takes a size from {WindowSize.Smallest} to {WindowSize.Largest}, not '{text}'.");
        return size;
    }
}
