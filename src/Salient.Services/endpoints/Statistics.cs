/*
 * Keeps one row per player: Store copies the listed fields of a JSON body into a new object,
 * dropping others, and writes it over the earlier row.
 */
using System.Text.Json.Nodes;

namespace Salient.Services;

/// <summary>The statistics service: keeps each player's latest record, under their public id.</summary>
sealed class Statistics(Database database)
{
    static readonly string[] texts = ["device_type", "lang", "store_type"];

    static readonly string[] counters =
    [
        "sessions", "total_seconds", "gold", "silver", "xp", "daily_chests", "chest_1", "chest_2", "chest_3", "achievements",
        "campaign_stars", "commanders", "troops", "max_level",
    ];

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapPost("/upload_analytics", async (HttpRequest request) => Store(await Fields.OfJson(request)));

    string Store(Fields fields)
    {
        var player = fields.Player("uid");
        var record = new JsonObject();
        foreach (var name in texts)
            record[name] = fields.Optional(name);
        // A missing text is kept as empty, but a missing or fractional counter refuses the whole
        // upload before anything is written.
        foreach (var name in counters)
            record[name] = fields.Number(name);

        // Replacing inserts a new row, so the received column takes its default, the current time,
        // again.
        database.Execute($"INSERT OR REPLACE INTO statistics (player, record) VALUES ({player}, {record.ToJsonString()})");
        return "Stored.";
    }
}
