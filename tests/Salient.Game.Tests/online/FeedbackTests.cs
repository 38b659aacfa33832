/*
 * Sends text from the feedback panel as a code and checks how the host's answer is applied, saved
 * and shown. A grant in the answer changes a stored count and closes the panel, while an empty
 * answer leaves it open with its button disabled.
 */
using static Salient.Game.Tests.OnlinePlay;

namespace Salient.Game.Tests;

public sealed class FeedbackTests : OnlineTest
{
    /// <summary>
    /// The key starts at 5 and the grant is 10. Most sums are 15, gold has a new player's 500 on
    /// top, comm_x and troop_x end at 10, and type 7 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "gold", 515)]
    [InlineData(1, "silver", 15)]
    [InlineData(2, "xp", 15)]
    [InlineData(3, "comm_x", 10)]
    [InlineData(4, "comm_frag_x", 15)]
    [InlineData(5, "troop_x", 10)]
    [InlineData(5, "special_x", 1)]
    [InlineData(6, "troop_frag_x", 15)]
    [InlineData(7, "silver", 5)]
    public void A_grant_is_applied_and_saved(int itemType, string key, int expected)
    {
        PersistentDict.SetInt(key, 5);
        Script("/send_feedback", $$"""{"itemType":{{itemType}},"itemId":"x","amount":10}""");
        game.EnterMenu().Use("Feedback").Host.Type("code");

        Assert.False(game.Use("Send").Host.Shows("Send"));
        game.Restart();
        Assert.Equal(expected, PersistentDict.GetInt(key));
    }

    [Fact]
    public void Blanks_are_sent_and_an_empty_answer_leaves_the_panel_open_and_spent()
    {
        Script("/send_feedback", "");
        game.EnterMenu().Use("Feedback", "Send").Host.Fill(Manager<FeedbackManager>().feedbackInputField, "  ");
        game.Use("Send");

        // Single also shows that the earlier press, with an empty field, sent nothing.
        Assert.Equal("  ", SentTo("/send_feedback").Single().Field("code"));
        Assert.False(Host.Find<Button>("Send").Interactable);
        Assert.True(game.Use("close", "Feedback").Host.Find<Button>("Send").Interactable);
    }
}
