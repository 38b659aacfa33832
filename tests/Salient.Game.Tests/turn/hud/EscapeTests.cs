/*
 * Checks what Escape does in battle and in the menu: it closes the frontmost thing that can be
 * closed, gives up an order that waits for its target, and otherwise does nothing. PressEscape
 * counts the click sounds, which tells a press that worked a button from one that found nothing to
 * close. The battle tests also compare the selected tile, because Escape must not reach the map.
 */
using static Salient.Game.Battle.StructureTypes;

namespace Salient.Game.Tests;

public sealed class EscapeTests
{
    static UIManager Hud => UIManager.instance;

    static Player Player => Player.instance;

    [Fact]
    public void Escape_closes_the_front_card_or_panel_as_its_close_button_does_and_never_reaches_the_map()
    {
        using var game = TestGame.Battle(map => map.Troop("rifle", "usa", at: (0, 0)).LedBy("vossel"));
        game.Tap(0, 0);
        Tile selected = Player.selectedTile!;
        // Nothing is open, so the press must be silent and the unit must stay selected.
        PressEscape(game, clicks: 0);
        Assert.Equal(selected, Player.selectedTile);

        game.Host.Click("Info");
        game.Host.Click("commander");
        // The commander's card lies over the unit's card, so one press closes only the front one
        // and the next press the other.
        PressEscape(game, clicks: 1);
        Assert.Equal((false, true), (Hud.commanderInfoUI.IsShown, Hud.troopInfoUI.IsShown));
        PressEscape(game, clicks: 1);
        Assert.False(Hud.troopInfoUI.IsShown);

        game.Host.Click("pause");
        PressEscape(game, clicks: 1);
        Assert.False(Hud.pauseUI.IsShown);

        PressEscape(game, clicks: 0);
        Assert.Equal(selected, Player.selectedTile);
    }

    /// <summary>Each order that waits for its target tile, with the taps and buttons that give it.</summary>
    [Theory]
    [InlineData("supply a depot")]
    [InlineData("heal from a depot")]
    [InlineData("rebase")]
    [InlineData("paradrop: the unit to carry")]
    [InlineData("paradrop: where to set it down")]
    [InlineData("transport: the unit to carry")]
    [InlineData("transport: where to set it down")]
    public void Escape_gives_up_an_order_waiting_for_its_target_as_its_Cancel_button_does(string order)
    {
        // One map serves all seven orders: a supply train on rails beside a depot, a wounded rifle
        // within reach, a bomber next to a unit it can carry, and a fighter with an airstrip to
        // move to.
        using var game = TestGame.Battle(map => map.City("ger", at: (-3, 3), objective: true)
            .Structure(StructureType.Rail, (0, 0), (1, 0), (2, 0)).Troop("strain", "usa", at: (0, 0), with: train => train.su = 3)
            .Troop("depot", "usa", at: (1, -1), with: depot => depot.su = 4).Troop("rifle", "usa", at: (-1, 0), health: 0.5f)
            .Troop("bomber", "usa", at: (-3, 0)).Troop("comm", "usa", at: (-2, 0))
            .Troop("fighter", "usa", at: (-4, 0)).Structure(StructureType.Airstrip, (-4, 2)));
        (int Q, int R) unit = order switch
        {
            "supply a depot" or "transport: the unit to carry" or "transport: where to set it down" => (0, 0),
            "heal from a depot" => (1, -1),
            "rebase" => (-4, 0),
            _ => (-3, 0),
        };
        // The unit that gives the order has to be selected before its button can be clicked; the
        // two paradrop cases fall through to the bomber at (-3, 0).
        game.Tap(unit.Q, unit.R);
        // Only the part before the colon names the button, so both stages of "paradrop" and of
        // "transport" start with the same click.
        game.Host.Click(order.Split(':')[0] switch
        {
            "supply a depot" => "Supply",
            "heal from a depot" => "Heal nearby",
            "rebase" => "Rebase",
            "paradrop" => "Paradrop",
            _ => "Transport",
        });
        // The second stage is reached by choosing the passenger: the unit at (-2, 0) for the
        // bomber, the rifle at (-1, 0) for the train.
        if (order.EndsWith("where to set it down", StringComparison.Ordinal))
            game.Tap(order.StartsWith("paradrop", StringComparison.Ordinal) ? -2 : -1, 0);
        // Proves that the order really is waiting; otherwise the empty list after Escape would
        // mean nothing.
        Assert.NotEmpty(game.Marked(Tile.TileSelectionState.Airplane));
        Assert.True(game.Host.Shows("Cancel"));

        PressEscape(game, clicks: 1);
        Assert.Empty(game.Marked(Tile.TileSelectionState.Airplane));
        Assert.False(game.Host.Shows("Cancel") || Player.paratroopSelecting || Player.paratroopDropping);
        // Giving up an order also drops the selection, unlike a press with no order pending.
        Assert.Null(Player.selectedTile);

        // Nothing else is given up, and the next tap is an ordinary one.
        PressEscape(game, clicks: 0);
        // If the order were still half alive, this tap would be taken as its target and would not
        // select the unit.
        game.Tap(unit.Q, unit.R);
        Assert.Equal(game.Tile(unit.Q, unit.R), Player.selectedTile);
    }

