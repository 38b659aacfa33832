/*
 * Pins down the numbers behind rewards, card costs and the player's purse in ShopManager. The
 * reward and cost tests call static methods without a game, since the results depend on the
 * arguments alone. The purse test needs a TestGame, because it restarts to see which changes were
 * saved.
 */
namespace Salient.Game.Tests;

public class RewardTests
{
    /// <summary>
    /// Three challenge stars in category 0 pay 3 x 10 x 2 = 60 gold. Without new stars a small sum
    /// of silver or xp may remain, and a category out of range pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true, 60, 1200, 4500)]
    [InlineData(5, 2, false, 40, 1000, 3000)]
    [InlineData(7, 0, true, 0, 50, 200)]
    [InlineData(6, 0, false, 0, 0, 25)]
    [InlineData(8, 3, false, 0, 0, 0)]
    [InlineData(-1, 0, false, 0, 0, 0)]
    public void A_mission_pays_by_its_new_stars(int category, int stars, bool challenge, int gold, int silver, int xp) =>
        Assert.Equal((gold, silver, xp), ShopManager.GetMissionReward(category, stars, challenge));

    /// <summary>
    /// Two stars on "fives" pay 200 gold and on "sixsix" 400, but the sum for no new star stays at
    /// 25 silver and 100 xp.
    /// </summary>
    [Theory]
    [InlineData(2, "sixsix", 400, 4000, 20000)]
    [InlineData(2, "fives", 200, 2000, 10000)]
    [InlineData(0, "sixsix", 0, 25, 100)]
    public void A_hard_conquest_doubles_only_its_new_stars(int stars, string name, int gold, int silver, int xp) =>
        Assert.Equal((gold, silver, xp), ShopManager.GetConquestReward(stars, name));

    [Fact]
    public void Card_levels_end_where_their_tables_do()
    {
        // Four stars are treated like three, and levels beyond either end of a table give 0
        // instead of failing.
        Assert.Equal([20, 8, 2, 2], new[] { 1, 2, 3, 4 }.Select(stars => ShopManager.GetMaxCommanderCards(1, stars)));
        Assert.Equal([1, 0, 250, 0], new[] { -1, 0, 11, 12 }.Select(level => ShopManager.GetMaxCommanderCards(level, 3)));
        Assert.Equal([0, 1, 8, 2000, 0], new[] { -2, -1, 0, 14, 15 }.Select(level => ShopManager.GetMaxTroopCards(level, 2)));
        Assert.Equal([(2500, 30000), (0, 0)], new[] { 14, 15 }.Select(ShopManager.GetTechUpgradeCost));
        Assert.Equal([(0, 0), (25, 200)], new[] { -1, 0 }.Select(ShopManager.GetCommanderUpgradeCost));
    }

    [Fact]
    public void Spending_may_overdraw_and_is_saved_only_when_asked()
    {
        using var game = new TestGame();
        ShopManager.PlayerAddResources(30, 5, 5, saveNow: true);
        Assert.True(ShopManager.PlayerHasResources(30, 5, 5));
        Assert.False(ShopManager.PlayerHasResources(30, 5, 6));

        ShopManager.PlayerSpendResources(100, 1, 2);
        Assert.Equal([-70, 4, 3], Purse());
        game.Restart();
        // The unsaved spending is gone after the restart: the purse holds 30, 5 and 5 again, not
        // -70, 4 and 3.
        Assert.Equal([30, 5, 5], Purse());

        ShopManager.PlayerSpendResources(100, 1, 2, saveNow: true);
        game.Restart();
        Assert.Equal([-70, 4, 3], Purse());

        static IEnumerable<int> Purse() => new[] { "gold", "silver", "xp" }.Select(PersistentDict.GetInt);
    }
}
