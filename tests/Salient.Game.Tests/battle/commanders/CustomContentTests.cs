/*
 * Checks how player-made commanders and flags are restored from PersistentDict when the menu
 * loads, and how the catalog adds, removes and sorts commanders. Store writes a list of ids plus
 * one record per id, and it must run before game.Load, which reads them. The tests then look at
 * the catalog, at the ids still stored and at the log.
 */
namespace Salient.Game.Tests;

public sealed class CustomContentTests : IDisposable
{
    static readonly string picture = Convert.ToBase64String(Icons.Star.Image.Encode().ToArray());

    readonly TestGame game = new();

    /// <summary>
    /// Looks the manager up on every use, so that after a Load the tests see the current one.
    /// </summary>
    static CommanderManager Catalog => CommanderManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stored_commanders_are_restored_once_and_unreadable_ones_dropped()
    {
        // "torn" is cut-off JSON and the portrait of "smudged" is not base64, so both are dropped.
        // "AAAA" is valid base64 but no picture, so "blank" is kept with a substitute portrait.
        Store("custom_commander",
            ("vossel", Design("vossel", picture)), ("empty", ""), ("torn", "{\"hp\":"), ("smudged", Design("smudged", "?!")),
            ("blank", Design("blank", "AAAA")));

        // Loading twice shows that dropped ids are not tried again: there are still two warnings,
        // and no commander is added a second time.
        game.Load(GameScenes.MENU).Load(GameScenes.MENU);

        Assert.Equal(["vossel", "empty", "blank"], PersistentDict.GetStringList("custom_commander_ids"));
        Assert.Equal(2, game.Host.Log.Warnings.Count(line => line.StartsWith("Failed to load custom commander IDs: ", StringComparison.Ordinal)));
        Assert.Equal(CommanderScriptable.BuiltIn.Count + 2, Catalog.commanders.Count);
        Assert.True(Catalog.GetCommander("vossel") is
        {
            countryId: "unit", hideFromLootbox: true, standardAttack: 9, portrait.Width: Icons.PIXELS,
            standardAbilities: [{ abilityType: CommanderAbility.AbilityEnum.Raid, level: 2 }],
        });
        Assert.Same(Portraits.Nobody, Catalog.GetCommander("blank").portrait);
    }

    [Fact]
    public void A_flag_that_cannot_be_decoded_stays_listed()
    {
        Store("custom_flag", ("good", picture), ("bad", "AAAA"));

        game.Load(GameScenes.MENU);

        // The undecodable flag is missing from the dictionary, but its id stays in the store.
        Assert.Equal(["good"], Catalog.GetCustomFlagDict().Keys);
        Assert.Equal(["good", "bad"], PersistentDict.GetStringList("custom_flag_ids"));
        Assert.Contains("Failed to load custom flag bad.", game.Host.Log.Warnings);
        game.ExpectError("Failed to decode flag icon: ");
    }

    [Fact]
    public void A_removed_commander_stays_known_until_the_excess_is_cleared()
    {
        game.Load(GameScenes.MENU);
        Catalog.AddCustomCommanderToList(new() { idName = "guest", stars = 1 }, checkDuplicates: true);
        Catalog.AddCustomCommanderToList(new() { idName = "guest", stars = 2 }, checkDuplicates: true);

        Catalog.RemoveCustomCommanderFromList("guest");
        // Taking the commander off the list leaves the lookup intact, and 1 star shows that the
        // first "guest" won over the duplicate.
        Assert.Equal(1, Catalog.GetCommander("guest").stars);

        Catalog.RemoveExcessCommanders();
        Assert.False(Catalog.ContainsCommanderID("guest"));
        // Clearing the excess spares the built-in commanders.
        Assert.True(Catalog.ContainsCommanderID("vossel"));
    }

    [Fact]
    public void Sorting_puts_the_major_countries_first()
    {
        game.Load(GameScenes.MENU);
        // Within a country the names follow character codes, which puts "B" before "a". The list
        // is filled in reverse, so a sort that did nothing would fail.
        string[] order = ["ger z", "sov a", "usa B", "usa a", "jpn a", "aus z", "unit a"];
        Catalog.commanders.Clear();
        Catalog.commanders.AddRange(order.Reverse().Select(text => text.Split(' '))
            .Select(words => new CommanderScriptable { countryId = words[0], idName = words[1] }));

        Catalog.SortCommanders();

        Assert.Equal(order, Catalog.commanders.Select(entry => $"{entry.countryId} {entry.idName}"));
    }

    /// <summary>
    /// An ability number of -1 marks an empty slot, so only the second slot yields an ability: Raid
    /// at level 2.
    /// </summary>
    static string Design(string id, string portrait) =>
        $$"""
        {"commander_id":"{{id}}","data":"{{portrait}}","atk":9,
         "abl1":-1,"abl2":10,"lvl2":2,"abl3":-1,"abl4":-1,"abl5":-1}
        """;

    static void Store(string family, params (string Id, string Record)[] items)
    {
        PersistentDict.SetStringList($"{family}_ids", [.. items.Select(item => item.Id)], false);
        foreach (var (id, record) in items)
            PersistentDict.SetString($"{family}_{id}", record, false);
    }
}
