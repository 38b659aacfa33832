/*
 * Photographs the cards of one battle in turn. The stored progress and the map are prepared first,
 * because the battle scene is loaded only after them; then each card is opened through its
 * manager, photographed and closed before the next kind.
 */
using static Salient.Game.Battle.MedalsManager;

namespace Salient.Tools;

/// <summary>The cards of a battle: a unit's, a commander's, the roster and the special units.</summary>
sealed class CardsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        // Takes commanders 0, 7, 14 and so on. Entries 1 and 2 are used below, so at least fifteen
        // must be built in.
        var commanders = CommanderScriptable.BuiltIn.Where((_, index) => index % 7 == 0).ToList();
        var specials = UnitCatalog.Types.troops.FindAll(type => type.isSpecial);
        commanders.ForEach(entry => PersistentDict.SetInt(Keys.CommanderLevel(entry.idName), 3));
        specials.ForEach(type => PersistentDict.SetInt(Keys.SpecialOwned(type.troopName), 1));
        // The commander with the most standard abilities leads the tank, since an ability is
        // clicked below.
        string veteran = CommanderScriptable.BuiltIn.MaxBy(entry => entry.standardAbilities.Count)!.idName;
        new MapBuilder()
            .Troop("tank", "usa", at: (0, 0)).LedBy(veteran, 4, false, MedalType.Order_of_Morrowan, MedalType.Iron_Cross)
            .Extra(extra => extra.assignedCommanders = [commanders[1].idName])
            .HandOff();
        studio.LoadScene(GameScenes.BATTLE);
        studio.Host.StepUntil(() => !UIManager.instance.loadingScreen.Visible);

        UIManager.instance.OpenTroopInfoUI(TileManager.instance.GetTile((0, 0))!.occupiedTroop!);
        Shot("unit");
        studio.Host.Click(UIManager.instance.troopInfoUI.commanderTab);
        Shot("commander");
        studio.Host.Click("ability 1");
        Shot("ability");
        UIManager.instance.CloseCommanderInfoUI();
        UIManager.instance.OpenTroopInfoUI(specials[0], 1, "ger");
        Shot("type");
        UIManager.instance.CloseTroopInfoUI();

        CommanderAssignmentManager.instance.OpenCommandersUI();
        CommanderAssignmentManager.instance.SelectCommander(commanders[2].idName);
        Shot("roster");
        CommanderAssignmentManager.instance.CloseCommandersUI();

        SpecialCardsManager.instance.OpenSpecialCards();
        SpecialCardsManager.instance.SelectCard(specials[1].troopName);
        Shot("special-units");

        void Shot(string name)
        {
            // Gives a card that was just opened or clicked time to settle before its picture.
            studio.Host.StepSeconds(0.3f);
            studio.Shot(name);
        }
    }
}
