/*
 * Plays the shop's card collection through its own widgets and checks the result in the saved
 * store and in the next battle. A test writes levels, fragments and medals into PersistentDict,
 * lets the shop build its cards from them, clicks through controls by name, then compares card
 * texts with stored keys. Keys must be written before OpenShop, or be followed by UpdateCards, for
 * the cards to reflect them. Restart shows what really reached the save.
 */
using static Salient.Game.Battle.MedalsManager;

namespace Salient.Game.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void A_fragment_unlocks_a_card_and_a_hidden_commander_has_none_until_owned()
    {
        using var game = new TestGame().OpenShop();
        CommanderManager.instance.commanders.Add(new CommanderScriptable { idName = "guest", hideFromLootbox = true, stars = 3 });
        PersistentDict.SetInt("comm_frag_vossel", 3);
        PersistentDict.SetInt("troop_frag_guards", 1);
        PersistentDict.SetInt("troop_tank", 6);
        // The shop was opened before the keys were written, so this pass has to pick them up. It
        // also turns fragments into ownership: only fragment keys were set for vossel and guards,
        // yet both end at level 1.
        game.Shop.UpdateCards();

        Assert.Equal([1, 1], Stored("comm_vossel", "special_guards"));
        Assert.Same(game.Shop.collection.commanders, Card(game, "vossel").Parent);
        Assert.Same(game.Shop.collection.lockedCardsAnchor, Card(game, "harkmoor").Parent);
        Assert.Equal("0/1", Card(game, "harkmoor").upgradeCardsText.Text);
        Assert.False(game.Host.Shows("guest"));
        // The owned counts still read 0 after the pass that did the unlocking; the next
        // UpdateCards counts the cards. The highest level is 7 because a troop stored at 6 shows
        // as one more.
        Assert.Equal([0, 0, 7], Stored("commanders_owned", "special_troops_owned", "max_card_level"));

        PersistentDict.SetInt("comm_guest", 1);
        game.Shop.UpdateCards();
        Assert.True(game.Host.Shows("guest"));
        Assert.Equal([2, 1], Stored("commanders_owned", "special_troops_owned"));
        Assert.Equal(1 + 2, ShopManager.CalculateCardsOwned());
    }

    [Fact]
    public void A_promotion_is_paid_in_silver_experience_and_fragments_and_is_saved()
    {
        using var game = new TestGame();
        PersistentDict.SetInt("comm_cortlan", 3);
        PersistentDict.SetInt("comm_frag_cortlan", 40);
        // Purse is (gold, silver, experience). The promotion costs 75 silver and 500 experience,
        // so this purse covers the silver exactly and misses the experience by 1.
        game.OpenShop().Purse = (0, 75, 499);
        UpgradeTab tab = game.Shop.commanderInfoUI.upgradeTab;
        Assert.Equal(("40/32", ShopCard.GreenColor),
            (Card(game, "cortlan").upgradeCardsText.Text, Card(game, "cortlan").upgradeBar.Color));

        game.ClickThrough("cortlan", "Upgrade");
        // Calling the method directly goes round the button, so the upgrade itself has to refuse a
        // purse that is too small.
        game.Shop.UpgradeCommander("cortlan");
        Assert.Equal((Color.White, Color.Red), (tab.upgradeSilverCost.Amount.Color, tab.upgradeXPCost.Amount.Color));
        Assert.Equal((0, 75, 499), game.Purse);

        game.Purse = (0, 80, 500);
        game.ClickThrough("close", "cortlan");
        Assert.True(game.Host.Shows("Level 3 +1"));
        game.ClickThrough("Upgrade");
        Assert.False(tab.Visible);
        Assert.True(game.Shop.shopPurchaseOverlay.Visible);
        // The promotion took 32 of the 40 fragments, leaving 8, and the next level asks for 40.
        Assert.Equal(
            ("8/40", ShopCard.BlueColor), (Card(game, "cortlan").upgradeCardsText.Text, Card(game, "cortlan").upgradeBar.Color));
        game.ClickThrough("close", "cortlan");
        Assert.False(tab.Visible);

        game.Restart();
        Assert.Equal([4, 8, 5, 0], Stored("comm_cortlan", "comm_frag_cortlan", "silver", "xp"));
    }

    /// <summary>
    /// A commander's stored level is shown as it is, a troop's one higher: 15 is shown as 16.
    /// </summary>
    [Theory]
    [InlineData("vossel", "comm_vossel", 12, "Level 12")]
    [InlineData("tank", "troop_tank", 15, "Level 16")]
    public void A_card_at_its_highest_level_offers_no_upgrade(string id, string key, int level, string shown)
    {
        using var game = new TestGame();
        PersistentDict.SetInt(key, level);
        game.OpenShop().ClickThrough(id);

        Assert.Equal((shown, "Max"), (Card(game, id).levelText!.Text, Card(game, id).upgradeCardsText.Text));
        Assert.False(game.Host.Shows("Upgrade"));
    }

    [Fact]
    public void A_medal_is_worn_by_one_commander_at_a_time_and_none_wears_more_than_three()
    {
        using var game = new TestGame();
        PersistentDict.SetInt("comm_vossel", 1);
        PersistentDict.SetInt("comm_harkmoor", 1);
        PersistentDict.SetInt("medal_Iron_Cross", 1);
        SetPinnedMedals("vossel", [MedalType.Silver_Star, MedalType.Order_of_Victory]);
        // No key was written for Medal_of_Honor, so it can be looked at but not assigned.
        game.OpenShop().ClickThrough("vossel", "add medal", "Medal_of_Honor");
        Assert.False(game.Host.Shows("Assign"));

        game.ClickThrough("dismiss", "Iron_Cross", "Assign");
        // The list keeps pinning order and holds enum numbers: 17 and 15 were pinned first, and
        // Iron_Cross, 1, fills the last of the three slots.
        Assert.Equal([17, 15, 1], PersistentDict.GetIntList("comm_medals_vossel"));
        Assert.False(game.Host.Shows("add medal"));
        Assert.True(Card(game, "vossel").medals[2].Visible);

        // Harkmoor has free slots, so Assign is missing only because vossel wears the medal.
        game.ClickThrough("close", "harkmoor", "add medal", "Iron_Cross");
        Assert.False(game.Host.Shows("Assign"));

        game.ClickThrough("dismiss", "close", "close", "vossel", "Iron_Cross", "Unequip");
        Assert.True(game.Host.Shows("add medal"));
        game.Restart();
        Assert.Equal([17, 15], PersistentDict.GetIntList("comm_medals_vossel"));
    }

    [Fact]
    public void Upgrades_and_medals_act_in_the_next_battle()
    {
        using var game = new TestGame();
        Collectible.Troops.First(card => card.Id == "tank").Fragments = 8;
        PersistentDict.SetInt("comm_frag_vossel", 20);
        PersistentDict.SetInt("medal_Iron_Cross", 1);
        game.OpenShop().Purse = (0, 1000, 1000);
        game.ClickThrough("tank", "Upgrade", "close", "vossel", "Upgrade", "add medal", "Iron_Cross", "Assign");

        game.StartBattle(map => map.Troop("tank", "usa", at: (0, 0)).Troop("tank", "ger", at: (3, 0)));
        // AssignCommander takes just a commander's id, so the unit to receive him must be selected
        // first.
        Player.instance.SelectTile(game.Tile(0, 0), playSound: false, overrideTutorial: false);
        CommanderAssignmentManager.instance.AssignCommander("vossel");

        Troop tank = game.Troop(0, 0);
        Assert.Equal((1, 1), (tank.GetLevel(), tank.commander!.level));
        Assert.Equal(1.5f, tank.AbilityStrength(CommanderAbility.AbilityEnum.Blitzkrieg));
    }

    [Theory]
    [MemberData(nameof(WindowSizes.InEveryLanguage), MemberType = typeof(WindowSizes))]
    public void No_text_of_the_shop_is_clipped(string language, int width, int height)
    {
        using var game = TestGame.Speaking(language, width, height);
        string[] tour =
            ["aldenrath", "close", "strain", "close", "Medals", "Store", "Special offers", "Currency", "Chests", "Large rates"];
        var clipped = new List<string>();
        game.OpenShop();
        // Steps are written in English and translated here, so one tour serves each language.
        // Clipped texts are gathered over the whole tour, so a failure lists them together with
        // their steps.
        foreach (string step in tour)
            clipped.AddRange(game.ClickThrough(Translator.Translate(step)).Host.ClippedLabels().Select(text => $"{step}: {text}"));
        Assert.Empty(clipped.Distinct());
    }

    /// <summary>
    /// Single also fails the test when a card is missing or was spawned twice.
    /// </summary>
    static ShopCard Card(TestGame game, string id) => game.Shop.spawnedCards.Single(card => card.cardId == id);

    static int[] Stored(params string[] keys) => [.. keys.Select(PersistentDict.GetInt)];
}
