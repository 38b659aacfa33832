namespace Salient.Game.Tests;

/// <summary>An open plain to put things on. The player is "usa", "eng" an ally, "ger" the enemy, "fra" neutral.</summary>
sealed class Field : IDisposable
{
    public TestGame Game { get; } = TestGame.Battle(map => map
        .Country("usa", team: 1).Country("eng", team: 1).Country("ger", team: 2).Country("fra", team: -1));

    public Tile this[int q, int r] => Game.Tile(q, r);

    public Troop Spawn(string type, string country, int q, int r, int stack = 1) =>
        TroopManager.instance.SpawnTroop(type, this[q, r], country, stack);

    /// <summary>A unit of made-up numbers, so that a rule's arithmetic does not change with the catalog.</summary>
    public Troop Spawn(TroopTypeScriptable type, string country, int q, int r, int stack = 1)
    {
        var troop = Spawn("rifle", country, q, r, stack);
        type.troopName = "rifle";
        troop.troopType = type;
        troop.health = troop.GetMaxHealth();
        troop.CheckLandingCraft();
        return troop;
    }

    public void Paint(TileTypes.TileType terrain, params (int Q, int R)[] cells)
    {
        foreach (var (q, r) in cells)
            this[q, r].tileType = terrain;
    }

    /// <summary>A commander with no stats and just these abilities.</summary>
    public static Commander Officer(params (CommanderAbility.AbilityEnum Type, int Level)[] abilities) =>
        new(CommanderScriptable.BuiltIn[0].idName, 0, [])
        {
            attack = 0,
            defense = 0,
            health = 0,
            abilities = [.. abilities.Select(ability => new CommanderAbility(ability.Type, ability.Level))],
        };

    public void Dispose() => Game.Dispose();
}
