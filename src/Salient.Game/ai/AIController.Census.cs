namespace Salient.Game.AI;

public sealed partial class AIController
{
    public static bool IsHostile(int team1, int team2) =>
        team1 != team2 && team1 != GameManager.CountryData.NEUTRAL_TEAM && team2 != GameManager.CountryData.NEUTRAL_TEAM;

    /// <summary>What one country held when the phase began, in map order.</summary>
    public sealed class CountryAction(string country)
    {
        public readonly string country = country;
        public readonly List<Troop> troops = [];
        public readonly List<City> cities = [];
        public readonly List<Tile> structures = [];
    }

    /// <summary>How far each tile is from one team's nearest enemy unit or city, for four ways of getting there.</summary>
    public sealed class HostilitiesMap(int tileCount)
    {
        /// <summary>In movement cost, over land and sea.</summary>
        public readonly DistanceField troopMap = new(tileCount);

        /// <summary>By sea, to enemies at sea.</summary>
        public readonly DistanceField submarineMap = new(tileCount);

        /// <summary>By sea, to enemies at sea or on the shore.</summary>
        public readonly DistanceField destroyerMap = new(tileCount);

        /// <summary>In steps, as a shell flies.</summary>
        public readonly DistanceField rangeMap = new(tileCount);

        public void AddThreat(Tile tile)
        {
            troopMap.Seed(tile);
            rangeMap.Seed(tile);
            if (tile.IsWater)
                submarineMap.Seed(tile);
            if (tile.IsWater || tile.neighbors.Exists(static beside => beside.IsWater && !beside.IsBorderTile()))
                destroyerMap.Seed(tile);
        }

        /// <summary>Spreads the four fields from the threats, each in a frame of its own.</summary>
        public IEnumerable<Wait> Spread()
        {
            FloodFillMap(troopMap, allowAll: true, onlyWater: false, ignoreTerrain: false);
            yield return Wait.NextFrame;
            FloodFillMap(rangeMap, allowAll: true, onlyWater: false, ignoreTerrain: true);
            yield return Wait.NextFrame;
            FloodFillMap(submarineMap, allowAll: false, onlyWater: true, ignoreTerrain: false);
            yield return Wait.NextFrame;
            FloodFillMap(destroyerMap, allowAll: false, onlyWater: true, ignoreTerrain: false);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The computer's one look at the whole map, fog or no fog. It is not kept up as the phase goes on.</summary>
    internal sealed class Census
    {
        const int TILES_PER_FRAME = 1000;
        const int THREATS_PER_FRAME = 50;

        /// <summary>The countries in the order in which they were met, which is the order in which they act.</summary>
        public readonly OrderedDictionary<string, CountryAction> countryDict = [];

        public readonly OrderedDictionary<int, HostilitiesMap> teamHostilities = [];

        readonly List<(Tile Tile, int Team)> threatList = [];
        int yieldIndex;

        public IEnumerable<Wait> Take(IReadOnlyList<Tile> tiles)
        {
            yield return Wait.For(CountForces(tiles));
            yield return Wait.For(SeedFields());
            foreach (var fields in teamHostilities.Values)
                yield return Wait.For(fields.Spread());
        }

        IEnumerable<Wait> CountForces(IReadOnlyList<Tile> tiles)
        {
            foreach (var tile in tiles)
            {
                tile.TileTroopUpdated();
                if (tile.IsBorderTile())
                    continue;

                if (tile.occupiedTroop is { } troop)
                    MeetThreat(troop.country, tile).troops.Add(troop);
                if (tile.assignedCity is { } city)
                    MeetThreat(tile.country, tile).cities.Add(city);
                if (tile.HasStructure)
                    Meet(tile.country).structures.Add(tile);

                if (++yieldIndex % TILES_PER_FRAME == 0)
                    yield return Wait.NextFrame;
            }
            yield return Wait.NextFrame;
        }

        IEnumerable<Wait> SeedFields()
        {
            foreach (var threat in threatList)
            {
                foreach (var (team, fields) in teamHostilities)
                {
                    if (IsHostile(team, threat.Team))
                        fields.AddThreat(threat.Tile);
                }

                if (++yieldIndex % THREATS_PER_FRAME == 0)
                    yield return Wait.NextFrame;
            }
            yield return Wait.NextFrame;
        }

        CountryAction MeetThreat(string country, Tile tile)
        {
            threatList.Add((tile, Map.GetTeam(country)));
            return Meet(country);
        }

        CountryAction Meet(string country)
        {
            if (countryDict.TryGetValue(country, out var known))
                return known;

            if (Map.GetTeam(country) is var team && !teamHostilities.ContainsKey(team))
                teamHostilities[team] = new HostilitiesMap(Map.TileCount);
            return countryDict[country] = new CountryAction(country);
        }
    }
}
