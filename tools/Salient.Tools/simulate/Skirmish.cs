/*
 * Builds a whole war map from one seed and returns it as a MapBuilder. World and Varied choose the
 * parameters, and Build passes them to a private Draft, which holds the dice and the cell sets
 * that its steps share. Those steps depend on their order: land records owners and sea, cities
 * mark built cells, structures avoid those and record rails, and armies are placed by owners, sea
 * and rails.
 */
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TileTypes;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Tools;

/// <summary>
/// A generated war with everything in it: seas, rivers, rails, air bases, fortresses, commanders and armies in contact.
/// </summary>
public sealed record Skirmish(int Seed, MapShape Shape, int Countries, int Teams, int Cities, int Troops)
{
    /// <summary>
    /// Plains is listed 24 times and once more among the other types, so it dominates the picks
    /// while each other land type keeps one chance.
    /// </summary>
    static readonly TileType[] landTerrains =
        [.. Enumerable.Repeat(TileType.Plains, 24), .. Enum.GetValues<TileType>().Where(terrain => terrain != TileType.Water)];

    /// <summary>The benchmarks' world: about 10,000 tiles, 360 cities and 1,000 units at scale 1.</summary>
    public static Skirmish World(int scale = 1) =>
        new(1, new MapShape(70 * scale, 34 * scale, Wraps: true),
            Countries: 20, Teams: 4, Cities: 360 * scale * scale, Troops: 1000 * scale * scale);

    public bool Fog { get; init; }
    public bool Nuclear { get; init; }
    public bool Defence { get; init; }

    /// <summary>A small battle whose size, sides and rules all vary with the seed.</summary>
    public static Skirmish Varied(int seed) =>
        new(seed, new MapShape(7 + seed % 5, 4 + seed % 3, Wraps: seed % 4 == 1),
            Countries: 3 + seed % 3, Teams: 2 + seed % 2, Cities: 14, Troops: 36)
        {
            Fog = seed % 3 == 0,
            Nuclear = seed % 5 < 2,
            Defence = seed % 7 == 3,
        };

    public MapBuilder Build() => new Draft(this).Finish();

    sealed class Draft(Skirmish war)
    {
        const int LAST_TURN = 1000;

        readonly Rng dice = new(war.Seed);
        readonly MapBuilder map = new MapBuilder().Size(war.Shape.WidthRadius, war.Shape.HeightRadius, war.Shape.Wraps);
        /// <summary>
        /// A short catalogue gives fewer names than war.Countries, so later steps use this array's
        /// length. A country's index modulo Teams is its team.
        /// </summary>
        readonly string[] countries =
            [.. CountryScriptable.Catalog.countries.Take(war.Countries).Select(country => country.name)];
        /// <summary>
        /// Maps a cell to its country's index. Later steps draw dice while walking the keys, so
        /// their stable insertion order keeps a seed repeatable.
        /// </summary>
        readonly OrderedDictionary<Vector2Int, int> owners = [];
        readonly HashSet<Vector2Int> sea = [];
        readonly HashSet<Vector2Int> rails = [];
        readonly HashSet<Vector2Int> built = [];

        public MapBuilder Finish()
        {
            AddRules();
            AddLand();
            AddCities();
            AddStructures();
            AddArmies();
            return map;
        }

        /// <summary>
        /// Neighbours without an owner are dropped, so callers can look up each result in owners.
        /// </summary>
        IEnumerable<Vector2Int> Around(Vector2Int cell) =>
            Hex.Directions.Select(step => war.Shape.Wrap(cell + step)).Where(owners.ContainsKey);

        IEnumerable<Vector2Int> Shuffled(IEnumerable<Vector2Int> cells) => [.. cells.OrderBy(_ => dice.Value)];

        void AddRules()
        {
            // The player is country 0 and therefore on team 0, which AddCities relies on.
            map.Player(countries[0]).Extra(extra => extra.aiUseNukes = war.Nuclear);
            map.With(rules => (rules.gameMode, rules.threeStarTurn, rules.twoStarTurn, rules.oneStarTurn) =
                war.Defence ? (1, 12, 8, 4) : (0, 10, 20, LAST_TURN));
            if (war.Fog)
                map.Fog(distance: 3);

            var (atomic, hydrogen) = war.Nuclear ? (2, 1) : (0, 0);
            foreach (var (index, country) in countries.Index())
            {
                map.Country(country, index % war.Teams, money: 600, fuel: 2000,
                    with: record => (record.ai, record.n1, record.n2) = (index % 3, atomic, hydrogen));
            }
        }

