/*
 * Sells one type of chest, or gives it away when isFree is set. CheckCard refreshes the price and
 * the button, and has to run again after the public fields or the day's counters change. A click
 * runs OpenChest, which chooses between a notice, the panel for lacking resources and a question
 * to confirm. Only the confirmed callback counts the chest, charges for it and passes it on to
 * Store.BuyChest.
 */
using static Salient.Game.Menu.PremiumShopManager;

namespace Salient.Game.Menu;

/// <summary>A chest on sale, or the free one of the day.</summary>
public sealed class BuyChestCard : StoreCard
{
    public const int NO_SLOT = -1;
    public const int DAILY_SLOT = 0;

    /// <summary>
    /// Indexed by the number of the ChestType, so it needs a colour for each type, in the order of
    /// the enum.
    /// </summary>
    static readonly Color[] backdrops = [Color.Hex(0x6FE08A), Color.Hex(0xFFB25C), Color.Hex(0x62B4FF), Color.Hex(0xC488FF)];

    public readonly ChestType chestType;

    /// <summary>
    /// Which of the day's counters limits the card. Slots 1 to 3 share their keys with the counts of paid chests.
    /// </summary>
    public int chestIndex = NO_SLOT;

    public int maxPurchases = 3;
    public bool isFree;
    public int goldCost = 1000;

    public BuyChestCard(ChestType chestType) : base(rank: (int)chestType + 1)
    {
        this.chestType = chestType;
        DropTable table = GetDropTable(chestType);
        Widget rates = Kit.IconButton($"{chestType} rates", Icons.Info, CheckChestDrops).Small().At(Anchor.TopRight, 6);
        Add(Showcase(new Image(CrateModels.Picture(chestType)).Padded(8), backdrops[(int)chestType]).With(rates), foot);
        foot.Add(
            Kit.Heading().Showing(GetChestName(chestType)).Font(26).Centered().OneLine(),
            Kit.Stat("Cards", Span(table.Cards), Icons.Cards),
            Kit.Stat("Fragments", Span(table.Fragments), Icons.Upgrade),
            buyButton.Named($"buy {chestType}"));
        buyButton.Clicked += OpenChest;
    }

    public void CheckCard()
    {
        // Written here and not in the constructor, because goldCost can be set after the card is
        // built.
        costText.Text = $"{goldCost}";
        // With a slot and a maxPurchases of 3, the button goes dead once the counter reads 3.
        // NO_SLOT means no limit.
        if (chestIndex != NO_SLOT && PersistentDict.GetInt(Keys.ChestsOpened(chestIndex)) >= maxPurchases)
            SetButton(usable: false, Translator.Translate("Opened"));
        else
            SetButton(usable: true, isFree ? Translator.Translate("FREE") : null);
    }

    public void OpenChest()
    {
        // Asked before the price, so a complete collection gets the notice and no gold is taken,
        // and a free chest is not used up.
        if (!ChestDraw.HasAnythingToGive)
            Store.nothingToGiveUI.OpenPopup();
        else if (!isFree && !ShopManager.PlayerHasResources(goldCost, 0, 0))
            Store.SetMorePanel();
        else
            Store.OpenConfirmPurchasePanel(ConfirmedOpenChestCallback, Question());
    }

    public void ConfirmedOpenChestCallback()
    {
        // A paid chest counts under the number of its type: Small is 1, Medium 2, Large 3. A free
        // one counts as a daily chest, whatever its type.
        PersistentDict.AddInt(isFree ? Keys.DAILY_CHESTS : Keys.ChestsOpened((int)chestType), 1);
        if (!isFree)
        {
            PersistentDict.AddInt(Keys.SPENT_CHEST_GOLD, goldCost);
            ShopManager.PlayerSpendResources(goldCost, 0, 0); // Saved with the chest's cards.
        }

        if (chestIndex != NO_SLOT)
            PersistentDict.AddInt(Keys.ChestsOpened(chestIndex), 1);
        if (chestIndex == DAILY_SLOT)
            MenuManager.instance?.SetDailyChestReminders(false);
        // Has to follow the charge and the counters, which are left to be saved together with the
        // cards given here.
        Store.BuyChest(chestType);
    }

    public void CheckChestDrops() => Store.ShopDropRates(chestType);

    static Label Span((int Least, int Most) range) => Kit.Strong().Showing($"{range.Least}–{range.Most}");

    string Question()
    {
        string price = isFree ? Translator.Translate("free") : $"{goldCost} {Translator.Translate("gold")}";
        string chest = $"<color=green>{GetChestName(chestType)}</color>";
        return $"{Translator.Translate("Open this")} {chest} {Translator.Translate("for")} {price}?";
    }
}
