/*
 * Builds the row of order buttons at the bottom of the screen and shows those that suit the
 * selected tile. Each button is registered through Offer with a test on SelectionFlags, and
 * SelectionChanged runs these tests again, then refreshes the transport label, the bomb buttons
 * and the hint. Healing and demolishing first open a dialog, whose confirm button gives the order
 * to Player. The Build methods have to run before SelectionChanged or the Open and Close methods,
 * because they fill the fields those use.
 */
using static Salient.Game.Turn.Tutorial;

namespace Salient.Game.Turn;

// The bottom of the screen: what the selected tile offers.
public sealed partial class UIManager
{
    public readonly PriceTag healPrice = new();
    public KitButton undoMoveButton = null!;
    public NukeButton nuke1Button = null!, nuke2Button = null!;
    public Dialog healTroopUI = null!, deconstructUI = null!;

    /// <summary>
    /// Filled by Offer while the bar is built. The row of buttons, SelectionChanged and
    /// BottomCovers all read it.
    /// </summary>
    readonly List<(Widget Button, Predicate<SelectionFlags> IsOffered)> actions = [];
    readonly Label hintText = Kit.Strong().Colored(Theme.Gold).OneLine();
    Widget hint = null!;
    KitButton paradropButton = null!;

    /// <summary>Gives up an order that waits for its target; Escape presses it too.</summary>
    KitButton cancelButton = null!;

    public void SelectionChanged(SelectionFlags flags)
    {
        foreach (var (button, isOffered) in actions)
            button.Visible = isOffered(flags);
        if (flags.canParadrop)
            LabelParadropButton();
        // Draws both bombs as unarmed, with the current stock from Treasury.
        if (flags.canUseNukes)
            SetNukes(false, false);
        // Has to follow SetNukes, which writes to the same hint and would blank the instruction of
        // a waiting order.
        ShowHint(flags.canCancel ? WaitingOrderHint() : "");
    }

    public void UndoMove() => Player.UndoMove();

    /// <summary>
    /// The tutorial can only refuse to open the panel: with |=, a refusal leaves a panel that is
    /// already open as it is.
    /// </summary>
    public void OpenTroopHeal() => healTroopUI.Visible |= Player.TutorialAdmits(StepType.Healing);

    public void CloseTroopHeal() => healTroopUI.Visible = false;

    public void OpenDeconstruct() => deconstructUI.Visible |= Player.FreePlay;

    /// <summary>
    /// The buttons along the bottom of the screen that hide the map behind them, each as its span of screen x and its top edge,
    /// in pixels from the bottom left.
    /// </summary>
    public IEnumerable<(float Left, float Right, float Top)> BottomCovers()
    {
        // This is an iterator, so the layout runs when the caller starts to enumerate, just before
        // the widgets are measured.
        App.Ui.Layout();
        var shown = actions.Select(action => action.Button).Append(hint).Append(undoMoveButton);
        foreach (var widget in shown.Append(idleTroopButton).Append(skipTurnButton).Where(widget => widget.IsShown))
        {
            Vector2 topLeft = widget.ToScreen(Vector2.Zero), bottomRight = widget.ToScreen(widget.Size);
            yield return (topLeft.X, bottomRight.X, topLeft.Y);
        }
    }

    /// <summary>
    /// Possible targets are the highlighted tiles in the Airplane state. If there are none, a
    /// warning in the bad color follows the instruction.
    /// </summary>
    static string WaitingOrderHint() =>
        Player.highlightedTiles.Exists(tile => tile.selectionState == Tile.TileSelectionState.Airplane)
            ? OrderInstruction()
            : $"{OrderInstruction()} <color={Theme.Bad}>{Translator.Translate("There is none in reach.")}";

    /// <summary>
    /// The first flag that is set decides the text, so the order of the tests matters; with none
    /// set, the text about setting the unit down is used.
    /// </summary>
    static string OrderInstruction() =>
        Player.supplyDepotHealing ? Translator.Translate("Choose a damaged unit near the depot.")
        : Player.trainSupplyingDepot ? Translator.Translate("Choose an adjacent depot to supply.")
        : Player.rebasingAirplane ? Translator.Translate("Choose a free airport or runway.")
        : Player.paratroopSelecting ? Translator.Translate("Choose an adjacent unit to carry.")
        : Translator.Translate("Choose a tile to set the unit down on.");

    /// <summary>
    /// An empty text hides the whole bar, which is how callers clear the hint.
    /// </summary>
    void ShowHint(string text)
    {
        hintText.Text = text;
        hint.Visible = text.Length > 0;
    }

    /// <summary>A supply train carries troops by the same order as an aircraft.</summary>
    void LabelParadropButton()
    {
        // A missing tile, unit or type makes the comparison false, and the button then reads
        // Paradrop.
        var byRail = Player.selectedTile?.occupiedTroop?.troopType.troopCategory == TroopScriptable.TroopCategory.Trains;
        paradropButton.Text = byRail ? Translator.Translate("Transport") : Translator.Translate("Paradrop");
        paradropButton.Icon.Sprite = byRail ? Icons.Train : Icons.Paradrop;
    }

