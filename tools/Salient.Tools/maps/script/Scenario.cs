using Salient.Desktop;

namespace Salient.Tools;

/// <summary>A file of the Scenarios folder, such as "europe-axis/01-corridor". docs/content.md describes the format.</summary>
sealed record Scenario(string Name)
{
    public const string DAILY = "daily";
    public const string CONQUESTS = "conquests";
    public const string CHALLENGE = "challenge";

    const string SHARED = "shared";

    public string Folder => Name.Split('/')[0];

    public string File => FileOf(Name);

    /// <summary>The number that the file's name begins with: a mission's place in its campaign, or a daily one's slot.</summary>
    public int Number => int.TryParse(Name.Split('/', '-')[Folder.Count('-') + 1], CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new ScenarioException("the file's name must begin with a number and a hyphen");

    /// <summary>False for the normal version, and then true if there is a challenge version.</summary>
    public bool[] Versions => Read(Name).Any(statement => statement.Keyword == CHALLENGE) ? [false, true] : [false];

    /// <param name="only">A part of the name.</param>
    public static List<Scenario> All(string? only = null)
    {
        List<Scenario> found =
        [
            .. Directory.EnumerateFiles(Repository.PathOf("Scenarios"), "*.txt", SearchOption.AllDirectories)
                .Select(path => $"{Path.GetFileName(Path.GetDirectoryName(path))}/{Path.GetFileNameWithoutExtension(path)}")
                .Order(StringComparer.Ordinal)
                .Select(name => new Scenario(name))
                .Where(scenario => scenario.Folder != SHARED && scenario.Name.Contains(only ?? "")),
        ];
        return found.Count > 0 ? found : throw new StartupException($"No scenario has \"{only}\" in its name.");
    }

    public string NameOf(bool challenge) => challenge ? $"{Name}-{CHALLENGE}" : Name;

    public string DocumentFile(bool challenge) => Repository.PathOf($"Resources/Missions/{NameOf(challenge)}.json");

    /// <summary>The challenge version is the whole file; the normal one ends at the line "challenge".</summary>
    public Script ScriptOf(bool challenge) => new(
    [
        .. Read($"{SHARED}/places"),
        .. Read(Name).TakeWhile(each => challenge || each.Keyword != CHALLENGE).Where(each => each.Keyword != CHALLENGE),
    ]);

    /// <summary>A line is a statement, an indented line continues it, and "#" begins a comment.</summary>
    public static IEnumerable<Statement> Parse(string name, IEnumerable<string> lines)
    {
        List<Statement> statements = [];
        foreach (var (index, line) in lines.Select(line => line.Split('#')[0].TrimEnd()).Index().Where(each => each.Item != ""))
        {
            string[] parts = line.Split(' ', 2, StringSplitOptions.TrimEntries);
            if (parts[0] == "" && statements.Count > 0)
                statements[^1] = statements[^1] with { Text = $"{statements[^1].Text} {parts[1]}".Trim() };
            else
                statements.Add(new($"{name}.txt:{index + 1}", parts[0], parts.ElementAtOrDefault(1) ?? ""));
        }
        return statements.SelectMany(each => each.Keyword == "include" ? Read($"{SHARED}/{each.Text}") : [each]);
    }

    static IEnumerable<Statement> Read(string name) => System.IO.File.Exists(FileOf(name))
        ? Parse(name, System.IO.File.ReadLines(FileOf(name)))
        : throw new ScenarioException($"there is no Scenarios/{name}.txt");

    static string FileOf(string name) => Repository.PathOf($"Scenarios/{name}.txt");
}
