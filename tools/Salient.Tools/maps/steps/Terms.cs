/*
 * Carries the terms of the battle from the script into the save data. Settle handles the title,
 * the sides and the single settings, and its clauses assign straight to the map, its extra data or
 * the draft's sides. ScheduleEvents is a call of its own because an event may be tied to a city,
 * which must have been founded by then. ReadSide and ReadEffect turn the author's words into the
 * numbers and enum values that are stored.
 */
using static Salient.Game.Battle.MapSaveData;

namespace Salient.Tools;

/// <summary>
/// The terms of the battle: sides, turn limits, fog, levels, incomes and events. A later statement overrides an earlier one.
/// </summary>
sealed class Terms(Draft draft)
{
    /// <summary>
    /// The largest amount an author may write. Effects may also go down to its negative.
    /// </summary>
    const int MOST = 99_999;
    const int HIGHEST_LEVEL = 15;

    static readonly Dictionary<string, int> teams = new()
    {
        ["neutral"] = GameManager.CountryData.NEUTRAL_TEAM,
        ["allies"] = 0,
        ["axis"] = 1,
        ["team2"] = 2,
        ["team3"] = 3,
        ["team4"] = 4,
    };

    /// <summary>Where a word has two kinds, the amount's sign tells which is meant.</summary>
    static readonly Dictionary<string, EventEnum[]> effects = new()
    {
        ["join"] = [EventEnum.Alliance],
        ["money"] = [EventEnum.Money],
        ["industry"] = [EventEnum.Industry],
        ["tech"] = [EventEnum.Tech],
        ["fuel"] = [EventEnum.Fuel],
        ["health"] = [EventEnum.LowHP, EventEnum.HighHP],
        ["vet"] = [EventEnum.XP],
        ["morale"] = [EventEnum.LowMorale, EventEnum.HighMorale],
        ["nukes"] = [EventEnum.AIUseNukes],
    };

    readonly MapSaveData map = draft.Map;
    /// <summary>
    /// The map's extra data must exist before this class is created, as it is taken here once and
    /// used without a check.
    /// </summary>
    readonly ExtraData extra = draft.Map.extraData!;
    readonly Script script = draft.Script;

    public void Settle()
    {
        map.mapName = script.Text("title");
        script.EachClause("side", ReadSide);
        // The right side is evaluated from left to right, so the author writes the turn for three
        // stars first and the one for one star last.
        script.EachClause(
            "stars", words => (map.threeStarTurn, map.twoStarTurn, map.oneStarTurn) = (Turn(words), Turn(words), Turn(words)));
        script.EachClause("hold", _ => map.gameMode = 1);
        script.EachClause("fog", words => (map.useFog, map.fogDistance) = (true, words.Whole("the sight", 1, 10)));
        script.EachClause("commanders", words => map.commanderCount = words.Whole("the number of commanders", 0, 20));
        script.EachClause("specials", words => extra.maxSpecialTroops = words.Whole("the number of special cards", 0, 5));
        script.EachClause("level", words => extra.aiTechLevel = words.Whole("the level", 0, HIGHEST_LEVEL));
        script.EachClause("nukes", _ => extra.aiUseNukes = true);
        script.EachClause("income", words =>
        {
            extra.enemyIncomeMultiplier = words.Number("the enemy's factor");
            // The second factor may be left out, and then the value already there stays.
            extra.friendlyIncomeMultiplier = words.Any ? words.Number("the allies' factor") : extra.friendlyIncomeMultiplier;
        });
    }

