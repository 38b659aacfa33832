/*
 * Runs the production panel, in which each tab holds a grid of unit cards. BuildProductionPanel
 * makes the empty tabs and must come first; InitTroopProduction then fills them from the battle's
 * catalog, and ResetUI empties and refills them. The Open methods choose a tab by what is to be
 * built, and OpenProduction refreshes the cards and resources before showing the panel.
 * SwitchTroopProductionTab serves the tab buttons while the panel is open.
 */
namespace Salient.Game.Turn;

// The production panel: seven tabs of unit cards, of which the selected tile decides which are offered.
public sealed partial class UIManager
{
    /// <summary>
    /// Tabs are known by their position in the order of the AddTab calls: 0 to 2 are the land tabs,
    /// and the constants below name the rest.
    /// </summary>
    const int LAND_TABS = 3;
    const int NAVY_TAB = 3, AIR_TAB = 4, FORT_TAB = 5, TRAIN_TAB = 6;
    const int CARDS_IN_A_ROW = 4;

    /// <summary>Room for two rows of cards, so that the land tabs' buttons stay put while the player browses them.</summary>
    const float LAND_PANEL_HEIGHT = 660;

    public readonly List<TroopProductionCard> troopProductionCards = [];
    /// <summary>
    /// Holds cards of ordinary units as well as special ones, by troopName; if a name occurs twice,
    /// the later card is the one found here.
    /// </summary>
    public readonly Dictionary<string, TroopProductionCard> specialTroopProductionCards = [];
    public Dialog troopProductionUI = null!;
    public int currentTroopProductionTab;

    readonly List<ProductionTab> troopProductionTabs = [];
    readonly ResourceRow productionResources = new();

    public void ResetUI()
    {
        troopProductionTabs.ForEach(tab => tab.Cards.Clear());
        troopProductionCards.Clear();
        InitTroopProduction();
    }

    public void InitTroopProduction()
    {
        foreach (var tab in troopProductionTabs)
        {
            foreach (var type in tab.Types(Battle.troopProductionCatalog))
            {
                var card = tab.Cards.Add(new TroopProductionCard(type, Player.playerCountry));
                specialTroopProductionCards[type.troopName] = card;
                troopProductionCards.Add(card);
            }
        }
        // Needs the finished dictionary, since it sets the visibility of the cards through it.
        UpdateSpecialTroops();

        foreach (var card in troopProductionCards)
            tutorialGuide.PointAt(card.TaughtIn, card.buyButton);
    }

    public void UpdateSpecialTroops()
    {
        foreach (var card in specialTroopProductionCards.Values)
            card.Visible = CanProduceTroop(card.troop);
    }

    /// <summary>
    /// An ordinary unit always passes. A special one must be assigned to this battle and be below
    /// its limit: with a specialMaxQuantity of 2 it passes with no entry in specialTroopsBuilt or
    /// with 1 built, and fails at 2.
    /// </summary>
    public bool CanProduceTroop(TroopTypeScriptable troopType) => !troopType.isSpecial
        || (Battle.extraData.assignedSpecialTroops.Contains(troopType.troopName)
            && (!Battle.extraData.specialTroopsBuilt.TryGetValue(troopType.troopName, out var built)
                || built < troopType.specialMaxQuantity));

    public void OpenTroopProduction()
    {
        ResetRects();
        Player.EndUndo();
        currentTroopProductionTab = 0;
        if (Player.GetSelectedCity() is not { } city)
            return;

        UpdateSpecialTroops();
        // A port comes before an airport, so a city that is both opens on the navy tab; a city
        // that is neither opens on tab 0, infantry.
        OpenProduction(city.IsPort() ? NAVY_TAB : city.isAirport ? AIR_TAB : currentTroopProductionTab);
    }

    public void OpenTrainsProduction() => OpenProduction(TRAIN_TAB);

    public void OpenFortsProduction()
    {
        // Shows the supply depot's card whatever CanProduceTroop says, until UpdateSpecialTroops
        // next applies the usual rule. Without such a card nothing happens.
        specialTroopProductionCards.GetValueOrDefault(TroopTypeScriptable.SUPPLY_DEPOT)?.Visible = true;
        OpenProduction(FORT_TAB);
    }

