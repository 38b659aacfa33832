/*
 * Checks the rules kept per country: who counts as friend or foe, how the treasury treats a
 * country it does not know, and which setting decides a unit's tech level. Teams, records and
 * extra data come from the map document, and the answers from game.Map and GameManager.
 */
namespace Salient.Game.Tests;

public class CountryTests
{
    [Theory]
    [InlineData(1, 1, 2, "ger", "usa", true, false)]
    [InlineData(1, 1, 2, "sov", "usa", false, true)]
    [InlineData(1, -1, -1, "ger", "sov", true, false)]
    [InlineData(1, -1, -1, "ger", "usa", false, false)]
    [InlineData(-1, 3, 3, "ger", "sov", false, true)]
    [InlineData(-1, 3, 3, "ger", "usa", false, true)]
    [InlineData(-1, 3, 3, "ger", "ger", true, false)]
    public void Teams_decide_who_is_friend_or_foe(int usa, int ger, int sov, string a, string b, bool ally, bool enemy)
    {
        using var game = TestGame.Battle(map => map.Country("usa", usa).Country("ger", ger).Country("sov", sov));

        // Team -1 is neutral: two such countries are allies, and neither friend nor foe to team 1.
        // Team 3 stands alone, so ger and sov are enemies although both have 3, and even a neutral
        // is its enemy.
        Assert.Equal((ally, enemy), (game.Map.IsAlly(a, b), game.Map.IsEnemy(a, b)));
    }

    [Fact]
    public void A_country_joins_with_the_starting_resources_and_may_run_into_debt()
    {
        using var game = TestGame.Battle();
        GameManager treasury = GameManager.instance;

        treasury.SpendResources("jpn", 0, 0, 0, 0);
        // Spending nothing must not create a record for the country.
        Assert.DoesNotContain("jpn", treasury.countryDict.Keys);
        Assert.True(treasury.CanAfford("jpn", 250, 100, 25, 500));
        Assert.False(treasury.CanAfford("jpn", 0, 0, 26, 0));

        treasury.SpendResources("jpn", 300, 1, 2, 3);
        // Spending does not check what can be afforded: 250 - 300 leaves -50.
        Assert.True(game.Country("jpn") is { money: -50, industry: 99, tech: 23, fuel: 497 });
    }

    [Theory]
    [InlineData("ger", false, 3, 0, 2)]
    [InlineData("ger", false, 0, 0, 5)]
    [InlineData("usa", false, 3, 0, 9)]
    [InlineData("usa", false, 3, 2, 1)]
    [InlineData("usa", true, 0, 2, 5)]
    public void The_nearest_tech_setting_counts(string country, bool noBuild, int ownLevel, int playerLevel, int level)
    {
        using var game = TestGame.Battle(map => map.Country(country, team: 0, with: record => record.tl = ownLevel)
            .Extra(extra => (extra.aiTechLevel, extra.playerTechLevel) = (5, playerLevel)));
        PersistentDict.SetInt(Keys.TroopLevel("tank"), 9, false);

        Assert.Equal(level, GameManager.instance.GetTroopLevel("tank", country, noBuild));
    }
}