    /// <summary>Comes after the cities, which events may wait for.</summary>
    public void ScheduleEvents() => script.Each(["event"], statement =>
    {
        // Exactly two parts are accepted, so a second bar in the description is an error too.
        if (statement.Body.Split('|', StringSplitOptions.TrimEntries) is not [var title, var description])
            throw new ScenarioException("an event's text is TITLE | DESCRIPTION");

        Words head = statement.Head;
        var scheduled = new GameEvent { title = title, description = description };
        // TakeCount leaves a word that is not a whole number in place, so the next branch can read
        // the same word as a city.
        if (head.TakeCount() is { } turn)
            scheduled.triggerTurn = turn;
        else if (draft.CityNamed(head.Next("a turn or a city")).cell is var cell)
            (scheduled.useCity, scheduled.cityX, scheduled.cityY) = (true, cell.x, cell.y);
        (scheduled.eventCategory, scheduled.eventValue) = ReadEffect(head);
        // The countries close the head, after the effect and its amount, and the list may be
        // empty.
        scheduled.affectedCountries = [.. head.Rest(words => words.Country())];
        extra.events = [.. extra.events, scheduled];
    });

    static int Turn(Words words) => words.Whole("a turn", 1, 999);

    /// <summary>
    /// Returns the index of the amount in the catalog's list for that kind, not the amount itself,
    /// so only listed amounts can be used.
    /// </summary>
    static (int Kind, int Index) ReadEffect(Words words)
    {
        EventEnum[] kinds = words.OneOf("the effect", effects);
        // This effect takes no amount, so the next word is already a country.
        if (kinds is [EventEnum.AIUseNukes])
            return ((int)EventEnum.AIUseNukes, 0);

        int amount = kinds is [EventEnum.Alliance] ? words.OneOf("the team", teams) : words.Whole("the amount", -MOST, MOST);
        // "health" with a negative amount becomes LowHP, and with zero or more HighHP. An effect
        // with one kind gets that kind either way.
        EventEnum kind = amount < 0 ? kinds[0] : kinds[^1];
        return EventCatalog.GetEventAmountsInt(kind).IndexOf(amount) is >= 0 and var index
            ? ((int)kind, index)
            : throw new ScenarioException(
                $"the amount is one of {string.Join(", ", kinds.SelectMany(EventCatalog.GetEventAmountsInt))}");
    }

    void ReadSide(Words words)
    {
        string country = words.Country();
        // The first clause for a country must name its team and starts from the usual stocks. A
        // later clause for the same country goes straight to the options and changes only what it
        // names.
        if (!draft.Sides.TryGetValue(country, out CountryData? side))
        {
            var usual = new GameManager.CountryData { countryName = country };
            int team = words.OneOf("the team", teams);
            side = new() { c = country, a = team, m = usual.money, i = usual.industry, t = usual.tech, f = usual.fuel };
            draft.Sides.Add(country, side);
        }

        while (words.Any)
        {
            string word = words.Next("an option");
            // The switch is run for its assignments. The option's own word also serves as the
            // label in the error if its number is wrong. A level is stored one higher than
            // written, so 0 becomes 1, and "called" takes underscores for spaces because a space
            // would end the word. Any other word is already taken, so it is wrapped in new Words
            // to be read as a team; if it is none, the error lists the teams.
            object _ = word switch
            {
                "player" => map.playerCountry = country,
                "balanced" => side.ai = Aggression.BALANCED,
                "aggressive" => side.ai = Aggression.AGGRESSIVE,
                "defensive" => side.ai = Aggression.DEFENSIVE,
                "money" => side.m = words.Whole(word, 0, MOST),
                "industry" => side.i = words.Whole(word, 0, MOST),
                "tech" => side.t = words.Whole(word, 0, MOST),
                "fuel" => side.f = words.Whole(word, 0, MOST),
                "atomic" => side.n1 = words.Whole(word, 0, MOST),
                "hydrogen" => side.n2 = words.Whole(word, 0, MOST),
                "level" => side.tl = words.Whole(word, 0, HIGHEST_LEVEL) + 1,
                "called" => side.ocn = words.Next("a name").Replace('_', ' '),
                _ => side.a = new Words(word).OneOf("an unknown option, or a team, which", teams),
            };
        }
    }
}
