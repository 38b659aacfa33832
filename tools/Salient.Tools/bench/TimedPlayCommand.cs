/*
 * Plays one map in the real window and writes each figure to standard output as it is measured.
 * WindowBenchmark starts it as a separate process, reads those lines and relies on the exit code.
 */
using System.CommandLine;
using Salient.Desktop;

namespace Salient.Tools;

/// <summary>One run of the <see cref="WindowBenchmark"/>: the whole game, with its sound and its services, and nothing else.</summary>
sealed class TimedPlayCommand : Command
{
    public const string NAME = "timed-play";

    readonly Argument<string> map = new("MAP.json");
    readonly Argument<string> dataFolder = new("DATA-FOLDER");

    public TimedPlayCommand() : base(NAME, "Plays a map in the window, and prints what it measured.")
    {
        Hidden = true;
        Add(map);
        Add(dataFolder);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var play = new TimedPlay(File.ReadAllText(given.GetRequiredValue(map)), Console.WriteLine);
        DesktopHost.Run("Salient", WindowSize.Default, given.GetRequiredValue(dataFolder), GameScenes.All, Begin,
            LocalServices.AddTo, preload: Preload.Run);
        // Finished is set only at the very end of the play, so a window that closes early gives
        // exit code 1.
        return play.Finished ? 0 : 1;

        void Begin()
        {
            GameStartup.Begin(new GameSettings());
            App.LoadScene(GameScenes.MENU);
            // The play goes on from the menu into the battle, so its node has to survive the
            // change of scene.
            new Node("Timed play") { OutlivesScene = true }.Add(play);
        }
    }
}
