/*
 * Holds the odds and contents of each type of chest, and both opens chests and shows their rates.
 * BuyChest turns a DropTable into a CustomCardDrop with random totals, gives its cards and sends
 * the crates on their way. ShopDropRates reads the weights from such a drop and writes them into
 * labels that BuildDropRates has placed in the dialog. It charges nothing: BuyChestCard has taken
 * the payment by the time it calls BuyChest.
 */
using System.Globalization;
using static Salient.Game.Menu.ShopManager;

namespace Salient.Game.Menu;

// The kinds of chest and what each may hold.
public sealed partial class PremiumShopManager
{
    /// <summary>
    /// The first triple weighs which star tier a card is drawn from, the second how the fragments
    /// are split among the cards drawn. In a daily chest a one-star card weighs 0.6 in the draw and
    /// 0.87 in the split, before luck is applied.
    /// </summary>
    static readonly Dictionary<ChestType, DropTable> dropTables = new()
    {
        [ChestType.Daily] = new((0.6f, 0.3f, 0.1f), (0.87f, 0.10f, 0.03f), NewCardK: 0.7f, Cards: (2, 3), Fragments: (25, 50)),
        [ChestType.Small] = new((0.5f, 0.3f, 0.2f), (0.83f, 0.13f, 0.04f), NewCardK: 1.2f, Cards: (3, 4), Fragments: (100, 150)),
        [ChestType.Medium] = new((0.5f, 0.3f, 0.2f), (0.70f, 0.25f, 0.05f), NewCardK: 1.8f, Cards: (3, 5), Fragments: (300, 500)),
        [ChestType.Large] = new((0.5f, 0.3f, 0.2f), (0.70f, 0.24f, 0.06f), NewCardK: 3, Cards: (4, 6), Fragments: (750, 1000)),
    };

    public readonly Dialog dropRateUI;
    public readonly Label oneStarRateText = Kit.Strong(), twoStarRateText = Kit.Strong(), threeStarRateText = Kit.Strong();
    public readonly Label newUnlockRateText = Kit.Strong();
    public readonly Dialog nothingToGiveUI = Kit.Notice("Collection complete", "You own every card at its highest level.");

    /// <summary>
    /// The order matters: the numbers, from Daily at 0 to Large at 3, pick a chest card's rank, its
    /// backdrop and the counter for paid chests.
    /// </summary>
    public enum ChestType
    {
        Daily,
        Small,
        Medium,
        Large,
    }

    /// <summary>Translated.</summary>
    public static string GetChestName(ChestType chest) => chest switch
    {
        ChestType.Daily => Translator.Translate("Daily Chest"),
        ChestType.Small => Translator.Translate("Small Chest"),
        ChestType.Medium => Translator.Translate("Medium Chest"),
        ChestType.Large => Translator.Translate("Large Chest"),
        _ => "",
    };

    /// <summary>
    /// Throws for a type without a table, whereas GetDropRate falls back on a new CustomCardDrop.
    /// </summary>
    public static DropTable GetDropTable(ChestType chest) => dropTables[chest];

    public static CustomCardDrop GetDropRate(ChestType chest) =>
        dropTables.GetValueOrDefault(chest)?.Draw() ?? new CustomCardDrop();

    public void BuyChest(ChestType chest)
    {
        // Each call draws new totals, so two chests of the same type can differ in cards and
        // fragments.
        Shop.GiveCards(GetDropRate(chest));
        Shop.DeliverCrates(chest);
        SetCards();
    }

    public void ShopDropRates(ChestType chest)
    {
        // Only the totals of a drop are random, and they are not shown, so the star rates read the
        // same each time.
        CustomCardDrop drop = GetDropRate(chest);
        oneStarRateText.Text = Percent(drop.oneStarCardWeight, "F1");
        twoStarRateText.Text = Percent(drop.twoStarCardWeight, "F1");
        threeStarRateText.Text = Percent(drop.threeStarCardWeight, "F1");
        newUnlockRateText.Text = Percent(CalculateNewCardChance(drop.newCardKValue), "F2");
        dropRateUI.OpenPopup();

        // Turns 0.6 into 60.0% with F1 and 0.125 into 12.50% with F2. The invariant culture keeps
        // the decimal point in every language.
        static string Percent(float share, string format) => (share * 100).ToString(format, CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>
    /// Uses the label fields themselves, not copies, so the texts that ShopDropRates sets later
    /// appear in this dialog.
    /// </summary>
    Dialog BuildDropRates()
    {
        return Kit.Dialog("Drop rates", 480,
            Rate(1, oneStarRateText), Rate(2, twoStarRateText), Rate(3, threeStarRateText), Kit.Divider(),
            new Row(Kit.Body("Chance of a new card").Growing(), newUnlockRateText.Colored(Theme.Gold)),
            Kit.Caption("The first card is always a common one. New cards grow rarer as your collection grows."));

        static Row Rate(int stars, Label rate) => new(Kit.Stars(stars).Show(stars, Color.White), Kit.Spacer(), rate);
    }

    /// <summary>The weights are by stars, and both ranges include their ends.</summary>
    public sealed record DropTable(
        (float, float, float) CardWeights, (float, float, float) QuantityWeights, float NewCardK,
        (int Least, int Most) Cards, (int Least, int Most) Fragments)
    {
        public CustomCardDrop Draw()
        {
            // Range leaves out its upper end, hence the 1 added: cards of 2 to 3 are drawn with
            // Range(2, 4), which gives 2 or 3.
            var drop = new CustomCardDrop
            {
                totalCards = Rng.Rules.Range(Cards.Least, Cards.Most + 1),
                totalFragments = Rng.Rules.Range(Fragments.Least, Fragments.Most + 1),
                newCardKValue = NewCardK,
            };
            (drop.oneStarCardWeight, drop.twoStarCardWeight, drop.threeStarCardWeight) = CardWeights;
            (drop.oneStarQuantityWeight, drop.twoStarQuantityWeight, drop.threeStarQuantityWeight) = QuantityWeights;
            return drop;
        }
    }
}
