/*
 * Tests cities on small maps built for the purpose: where their labels lie on the screen, how
 * health and income follow from size and kind, and how land is shared out and changes hands. The
 * label test measures drawn parts through the camera. The others read the rules' results from the
 * city and its tiles, in a battle or, for the sharing of land, in the editor.
 */
namespace Salient.Game.Tests;

public class CityTests
{
    [Fact]
    public void A_label_lies_between_its_garrisons_badge_with_all_its_tabs_and_those_of_the_row_behind()
    {
        using var game = TestGame.Battle(map =>
            map.City("usa", (0, 0), name: "Reims").Troop("tank", "usa", (0, 0)).Troop("tank", "usa", (0, 1)));
        game.Map.ForceUpdateCanvases();
        // Gives the screen height of a point on a sprite, where share runs from -0.5 at its bottom
        // edge to 0.5 at its top. Greater values are higher on the screen.
        float Height(SpriteRenderer part, float share) =>
            game.Map.rig.Camera.WorldToScreenPoint(part.Node.ToWorld(Vector3.UnitY * part.Size!.Value.Y * share)).Y;

        var shield = game.City(0, 0).View.Background;
        Assert.True(Height(game.Troop(0, 0).View.Badge.Flag, 0.5f) < Height(shield, -0.5f));
        Assert.True(Height(game.Troop(0, 1).View.Badge.Flag, -0.5f) > Height(shield, 0.5f));

        // A shaken veteran out of fuel still leaves the city's size and name in sight.
        var badge = game.Troop(0, 0).View.Badge;
        badge.ShowCountdown(2);
        badge.ShowVeterancy(2);
        badge.ShowNoFuel(true);
        Assert.Equal(3, badge.ShownTabs.Count());
        // A tab may reach over the lower edge of the shield by less than one pixel.
        Assert.All(badge.ShownTabs, tab => Assert.True(Height(tab, 0.5f) < Height(shield, -0.5f) + 1, $"{Height(tab, 0.5f)} over {Height(shield, -0.5f)}"));
    }

    /// <summary>
    /// Plain cities fit 100 health and 15 income for each step of size, counting tier 0 as one:
    /// tier 4 gives 500 and 75. By that measure tier 2 would give 300 and 45, but an airport has
    /// only 225 and 15, and one on water earns 24.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 100, 15)]
    [InlineData(4, false, false, 500, 75)]
    [InlineData(2, true, false, 225, 15)]
    [InlineData(2, true, true, 225, 24)]
    public void Health_and_income_follow_size_and_kind(int tier, bool airport, bool onWater, int health, int income)
    {
        using var game = TestGame.Battle(map => map.Water((1, 0))
            .City("usa", at: (onWater ? 1 : 0, 0), tier, with: city => city.a = airport));
        City city = game.Map.Cities.Single();

        Assert.Equal(health, city.health);
        Assert.Equal(income, City.GetCityIncome(city.tier, city.isAirport, city.IsPort()));
    }

    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 1, true)]
    [InlineData(1, 1, true)]
    public void The_greater_city_takes_the_land_that_both_reach_at_once(int westTier, int eastTier, bool westWins)
    {
        // The tile at 2,0 is two steps from both cities, so only it is in dispute. The greater
        // tier wins it, and between equals the western city does. The land at -2,0 goes to
        // neither, as no German land joins it to a city.
        using var game = TestGame.Editor(map => map.Land("ger", (1, 0), (2, 0), (3, 0), (-2, 0))
            .City("ger", at: (0, 0), westTier).City("ger", at: (4, 0), eastTier));

        game.Map.CalculateCityControlledTiles();

        Assert.Equal(westWins ? [(1, 0), (2, 0)] : [(1, 0)], game.City(0, 0).controlledTiles);
        Assert.Equal(westWins ? [(3, 0)] : [(3, 0), (2, 0)], game.City(4, 0).controlledTiles);
    }

    [Fact]
    public void A_captured_city_takes_its_territory_along()
    {
        // The city holds 1,0 and a tile far off the map, which the capture must pass over. The
        // tile at 2,0 has the same owner but is not held by the city, so it stays German.
        using var game = TestGame.Battle(map => map.Land("ger", (1, 0), (2, 0))
            .City("ger", at: (0, 0), health: 0, with: city => city.ct = [new(1, 0), new(99, 99)]));

        game.City(0, 0).UpdateCountry("sov");

        Assert.Equal(["sov", "sov", "ger"], Enumerable.Range(0, 3).Select(q => game.Tile(q, 0).Country));
        // The change of country does not restore health, so the city can be taken again at once.
        Assert.True(game.City(0, 0).Capturable());
    }
}