    /// <summary>
    /// Buttons stand in the row in the order of the Offer calls. The row is made from the list
    /// once, at the end, so a button offered after that would be switched on and off without having
    /// a place in the bar.
    /// </summary>
    Column BuildActionBar()
    {
        Offer(Order("Info", Icons.Inspect, TryOpenTroopInfoUI), flags => flags.canInspect);
        Offer(Order("Build units", Icons.Produce, OpenTroopProduction), flags => flags.canProduceTroops, StepType.BuildTroop);
        // Shares its action with Build units: OpenTroopProduction looks at the selected city
        // itself to choose the tab.
        Offer(Order("Aircraft", Icons.Air, OpenTroopProduction), flags => flags.canAirport);
        Offer(Order("Trains", Icons.Train, OpenTrainsProduction), flags => flags.canMakeTrains);
        Offer(Order("Forts", Icons.Fort, OpenFortsProduction), flags => flags.canFort, StepType.Construction);
        Offer(Order("Nuclear", Icons.Nuclear, OpenNuclear), flags => flags.canProduceNukes, StepType.ProduceNuclear);
        OfferUnitOrders();
        Offer(cancelButton = Order("Cancel", Icons.Cancel, () => Player.CancelAirplane()), flags => flags.canCancel);

        hint = Kit.HudBar(hintText).Hidden().At(Anchor.Center);
        // The hint lets clicks through, unlike the row of buttons beneath it.
        hint.IgnoresPointer = true;

        // A click that falls between two buttons must not reach the map, where it would drop the selection.
        var buttons = new Row(actions.Select(action => action.Button)) { Gap = 6, BlocksPointer = true }.At(Anchor.Center);
        return new Column(hint, buttons).At(Anchor.Bottom, EDGE);
    }

    /// <summary>
    /// The paradrop and bomb buttons are kept in fields because LabelParadropButton and SetNukes
    /// change them after they are built.
    /// </summary>
    void OfferUnitOrders()
    {
        // The manager is looked up at the click, so it need not exist while the bar is being
        // built.
        var commander = Order("Commander", Icons.Commander, () => CommanderAssignmentManager.instance.OpenCommandersUI());
        paradropButton = Order("Paradrop", Icons.Paradrop, () => Player.StartParadrop());
        nuke1Button = new NukeButton(Order("Atomic bomb", Icons.AtomicBomb, () => ToggleEquipNuke(Nukes.ATOMIC)));
        nuke2Button = new NukeButton(Order("Hydrogen bomb", Icons.HydrogenBomb, () => ToggleEquipNuke(Nukes.HYDROGEN)));

        Offer(commander, flags => flags.canAssignCommander, StepType.AssignCommander);
        Offer(Order("Heal", Icons.Heal, OpenTroopHeal), flags => flags.canHealTroop, StepType.Healing);
        Offer(Order("Construct", Icons.Construct, OpenConstruction), flags => flags.canConstruct);
        Offer(Order("Demolish", Icons.Deconstruct, OpenDeconstruct), flags => flags.canDeconstruct);
        Offer(paradropButton, flags => flags.canParadrop, StepType.Paradrop);
        Offer(Order("Rebase", Icons.Rebase, () => Player.StartRebase()), flags => flags.canRebase, StepType.Rebase);
        Offer(Order("Supply", Icons.Supply, () => Player.StartTrainResupply()), flags => flags.canTrainSupply);
        Offer(Order("Heal nearby", Icons.Hospital, () => Player.StartDepotHeal()), flags => flags.canDepotHeal);
        Offer(nuke1Button, flags => flags.canUseNukes, StepType.UseAtomic);
        Offer(nuke2Button, flags => flags.canUseNukes);
    }

    static KitButton Order(string english, Sprite icon, Action onClick) => Kit.Secondary(english, onClick, icon).Stacked();

    /// <param name="taughtIn">The tutorial step that points at this button.</param>
    void Offer(Widget button, Predicate<SelectionFlags> isOffered, StepType? taughtIn = null)
    {
        // Starts hidden and stays so until SelectionChanged first finds its test true.
        actions.Add((button.Hidden(), isOffered));
        if (taughtIn is { } step)
            tutorialGuide.PointAt(step, button);
    }

    /// <summary>
    /// Not registered through Offer, so SelectionChanged leaves its visibility alone.
    /// </summary>
    KitButton BuildUndoButton() => undoMoveButton = Order("Undo", Icons.Undo, UndoMove).At(Anchor.BottomLeft, EDGE).Hidden();

    Dialog BuildHealPanel()
    {
        var heal = Kit.Confirm("Heal", () => Player.HealTroop(), Icons.Heal).Named("confirm heal");
        heal.Clicked += CloseTroopHeal;
        // The healing step is now tied to two buttons: the one in the bar that opens this panel
        // and the one that confirms.
        tutorialGuide.PointAt(StepType.Healing, heal);

        var question = Kit.Body("Heal this unit? It keeps its experience, but cannot act again this turn.");
        healTroopUI = Kit.Dialog("Heal unit", 520, Illustrated(Icons.Heal, question), Kit.Well(healPrice.At(Anchor.Center)));
        return healTroopUI.WithButtons(Kit.Secondary("Cancel", CloseTroopHeal), heal);
    }

    Dialog BuildDeconstructPanel()
    {
        var question = Kit.Body("Demolish the structure on this tile? The unit cannot act again this turn.");
        deconstructUI = Kit.Dialog("Demolish structure", 520, Illustrated(Icons.Deconstruct, question));

        var demolish = Kit.Danger("Demolish", () => Player.DeconstructTile(), Icons.Deconstruct).Named("confirm demolition");
        // Taking ClosePopup from the dialog binds it at once, so deconstructUI must be assigned
        // before this line. CloseTroopHeal in the heal panel reads its field only when clicked,
        // and can be attached before that dialog exists.
        demolish.Clicked += deconstructUI.ClosePopup;
        return deconstructUI.WithButtons(Kit.Secondary("Cancel", deconstructUI.ClosePopup), demolish);
    }

    static Row Illustrated(Sprite icon, Label text) => new Row(new Image(icon, 64), text.At(Anchor.Left).Growing()).Spaced(16);
}
