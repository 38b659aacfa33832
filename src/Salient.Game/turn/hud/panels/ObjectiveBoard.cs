namespace Salient.Game.Turn;

/// <summary>What the mission asks for, and the turns that earn three, two and one stars.</summary>
public sealed class ObjectiveBoard : Column
{
    const int CONQUER = 0, HOLD = 1;
    const string NO_TURN = "-";

    /// <summary>
    /// A limit this late is none: the conquests are stored with it, to be fought out however long they take. A limit of 0 is
    /// none as well, that of a new map whose maker has set no turns, which never ends by them.
    /// </summary>
    const int UNLIMITED_TURN = 999;

    public readonly Widget attackObjective, defenseObjective;
    public readonly Label threeStarText, twoStarText, oneStarText;
    public readonly List<Image> stars = [];

    readonly Label attackOrder = Kit.Strong();
    readonly List<(Label Turn, Label Deadline, Widget Cell)> starTurnCells = [];
    readonly Row starTurns = new Row().Packed(Align.Center);
    readonly bool compact;

    /// <param name="compact">Two small lines for the top bar, in place of a panel's full size.</param>
    public ObjectiveBoard(bool compact)
    {
        this.compact = compact;
        (Gap, Pack, starTurns.Gap) = (compact ? 0 : 12, Align.Center, compact ? 16 : 12);
        attackObjective = Add(Order(Icons.Objective, attackOrder));
        defenseObjective = Add(Order(Icons.Defense, Kit.Strong("Hold your objectives")));
        Add(starTurns);
        threeStarText = AddStarTurn(3);
        twoStarText = AddStarTurn(2);
        oneStarText = AddStarTurn(1);
    }

    public void Refresh()
    {
        var battle = GameManager.instance;
        var inConquest = PersistentDict.GetInt(Keys.IS_CONQUEST) == 1;

        // A conquest is worth as many stars as it is difficult, and has only the one limit, if it has one at all.
        string TurnFor(int starCount, int missionTurn) =>
            !inConquest ? Limit(missionTurn)
            : PersistentDict.GetInt(Keys.CONQUEST_DIFFICULTY) == starCount ? Limit(battle.oneStarTurn)
            : NO_TURN;
        static string Limit(int turn) => turn >= UNLIMITED_TURN || turn <= 0 ? "" : $"{turn}";

        threeStarText.Text = TurnFor(3, battle.threeStarTurn);
        twoStarText.Text = TurnFor(2, battle.twoStarTurn);
        oneStarText.Text = TurnFor(1, battle.oneStarTurn);

        // A dash says only that those stars cannot be had here, so its cell is left out, unless nothing else would show.
        var allDashes = starTurnCells.TrueForAll(cell => cell.Turn.Text == NO_TURN);
        starTurnCells.ForEach(cell => cell.Cell.Visible = allDashes || cell.Turn.Text != NO_TURN);
        stars.ForEach(star => star.Color = LevelSelect.GetStarColor());

        attackOrder.Text =
            inConquest ? Translator.Translate("Capture every enemy city") : Translator.Translate("Take all objectives");
        var deadline = battle.gameMode == CONQUER ? Translator.Translate("By turn") : Translator.Translate("Past turn");
        foreach (var (turn, deadlineLabel, _) in starTurnCells)
        {
            deadlineLabel.Text = deadline;
            turn.Visible = deadlineLabel.Visible = turn.Text != "";
        }
        attackObjective.Visible = battle.gameMode == CONQUER;
        defenseObjective.Visible = battle.gameMode == HOLD;
    }

    Row Order(Sprite icon, Label text) =>
        new Row(new Image(icon, compact ? 18 : 30), text.Font(compact ? 16 : 22).OneLine().At(Anchor.Left))
            .Spaced(6).Packed(Align.Center);

    Label AddStarTurn(int starCount)
    {
        var row = Kit.Stars(starCount, compact ? 15 : 26).At(Anchor.Center);
        var turn = Kit.Strong().Font(compact ? 16 : Theme.BUTTON_SIZE).OneLine();
        var deadline = Kit.Strong().Colored(Theme.Muted).OneLine();
        stars.AddRange(row.Stars);
        Widget cell = compact
            ? new Row(row, turn).Spaced(4)
            : Kit.Well(row, new Row(deadline, turn).Spaced(6).Packed(Align.Center)).Spaced(4).Wide(160);
        starTurns.Add(cell);
        starTurnCells.Add((turn, deadline, cell));
        return turn;
    }
}
