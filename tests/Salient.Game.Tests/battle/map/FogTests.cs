/*
 * Checks which tiles lie in fog after a map loads, after overlapping recalculations, and when fog
 * is set on one tile by hand. The first two tests read inFog, which the map's own pass fills in.
 * The third calls SetFog and follows the flag as it passes between the city's tile and the
 * garrison's badge.
 */
namespace Salient.Game.Tests;

public class FogTests
{
    [Fact]
    public void The_side_sees_from_its_land_ports_and_units_and_across_the_seam()
    {
        using var game = TestGame.Battle(map => map.Size(10, 3, wrap: true).Fog(0).Land("ger", map.Cells)
            .Country("usa", team: 0).Country("eng", team: 0).Country("ger", team: 1)
            .Land("usa", (10, 0), (4, 0)).Water((4, 0), (0, 0)).City("usa", at: (0, 0)).Troop("rifle", "eng", at: (-5, 0)));

        // With a fog distance of 0 a source still shows its direct neighbours. Land at 10 shows 9,
        // 10 and, over the seam, -10; the allied rifle shows -6 to -4; the port shows -1 to 1.
        // Column 4 is owned water without a port and shows nothing.
        var visibleColumns = Enumerable.Range(-10, 21).Where(q => !game.Tile(q, 0).inFog);

        Assert.Equal([-10, -6, -5, -4, -1, 0, 1, 9, 10], visibleColumns);
    }

    [Fact]
    public void A_newer_pass_is_not_undone_by_an_older_one_that_is_still_at_work()
    {
        using var game = TestGame.Battle(map =>
        {
            map.Fog(0).Land("ger", map.Cells).Country("usa", team: 0).Country("ger", team: 1).Land("usa", (-3, -3));
            foreach (int q in Enumerable.Range(-3, 8))
                map.Troop("rifle", "ger", at: (q, 0)).Troop("rifle", "ger", at: (q, 1)).Troop("rifle", "ger", at: (q, 2));
        });

        // The wide pass must start first and still be running when the narrow one begins, so no
        // step may come between the two calls.
        GameManager.instance.fogDisance = 20;
        game.Map.RecalculateFog();
        GameManager.instance.fogDisance = 0;
        game.Map.RecalculateFog();
        game.Host.Step(10);

        Assert.All(TroopManager.instance.GetTroops(), troop => Assert.True(troop.currentTile.inFog));
        Assert.True(game.Tile(4, 3).inFog);
    }

    [Fact]
    public void A_garrison_in_fog_leaves_its_citys_flag_flying()
    {
        using var game = TestGame.Battle(map => map.Fog(0).Land("ger", map.Cells).Country("usa", team: 0).Country("ger", team: 1)
            .Land("usa", (-3, 0)).City("ger", at: (3, 0)).Troop("rifle", "ger", at: (3, 0)));
        Tile city = game.Tile(3, 0);
        Assert.True(city.inFog);
        Assert.Equal(game.Map.GetCountryFlag("ger"), city.View.Flag);

        city.SetFog(false);
        Assert.Null(city.View.Flag);
        Assert.True(game.Troop(3, 0).View.Badge.Flag.IsRunning);

        city.SetFog(true);
        Assert.NotNull(city.View.Flag);
        Assert.False(game.Troop(3, 0).View.Badge.Flag.IsRunning);
    }
}
