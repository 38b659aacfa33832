/*
 * Loads the maps of one mission folder into the battle scene, one after another, and photographs
 * each so that its tiles fit the picture. The instance Draw picks and parses the files; the static
 * Draw passes a map to the scene through PersistentDict, then replaces the rig's camera with the
 * studio's. The sealed classes only supply the folder name.
 */
namespace Salient.Tools;

/// <summary>
/// The shipped maps of one folder from high above, as the battle scene draws it. A challenge version has the same ground.
/// </summary>
abstract class MapsPage(string folder) : GalleryPage
{
    const float PITCH = 72;
    const float MARGIN = 1.08f;

    public override void Draw(Studio studio)
    {
        string path = Platform.ResourcePath($"Missions/{folder}");
        // A missing folder counts as empty, so the page then takes no pictures instead of
        // throwing.
        foreach (string file in Directory.Exists(path) ? Directory.GetFiles(path) : [])
        {
            string name = Path.GetFileNameWithoutExtension(file);
            if (!name.EndsWith(Scenario.CHALLENGE, StringComparison.Ordinal) && MapJson.Read(File.ReadAllText(file)) is { } map)
                Draw(studio, name, map);
        }
    }

    static void Draw(Studio studio, string name, MapSaveData map)
    {
        (map.useFog, map.ongoingGame) = (false, true);
        map.extraData?.events = [];
        // LoadScene takes no map, so both keys have to be written before it is called.
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, MapJson.Write(map));
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1);
        studio.LoadScene(GameScenes.BATTLE);
        studio.Host.StepUntil(() => !UIManager.instance.loadingScreen.Visible);
        UIManager.instance.gameUI.Visible = false;
        TileManager.instance.rig.Camera.Enabled = false;

        // A world map lays its columns out around the camera, so its middle is wherever the tiles now are.
        List<Vector3> places = [.. TileManager.instance.Tiles.Select(tile => tile.Position)];
        var (low, high) = (places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
        // The span is a height, so the width is first converted by the aspect ratio. On a 16:9
        // display, tiles 64 wide and 30 deep need max(30, 36) * 1.08, about 38.9.
        float span = Math.Max(high.Z - low.Z, (high.X - low.X) * Display.Height / Display.Width) * MARGIN;
        Camera lens = studio.LookAt((low + high) / 2, span, map.isWorldMap ? 89 : PITCH);
        (lens.LayerMask, lens.GroundHeight) = (map.isWorldMap ? Layers.FAR_VIEW : Layers.NEAR_VIEW, TileManager.GROUND_HEIGHT);
        studio.Shot(name);
    }
}

sealed class MapsTutorialPage() : MapsPage("tutorial");

sealed class MapsEuropeAxisPage() : MapsPage("europe-axis");

sealed class MapsEuropeAlliesPage() : MapsPage("europe-allies");

sealed class MapsPacificAxisPage() : MapsPage("pacific-axis");

sealed class MapsPacificAlliesPage() : MapsPage("pacific-allies");

sealed class MapsNatoPage() : MapsPage("nato");

sealed class MapsWarsawPactPage() : MapsPage("warsaw-pact");

sealed class MapsDailyPage() : MapsPage("daily");

sealed class MapsConquestsPage() : MapsPage("conquests");
