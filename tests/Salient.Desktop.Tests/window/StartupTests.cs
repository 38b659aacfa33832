/*
 * Starts the game as a separate process, with chosen options, data folder and environment, and
 * checks how it refuses to run or how it runs and ends. Refusals all go through AssertRefused,
 * which expects a non-zero exit code, one line on standard error and nothing on standard output.
 * Where a window should show the refusal too, that window has to be answered before the exit code
 * is awaited.
 */
namespace Salient.Desktop.Tests;

[Collection(VirtualDisplay.SHARED)]
public sealed class StartupTests(VirtualDisplay display) : IDisposable
{
    readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>What a player may have typed is answered where it was typed; what they could not have is shown in a window too.</summary>
    [Theory]
    [InlineData("--fullscreen", null, "'--fullscreen'", false)]
    [InlineData("--window big", null, "960x540", false)]
    [InlineData("--window 320x200", null, "960x540", false)]
    [InlineData("--scene credits", null, "'troop-models'. Try --help.", false)]
    [InlineData("--service-host http://example.org/", null, "host name", true)]
    [InlineData("", "DISPLAY=", "needs a display", false)]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "needs OpenGL 3.3", true)]
    public void Bad_input_gives_one_clear_line(string options, string? variable, string expected, bool inWindow)
    {
        // An example of the variable: MESA_GL_VERSION_OVERRIDE=2.1 makes Mesa report OpenGL 2.1,
        // which is below the 3.3 that the message asks for.
        using var game = new GameProcess(data.Path, options, variable);
        AssertRefused(game, expected, inWindow);
    }

    /// <summary>The folder is named once, in the player's terms, and the window that says so fits a small screen.</summary>
    [Theory]
    [InlineData("file/data", "A part of the path is not a folder.")]
    [InlineData("file/a folder of a long name, to be kept apart from all the others/and of a longer name still/data",
        "A part of the path is not a folder.")]
    [InlineData("/sys", "The system does not allow it.")]
    public void An_unwritable_data_folder_is_refused_in_a_window_that_names_it_and_the_way_to_another(string folder, string reason)
    {
        // A plain file named "file" stands where the first two cases need a folder, so nothing can
        // be created beneath it.
        File.WriteAllText(Path.Combine(data.Path, "file"), "");
        // Path.Combine returns a rooted second part alone, so "/sys" stays "/sys" and does not
        // land in the temporary folder.
        var path = Path.Combine(data.Path, folder);
        using var game = new GameProcess(path);
        AssertRefused(game, $"Cannot write to the data folder {path}: {reason} Choose another folder with --data-dir.", inWindow: true);
        // Splitting at the path gives two pieces only if it occurs exactly once.
        Assert.Equal(2, game.Errors.Single().Split(path).Length);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended_however_it_ends()
    {
        using (var first = new GameProcess(data.Path))
        {
            first.WaitUntilStarted();
            // Uses the same data folder as the first, which is what makes the two collide.
            using var second = new GameProcess(data.Path);
            AssertRefused(second, "already running", inWindow: true);
            Assert.Contains("with its data in", File.ReadAllText(Path.Combine(data.Path, "salient.log")));
        }

        // The first copy was disposed of without a call to Close, and the same folder must still
        // let a new one start.
        using var afterTheKill = new GameProcess(data.Path);
        afterTheKill.WaitUntilStarted();
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_and_closes_cleanly()
    {
        using var game = new GameProcess(data.Path, variable: "SDL_AUDIO_DRIVER=none");
        game.WaitUntilStarted();
        Assert.Equal(0, game.Close());
        Assert.Contains(game.Output, line => line.Contains("without sound"));
    }

    void AssertRefused(GameProcess game, string expected, bool inWindow)
    {
        if (inWindow)
        {
            // The line has to be on standard error while the window is still unanswered.
            Waiting.Until(() => game.Errors.Count > 0);
            var box = display.Answer(Launcher.REFUSAL_TITLE);
            Assert.InRange(box.Left, 0, box.Right);
            // The box must start on the screen and end within the default window's width, however
            // long the path it names.
            Assert.InRange(box.Right, box.Left, WindowSize.Default.Width);
        }
        Assert.NotEqual(0, game.WaitForExitCode());
        Assert.Contains(expected, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
