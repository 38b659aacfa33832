/*
 * Turns one clause of a scenario script into a unit specification and stamps it onto plots. The
 * constructor consumes the words in order: an optional count, the unit with an optional stack,
 * then options in any order until the words run out. Raise can then be called for one plot after
 * another, and the troops share all parsed values except the commander, which the first call uses
 * up.
 */
using static Salient.Game.Battle.MapSaveData;

namespace Salient.Tools;

/// <summary>One clause of an army, such as "3 tank*2 vet 1 led vossel": how many of which unit.</summary>
sealed class UnitOrder
{
    const int HIGHEST_RANK = 11;

    readonly int stack;
    readonly float health = 1;
    readonly int experience;
    readonly bool isObjective;
    readonly bool isLocked;
    CommanderData? commander;

    public UnitOrder(Words words)
    {
        Count = words.TakeCount();
        string[] unit = words.Next("a unit").Split('*');
        Type = UnitCatalog.Types.troops.Find(type => type.troopName == unit[0])
            ?? throw new ScenarioException($"units.json has no \"{unit[0]}\"");
        // Without a "*" the stack is 1, so "tank" and "tank*1" mean the same.
        stack = Words.ToWhole(unit.ElementAtOrDefault(1) ?? "1", $"a stack of {unit[0]}", 1, Type.maxStackSize);
        while (words.Any)
        {
            // Each arm is an assignment whose value is thrown away. An option given twice keeps
            // its last value. "vet 2" reads XPThresholds[1], and "hp 50" becomes 0.5.
            object _ = words.Next("an option") switch
            {
                "led" => commander = ReadCommander(words),
                "vet" => experience = Troop.XPThresholds[words.Whole("the veterancy", 1, Troop.XPThresholds.Count) - 1],
                "hp" => health = words.Whole("the health", 1, 100) / 100f,
                "goal" => isObjective = true,
                "locked" => isLocked = true,
                "afloat" => IsAfloat = true,
                "raid" => IsRaiding = true,
                var other => throw new ScenarioException($"\"{other}\" is none of led, vet, hp, goal, locked, afloat and raid"),
            };
        }
    }

    public int? Count { get; }

    public TroopTypeScriptable Type { get; }

    /// <summary>A land unit that starts in its boats.</summary>
    public bool IsAfloat { get; }

    /// <summary>May start on land that its side does not hold.</summary>
    public bool IsRaiding { get; }

    /// <summary>The commander leads the first unit only.</summary>
    public void Raise(string country, Plot plot)
    {
        plot.troop = new TroopData
        {
            x = plot.cell.x,
            y = plot.cell.y,
            t = Type.troopName,
            c = country,
            s = stack,
            hp = health,
            xp = experience,
            o = isObjective,
            l = isLocked,
            su = Type.IsFortress ? AIController.SHORTEST_FORTRESS_COUNTDOWN : Troop.MaxSupplyOf(Type),
            com = commander,
        };
        // Cleared so that the next call raises a unit without a commander.
        commander = null;
    }

    static CommanderData ReadCommander(Words words)
    {
        string id = words.Next("a commander");
        // A number after the name sets the level. None gives 0, and 15 is cut to 11 rather than
        // refused.
        return CommanderScriptable.BuiltIn.Any(known => known.idName == id)
            ? new() { commanderId = id, level = Math.Clamp(words.TakeCount() ?? 0, 0, HIGHEST_RANK), medals = [] }
            : throw new ScenarioException($"commanders.json has no \"{id}\"");
    }
}
