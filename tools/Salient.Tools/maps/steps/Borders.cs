/*
 * Gives every plot its owner. Draw works through the statements one after another, and each
 * overwrites the owner of the plots that Select picks, so a later statement wins and "annex" sees
 * what earlier ones left. Only then is land without an owner reported, by its present country, and
 * a flood from the owned land fills what remains.
 */
namespace Salient.Tools;

/// <summary>Who owns what: the countries of today handed to those of the date, then redrawn statement by statement.</summary>
sealed class Borders(Draft draft)
{
    /// <summary>
    /// How far Behind pushes the open side of a front before closing the outline. It must reach
    /// past the edge of the map, or land beyond it would be left out.
    /// </summary>
    const float FAR = 1000;

    static readonly Dictionary<string, Vector2> compass = new()
    {
        ["north"] = Vector2.UnitY,
        ["east"] = Vector2.UnitX,
        ["south"] = -Vector2.UnitY,
        ["west"] = -Vector2.UnitX,
    };

    readonly Dictionary<Vector2Int, Survey> surveys = Survey.Of(draft.Projection);
    readonly Board board = draft.Board;

    /// <summary>All that has any land at all, because a city may yet make an island of it.</summary>
    IEnumerable<Plot> Ownable => board.Plots.Where(plot => !plot.IsSea || surveys[plot.cell].Country is not null);

    public void Draw()
    {
        draft.Script.Each(["land", "annex", "zone", "front", "claim"], statement =>
        {
            Words head = statement.Head;
            string owner = head.Country();
            List<string> losers = head.Take("from") ? head.Rest(words => words.Country()) : [];
            draft.Script.Clauses(statement, statement.Body, words =>
            {
                // Without "from" there are no losers and all selected plots change hands. With it,
                // a plot that has no owner yet is left alone.
                foreach (Plot plot in Select(statement.Keyword, words)
                    .Where(plot => losers.Count == 0 || losers.Contains(plot.owner!)))
                    plot.owner = owner;
            });
        });

        // This must come before the flood below, which would hide the gaps. Problems are collected
        // rather than thrown, so one run names all the missing countries.
        foreach (string? country in board.Land.Where(plot => plot.owner is null)
            .Select(plot => surveys[plot.cell].Country).Distinct())
        {
            if (country is not null)
                draft.Script.Problems.Add($"nobody owns {country}: name it in a \"land\" statement");
        }
        // Owners already set are kept.
        foreach (var (plot, nearest, _) in Board.Flood(board.Land.Where(plot => plot.owner is not null)))
            plot.owner ??= nearest.owner;
    }

    /// <summary>By the even-odd rule.</summary>
    static bool Encloses(List<Vector2> outline, Vector2 point) => outline.Zip(outline.Skip(1).Append(outline[0]))
        .Count(edge => edge.First.Y > point.Y != edge.Second.Y > point.Y
            && point.X < float.Lerp(
                edge.First.X, edge.Second.X, (point.Y - edge.First.Y) / (edge.Second.Y - edge.First.Y))) % 2 == 1;

    static string PresentCountry(Words words)
    {
        string name = words.Next("a country of today");
        // The atlas's own spelling is returned, not the author's, because Select compares it
        // exactly with the survey's country.
        return Earth.Countries.Find(country => Gazetteer.Fold(country.Name) == Gazetteer.Fold(name))?.Name
            ?? throw new ScenarioException($"the atlas has no \"{name}\": shared/lands.txt names all its countries");
    }

    /// <summary>
    /// The "when" clauses always match. They are there to read the words once, before the lazy
    /// filter runs; inside the lambda the words would be used up at the first plot. The last case
    /// is "claim", where a missing count means a reach of 0.
    /// </summary>
    IEnumerable<Plot> Select(string keyword, Words words) => keyword switch
    {
        "land" when words.Rest(PresentCountry) is var countries =>
            Ownable.Where(plot => countries.Contains(surveys[plot.cell].Country!)),
        "annex" when words.Rest(each => each.Country()) is var countries =>
            Ownable.Where(plot => countries.Contains(plot.owner!)),
        "zone" => Inside(draft.Places.Line(words, least: 3)),
        "front" => Behind(words.OneOf("the side of the front", compass), draft.Places.Line(words, least: 2)),
        _ => board.Around(draft.Places.Read(words), words.TakeCount() ?? 0),
    };

    IEnumerable<Plot> Inside(List<Vector2> outline)
    {
        // The bounding box is tested first, since Clamp leaves a point unchanged only inside it,
        // and this spares most plots the walk around the outline.
        var (low, high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        return Ownable.Where(plot => Vector2.Clamp(plot.Centre, low, high) == plot.Centre && Encloses(outline, plot.Centre));
    }

    /// <summary>All that lies straight to one side of a line.</summary>
    IEnumerable<Plot> Behind(Vector2 side, List<Vector2> line) => Inside([.. line, line[^1] + side * FAR, line[0] + side * FAR]);
}
