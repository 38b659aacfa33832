/*
 * Plays through the shop in one menu session and photographs it on the way. FillCollection first
 * gives the player resources, cards and medals, then Draw works through the collection, the
 * premium panels and the chests, calling the managers directly or clicking by name where a click
 * is needed. Popups are closed before the next panel is opened, and the local Shot lets time pass
 * before each picture.
 */
using static Salient.Game.Battle.MedalsManager;
using static Salient.Game.Menu.PremiumShopManager;

namespace Salient.Tools;

/// <summary>Every screen of the shop, for a player some way into the game, and the opening of each chest.</summary>
sealed class ShopPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        PersistentDict.SetInt(Keys.TUTORIAL_POPUP, 1);
        studio.LoadScene(GameScenes.MENU);
        studio.Host.Step();
        // Done before the shop is opened, so that its first picture already shows the filled
        // collection.
        FillCollection();
        HeadlessHost host = studio.Host;
        ShopManager shop = ShopManager.instance!;
        PremiumShopManager store = PremiumShopManager.instance!;

        shop.OpenShop();
        Shot("collection");
        shop.collection.lockedCardsAnchor.Closest<ScrollView>()!.CenterOn(shop.collection.lockedCardsAnchor.Children[0]);
        host.TurnWheel(Display.Size / 2, 2);
        Shot("locked");
        shop.OpenTroop("tank", canUpgrade: true);
        Shot("unit-upgrade");
        shop.CloseTroop();
        shop.OpenCommander("aldenrath", canUpgrade: true);
        Shot("promotion");
        host.Click("add medal");
        host.StepSeconds(0.3f);
        host.Click($"{MedalType.Legion_of_Honour}");
        Shot("medal-choice");
        shop.commanderInfoUI.medalsDisplay.CloseMedalsDisplay();
        shop.CloseCommander();
        shop.OpenMedals();
        Shot("medals");

        shop.OpenPremiumShop();
        Shot("offers");
        // Calling the confirmed callback goes straight to the purchase; the confirmation itself is
        // shown further down by clicking a buy button.
        store.spawnedCards[0].ConfirmedBuyCardCallback();
        Shot("offer-bought", 1);
        shop.CloseChest();
        store.SetSpecialPanel();
        Shot("special");
        store.SetMorePanel();
        Shot("currency");
        AdButtonReadyToggle.instance!.WatchAd();
        Shot("ad", TipAds.SECONDS / 2);
        // The waits add up: with the half shown before, one and a half times TipAds.SECONDS have
        // passed here, so the ad has run its length.
        Shot("ad-reward", TipAds.SECONDS);
        AdButtonReadyToggle.instance.receivedGoldUI.ClosePopup();

        store.SetChestsPanel();
        Shot("chests");
        store.ShopDropRates(ChestType.Large);
        Shot("drop-rates");
        store.dropRateUI.ClosePopup();
        host.Click("buy Small");
        Shot("confirm");
        store.CancelPurchase();
        foreach (ChestType chest in Enum.GetValues<ChestType>())
        {
            store.BuyChest(chest);
            Shot($"crate-{chest}-landing".ToLowerInvariant(), 0.55f);
            // Time runs on from the landing shot, so a small chest is seen 0.55 + 0.9 = 1.45
            // seconds after buying and the others after 2.55.
            Shot($"crate-{chest}-open".ToLowerInvariant(), chest == ChestType.Small ? 0.9f : 2);
        }

        void Shot(string name, float seconds = 0.4f)
        {
            host.StepSeconds(seconds);
            studio.Shot(name);
        }
    }

    static void FillCollection()
    {
        ShopManager.PlayerAddResources(1340, 2750, 900);
        // Besides the cards already owned, every ninth card receives fragments, in amounts spread
        // from 0 to 25: index 9 gets 63 % 26 = 11, index 18 gets 22.
        foreach (var (index, card) in Collectible.All.Index().Where(each => each.Item.IsOwned || each.Index % 9 == 0))
            card.Receive(index * 7 % 26);
        // Set after the loop, so these values replace whatever the loop gave the same cards.
        var legend = Collectible.Find("aldenrath", isTroop: false);
        (legend.Level, legend.Fragments) = (4, 12);
        Collectible.Find("tank", isTroop: true).Level = 3;
        foreach (MedalType medal in Enum.GetValues<MedalType>().Take(12))
            PersistentDict.SetInt(Keys.Medal(medal), 1);
        SetPinnedMedals(legend.Id, [MedalType.Iron_Cross, MedalType.Order_of_Morrowan]);
    }
}
