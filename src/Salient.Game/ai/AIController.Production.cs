/*
 * Spends a computer country's resources on units and nuclear devices once its units have acted.
 * Produce ranks the cities still held by need and gives each in turn a chance at a device, a unit
 * on its own tile and a train on a neighbouring rail. CanBuild tests the price and Recruit pays
 * it, so the test must come first; resources spent by one city are gone for those after it. Random
 * choices are drawn from Rng.Rules.
 */
namespace Salient.Game.AI;

// After its units have acted, a computer country spends, beginning with the cities in most need.
public sealed partial class AIController
{
    const int MAX_TEAM_TROOPS = 300;
    const int MAX_TEAM_TROOPS_WITH_AMPLE_MEMORY = 500;
    const int AMPLE_MEMORY_MB = 4999;

    /// <summary>A city in less need than this builds only while its country is rich.</summary>
    const int URGENT_PRIORITY = 35;

    const int RICH = 300;
    const int OUT_OF_DANGER = 50;
    const int LARGEST_RECRUITED_STACK = 10;
    const int DEVICE_MONEY = 1500;
    const int DEVICE_INDUSTRY = 500;
    const int DEVICE_TECH = 100;
    const int DEVICE_EXTRA_TURNS = 3;
    const int ATOMIC_DEVICE = 1;
    const int HYDROGEN_DEVICE = 2;

    static int MaxTeamTroops =>
        Platform.Device.SystemMemoryMb >= AMPLE_MEMORY_MB ? MAX_TEAM_TROOPS_WITH_AMPLE_MEMORY : MAX_TEAM_TROOPS;

    /// <summary>
    /// May start a nuclear device, and recruits one of the stacks that the country can pay for, all equally likely.
    /// </summary>
    public static void CityTryBuildTroop(City city)
    {
        var tile = city.currentTile;
        // Comes before the occupant test, so a city with a full tile can still start a device, and
        // before the offers, so they are judged by what is left after paying for it.
        TryStartDevice(city);
        if (tile.HasOccupant)
            return;

        var lists = Battle.troopProductionCatalog;
        // A city that is both port and airport recruits from the navy list.
        var types = city.IsPort() ? lists.navyTroops
            : city.isAirport ? lists.airTroops
            : lists.infantryTroops.Concat(lists.armorTroops).Concat(lists.artilleryTroops);

        var offers = new List<(TroopTypeScriptable Type, int Stack)>();
        foreach (var type in types)
        {
            // Each affordable stack size is an offer of its own, so a type affordable in stacks of
            // 1 to 3 is three times as likely as one affordable singly.
            for (var stack = Math.Min(type.maxStackSize, LARGEST_RECRUITED_STACK); stack >= 1; stack--)
            {
                if (CanBuild(city, type, stack))
                    offers.Add((type, stack));
            }
        }
        if (offers.Count == 0)
            return;

        var offer = Rng.Rules.Pick(offers);
        Recruit(offer.Type, offer.Stack, tile);
    }

    public static void CityTryBuildTrain(City city)
    {
        // The rail must belong to the city's country because Recruit charges the owner of the tile
        // it is given, while CanBuild tests the city's.
        var rails = city.currentTile.neighbors.FindAll(tile =>
            tile is { HasStructure: true, IsRail: true } && IsFreeLand(tile) && tile.country == city.currentTile.country);
        if (rails.Count == 0)
            return;

        var rail = Rng.Rules.Pick(rails);
        var trains = Battle.troopProductionCatalog.trainTroops
            .FindAll(type => type.troopName != TroopTypeScriptable.SUPPLY_TRAIN && CanBuild(city, type, stack: 1));
        if (trains.Count > 0)
            Recruit(Rng.Rules.Pick(trains), stack: 1, rail);
    }