        /// <summary>Each country holds what lies nearest its capital; two crossing waves make the seas.</summary>
        void AddLand()
        {
            var inner = map.Cells
                .Where(cell => Hex.Directions.All(step => war.Shape.Contains(war.Shape.Wrap(cell + step))))
                .ToList();
            var capitals = Shuffled(inner).Take(countries.Length).ToList();
            var phase = dice.Range(0f, 10);
            foreach (var cell in inner)
            {
                // A capital is at distance 0 from itself, so its country holds at least that cell.
                // On a tie MinBy keeps the lower index.
                owners[cell] = capitals.Index().MinBy(capital => war.Shape.Distance(cell, capital.Item)).Index;
                var place = Hex.Centre(cell);
                // Two sines sum to between -2 and 2, so 0.9 floods only the crests. A higher
                // threshold shrinks the seas, and phase shifts them from seed to seed.
                if (MathF.Sin(place.X * 0.17f + phase) + MathF.Sin(place.Z * 0.23f + place.X * 0.05f + 2 * phase) > 0.9f)
                    sea.Add(cell);
                map.Land(countries[owners[cell]], cell);
                map.Terrain(sea.Contains(cell) ? TileType.Water : dice.Pick(landTerrains), cell);
            }

            foreach (var cell in inner.Where(cell => !sea.Contains(cell) && dice.OneIn(25)))
            {
                // Using one direction throughout keeps an edge from being chosen twice. The
                // neighbour is not wrapped, so a cell beyond the seam is not found in owners and
                // gets no river.
                if (cell + Hex.Directions[1] is var bank && owners.ContainsKey(bank) && !sea.Contains(bank))
                    map.River(cell, bank);
            }
        }

        void AddCities()
        {
            var sites = Shuffled(owners.Keys.Where(cell => Around(cell).Append(cell).Any(near => !sea.Contains(near))));
            foreach (var (index, cell) in sites.Take(war.Cities).Index())
            {
                var onLand = !sea.Contains(cell);
                var isPlayersSide = owners[cell] % war.Teams == 0;
                // Objectives lie at even indices on the player's side in a defence, otherwise on
                // the other sides. Without Defence and with two teams, country 1's city at index 4
                // is one, but country 2's is not.
                var isObjective = isPlayersSide == war.Defence && index % 2 == 0;
                map.Terrain(onLand ? TileType.Plains : TileType.Water, cell);
                map.City(countries[owners[cell]], cell, tier: dice.Range(0, 5), name: $"City {index + 1}", objective: isObjective,
                    with: city =>
                    {
                        city.a = onLand && dice.OneIn(6);
                        (city.ft, city.tt, city.ht) = (dice.Range(0, 5), dice.Range(0, 3), dice.Range(0, 2));
                        city.nt = war.Nuclear ? dice.Range(0, 4) : 0;
                    });
                built.Add(cell);
            }
        }

        /// <summary>Every eighth row is a railway.</summary>
        void AddStructures()
        {
            StructureType[] kinds = [StructureType.Farm, StructureType.Factory1, StructureType.OilWell, StructureType.Airstrip];
            foreach (var cell in owners.Keys.Where(cell => !sea.Contains(cell) && !built.Contains(cell)))
            {
                // Add records the cell for Suits and succeeds because the keys are unique. Cities
                // and sea leave gaps in the row.
                if (cell.y % 8 == 0 && rails.Add(cell))
                    map.Terrain(TileType.Plains, cell).Structure(StructureType.Rail, cell);
                else if (dice.OneIn(25))
                    map.Terrain(TileType.Plains, cell).Structure(dice.Pick(kinds), cell);
            }
        }

        /// <summary>The armies stand as near their enemies as there is room for.</summary>
        void AddArmies()
        {
            // Depth 0 is the front, where a neighbour belongs to another team. With two teams,
            // indices 0 and 2 differ by a multiple of 2 and are allies, while 0 and 1 are enemies.
            var depth = owners.Keys
                .Where(cell => Around(cell).Any(beside => (owners[beside] - owners[cell]) % war.Teams != 0))
                .ToDictionary(cell => cell, _ => 0);
            // Walks breadth-first away from the front. TryAdd both marks a cell and rejects one
            // already reached, so each is queued once, with its fewest steps.
            for (var front = new Queue<Vector2Int>(depth.Keys); front.TryDequeue(out var cell);)
            {
                foreach (var beside in Around(cell).Where(beside => depth.TryAdd(beside, depth[cell] + 1)))
                    front.Enqueue(beside);
            }

            // The random share blurs the line: depth 3 with a draw of 0.2 comes before depth 0
            // with 3.6. If cells run out, fewer units are placed.
            foreach (var cell in depth.Keys.OrderBy(cell => depth[cell] + dice.Range(0f, 4)).Take(war.Troops))
            {
                var type = dice.Pick(UnitCatalog.Types.troops.FindAll(type => Suits(type, cell)));
                if (!sea.Contains(cell))
                    map.Terrain(TileType.Plains, cell);
                map.Troop(type.troopName, countries[owners[cell]], cell, stack: dice.Range(1, type.maxStackSize + 1),
                    with: troop => troop.su = 2);
                if (dice.OneIn(8))
                    map.LedBy(dice.Pick(CommanderScriptable.BuiltIn).idName, level: dice.Range(0, 12));
            }
        }

        /// <summary>
        /// This test draws dice: on land, forts and aircraft pass one time in three for each type,
        /// which makes them rarer. An extra call would shift all later draws.
        /// </summary>
        bool Suits(TroopTypeScriptable type, Vector2Int cell) => type.troopCategory switch
        {
            TroopCategory.Navy => sea.Contains(cell),
            TroopCategory.Trains => rails.Contains(cell),
            TroopCategory.Forts or TroopCategory.Air => !sea.Contains(cell) && dice.OneIn(3),
            _ => !sea.Contains(cell),
        };
    }
}