    public void CloseTroopProduction() => troopProductionUI.Visible = false;

    public void SwitchTroopProductionTab(int tab)
    {
        currentTroopProductionTab = tab;
        ResetRects();
        TroopProductionTabChanged();
    }

    public void TroopProductionTabChanged() => ShowTab(currentTroopProductionTab);

    void OpenProduction(int tab)
    {
        Player.EndUndo();
        ShowTab(tab);
        // Cards and resources are brought up to date on each opening, before the panel is seen.
        troopProductionCards.ForEach(card => card.UpdateCard());
        productionResources.Show(Treasury);
        troopProductionUI.SteadyHeight = tab < LAND_TABS ? LAND_PANEL_HEIGHT : null;
        troopProductionUI.Visible = true;
    }

    /// <summary>The land tabs' buttons appear together; any other tab has only its own header.</summary>
    void ShowTab(int shown)
    {
        foreach (var (index, tab) in troopProductionTabs.Index())
        {
            tab.Page.Visible = index == shown;
            tab.Header.Interactable = index != shown;
            // With tab 1 shown, headers 0 to 2 are visible and header 1 cannot be clicked; with
            // tab 4 shown, only header 4 remains.
            tab.Header.Visible = index == shown || (index < LAND_TABS && shown < LAND_TABS);
        }
    }

    /// <summary>
    /// The order of these calls must match NAVY_TAB, AIR_TAB, FORT_TAB, TRAIN_TAB and LAND_TABS, or
    /// the Open methods would show the wrong cards. The headers and pages are gathered after the
    /// last call, so a tab added later would be missing from the dialog.
    /// </summary>
    Dialog BuildProductionPanel()
    {
        AddTab("Infantry", Icons.Infantry, catalog => catalog.infantryTroops);
        AddTab("Armor", Icons.Armor, catalog => catalog.armorTroops);
        AddTab("Artillery", Icons.Artillery, catalog => catalog.artilleryTroops);
        AddTab("Navy", Icons.Navy, catalog => catalog.navyTroops);
        AddTab("Aircraft", Icons.Air, catalog => catalog.airTroops);
        AddTab("Forts", Icons.Fort, catalog => catalog.fortTroops);
        AddTab("Trains", Icons.Train, catalog => catalog.trainTroops);

        var headers = new Row(troopProductionTabs.Select(tab => tab.Header))
            .With(Kit.Spacer(), Purse(productionResources)).Padded(4, 0);
        troopProductionUI = Kit.Dialog("Production", 1232, troopProductionTabs.Select(tab => tab.Page).Prepend<Widget>(headers));
        troopProductionUI.Body.Padded(16).Spaced(8);
        return troopProductionUI;
    }

    void AddTab(string english, Sprite icon, Func<TroopProductionScriptable, List<TroopTypeScriptable>> types)
    {
        // The count before adding is the new tab's own index; the header's click handler captures
        // it.
        var index = troopProductionTabs.Count;
        var cards = new Grid(CARDS_IN_A_ROW);
        var header = Kit.Choice(english, () => SwitchTroopProductionTab(index), icon).Wide(176).Named($"{english} tab");
        troopProductionTabs.Add(new ProductionTab(header, Kit.Scroll(cards).Growing(), cards, types));
        resettableScrollRects.Add(troopProductionTabs[^1].Page);
    }

    /// <summary>A panel dims the bar of resources, so one in which they are spent shows them again.</summary>
    static Column Purse(ResourceRow resources) => Kit.Well(resources).Padded(16, 7).At(Anchor.Center);

    /// <summary>
    /// Types is a function rather than a list, so the tabs can be built before the catalog is read,
    /// and filled again from the current one.
    /// </summary>
    sealed record ProductionTab(
        KitButton Header, ScrollView Page, Grid Cards, Func<TroopProductionScriptable, List<TroopTypeScriptable>> Types);
}
