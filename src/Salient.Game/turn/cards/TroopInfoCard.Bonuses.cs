/*
 * Fills the card's lists of attack bonuses, defense bonuses and special abilities. ShowBonuses
 * gathers troop and terrain bonuses once and filters that list twice, so a bonus with both values
 * appears under both headings. BonusCard makes the row for each, and a CardList that ends up with
 * no rows hides itself together with its title.
 */
using static Salient.Game.Battle.TroopScriptable;
using static Salient.Game.Battle.TroopTypeScriptable;

namespace Salient.Game.Turn;

// What a type is good and bad at, and what else it can do.
public sealed partial class TroopInfoCard
{
    public readonly CardList attackTab = new("Attack bonuses", 3), defenseTab = new("Defense bonuses", 3);
    public readonly CardList specialTab = new("Special abilities", 1);

    /// <summary>The English names of the classes and terrains that bonuses are listed under.</summary>
    public static IEnumerable<string> Texts =>
        [.. Enum.GetNames<TroopCategory>(), .. Enum.GetNames<NavyCategory>(), .. Enum.GetNames<TerrainCategory>()];

    public void ClearCards()
    {
        attackTab.Show([]);
        defenseTab.Show([]);
        specialTab.Show([]);
    }

    static Row BonusCard(Bonus bonus, int value, int gain)
    {
        // The order of the cases matters: a bonus against one class of ships is caught first, and
        // one against all ships falls through to the plain "Navy" case. The last case casts, so a
        // new kind of Bonus needs a case of its own or it will throw. Enum values index the icon
        // lists, which must therefore keep the order of their enums.
        var (icon, preposition, subject) = bonus switch
        {
            TroopBonus { troopType: TroopCategory.Navy, navyType: not NavyCategory.All and var ships } =>
                (Icons.NavyCategories[(int)ships], Translator.Translate("VS"), $"{ships}"),
            TroopBonus { troopType: var arm } => (Icons.TroopCategories[(int)arm], Translator.Translate("VS"), $"{arm}"),
            _ => OnTerrain(((TerrainBonus)bonus).terrain),
        };
        Label name = Kit.Body().Showing($"{preposition} {Translator.Translate(subject)}").Font(16).Also(label => label.MaxLines = 2);
        Label amount = Kit.Strong().Showing(WithGain(value, gain)).Colored(value < 0 ? Theme.Bad : Theme.Gold).OneLine();
        return new Row(new Image(icon, 28), name.Growing(), amount).Spaced(6).Skinned(Theme.CardSkin).Padded(8, 4);

        static (Sprite, string, string) OnTerrain(TerrainCategory terrain) =>
            (Icons.TerrainCategories[(int)terrain], Translator.Translate("On"), $"{terrain}");
    }

    void ShowBonuses(TroopTypeScriptable type, string country, int level, int nextLevel)
    {
        List<Bonus> bonuses = [.. type.GetTroopBonuses(country, level), .. type.GetTerrainBonuses(country, level)];
        // The gain is the rise in the type's extra bonus between the two levels and is the same on
        // every card of the list. If the extra goes from 2 to 4, a bonus of 10 reads "10 +2"; with
        // equal levels the gain is 0 and is left out.
        attackTab.Show(Cards(bonus => bonus.attackBonus, GetExtraAttackBonus(nextLevel) - GetExtraAttackBonus(level)));
        defenseTab.Show(Cards(bonus => bonus.defenseBonus, GetExtraDefenseBonus(nextLevel) - GetExtraDefenseBonus(level)));

        // Bonuses worth 0 are dropped, while negative ones stay and are coloured as bad by
        // BonusCard.
        IEnumerable<Widget> Cards(Func<Bonus, int> valueOf, int gain) =>
            bonuses.Where(bonus => valueOf(bonus) != 0).Select(bonus => BonusCard(bonus, valueOf(bonus), gain));
    }

    void ShowSpecials(TroopTypeScriptable type) => specialTab.Show(
        type.GetSpecials().Select(special => new Row(new Image(special.Icon, 28), Kit.Body().Showing(special.Text).Growing())));

    /// <summary>A titled group of small cards, which takes no room while it has none.</summary>
    public sealed class CardList : Column
    {
        readonly Grid spawnedCards;

        public CardList(string english, int columns)
        {
            Gap = 4;
            Add(Kit.Section(english), spawnedCards = new Grid(columns).Spaced(6));
        }

        public void Show(IEnumerable<Widget> cards)
        {
            spawnedCards.Clear();
            spawnedCards.Add(cards);
            // Has to follow the Add: the rows come as a lazy sequence, and only adding them shows
            // whether there are any.
            Visible = spawnedCards.Children.Count > 0;
        }
    }
}
