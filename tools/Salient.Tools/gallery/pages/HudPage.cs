/*
 * Walks through the battle interface and saves a picture of each state. Draw stores the settings,
 * starts a battle on a prepared map and goes through actions, production, turns and endings in
 * that order. The steps share one running battle through the game's global instances, so each
 * leaves the state that the next one starts from. Most pictures go through Panel, which selects a
 * tile, opens a panel, photographs it and closes it. The endings start a second battle for the
 * tutorial and the defeat.
 */
using static Salient.Game.Battle.MapSaveData;
using static Salient.Game.Battle.StructureTypes;

namespace Salient.Tools;

/// <summary>Every bar and panel of the battle interface, on a battlefield that has a use for each action.</summary>
sealed class HudPage : GalleryPage
{
    /// <summary>
    /// Looked up on each use, because the second battle loads the scene again and brings its own
    /// instance.
    /// </summary>
    static UIManager Hud => UIManager.instance;

    public override void Draw(Studio studio)
    {
        PersistentDict.SetInt(Keys.IS_COMMUNITY_DOWNLOAD, 1);
        PersistentDict.SetInt(Keys.CAN_DOWNLOAD_MAP, 1);
        Start(studio, Battlefield().Fresh());
        Shot(studio, "briefing");
        Hud.CloseNewTurnUI();
        Shot(studio, "event");
        Hud.CloseEvent();

        DrawActions(studio);
        DrawProduction(studio);
        DrawTurns(studio);
        DrawEndings(studio);
    }

    /// <summary>
    /// Places something for each panel to act on: the weakened rifle squad for healing, the farm
    /// for demolition, the troops in the forest for construction and the cities for production. The
    /// tile coordinates are repeated in the Draw methods below, so moving a piece here means
    /// changing them there too.
    /// </summary>
    static MapBuilder Battlefield()
    {
        var map = new MapBuilder().Size(10, 7).Country("ger", team: 1)
            .Country("usa", team: 0, money: 620, industry: 105, tech: 30, with: usa => (usa.n1, usa.n2) = (2, 1));
        // Gives "ger" the land on the eastern side, where the centre of a cell lies beyond 3.
        return map
            .Land("ger", map.Cells.Where(cell => Hex.Centre(cell).X > 3))
            .Water(map.Cells.Where(cell => cell.y < -2))
            .Terrain(TileTypes.TileType.Forest, (0, 2), (1, 2), (3, -1), (-5, 3), (4, 2))
            .Structure(StructureType.Rail, (-2, 1), (-1, 1), (0, 1), (1, 1))
            .Structure(StructureType.Farm, (0, -1))
            .Structure(StructureType.Airstrip, (-1, 3), (-2, 3))
            .City("usa", (-3, 1), tier: 2, name: "Reims", with: city => (city.ft, city.nt) = (2, 1))
            .City("usa", (-2, -1), tier: 1, name: "Laon")
            .City("usa", (-4, 2), tier: 2, name: "Juvincourt", with: city => city.a = true)
            .City("usa", (0, -3), tier: 1, name: "Dieppe")
            .City("ger", (4, 0), tier: 1, name: "Aachen", objective: true)
            .Troop("rifle", "usa", (-2, -1), health: 0.4f).Troop("rifle", "usa", (0, -1)).Troop("asslt", "usa", (0, 2))
            .Troop("tank", "usa", (1, 0), stack: 2).Troop("sbomber", "usa", (-4, 2)).Troop("comm", "usa", (-2, 2))
            .Troop("strain", "usa", (-1, 1), with: train => train.su = 3)
            .Troop("depot", "usa", (-1, 0), with: depot => depot.su = 1).Troop("bomber", "usa", (-2, 3))
            .Troop("rifle", "ger", (3, 0)).Troop("tank", "ger", (3, 2)).Troop("farty", "ger", (5, 0))
            .Event(new GameEvent
            {
                title = "Convoy arrives",
                description = "The ships have slipped past the blockade. Their cargo of fuel is already on its way to the front.",
                eventCategory = (int)EventEnum.Fuel,
                eventValue = 3,
                affectedCountries = ["usa", "eng"],
            });
    }

    static void Start(Studio studio, MapBuilder map)
    {
        // The map must be handed over before the scene that reads it is loaded.
        map.HandOff();
        studio.LoadScene(GameScenes.BATTLE);
        // Skips the half-second wait of the other pictures, to catch the loading screen while it
        // is still up.
        studio.Shot("loading");
        studio.Host.StepUntil(() => !Hud.loadingScreen.Visible);
    }