    static void Produce(CountryAction census, DistanceField? enemyDistance)
    {
        var country = census.country;
        // Counts the units of allied countries together, so partners share one limit. It is tested
        // once, before the first city builds.
        var alliedTroops = TroopManager.instance.troops.Count(troop => StandsOnMap(troop) && Map.IsAlly(troop.country, country));
        if (alliedTroops >= MaxTeamTroops)
            return;

        // Sorting fixes the priorities before any city spends, and cities of equal need keep their
        // census order. Without a distance field the danger is 0.
        var byNeed = census.cities
            .Where(city => city.currentTile.country == country)
            .Select(city => (City: city, Priority: Priority(city, enemyDistance?[city.currentTile] ?? OUT_OF_DANGER)))
            .OrderByDescending(entry => entry.Priority);
        foreach (var (city, priority) in byNeed)
        {
            // Ends the whole loop, not just this city's turn: the cities that follow are no more
            // urgent, and the country is no richer for them.
            if (priority < URGENT_PRIORITY && !Battle.CanAfford(country, RICH, 0, 0, 0))
                return;

            CityTryBuildTroop(city);
            CityTryBuildTrain(city);
        }
    }

    static int Priority(City city, int enemyDistance)
    {
        // From 0 when whole to 50 when ruined, cut to a whole number: 75 health of 100 gives 12.
        var damage = (int)((1 - city.health / city.GetMaxHealth()) * 50);
        // Falls by one for each point of distance: an enemy 12 away gives 38, and one 50 or more
        // away gives 0.
        var danger = Math.Clamp(OUT_OF_DANGER - enemyDistance, 0, OUT_OF_DANGER);
        // A normal city of tier 2 with factory tier 1 is worth 20; with the 12 and 38 above it
        // reaches 70, well past URGENT_PRIORITY.
        var worth = 5 * city.tier + 10 * city.factoryTier + (city.IsNormalCity() ? 0 : 10);
        return damage + danger + worth;
    }

    static void TryStartDevice(City city)
    {
        var country = city.currentTile.country;
        // A running countdown bars a second device in the same city.
        var isIdlePlant = city is { nuclearTier: > 0, deviceTurns: 0 };
        if (!isIdlePlant || !Battle.CanAfford(country, DEVICE_MONEY, DEVICE_INDUSTRY, DEVICE_TECH, 0))
            return;

        Battle.SpendResources(country, DEVICE_MONEY, DEVICE_INDUSTRY, DEVICE_TECH, 0);
        // Tier 1 starts an atomic device of 4 turns, tier 2 or above a hydrogen device of 5.
        // WorkOnDevice counts them down.
        city.deviceType = Math.Min(city.nuclearTier, HYDROGEN_DEVICE);
        city.deviceTurns = city.deviceType + DEVICE_EXTRA_TURNS;
    }

    static bool CanBuild(City city, TroopTypeScriptable type, int stack)
    {
        var country = city.currentTile.country;
        var cost = type.GetCost(country);
        // The city may be one tier short, so tier 1 can build what asks for tier 2; the factory
        // tier has no such leeway.
        return type is { noBuild: false, isSpecial: false }
            && cost.minCityTier <= city.tier + 1
            && cost.minFactoryTier <= city.factoryTier
            && Battle.CanAfford(country, stack * cost.moneyCost, stack * cost.industryCost, stack * cost.techCost, 0);
    }

    static void Recruit(TroopTypeScriptable type, int stack, Tile tile)
    {
        var cost = type.GetCost(tile.country);
        Battle.SpendResources(tile.country, stack * cost.moneyCost, stack * cost.industryCost, stack * cost.techCost, 0);
        Raise(type.troopName, tile, tile.country, stack);
        tile.TileTroopUpdated();
    }

    /// <summary>
    /// Charges nothing, which is why fortress levies use it directly and paid recruits go through
    /// Recruit.
    /// </summary>
    static void Raise(string troopName, Tile tile, string country, int stack)
    {
        var troop = TroopManager.instance.SpawnTroop(troopName, tile, country, stack);
        troop.animator.SetYAnchorRotation(troop.troopType.NewUnitHeading);
    }

    static bool IsFreeLand(Tile tile) => !tile.IsBorderTile() && !tile.HasOccupant && !tile.IsWater;
}
