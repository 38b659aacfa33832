/*
 * Runs the handover from one turn to the next. TrySkipTurn passes the turn at once, or opens a
 * dialog whose confirm button passes it if units are still idle. OpenNewTurnUI fills and shows the
 * banner for the next turn, and CloseNewTurnUI hides it and calls CheckEvent. Meanwhile
 * ShowWhoseTurn, run by OnFrame outside the map editor, swaps the player's button for the
 * computer's sign. The widgets declared as null are assigned by the Build methods, which OnCreate
 * runs first.
 */
namespace Salient.Game.Turn;

// Ending a turn, watching the computer's, and beginning the next.
public sealed partial class UIManager
{
    const float TURN_BUTTON_WIDTH = 224;

    public readonly Image fastForwardCountryImage = new();
    public readonly Label idleCountText = Kit.Strong().Colored(Theme.Gold).OneLine();
    public readonly Label currentTurnText2 = Kit.Title().Font(56).Colored(Theme.Gold);
    public readonly Label missionNameText2 = Kit.Heading().Colored(Theme.Muted).Centered().OneLine().Plain();
    public readonly ResourceRow incomes = new(sign: "+");
    public KitButton skipTurnButton = null!, idleTroopButton = null!, fastForwardButton = null!;
    public Dialog confirmNextTurnUI = null!;
    public Banner newTurnUI = null!;

    readonly ObjectiveBoard briefing = new(compact: false);
    Widget computerTurnSign = null!, incomeReport = null!;

    public void TrySkipTurn()
    {
        // Refused while an action of the player's is still running, while the computer plays, or
        // when the tutorial does not admit this step.
        if (Player.playerActionInProgress || ComputerIsPlaying || !Player.TutorialAdmits(Tutorial.StepType.SkipTurn))
            return;

        // The visibility of the idle-unit button doubles as the record that some unit can still
        // act. Hiding it for another reason would also drop the question.
        if (idleTroopButton.Visible)
            confirmNextTurnUI.Visible = true;
        else
            Player.PassTurn();
    }

    public void ConfirmNextTurn()
    {
        Player.PassTurn();
        confirmNextTurnUI.Visible = false;
    }

    public void CancelSkipTurn() => confirmNextTurnUI.Visible = false;

    public void FastForward() => Player.fastForwarded = true;

    public void OpenNewTurnUI(int moneyIncome, int industryIncome, int techIncome, int fuelIncome)
    {
        // Once the battle is over the banner stays shut and the turn labels keep their last
        // number.
        if (Player.BattleIsOver)
            return;

        incomes.Show(moneyIncome, industryIncome, techIncome, fuelIncome);
        UpdateTurnUI();

        // Nothing is earned before the first turn, when the player would rather read the orders.
        briefing.Visible = Player.currentTurn == 0;
        // Exactly one of the two is shown: the briefing when currentTurn is 0, the income from 1
        // onwards.
        incomeReport.Visible = !briefing.Visible;
        newTurnUI.Visible = true;
    }

    public void CloseNewTurnUI()
    {
        // The banner lies in front of the event panel, by the order in which OnCreate adds them,
        // so it is hidden before events are checked.
        newTurnUI.Visible = false;
        CheckEvent();
    }

    void ShowWhoseTurn()
    {
        // FastForward sets the flag read here, so the button disappears on the frame after it is
        // pressed.
        fastForwardButton.Visible = ComputerIsPlaying && !Player.fastForwarded && !AIController.instance.noFastForward;
        computerTurnSign.Visible = ComputerIsPlaying;
        skipTurnButton.Visible = !ComputerIsPlaying;
    }

    Column BuildTurnButtons()
    {
        idleTroopButton = Kit.Secondary("Next unit", () => Player.GoToNextIdle(), Icons.IdleUnit).Hidden();
        idleTroopButton.Face.Add(idleCountText.At(Anchor.Left));
        skipTurnButton = Kit.Primary("Skip turn", TrySkipTurn, Icons.EndTurn).Large();
        tutorialGuide.PointAt(Tutorial.StepType.SkipTurn, skipTurnButton);

        // The sign takes the place of the end-turn button, so that a double click does not hurry the computer.
        fastForwardButton = Kit.Secondary("Fast forward", FastForward, Icons.FastForward).Hidden();
        var moving = Kit.Strong("Now moving").At(Anchor.Left).Growing();
        computerTurnSign = Kit.HudBar(Kit.Framed(fastForwardCountryImage, 58, 40), moving).Spaced(12).Tall(60).Hidden();

        return new Column(idleTroopButton, fastForwardButton, skipTurnButton, computerTurnSign)
            .Wide(TURN_BUTTON_WIDTH).At(Anchor.BottomRight, EDGE);
    }

    Dialog BuildEndTurnPanel()
    {
        var confirm = Kit.Primary("Skip turn", ConfirmNextTurn, Icons.EndTurn).Named("confirm end turn");
        // The same tutorial step points at this button and at the one on the bar, since with idle
        // units left the step takes two clicks.
        tutorialGuide.PointAt(Tutorial.StepType.SkipTurn, confirm);

        var question = Illustrated(Icons.IdleUnit, Kit.Body("Some of your units can still act. Skip the turn anyway?"));
        return confirmNextTurnUI = Kit.Dialog("Skip turn?", 520, question)
            .WithButtons(Kit.Secondary("Keep playing", CancelSkipTurn), confirm);
    }

    Banner BuildNewTurnPanel()
    {
        incomeReport = new Column(Kit.Caption("Income").Centered(), Kit.Well(incomes.Spaced(28)).Padded(24, 12)).Spaced(4);
        // Both would otherwise catch clicks meant to dismiss the banner. Ignoring the pointer lets
        // a click on them reach the button that ClosedBy lays behind the lines.
        briefing.IgnoresPointer = incomeReport.IgnoresPointer = true;
        return newTurnUI = new Banner(
            Theme.Panel,
            missionNameText2,
            new Row(Kit.Title("Turn").Font(56), currentTurnText2).Spaced(16),
            briefing,
            incomeReport,
            Kit.Primary("Continue", CloseNewTurnUI, Icons.Play).Wide(240)).ClosedBy(CloseNewTurnUI);
    }
}
