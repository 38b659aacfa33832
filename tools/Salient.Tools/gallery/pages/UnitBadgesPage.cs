/*
 * Stages one small battle and takes four pictures of its labels from different camera heights.
 * Draw hands the map from Battlefield over before it loads the battle scene, then waits until the
 * loading screen has gone. After the first picture, Strike changes the two units in the middle,
 * and ShotFrom sets the camera for each later picture. The cells that Draw looks up must be ones
 * that Battlefield fills.
 */
namespace Salient.Tools;

/// <summary>Every state that a unit's labels can show, on one small battlefield, from close up to the zoomed-out map.</summary>
sealed class UnitBadgesPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        Battlefield().HandOff();
        studio.LoadScene(GameScenes.BATTLE);
        studio.Host.StepUntil(() => !UIManager.instance.loadingScreen.Visible);
        var map = TileManager.instance;
        map.AIAimCamera(AIController.ConvertFocusPoint(Vector3.Zero), instant: true, speed: 0);
        studio.Host.StepSeconds(0.5f);
        studio.Shot();

        // Battlefield puts a unit with a commander on both of these cells. Strike needs the
        // attacker's, and an empty cell would fail right here.
        Strike(map.GetTile((0, 0))!.occupiedTroop!, map.GetTile((1, 0))!.occupiedTroop!);
        studio.Host.StepSeconds(0.1f);
        ShotFrom(studio, height: 12, "close");
        // The close picture is taken a tenth of a second after the strike and the other two a full
        // second later, so they show different moments of it.
        studio.Host.StepSeconds(1);
        ShotFrom(studio, height: 40, "high");
        ShotFrom(studio, height: 60, "far");
    }

    static MapBuilder Battlefield()
    {
        var map = new MapBuilder().Size(12, 9).Country("usa", team: 1, fuel: 7).Country("ger", team: 2).Country("fra", team: -1);
        var commanders = CommanderScriptable.BuiltIn;
        return map
            .Land("ger", map.Cells.Where(cell => Hex.Centre(cell).X > 1))
            .Water(map.Cells.Where(cell => cell.y < -1))
            .Troop("tank", "usa", (0, 0), with: troop => (troop.xp, troop.mo) = (950, 1)).LedBy(commanders[0].idName)
            .Troop("htank", "ger", (1, 0), stack: 2, with: troop => troop.xp = 2500).LedBy(commanders[^1].idName)
            .Troop("rifle", "usa", (-1, 0), stack: 4, health: 0.6f)
            .Troop("tank", "usa", (-2, 0), stack: 3, with: troop => troop.mo = -1)
            .Troop("motor", "usa", (-1, 1), with: troop => troop.su = 1)
            .Troop("depot", "usa", (-2, 1), with: troop => troop.su = 3)
            .Troop("farty", "usa", (0, 1), health: 0.2f, with: troop => troop.xp = 200)
            .Troop("rifle", "usa", (0, -1), stack: 2).City("usa", (0, -1), tier: 2, name: "Arden")
            .Troop("flak", "usa", (-1, -1), with: troop => troop.cr = 2)
            .Troop("fortress2", "ger", (2, 1), objective: true)
            .Troop("asslt", "ger", (2, -1), with: troop => troop.mo = -3).City("ger", (2, 0), tier: 4, name: "Weissburg")
            .Troop("militia", "fra", (3, 0), stack: 3)
            .Troop("ltank", "usa", (0, -2))
            .Troop("cruiser", "ger", (2, -2), health: 0.8f, with: troop => troop.xp = 1600);
    }

    static void Strike(Troop attacker, Troop target)
    {
        attacker.UseAbility([.. attacker.commander!.GetAbilities().Select(ability => ability.GetIcon())]);
        // The field is scaled directly, so full health of 1 becomes 0.4, and HealthChanged is then
        // called by hand to announce it.
        target.health *= 0.4f;
        target.HealthChanged();
    }

    static void ShotFrom(Studio studio, float height, string name)
    {
        var map = TileManager.instance;
        map.rig.Height = height;
        map.CheckCameraBounds();
        map.ForceUpdateCanvases();
        studio.Shot(name);
    }
}
