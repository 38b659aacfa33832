/*
 * Builds the two top corners of the battle screen and refreshes what they show. OnCreate calls the
 * two Build methods once; from then on the figures change only when PlayerResourcesChanged,
 * UpdateTurnUI or UpdateObjectives is called. The turn number, mission name and objectives also
 * appear on other panels, so each refresh writes those copies together and the top bar cannot
 * disagree with them.
 */
namespace Salient.Game.Turn;

// The top of the screen: what the player has, what the mission asks, and how far it has come.
public sealed partial class UIManager
{
    public readonly ResourceRow playerResources = new();
    public readonly ObjectiveBoard objectives = new(compact: true);
    public readonly Label currentTurnText1 = Kit.Title().Font(28).Colored(Theme.Gold);

    readonly Image playerFlag = new();

    public void PlayerResourcesChanged()
    {
        playerFlag.Sprite = TileManager.instance.GetCountryFlag(Player.playerCountry);
        playerResources.Show(Treasury);
        Troop.CheckAllTroopStatuses();
    }

    /// <summary>
    /// currentTurn counts from zero, so 0 is shown as "1". The same text goes to the top bar and to
    /// the new-turn banner.
    /// </summary>
    public void UpdateTurnUI() => currentTurnText2.Text = currentTurnText1.Text = $"{Player.currentTurn + 1}";

    public void UpdateObjectives()
    {
        objectives.Refresh();
        briefing.Refresh();
        pauseObjectives.Refresh();

        missionNameText2.Text = missionNameText1.Text = MissionTitle.Of(TileManager.instance.mapName);
    }

    Column BuildLeftCorner() => new Column(
        Kit.HudBar(Kit.Framed(playerFlag, 46, 32), playerResources).Tall(Theme.BUTTON_HEIGHT).At(Anchor.TopLeft),
        tutorialGuide.tutorialUI.At(Anchor.TopLeft),
        SpecialCardsManager.instance.openSpecialCardsButton.At(Anchor.TopLeft)).At(Anchor.TopLeft, EDGE);

    Column BuildRightCorner()
    {
        var turn = new Row(Kit.Strong("Turn").OneLine().At(Anchor.Left), currentTurnText1.At(Anchor.Left));
        var status = new Row(
            Kit.HudBar(objectives).Padded(12, 0),
            Kit.HudBar(turn).Padded(16, 0),
            Kit.IconButton("pause", Icons.Pause, OpenPauseUI));
        var corner = new Column(status.Tall(Theme.BUTTON_HEIGHT).At(Anchor.TopRight), BuildCommunityBar().At(Anchor.TopRight))
            .At(Anchor.TopRight, EDGE);
        // The guide must exist by now, which is why OnCreate creates it before it builds the bars.
        tutorialGuide.aside = corner;
        return corner;
    }
}
