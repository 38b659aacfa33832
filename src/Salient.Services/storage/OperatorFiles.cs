/*
 * Gives the news and feedback services what the operator has written in two JSON files. The
 * constructor creates whichever file is missing from a commented template, and each later lookup
 * reads and parses its file afresh, so nothing is cached between calls.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Salient.Services;

/// <summary>The two files that the operator edits. They are read for every request, so an edit needs no restart.</summary>
sealed class OperatorFiles
{
    const string EMPTY_NEWS = """
        // Each message: { "title": "", "description": "", "publish_date": "1 May", "language": "English",
        //                 "has_link": false, "link": "https://...", "link_action_text": "" }
        { "messages": [] }

        """;

    const string EMPTY_CODES = """
        // Each code: "TEXT TO TYPE": { "itemType": 0, "itemId": "", "amount": 100 }
        // Item types: 0 gold, 1 silver, 2 experience, 3 a commander's level, 4 commander fragments, 5 a special unit,
        // 6 unit fragments. The id names the commander or the unit type.
        {}

        """;

    /// <summary>
    /// The templates themselves open with comments, which the parser would reject by default.
    /// </summary>
    static readonly JsonDocumentOptions handWritten =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly string newsPath;
    readonly string codesPath;

    public OperatorFiles(string folder)
    {
        newsPath = Provide(Path.Combine(folder, "news.json"), EMPTY_NEWS);
        codesPath = Provide(Path.Combine(folder, "codes.json"), EMPTY_CODES);
    }

    /// <summary>
    /// A missing file or a missing list gives no messages, and entries that are not objects are
    /// skipped.
    /// </summary>
    public IEnumerable<JsonObject> Messages => Read(newsPath)?["messages"]?.AsArray().OfType<JsonObject>() ?? [];

    public JsonNode? GrantFor(string code) => Read(codesPath)?[code];

    static JsonNode? Read(string path) =>
        File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path), documentOptions: handWritten) : null;

    static string Provide(string path, string emptyContent)
    {
        // An existing file is left alone, so the operator's edits survive a restart.
        if (!File.Exists(path))
            File.WriteAllText(path, emptyContent);
        return path;
    }
}
