/*
 * Runs soak trials picked by name for a few rounds each, and checks separately that the search for
 * a way out reports a screen that cannot be closed.
 */
using Salient.Tools;

namespace Salient.Game.Tests;

/// <summary>A slice of each trial that needs no window. The bot's battles have theirs in <see cref="SimulationTests"/>.</summary>
public class SoakTests
{
    [Theory]
    [InlineData("inputs", 2)]
    [InlineData("damaged-maps", 40)]
    [InlineData("damaged-stores", 24)]
    [InlineData("damaged-answers", 28)]
    [InlineData("kills", 5)]
    [InlineData("conquests", 1)]
    public void The_game_stands_up_to(string name, int runs)
    {
        using var trial = Discovery.OneOfEach<SoakTrial>().Single(each => each.Name == name);

        // Select is lazy, so the rounds stop at the first one that returns a report. A null result
        // means the round passed, and OfType drops it.
        if (Enumerable.Range(0, runs).Select(trial.Run).OfType<string>().FirstOrDefault() is { } report)
            Assert.Fail(report);
    }

    [Fact]
    public void A_screen_without_a_way_out_is_noticed()
    {
        using var game = new SoakGame(seed: 1);
        game.OpenMenu();
        App.Ui.Add(Kit.Dialog("Trapped", 400).WithoutClose()).OpenPopup();

        Assert.Contains("Trapped", Assert.Throws<SoakException>(() => WayOut.Take(game, new InputsTrial())).Message);
    }
}
