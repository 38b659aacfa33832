/*
 * Works out what a country's cities and structures pay, credits it to the country's stock, and
 * mends cities that have a unit on their tile. Computer countries enter through
 * CollectComputerIncome as PlayCountry begins, with amounts scaled by the map's multiplier; the
 * player enters through CollectPlayerIncome when the round closes, unscaled. Both meet in Collect,
 * which takes the scaling as a function, sums Income values and makes a single payment.
 */
using static Salient.Game.Battle.CommanderAbility;

namespace Salient.Game.AI;

// Once a round every country earns from its cities and structures, and its garrisoned cities mend.
public sealed partial class AIController
{
    const float INDUSTRIALIST_BONUS = 0.1f;

    public float cityHealPerTurn = 10;

    /// <summary>A computer country's income, by the map's multiplier for the player's friends or for the others.</summary>
    public static int GetIncome(string country, int originalIncome)
    {
        var map = Battle.extraData;
        var multiplier = Map.IsPlayerAlly(country) ? map.friendlyIncomeMultiplier : map.enemyIncomeMultiplier;
        // Rounds up, so an income of 5 at a multiplier of 0.5 pays 3.
        return Mathf.CeilToInt(multiplier * originalIncome);
    }

    /// <summary>
    /// Empty when there is no unit or it has no commander, so callers need no null test.
    /// </summary>
    static IEnumerable<float> AbilityStrengths(Troop? troop, AbilityEnum kind) => troop?.commander is { } commander
        ? commander.GetAbilities()
            .Where(ability => ability.abilityType == kind)
            .Select(ability => commander.StrengthOf(ability))
        : [];

    static Income CityIncome(City city, Func<int, int> scaled)
    {
        // The first Industrialist ability counts and further ones do not add up; with none the
        // strength is 0 and the factor below is 1.
        var industrialist = AbilityStrengths(city.currentTile.occupiedTroop, AbilityEnum.Industrialist).FirstOrDefault();
        // Rounds up a second time, after the scaling: 15 at a multiplier of 0.5 becomes 8, and a
        // strength of 1 makes that 8.8, paid as 9.
        int Paid(int amount) => Mathf.CeilToInt((1 + INDUSTRIALIST_BONUS * industrialist) * scaled(amount));

        return new Income(
            Paid(City.GetCityIncome(city.tier, city.isAirport, city.IsPort())),
            Paid(City.GetFactoryIncome(city.factoryTier)),
            Paid(City.GetTechIncome(city.techTier)));
    }

    static Income StructureIncome(Tile tile, Func<int, int> scaled) => tile.structureType switch
    {
        StructureTypes.StructureType.Farm => new Income(Money: scaled(City.GetFarmIncome())),
        StructureTypes.StructureType.Factory1 => new Income(Industry: scaled(City.GetFactoryStructureIncome())),
        StructureTypes.StructureType.OilWell => new Income(Fuel: scaled(City.GetOilWellIncome())),
        _ => default,
    };

    /// <summary>What was taken from the country since the census pays nothing.</summary>
    void CollectComputerIncome(CountryAction census) => Collect(
        census.country,
        census.cities.Where(city => city.currentTile.country == census.country),
        census.structures.Where(tile => tile.country == census.country),
        amount => GetIncome(census.country, amount));

    Income CollectPlayerIncome()
    {
        var country = Player.instance.playerCountry;
        // Made into a list because it is read twice below, for cities and for structures; the map
        // is walked once.
        var paying = Map.Tiles
            .Where(tile => (tile.IsCity || tile.HasStructure) && tile.country == country && !tile.IsBorderTile())
            .ToList();
        // OfType also drops the nulls of tiles that have a structure but no city.
        var cities = paying.Select(tile => tile.assignedCity).OfType<City>();
        return Collect(country, cities, paying.Where(tile => tile.HasStructure), amount => amount);
    }

    Income Collect(string country, IEnumerable<City> cities, IEnumerable<Tile> structures, Func<int, int> scaled)
    {
        var total = new Income();
        foreach (var city in cities)
        {
            total += CityIncome(city, scaled);
            Mend(city);
        }
        foreach (var tile in structures)
            total += StructureIncome(tile, scaled);

        Battle.GetCountryData(country).Add(total.Money, total.Industry, total.Tech, total.Fuel);
        return total;
    }

    void Mend(City city)
    {
        // An empty city gets neither repair nor hospital care.
        if (city.currentTile.occupiedTroop is not { } garrison)
            return;

        if (city.health < city.GetMaxHealth())
        {
            // Capped at the maximum: with the default of 10, a city at 95 of 100 gains 5.
            city.health = Math.Min(city.health + cityHealPerTurn, city.GetMaxHealth());
            city.HealthChanged(instant: true);
        }
        // Heals the unit even when the city itself is undamaged.
        if (city.hospitalTier > 0)
            garrison.AddHealth(City.GetHospitalHeal(city.hospitalTier));
    }

    readonly record struct Income(int Money = 0, int Industry = 0, int Tech = 0, int Fuel = 0)
    {
        public static Income operator +(Income a, Income b) =>
            new(a.Money + b.Money, a.Industry + b.Industry, a.Tech + b.Tech, a.Fuel + b.Fuel);
    }
}
