/*
 * Keeps the commanders available in this battle and a dialog with a slot for each. OnCreate sets
 * the instance and hangs the dialog in the interface, then OnStart fills the roster and builds the
 * first slots. Opening the dialog rebuilds them, a tap selects one, and its assign button puts
 * that commander on the troop of the player's selected tile. The assignments live in the
 * GameManager's extraData, from which InitCommanders merges the ids into its own set to mark and
 * disable slots.
 */
namespace Salient.Game.Turn;

/// <summary>The player's roster in a battle, from which commanders are put in charge of units, each once at most.</summary>
public sealed class CommanderAssignmentManager : Component
{
    public static CommanderAssignmentManager instance = null!;

    public readonly CardDialog commanderAssignmentUI = new("Commanders", 920);
    public readonly Label commanderAmountText = Kit.Heading().Colored(Theme.Text);
    public readonly List<Commander> commanders = [];

    readonly HashSet<string> assignedCommanders = [];
    readonly List<CommanderSlot> spawnedCommanderSlots = [];
    readonly Grid roster = new Grid(5).Spaced(12);
    readonly Label emptyNote = Kit.EmptyNote("You have no commanders yet. Find them in the shop's chests and offers.");

    static MapSaveData.ExtraData ExtraData => GameManager.instance.extraData;

    public static int GetMaxCommanders() => GameManager.instance.commanderCount;

    public bool InUI() => commanderAssignmentUI.Visible;

    public void OpenCommandersUI()
    {
        if (!Player.instance.TutorialAdmits(Tutorial.StepType.AssignCommander))
            return;

        commanderAssignmentUI.Visible = true;
        // Rebuilt at each opening, so that the count, the markers and the disabled slots take in
        // what was assigned since.
        InitCommanders();
    }

    public void CloseCommandersUI() => commanderAssignmentUI.Visible = false;

    public void InitCommanders()
    {
        // The set only grows, since nothing here removes an id. As a set it counts a commander
        // once, even if the stored ids repeat one.
        assignedCommanders.UnionWith(ExtraData.assignedCommanders);
        commanderAmountText.Text = $"{assignedCommanders.Count}/{GetMaxCommanders()}";
        emptyNote.Visible = commanders.Count == 0;
        spawnedCommanderSlots.Clear();
        spawnedCommanderSlots.AddRange(commanders.Select(BuildSlot));
        roster.Clear();
        roster.Add(spawnedCommanderSlots);
        if (Player.instance.inTutorial)
            GuideToSlots();
    }

    /// <summary>The first tap on a portrait brings up its buttons, the second opens the commander's card.</summary>
    public void SelectCommander(string commanderId)
    {
        foreach (CommanderSlot slot in spawnedCommanderSlots)
        {
            // Read before the assignment below overwrites it, so it still tells whether an earlier
            // tap selected this slot.
            if (slot.commanderId == commanderId && slot.IsSelected)
                OpenCommanderInfo(commanderId);
            // Runs for all slots, which leaves at most the tapped one selected.
            slot.IsSelected = slot.commanderId == commanderId;
        }
    }

    public void OpenCommanderInfo(string commanderId)
    {
        if (Find(commanderId) is { } commander)
            UIManager.instance.OpenCommanderInfoUI(commander);
    }

    public void AssignCommander(string commanderId)
    {
        // The dialog closes even when no tile is selected and nothing can be assigned.
        CloseCommandersUI();
        Player player = Player.instance;
        if (player.selectedTile is not { } tile)
            return;

        // The troop must still stand on the tile and belong to the player's country, and the id
        // must be in the roster; otherwise the tile is only selected again.
        if (tile.occupiedTroop is { } troop && troop.country == player.playerCountry && Find(commanderId) is { } commander)
        {
            troop.SetCommander(commander);
            // Only the stored ids change here. The slots and the count follow when InitCommanders
            // next runs.
            ExtraData.assignedCommanders = [.. ExtraData.assignedCommanders, commanderId];
            SoundManager.PlaySound("capture");
            player.CompleteTutorialStep(Tutorial.StepType.AssignCommander);
        }

        // Selected afresh, so that its range shows the commander's movement.
        player.DeselectTile(force: true);
        player.SelectTile(tile, playSound: false, overrideTutorial: true);
    }

    protected override void OnCreate()
    {
        instance = this;
        Label hint = Kit.Body("Choose who leads this unit.").Colored(Theme.Muted);
        Row count = new(hint.Growing(), new Image(Icons.Commander, 28), commanderAmountText);
        App.Ui.Add(commanderAssignmentUI).ClosedBy(CloseCommandersUI).Body.Add(count, emptyNote, Kit.Scroll(roster));
    }

    protected override void OnStart()
    {
        // The roster must be filled before InitCommanders, which builds the slots from it. In a
        // tutorial the player's own commanders are left out.
        commanders.AddRange(Tutorial.InTutorial() ? TutorialRoster() : OwnedRoster());
        InitCommanders();
    }

    protected override void OnDestroy()
    {
        // Clears only its own reference, so that a newer instance which has already taken the
        // place is kept.
        if (instance == this)
            instance = null!;
    }

    static IEnumerable<Commander> TutorialRoster() => Tutorial.GetTutorialNum() switch
    {
        1 => [new("vossel", 1), new("harkmoor", 1), new("tiberan", 1)],
        2 => [new("cortlan", 5), new("pennwright", 5), new("dallowmere", 5)],
        _ => [],
    };

    /// <summary>
    /// A commander is owned once its stored level is above zero.
    /// </summary>
    static IEnumerable<Commander> OwnedRoster() => CommanderManager.instance.commanders
        .Where(entry => PersistentDict.GetInt(Keys.CommanderLevel(entry.idName)) > 0)
        .Select(entry => Commander.OfPlayer(entry.idName));

    /// <summary>The tutorial's arrow goes to an assign button once one shows, and until then to a portrait.</summary>
    void GuideToSlots()
    {
        foreach (Widget target in spawnedCommanderSlots.Select(slot => slot.assignButton).Concat<Widget>(spawnedCommanderSlots))
            UIManager.instance.tutorialGuide.PointAt(Tutorial.StepType.AssignCommander, target);
    }

    Commander? Find(string commanderId) => commanders.Find(commander => commander.commanderId == commanderId);

    CommanderSlot BuildSlot(Commander commander)
    {
        string id = commander.commanderId;
        var slot = new CommanderSlot(commander).Does(() => SelectCommander(id));
        slot.assignButton.Clicked += () => AssignCommander(id);
        slot.infoButton.Clicked += () => OpenCommanderInfo(id);
        slot.inUseMarker.Visible = assignedCommanders.Contains(id);
        // With 2 of 3 places taken, the slots not in use still respond; with 3 of 3, none does.
        slot.Interactable = !slot.inUseMarker.Visible && assignedCommanders.Count < GetMaxCommanders();
        return slot;
    }
}