    /// <summary>Presses Escape, and checks that it sounded as many buttons as a click would have.</summary>
    static void PressEscape(TestGame game, int clicks)
    {
        // Earlier clicks have sounded too, so the list is emptied to count this press alone.
        game.Host.Audio.Effects.Clear();
        game.Host.Press(Key.Escape);
        Assert.Equal(clicks, game.Host.Audio.Effects.Count(effect => effect.Name == "click"));
    }

    [Fact]
    public void Nothing_answers_Escape_while_the_loading_screen_covers_the_battle_nor_on_a_panel_that_must_be_answered()
    {
        using var game = TestGame.Battle(map => map.Troop("rifle", "usa", at: (0, 0)));
        game.Host.Click("pause");
        // The pause panel stays open underneath, so a press that got through would be seen to
        // close it.
        Hud.loadingScreen.Visible = true;
        game.Host.Press(Key.Escape);
        Assert.True(Hud.pauseUI.IsShown);

        Hud.loadingScreen.Visible = false;
        // Hidden so that the defeat panel is the only one left to answer, and it must neither
        // close nor lead out of the battle.
        Hud.pauseUI.Visible = false;
        Hud.defeatUI.Visible = true;
        game.Host.Press(Key.Escape);
        Assert.Equal((true, GameScenes.BATTLE), (Hud.defeatUI.IsShown, App.SceneIndex));
    }

    [Fact]
    public void In_the_menu_Escape_ends_the_edit_of_a_field_before_it_closes_its_dialog_and_goes_back_a_screen_at_a_time()
    {
        using var game = TestGame.InMenu();
        // Two layers are opened, and each press takes away one: first the language popup, then the
        // settings.
        game.Press("Settings", "Language");
        game.Host.Press(Key.Escape);
        Assert.Equal((false, true), (game.Menu.languagePopup.IsShown, game.Menu.settingsUI.IsShown));
        game.Host.Press(Key.Escape);
        Assert.True(game.Menu.mainUI.IsShown);

        game.Host.Click(game.Menu.mainUI.Feedback);
        // Typing needs a focused field, so the first Escape only takes the focus away and the
        // second closes the dialog.
        game.Host.Type("Tester");
        Assert.NotEmpty(App.Ui.ShownWidgets().OfType<Dialog>());
        game.Host.Press(Key.Escape);
        Assert.Null(App.Ui.Focus);
        Assert.NotEmpty(App.Ui.ShownWidgets().OfType<Dialog>());
        game.Host.Press(Key.Escape);
        Assert.Empty(App.Ui.ShownWidgets().OfType<Dialog>());

        // With nothing left to close, the main screen has to stay.
        game.Host.Press(Key.Escape);
        Assert.True(game.Menu.mainUI.IsShown);
    }
}