    static void DrawActions(Studio studio)
    {
        PersistentDict.SetInt(Keys.MapRating(""), 4);
        Hud.UpdateStarRating();
        Select(-4, 2);
        Hud.ToggleEquipNuke(Nukes.ATOMIC);
        Shot(studio, "actions");
        Hud.communityUI.Visible = false;
        Select(-2, 3);
        Player.instance.StartParadrop();
        // Picks the drop tile directly, because Select would first deselect the bomber that has
        // just been given the order.
        Player.instance.SelectTile(TileManager.instance.GetTile((-2, 2)), playSound: false, overrideTutorial: false);
        Shot(studio, "order");

        Panel(studio, "heal", (-2, -1), Hud.OpenTroopHeal, Hud.CloseTroopHeal);
        Panel(studio, "demolish", (0, -1), Hud.OpenDeconstruct, Hud.deconstructUI.ClosePopup);
        Panel(studio, "construction", (0, 2), Hud.OpenConstruction, Hud.CloseConstruction);
        Panel(studio, "nuclear", (-3, 1), Hud.OpenNuclear, Hud.CloseNuclear);
    }

    static void DrawProduction(Studio studio)
    {
        // The closing action only changes the tab, so the panel stays open for the armor picture.
        Panel(studio, "infantry", (-3, 1), Hud.OpenTroopProduction, () => Hud.SwitchTroopProductionTab(1));
        Hud.specialTroopProductionCards["tank"].AddStack();
        Hud.specialTroopProductionCards["tank"].AddStack();
        Shot(studio, "armor");
        Panel(studio, "navy", (0, -3), Hud.OpenTroopProduction, Hud.CloseTroopProduction);
        Panel(studio, "forts", (1, -1), Hud.OpenFortsProduction, Hud.CloseTroopProduction);
        Panel(studio, "trains", (-3, 1), Hud.OpenTrainsProduction, Hud.CloseTroopProduction);
    }

    static void DrawTurns(Studio studio)
    {
        Panel(studio, "pause", (1, 0), Hud.OpenPauseUI, Hud.ClosePauseUI);
        // Closing this panel confirms the end of the turn, so the game moves on: the next picture
        // shows the computer's turn, and the wait lasts until the player's new turn is announced.
        Panel(studio, "end-turn", (1, 0), Hud.TrySkipTurn, Hud.ConfirmNextTurn);
        Shot(studio, "computer");
        studio.Host.StepUntil(() => Hud.newTurnUI.Visible);
        Shot(studio, "new-turn");
        Hud.CloseNewTurnUI();
    }

    static void DrawEndings(Studio studio)
    {
        // Comes after every other picture of the first battle, because victory ends it.
        Player.instance.SetVictory(2);
        Hud.UpdateVictoryResources(20, 450, 120);
        studio.Host.StepSeconds(2);
        studio.Shot("victory");

        PersistentDict.SetInt(Keys.IS_COMMUNITY_DOWNLOAD, 0);
        PersistentDict.SetInt(Keys.TUTORIAL, 1);
        // Starts the map again without its event and with one more rifle squad, now that the
        // tutorial is switched on.
        Start(studio, Battlefield().Extra(extra => extra.events = []).Troop("rifle", "usa", (-6, 2)));
        Shot(studio, "tutorial-tile");
        Select(-3, 1);
        // Skips ahead to the step that asks for a troop. It relies on such a step still lying
        // ahead; running past the last one would leave no current step to read.
        while (Player.instance.currentTutorialStep!.stepType != Tutorial.StepType.BuildTroop)
            Player.instance.IncrementTutorial();
        Shot(studio, "tutorial-button");
        Panel(studio, "tutorial-card", (-3, 1), Hud.OpenTroopProduction, Hud.CloseTroopProduction);
        Player.instance.SetDefeat();
        Shot(studio, "defeat");
    }

    /// <summary>
    /// Runs the closing action after the picture. Callers may pass any action there, such as a
    /// change of tab or the end of the turn, to prepare the next picture.
    /// </summary>
    static void Panel(Studio studio, string name, Vector2Int tile, Action open, Action close)
    {
        Select(tile.x, tile.y);
        open();
        Shot(studio, name);
        close();
    }

    static void Select(int q, int r)
    {
        // Clears the previous selection first, so that each picture starts from a fresh choice of
        // tile.
        Player.instance.DeselectTile(force: true);
        Player.instance.SelectTile(TileManager.instance.GetTile((q, r)), playSound: false, overrideTutorial: true);
    }

    static void Shot(Studio studio, string name)
    {
        // Half a second lets panels finish opening before the picture.
        studio.Host.StepSeconds(0.5f);
        studio.Shot(name);
    }
}
