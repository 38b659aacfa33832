namespace Salient.Tools;

/// <summary>A map's turn limits for three, two and one stars.</summary>
readonly record struct StarTurns(int Three, int Two, int One)
{
    const double THREE_STAR_SLACK = 1.1;
    const double TWO_STAR_SLACK = 1.45;
    const double ONE_STAR_SLACK = 1.8;
    const int FEWEST_TURNS = 4;

    public static StarTurns Of(MapSaveData map) => new(map.threeStarTurn, map.twoStarTurn, map.oneStarTurn);

    /// <summary>Three stars for nearly matching the bot's usual win: it sees through fog and never misjudges a shot.</summary>
    /// <param name="wins">The turns of the bot's victories as the player counts them, rising.</param>
    public static StarTurns ForAttack(List<int> wins)
    {
        int usual = Math.Max(wins[(wins.Count - 1) / 2], FEWEST_TURNS);
        int Allow(double slack) => (int)Math.Ceiling(usual * slack);
        return new(Allow(THREE_STAR_SLACK), Allow(TWO_STAR_SLACK), Allow(ONE_STAR_SLACK) + 2);
    }

    /// <summary>How long to hold is the author's choice; the first star comes after a passing player has fallen.</summary>
    public StarTurns ForDefence(int passingFallsOn)
    {
        int one = Math.Min(Math.Max(passingFallsOn, Three / 2), Three - 2);
        return new(Three, (Three + one) / 2, one);
    }

    public void WriteTo(MapSaveData map) => (map.threeStarTurn, map.twoStarTurn, map.oneStarTurn) = this;

    /// <summary>Replaces the version's "stars" line, or adds one at its end.</summary>
    public void WriteTo(Scenario scenario, bool challenge)
    {
        List<string> lines = [.. File.ReadLines(scenario.File)];
        int divide = lines.IndexOf(Scenario.CHALLENGE) is >= 0 and var line ? line : lines.Count;
        var (first, end) = challenge ? (divide + 1, lines.Count) : (0, divide);
        if (lines.FindIndex(first, end - first, each => each.StartsWith("stars ", StringComparison.Ordinal)) is >= 0 and var old)
            lines[old] = $"stars {this}";
        else
            lines.Insert(challenge ? first : end, $"stars {this}");
        Repository.Write(scenario.File, string.Join('\n', lines) + '\n');
    }

    public override string ToString() => $"{Three} {Two} {One}";
}
