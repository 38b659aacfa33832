/*
 * Runs the maps command: it makes every chosen scenario into map documents, then rewrites the
 * catalogs of the folders concerned. Run counts the scenarios that fail, and Report turns a
 * ScenarioException into a message so that the next one still gets its turn. Make does the work
 * for one version, and writes the document only when no check has found a problem.
 */
using System.CommandLine;

namespace Salient.Tools;

sealed class MapsCommand : Command
{
    readonly Option<string> only =
        new("--only") { Description = "Only the scenarios with this in their name.", HelpName = "NAME" };
    readonly Option<DirectoryInfo> preview =
        new("--preview") { Description = "Also draw a labelled sketch of each map there.", HelpName = "DIR" };

    public MapsCommand() : base("maps", "Turns Scenarios/ into the maps and mission catalogs of Resources/.")
    {
        Add(only);
        Add(preview);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        using var host = new HeadlessHost(GameScenes.All);
        List<Scenario> scenarios = Scenario.All(given.GetValue(only));
        int failures = scenarios.Count(scenario => !TryMake(scenario, given.GetValue(preview)));
        // Comes after the maps, because a catalog lists only scenarios whose document is on disk.
        // WriteCatalog goes through the whole folder, so a run with --only does not shorten the
        // catalog.
        foreach (string folder in scenarios.Select(scenario => scenario.Folder).Distinct())
            Report(folder, () => Listing.WriteCatalog(folder));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The first version that fails ends the loop, but a document already written for an earlier
    /// version stays.
    /// </summary>
    static bool TryMake(Scenario scenario, DirectoryInfo? sketches) => Report(scenario.Name, () =>
    {
        foreach (bool challenge in scenario.Versions)
            Make(scenario, challenge, sketches);
    });

    /// <summary>
    /// Catches mistakes in scenarios only. Any other exception ends the command.
    /// </summary>
    static bool Report(string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (ScenarioException mistake)
        {
            Console.Error.WriteLine($"{name} FAILED:\n  {mistake.Message}");
            return false;
        }
    }

    /// <summary>A map with mistakes is sketched all the same, but not written.</summary>
    static void Make(Scenario scenario, bool challenge, DirectoryInfo? sketches)
    {
        string name = scenario.NameOf(challenge);
        var draft = new Draft(scenario.ScriptOf(challenge));
        MapSaveData map = MapMaker.Make(draft, name);
        // The entry itself is dropped. The call reads the clauses meant for the catalog and
        // reports their problems, so it must come before RejectUnread.
        Listing.EntryOf(scenario, draft, challenge);
        draft.Script.RejectUnread();
        if (sketches is not null)
            new MapSketch(draft).Save(Path.Combine(sketches.FullName, $"{name.Replace('/', '-')}.png"));

        List<string> problems =
            [.. draft.Script.Problems, .. new Playability(map, scenario.Folder == Scenario.CONQUESTS).Problems()];
        if (MapChecker.FindProblem(map, isNew: true) is { } problem)
            problems.Add(problem.ToString());
        if (problems.Count > 0)
            throw new ScenarioException(string.Join("\n  ", problems));

        Repository.Write(scenario.DocumentFile(challenge), MapJson.Write(map) + "\n");
        // The height counts rows on both sides of a middle one: a mapHeight of 9 makes 19 rows.
        string size = $"{map.Shape.Columns}x{2 * map.mapHeight + 1}, {draft.Projection.KmPerTile:0} km a tile";
        Console.WriteLine($"{name}: {size}; {Strengths(draft)}");
    }

    /// <summary>For each team: its units, what they would cost, and the money that it earns in a turn.</summary>
    static string Strengths(Draft draft) => string.Join(" against ", draft.Sides.Keys.GroupBy(draft.TeamOf).Select(team =>
    {
        List<MapSaveData.TroopData> troops =
            [.. draft.Map.troops.OfType<MapSaveData.TroopData>().Where(troop => team.Contains(troop.c))];
        // Stack size times the price for that country, whatever the health. The unit's type must
        // be in the catalog.
        int worth = troops.Sum(
            troop => troop.s * UnitCatalog.Types.troops.Find(type => type.troopName == troop.t)!.GetCost(troop.c).moneyCost);
        // A plot earns as a city or else as a farm, never as both.
        int income = draft.Board.Plots.Where(plot => team.Contains(plot.owner)).Sum(plot =>
            plot.city is { } city ? City.GetCityIncome(city.t, city.a, plot.IsSea)
            : plot.structure == StructureTypes.StructureType.Farm ? City.GetFarmIncome()
            : 0);
        return $"{team.First()} {troops.Count} units worth {worth} +{income}";
    }));
}
