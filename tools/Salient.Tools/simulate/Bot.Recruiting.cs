/*
 * Spends the treasury at the end of the bot's turn by working the production screen. Recruit
 * visits the player's empty cities in order of urgency, and Offers lists for each one the cards
 * and stack sizes that fit the city and the funds. Appeal then picks the strongest. Offers are
 * worked out afresh for each city, because earlier purchases have changed what can be afforded.
 */
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Tools;

// The cities nearest the enemy each buy the strongest stack that the treasury allows.
public sealed partial class Bot
{
    /// <summary>One gun or aircraft for this many units that can take ground.</summary>
    const int FIGHTERS_FOR_EACH_GUN = 2;

    /// <summary>With fewer moves' worth of fuel in stock, nothing that burns it is bought.</summary>
    const int FUEL_RESERVE_MOVES = 12;

    void Recruit()
    {
        // Lowest score first. A normal city of tier 3 at 5 steps scores 2 and goes before one of
        // tier 1 at 4 steps, which scores 3. Other cities wait as if 5 steps farther away.
        var cities = TileManager.instance.Cities
            .Where(city => city.currentTile.IsPlayer() && !city.currentTile.HasOccupant)
            .OrderBy(city => survey.StepsToEnemy(city.currentTile) + (city.IsNormalCity() ? 0 : 5) - city.tier);
        // The list is fixed before buying starts, since purchases change which cities are
        // occupied.
        foreach (var city in cities.ToList())
        {
            var offers = Offers(city).ToList();
            if (offers.Count == 0)
                continue;

            var (card, stack) = offers.MaxBy(offer => Appeal(offer.Card.troop, offer.Stack));
            Select(city.currentTile);
            UIManager.instance.OpenTroopProduction();
            // The card starts at a stack of one, so a stack of 3 takes two calls.
            for (var size = 1; size < stack; size++)
                card.AddStack();
            card.BuyTroop();
            UIManager.instance.CloseTroopProduction();
        }
    }

    /// <summary>
    /// Fuel is tested as a reserve, not as a price: a stack of 2 that burns 5 per move needs 120 in
    /// stock. A type that burns none passes with any stock.
    /// </summary>
    IEnumerable<(TroopProductionCard Card, int Stack)> Offers(City city) =>
        from card in UIManager.instance.troopProductionCards
        let type = card.troop
        let cost = type.GetCost(player.playerCountry)
        where IsWanted(type, city) && UIManager.instance.CanProduceTroop(type)
        where cost.minCityTier <= city.tier + 1 && cost.minFactoryTier <= city.factoryTier
        from stack in Enumerable.Range(1, type.maxStackSize)
        let fuelReserve = stack * cost.movementFuelCost * FUEL_RESERVE_MOVES
        where GameManager.instance.PlayerCanAfford(
            stack * cost.moneyCost, stack * cost.industryCost, stack * cost.techCost, fuelReserve)
        select (card, stack);

    /// <summary>
    /// Categories not named here are never bought.
    /// </summary>
    bool IsWanted(TroopTypeScriptable type, City city) => type.troopCategory switch
    {
        TroopCategory.Infantry or TroopCategory.Armored => city.IsNormalCity(),
        TroopCategory.Artillery => city.IsNormalCity() && NeedsGuns(),
        TroopCategory.Air =>
            city.isAirport && !city.IsPort() && NeedsGuns() && survey.StepsToEnemy(city.currentTile) <= type.range,
        TroopCategory.Navy =>
            city.IsPort() && survey.EnemyShips > Army.Count(troop => troop.troopType.troopCategory == TroopCategory.Navy),
        _ => false,
    };

    /// <summary>
    /// With 4 units of range 1, one longer-ranged unit leaves room for another (2 &lt; 4), but two
    /// do not (4 &lt; 4).
    /// </summary>
    bool NeedsGuns() =>
        Army.Count(troop => troop.GetRange() > 1) * FIGHTERS_FOR_EACH_GUN < Army.Count(troop => troop.GetRange() == 1);

    /// <summary>
    /// Multiplies staying power by attack, so a stack weak in either scores low. A defence of 35
    /// raises toughness by half. Price plays no part, because Offers has already dropped what is
    /// too dear.
    /// </summary>
    float Appeal(TroopTypeScriptable type, int stack)
    {
        var country = player.playerCountry;
        var level = GameManager.instance.GetTroopLevel(type.troopName, country, noBuild: false);
        var toughness = type.GetMaxHealth(country, stack, null, level, 0) * (1 + type.GetDefense(country, level) / 70f);
        return toughness * type.GetAttack(country, stack, level) * (type.GetRange(country, level) > 1 ? 2.5f : 1);
    }
}
