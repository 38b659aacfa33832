/*
 * Checks who may be assigned to a battle: commanders through the roster panel, and special units
 * through the card panel. Ownership is written to PersistentDict before the battle starts, and the
 * tests then click through the panels by name. What counts in the end is read from GameManager's
 * extraData or from the troop itself, not just from the panel.
 */
namespace Salient.Game.Tests;

public sealed class RosterPanelTests
{
    static CommanderAssignmentManager Roster => CommanderAssignmentManager.instance;

    static SpecialCardsManager Specials => SpecialCardsManager.instance;

    [Fact]
    public void A_commander_serves_once_and_the_map_limits_how_many()
    {
        using var game = new TestGame();
        foreach (string id in new[] { "vossel", "harkmoor", "tiberan" })
            PersistentDict.SetInt($"comm_{id}", 3);
        game.StartBattle(map => map.Troop("tank", "usa", at: (0, 0)).Troop("tank", "ger", at: (4, 0))
            .Extra(extra => extra.assignedCommanders = ["harkmoor"]));
        // One of the two places is already taken by harkmoor, so exactly one is left for vossel.
        GameManager.instance.commanderCount = 2;
        Player.instance.SelectTile(game.Tile(0, 0), playSound: false, overrideTutorial: false);

        Roster.OpenCommandersUI();
        // A commander who is already serving can be looked at but not assigned again.
        Assert.False(game.ClickThrough("harkmoor").Host.Shows("Assign"));
        game.ClickThrough("vossel", "vossel");
        Assert.True(game.Host.Shows("Level 3"));
        Assert.False(game.Host.Shows("add medal"));

        game.ClickThrough("close", "Assign");
        // A troop without a commander yields the default tuple, so the test fails on the
        // comparison and not on a null.
        Assert.Equal(
            ("vossel", 2, true), game.Troop(0, 0).commander is { } led ? (led.commanderId, led.level, led.isPlayer) : default);
        Assert.Equal(["harkmoor", "vossel"], GameManager.instance.extraData.assignedCommanders);
        Assert.Equal((false, game.Tile(0, 0)), (Roster.InUI(), Player.instance.selectedTile));

        Roster.OpenCommandersUI();
        // Unlike harkmoor, tiberan is not serving; here it is the full roster of 2/2 that
        // withholds the button.
        Assert.False(game.ClickThrough("tiberan").Host.Shows("Assign"));
        Assert.Equal("2/2", Roster.commanderAmountText.Text);
    }

    [Theory]
    [InlineData(1, "vossel 1, harkmoor 1, tiberan 1")]
    [InlineData(2, "cortlan 5, pennwright 5, dallowmere 5")]
    public void A_tutorial_lends_its_own_commanders(int tutorial, string expected)
    {
        using var game = new TestGame();
        // Owned by the player, yet it must be missing from the list, which shows that the
        // tutorial's commanders replace the player's own.
        PersistentDict.SetInt("comm_aldenrath", 1);
        PersistentDict.SetInt(Keys.TUTORIAL, tutorial);
        game.Load(GameScenes.BATTLE);

        Assert.Equal(expected, string.Join(", ", Roster.commanders.Select(each => $"{each.commanderId} {each.level}")));
        Assert.DoesNotContain(Roster.commanders, each => each.isPlayer);
    }

    [Fact]
    public void Special_cards_count_only_when_confirmed_and_then_cannot_be_taken_back()
    {
        using var game = new TestGame();
        foreach (string name in new[] { "guards", "ski", "jet" })
            PersistentDict.SetInt($"special_{name}", 1);
        game.StartBattle(map => map.Troop("tank", "usa", at: (0, 0)).Troop("tank", "ger", at: (4, 0)));
        UIManager.instance.CloseNewTurnUI();
        Assert.True(Specials.cardGreenDot.IsShown);

        // The choice of ski is dropped because the panel is closed without Confirm, so the count
        // is back at 0/2. Having opened the panel is enough to put out the dot.
        game.ClickThrough("Special units", "ski", "close", "Special units");
        Assert.Equal(("Equipped: 0/2", false), (Specials.equippedCountText.Text, Specials.cardGreenDot.Visible));

        // Once confirmed, jet stays when clicked again. Then ski takes the second place and guards
        // finds none free.
        game.ClickThrough("jet", "Confirm", "Special units", "jet", "ski", "guards");
        Assert.Equal(("Equipped: 2/2", false), (Specials.equippedCountText.Text, game.Host.Shows("empty slot")));

        // Not yet confirmed, ski can still be taken out, which makes room for guards; jet is kept
        // from the earlier confirmation.
        game.ClickThrough("ski", "guards", "Confirm");
        Assert.Equal(["jet", "guards"], GameManager.instance.extraData.assignedSpecialTroops);
    }
}
