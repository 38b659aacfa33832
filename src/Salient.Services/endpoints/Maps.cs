/*
 * Serves the maps table over HTTP. The listing routes share the query in List and differ only in
 * the WHERE and ORDER BY fragment they pass to it, while the download routes read one column of
 * one map through Stored. Views and ratings both go through the single UPDATE in Count. Upload
 * checks the whole form before it writes a row. Input that fails a check leaves as an exception
 * from Refusal, so a handler that returns has succeeded.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Salient.Services;

/// <summary>The map service: listings, downloads, views, ratings and uploads.</summary>
sealed class Maps(Database database, Accounts accounts)
{
    const int LARGEST_THUMBNAIL_BYTES = 1 << 20;
    const int LARGEST_THUMBNAIL_SIDE = 1024;
    const int MOST_STARS = 5;

    /// <summary>
    /// The serial breaks ties between equal scores, so the order is fixed and LIMIT with OFFSET
    /// cuts it into pages consistently. Embedding a fragment only reads it, so requests can share
    /// these two.
    /// </summary>
    static readonly Sql bestFirst = $"ORDER BY algo_score DESC, serial DESC";
    static readonly Sql newestFirst = $"ORDER BY serial DESC";

    public void Map(IEndpointRouteBuilder routes)
    {
        MapListing(routes, "/popular_maps", _ => bestFirst);
        MapListing(routes, "/recent_maps", _ => newestFirst);
        // Both sides are folded by Sql.Fold, here and in Upload, and must stay so for case to be
        // ignored. With instr, % and _ in a search are plain characters.
        MapListing(routes, "/search_by_name",
            query => $"WHERE instr(folded_name, {Sql.Fold(query.Optional("name").Trim())}) > 0 {bestFirst}");
        MapListing(routes, "/search_by_hashed_author", query => $"WHERE author = {query.Text("hashed_uid")} {newestFirst}");
        routes.MapGet("/get_thumbnail/{id}", (string id) => Results.Bytes(Stored<byte[]>(id, $"thumbnail"), "image/png"));
        routes.MapGet("/download_map/{id}", (string id) => Stored<string>(id, $"document"));
        routes.MapPost("/add_view", async (HttpRequest request) => Count(await Fields.OfForm(request), $"views = views + 1"));
        routes.MapPost("/add_rating", async (HttpRequest request) => Rate(await Fields.OfForm(request)));
        // OfForm has awaited the form by the time the second argument is evaluated, so
        // request.Form is at hand without a blocking read.
        routes.MapPost("/upload_map",
            async (HttpRequest request) => Upload(await Fields.OfForm(request), request.Form.Files["thumbnail"]));
    }

    /// <summary>
    /// The size is tested before the array is allocated. Measure is called for its refusals alone;
    /// its result is not needed.
    /// </summary>
    static byte[] ReadThumbnail(IFormFile file)
    {
        if (file.Length > LARGEST_THUMBNAIL_BYTES)
            throw Refusal.Bad("thumbnail is too large.");

        var bytes = new byte[file.Length];
        using (var content = file.OpenReadStream())
            content.ReadExactly(bytes);
        PngFile.Measure(bytes, "thumbnail", LARGEST_THUMBNAIL_SIDE);
        return bytes;
    }

    static bool HasTiles(JsonElement map) =>
        map.TryGetProperty("tiles", out var tiles)
        && tiles.ValueKind == JsonValueKind.Array
        && tiles.GetArrayLength() > 0
        && tiles.EnumerateArray().All(tile => tile.ValueKind == JsonValueKind.Object);

    /// <summary>A map that the game can load: tiles, and no text longer than the editor lets a player type.</summary>
    static bool IsMap(JsonElement map) => HasTiles(map)
        && (TextLimits.FindOverlong(map) is not { } reason ? true : throw Refusal.Bad($"{reason}."));

    void MapListing(IEndpointRouteBuilder routes, string path, Func<Fields, Sql> choice) =>
        routes.MapGet(path, (HttpRequest request) => List(Fields.OfQuery(request), choice));

    /// <summary>
    /// The fragment must be typed as Sql to be spliced in, since a string would become a parameter.
    /// Page refuses a request without an offset from 0 and an amount from 1 to 50.
    /// </summary>
    JsonArray List(Fields query, Func<Fields, Sql> choice) => database.Rows($"""
        SELECT map_id, author AS user_uid, map_name, description, views, total_ratings, total_stars, publish_date,
            0 AS map_cat, algo_score, 0 AS reports, allow_reupload, player_country
        FROM maps {choice(query)} {query.Page()}
        """);

    /// <summary>
    /// Null stands for an unknown id and for a NULL column alike, so a map uploaded without a
    /// picture answers 404 for its thumbnail.
    /// </summary>
    T Stored<T>(string id, Sql column) where T : class =>
        database.Value<T>($"SELECT {column} FROM maps WHERE map_id = {id}") ?? throw Refusal.NotFound("map or picture");

    string Rate(Fields form) =>
        Count(form, $"total_ratings = total_ratings + 1, total_stars = total_stars + {form.Number("rating", 1, MOST_STARS)}");

    /// <summary>
    /// The database adds to the stored value within one statement, so simultaneous requests lose no
    /// count. No changed row means no such map.
    /// </summary>
    string Count(Fields form, Sql change) =>
        database.Execute($"UPDATE maps SET {change} WHERE map_id = {form.Text("map_id")}") > 0
            ? "Counted."
            : throw Refusal.NotFound("map");

    JsonObject Upload(Fields form, IFormFile? thumbnail)
    {
        var id = Guid.NewGuid().ToString();
        var author = form.Player("user_uid");
        var name = form.Optional("map_name", TextLimits.LONGEST_NAME) is var given && !string.IsNullOrWhiteSpace(given) ? given : "Untitled";
        var description = form.Optional("description", TextLimits.LONGEST_DESCRIPTION);
        var (mayCopy, country) = (form.Switch("allow_reupload"), form.Optional("player_country", TextLimits.LONGEST_ID));
        var picture = thumbnail == null ? null : ReadThumbnail(thumbnail);
        // Packed returns the text as it came, still compressed, and download_map hands out that
        // same text. The limit applies to the unpacked bytes.
        var document = form.Packed("data", "map", IsMap, TextLimits.LARGEST_DOCUMENT);

        // Only now that every field has passed is anything stored.
        accounts.Open(author);
        database.Execute($"""
            INSERT INTO maps
                (map_id, author, map_name, folded_name, description, allow_reupload, player_country, thumbnail, document)
            VALUES ({id}, {author}, {name}, {Sql.Fold(name)}, {description}, {mayCopy}, {country}, {picture}, {document})
            """);
        return new JsonObject { ["map_id"] = id };
    }
}
