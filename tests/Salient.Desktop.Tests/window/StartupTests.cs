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
        using var game = new GameProcess(data.Path, options, variable);
        AssertRefused(game, expected, inWindow);
    }

    [Fact]
    public void An_unwritable_data_folder_is_refused_in_a_window_that_names_it_and_the_way_to_another()
    {
        var file = Path.Combine(data.Path, "file");
        File.WriteAllText(file, "");
        using var game = new GameProcess(Path.Combine(file, "data"));
        AssertRefused(game, "Cannot write to the data folder", inWindow: true);
        Assert.Contains($"{Path.Combine(file, "data")}:", game.Errors.Single());
        Assert.EndsWith("Choose another folder with --data-dir.", game.Errors.Single());
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended_however_it_ends()
    {
        using (var first = new GameProcess(data.Path))
        {
            first.WaitUntilStarted();
            using var second = new GameProcess(data.Path);
            AssertRefused(second, "already running", inWindow: true);
            Assert.Contains("with its data in", File.ReadAllText(Path.Combine(data.Path, "salient.log")));
        }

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
            display.Answer(Launcher.REFUSAL_TITLE);
        Assert.NotEqual(0, game.WaitForExitCode());
        Assert.Contains(expected, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
