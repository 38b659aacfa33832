/*
 * Feeds Catalog.Parse one good entry and three bad ones, to check that a bad entry is reported and
 * dropped without costing the others.
 */
using System.Text.Json.Serialization;

namespace Salient.Game.Tests;

public partial class CatalogTests
{
    [Fact]
    public void Bad_entries_are_reported_by_file_and_name_and_the_rest_are_kept()
    {
        using var game = new TestGame();
        const string JSON = """[{ "name": "good" }, { "name": "typo", "volme": 1 }, { "name": "loud", "volume": 9 }, null]""";

        var entries = Catalog.Parse("sounds.json", JSON, new Json(Catalog.NewOptions()).AudioType, entry => entry.volume > 1 ? "Too loud." : null);

        Assert.Equal("good", Assert.Single(entries).name);
        game.ExpectError("sounds.json, entry \"typo\"");
        game.ExpectError("sounds.json, entry \"loud\": Too loud.");
        // A null entry has no name, so it is reported by its position, counted from 1.
        game.ExpectError("sounds.json, entry 4");
    }

    [JsonSerializable(typeof(SoundManager.AudioType))]
    sealed partial class Json : JsonSerializerContext;
}
