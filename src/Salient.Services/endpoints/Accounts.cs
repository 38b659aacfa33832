/*
 * Keeps one row for each player in the accounts table, with a name and perhaps a backup of their
 * game. Map ties each path to a method that reads its fields, runs its SQL and returns the JSON or
 * text to send. A row comes into being through Open, which StoreBackup and the upload of designs
 * call, or through ChangeName. Until then a player's name is worked out from their id and stored
 * nowhere.
 */
using System.Text.Json.Nodes;

namespace Salient.Services;

/// <summary>The account service: names, backups and the search for authors.</summary>
sealed class Accounts(Database database)
{
    const int LONGEST_USER_NAME = 32;
    const string FIRST_NAME_PREFIX = "Officer_";
    const int FIRST_NAME_DIGITS = 8;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/get_name", (HttpRequest request) => OwnName(Fields.OfQuery(request).Player("uid")));
        // A hashed_uid is the value of the player column, as SearchAuthors hands it out, so it is
        // looked up as it stands.
        routes.MapGet("/get_name_by_hash", (HttpRequest request) => AuthorName(Fields.OfQuery(request).Text("hashed_uid")));
        routes.MapGet("/get_last_device", (HttpRequest request) => FromBackup(request, $"last_device_id"));
        // The alias sets the key in the answer, which matches the field that update_account takes.
        routes.MapGet("/get_data", (HttpRequest request) => FromBackup(request, $"backup AS user_data"));
        routes.MapPost("/change_name", async (HttpRequest request) => ChangeName(await Fields.OfJson(request)));
        routes.MapPost("/update_account", async (HttpRequest request) => StoreBackup(await Fields.OfJson(request)));
        routes.MapPost("/search_usernames", async (HttpRequest request) => SearchAuthors(await Fields.OfForm(request)));
    }

    /// <summary>Gives a player an account, under their first name, unless they have one.</summary>
    public void Open(string player) => database.Execute($"""
        INSERT OR IGNORE INTO accounts (player, name, folded_name)
        VALUES ({player}, {FirstName(player)}, {Sql.Fold(FirstName(player))})
        """);

    /// <summary>
    /// The id must have at least eight characters, or the slice throws. An id that begins with
    /// 3fa9c07e gives Officer_3fa9c07e.
    /// </summary>
    static string FirstName(string player) => FIRST_NAME_PREFIX + player[..FIRST_NAME_DIGITS];

    static JsonObject NameRecord(string name) => new() { ["user_name"] = name };

    string? StoredName(string player) => database.Value<string>($"SELECT name FROM accounts WHERE player = {player}");

    /// <summary>
    /// A player without an account still gets a name, the same one that Open would store.
    /// AuthorName refuses an unknown player instead.
    /// </summary>
    JsonObject OwnName(string player) => NameRecord(StoredName(player) ?? FirstName(player));

    JsonObject AuthorName(string player) => NameRecord(StoredName(player) ?? throw Refusal.NotFound("player"));

    /// <summary>
    /// An account opened by a name change or an upload has no backup yet and is refused like a
    /// missing one. StoreBackup writes the device together with the backup, so the one condition
    /// serves both columns.
    /// </summary>
    JsonNode FromBackup(HttpRequest request, Sql column)
    {
        var player = Fields.OfQuery(request).Player("uid");
        return database.Rows($"SELECT {column} FROM accounts WHERE player = {player} AND backup IS NOT NULL").FirstOrDefault()
            ?? throw Refusal.NotFound("backup");
    }

    JsonObject ChangeName(Fields fields)
    {
        var player = fields.Player("uid");
        var name = fields.Text("new_name", LONGEST_USER_NAME);
        if (name.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter) || letter is '<' or '>' or '\\'))
            throw Refusal.Bad("A name holds no blanks, angle brackets or backslashes.");

        // Check and write are one statement, so no other request can take the name in between. If
        // another player holds a name that folds alike, the SELECT yields no row and the count is
        // 0. A player's own row does not stand in the way, and the conflict clause renames it
        // without touching the backup.
        var changed = database.Execute($"""
            INSERT INTO accounts (player, name, folded_name)
            SELECT {player}, {name}, {Sql.Fold(name)}
            WHERE NOT EXISTS (SELECT 1 FROM accounts WHERE folded_name = {Sql.Fold(name)} AND player <> {player})
            ON CONFLICT DO UPDATE SET name = excluded.name, folded_name = excluded.folded_name
            """);
        return changed > 0 ? NameRecord(name) : throw Refusal.Bad("That name is taken.");
    }

    string StoreBackup(Fields fields)
    {
        var (player, device) = (fields.Player("uid"), fields.Text("last_device_id"));
        var backup = fields.Packed("user_data", "JSON object", _ => true);

        // The UPDATE changes nothing without a row, so the account is opened first, and only after
        // the fields have been read, so that a refused request opens none.
        Open(player);
        database.Execute($"UPDATE accounts SET last_device_id = {device}, backup = {backup} WHERE player = {player}");
        return "Stored.";
    }

    /// <summary>
    /// The left join keeps authors without maps: count(serial) skips the NULL and gives 0, and
    /// coalesce turns their empty sums into 0. Two maps with 10 and 5 views give a map_count of 2
    /// and a map_views of 15.
    /// </summary>
    JsonArray SearchAuthors(Fields fields) => database.Rows($"""
        SELECT name AS user_name, player AS hashed_uid, count(serial) AS map_count, coalesce(sum(total_stars), 0) AS map_stars,
            coalesce(sum(total_ratings), 0) AS map_ratings, coalesce(sum(views), 0) AS map_views
        FROM accounts LEFT JOIN maps ON author = player
        WHERE instr(accounts.folded_name, {Sql.Fold(fields.Optional("q").Trim())}) > 0
        GROUP BY player
        ORDER BY map_views DESC, map_count DESC, accounts.folded_name {fields.Page("limit")}
        """);
}
