/*
 * Shares one kind of player-made design: upload, download, and lists by date, name or author. The
 * DesignKind supplies the paths, the field names and the limits, so the same code serves flags and
 * commanders. Upload checks the fields and stores the finished JSON as text, and List and Download
 * send that text back without parsing it.
 */
using System.Text.Json.Nodes;

namespace Salient.Services;

/// <summary>One half of the flag and commander service.</summary>
sealed class Designs(Database database, Accounts accounts, DesignKind kind)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        // Each condition is put after an AND, so the list without a filter needs one that holds
        // for all rows.
        MapListing(routes, $"/recent_{kind.Name}s", _ => $"TRUE");
        MapListing(routes, $"/search_{kind.Name}_by_name",
            query => $"instr(folded_name, {Sql.Fold(query.Optional("name"))}) > 0");
        MapListing(routes, $"/search_{kind.Name}_by_hashed_author", query => $"author = {query.Text("hashed_uid")}");
        routes.MapGet($"/download_{kind.Name}", (HttpRequest request) => Download(Fields.OfQuery(request).Text(kind.IdField)));
        routes.MapPost($"/upload_{kind.Name}", async (HttpRequest request) => Upload(await Fields.OfJson(request)));
    }

    static IResult Json(string text) => Results.Text(text, "application/json");

    void MapListing(IEndpointRouteBuilder routes, string path, Func<Fields, Sql> condition) =>
        routes.MapGet(path, (HttpRequest request) => List(Fields.OfQuery(request), condition));

    IResult List(Fields query, Func<Fields, Sql> condition)
    {
        var rows = database.Rows($"""
            SELECT record FROM designs WHERE kind = {kind.Name} AND {condition(query)} ORDER BY serial DESC {query.Page()}
            """);
        // The records are JSON already, so joining them with commas makes the array; no rows give
        // [].
        return Json($"[{string.Join(',', rows.Select(row => (string?)row!["record"]))}]");
    }

    IResult Download(string id) => Json(
        database.Value<string>($"SELECT record FROM designs WHERE kind = {kind.Name} AND id = {id}")
        ?? throw Refusal.NotFound(kind.Name));

    JsonObject Upload(Fields fields)
    {
        var id = Guid.NewGuid().ToString();
        var (author, name) = (fields.Player("user_uid"), fields.Text(kind.NameField, TextLimits.LONGEST_DESIGN_NAME));
        var record = new JsonObject
        {
            ["user_uid"] = author,
            [kind.NameField] = name,
            [kind.PictureField] = ReadPicture(fields),
            [kind.IdField] = id,
        };
        // Flags have no numbers and skip this loop. Commanders have 4 + 5 + 5 = 14, and each must
        // be present in the record under its own field name.
        foreach (var (field, lowest, highest) in kind.Numbers)
            record[field] = fields.Number(field, lowest, highest);

        // Runs once every field has passed, so a refused upload leaves neither an account nor a
        // design behind.
        accounts.Open(author);
        database.Execute($"""
            INSERT INTO designs (id, kind, author, folded_name, record)
            VALUES ({id}, {kind.Name}, {author}, {Sql.Fold(name)}, {record.ToJsonString()})
            """);
        return new JsonObject { [kind.IdField] = id };
    }

    string ReadPicture(Fields fields)
    {
        var (field, size) = (kind.PictureField, kind.PictureSize);
        var text = fields.Text(field, Payloads.LONGEST_PICTURE_TEXT);
        // Both sides must match exactly: a commander's picture is measured with a limit of 384,
        // the longer side, yet one of 384 by 256 is refused. The text is stored as it came, not
        // encoded anew.
        return PngFile.Measure(Payloads.FromBase64(text, field), field, Math.Max(size.Width, size.Height)) == size
            ? text
            : throw Refusal.Bad($"{field} must be {size.Width} by {size.Height} pixels.");
    }
}
