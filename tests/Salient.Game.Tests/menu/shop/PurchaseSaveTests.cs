namespace Salient.Game.Tests;

// The game may die between any two writes of the store, so every state written during a purchase must be one that the
// player could have left the shop with: the purchase not made, or made and paid for.
public sealed class PurchaseSaveTests : IDisposable
{
    const string USER = "0b5e1c52-7d0e-4b7a-9c55-3f2a6d8e4a10";
    const int DAILY_SLOTS = 10;

    readonly RecordingFiles files = new();
    readonly TestGame game;

    public PurchaseSaveTests() => game = new TestGame(adjustPorts: ports => ports with { Files = files });

    /// <summary>Each case brings the shop to the brink of a purchase, and names the clicks that make it.</summary>
    static readonly Dictionary<string, Func<TestGame, string[]>> purchases = new()
    {
        ["a daily offer"] = game =>
        {
            PersistentDict.SetString(Keys.UID, USER);
            game.OpenShop("Store").Purse = (5000, 5000, 0);
            return [$"buy {game.Store.spawnedCards[0].offer.CardId}", "Yes"];
        },
        ["a special offer"] = game =>
        {
            game.OpenShop("Store", "Special offers");
            return ["buy vossel", "Yes"];
        },
        ["a paid chest"] = game =>
        {
            game.OpenShop("Store", "Chests");
            return ["buy Large", "Yes"];
        },
        ["the free chest"] = game =>
        {
            game.OpenShop("Store", "Chests");
            return ["buy Daily", "Yes"];
        },
        ["a unit upgrade"] = game =>
        {
            Collectible.Find("tank", isTroop: true).Fragments = 8;
            game.OpenShop().Purse = (0, 1000, 1000);
            return ["tank", "Upgrade"];
        },
        ["a commander upgrade"] = game =>
        {
            PersistentDict.SetInt("comm_cortlan", 3);
            PersistentDict.SetInt("comm_frag_cortlan", 40);
            game.OpenShop().Purse = (0, 1000, 1000);
            return ["cortlan", "Upgrade"];
        },
        ["a currency exchange"] = game =>
        {
            game.OpenShop("Store", "Currency");
            return ["buy 3000 Silver", "Yes"];
        },
    };

    public static TheoryData<string> Purchases => [.. purchases.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Every_state_written_during_a_purchase_is_whole(string purchase)
    {
        string[] clicks = purchases[purchase](game);

        // The statistics save the store a second into the game, then not for an hour: no other save brings the purchase to
        // the disk.
        game.Host.StepSeconds(2);
        string before = Holdings(PersistentDict.GetInt);
        files.Saved.Clear();

        game.ClickThrough(clicks);

        string after = Holdings(PersistentDict.GetInt);
        Assert.NotEqual(before, after);
        Assert.NotEmpty(files.Saved);
        Assert.Equal(after, Holdings(files.Saved[^1].GetInt));
        Assert.All(files.Saved, state => Assert.Contains(Holdings(state.GetInt), new[] { before, after }));
    }

    /// <summary>What a purchase spends, grants or counts, as far as it is not 0.</summary>
    static string Holdings(Func<string, int> stored)
    {
        IEnumerable<string> keys = [
            Keys.GOLD, Keys.SILVER, Keys.XP, Keys.SPENT_CHEST_GOLD, Keys.DAILY_CHESTS,
            .. Enumerable.Range(0, DAILY_SLOTS).SelectMany(slot => new[] { Keys.Purchased(slot), Keys.ChestsOpened(slot) }),
            .. Collectible.Commanders.SelectMany(card => new[] { card.Key, Keys.CommanderFragments(card.Id) }),
            .. Collectible.Troops.SelectMany(card => new[] { card.Key, Keys.TroopFragments(card.Id), Keys.SpecialOwned(card.Id) }),
        ];
        return string.Join(" ", keys.Distinct().Where(key => stored(key) != 0).Select(key => $"{key}={stored(key)}"));
    }
}
