/*
 * Builds one card of the production panel and keeps it in step with the chosen stack size and the
 * selected tile. The stack buttons go through SetStack, which stores the size, sets the limits of
 * the buttons and calls CheckPlayerAffordable to rewrite price, lock and figures. MissingBuildings
 * and Price decide both whether the buy button responds here and whether BuyTroop goes ahead, so
 * the two agree on the rules.
 */
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Turn;

/// <summary>One unit type in the production panel: its model, strength and price for the chosen stack.</summary>
public sealed partial class TroopProductionCard : Column
{
    const float PICTURE_HEIGHT = 112;

    public readonly TroopTypeScriptable troop;
    public readonly string country;
    public readonly CardPicture picture;
    public readonly PriceTag priceTag = new();
    public readonly Label healthText = Figure(), attackText = Figure(), defenseText = Figure();
    public readonly Label rangeText = Figure(), movementText = Figure();
    public readonly Label stackSizeText = Figure().Centered().Wide(32);
    public readonly KitButton buyButton, lessStackButton, addStackButton;
    public readonly Row stackUI;
    /// <summary>
    /// AddStack and RemoveStack keep this between 1 and the type's maxStackSize. Price, the figures
    /// shown and the unit spawned all read it, so after changing it directly the card must be
    /// refreshed.
    /// </summary>
    public int stackSize = 1;

    readonly TroopTypeScriptable.TroopCost cost;

    /// <summary>
    /// The order matters: cost is set first because PriceLine reads its tiers, and UpdateCard comes
    /// last because it writes to the buttons, the stack row and the picture.
    /// </summary>
    public TroopProductionCard(TroopTypeScriptable troop, string country)
    {
        (this.troop, this.country, cost) = (troop, country, troop.GetCost(country));
        picture = new CardPicture(troop.GetIcon(TileManager.instance.GetCountry(country).skinCountry), PICTURE_HEIGHT);
        buyButton = Kit.Confirm("Buy", BuyTroop, Glyphs.Tick).Small().Named($"buy {troop.troopName}");
        lessStackButton = Kit.IconButton($"fewer {troop.troopName}", Glyphs.Minus, RemoveStack).Small();
        addStackButton = Kit.IconButton($"more {troop.troopName}", Glyphs.Plus, AddStack).Small();
        stackUI = new Row(lessStackButton, stackSizeText, addStackButton).Spaced(4);

        Add(Heading(), new Row(picture.Wide(138), Stats().Growing()), PriceLine(), new Row(stackUI, buyButton.Growing()));
        this.Skinned(troop.isSpecial ? Theme.SelectedCardSkin : Theme.CardSkin).Padded(10).Spaced(7);
        UpdateCard();
    }

    /// <summary>
    /// Worked out afresh from the current stack on each read: a unit costing 40 money comes to 120
    /// for a stack of 3. Fuel is not part of it.
    /// </summary>
    public Price Price => new(cost.moneyCost * stackSize, cost.industryCost * stackSize, cost.techCost * stackSize);

    /// <summary>The tutorial step that buying this unit completes.</summary>
    public Tutorial.StepType TaughtIn => IsFort ? Tutorial.StepType.Construction : Tutorial.StepType.BuildTroop;

    bool IsFort => troop.troopCategory == TroopCategory.Forts;

    /// <summary>
    /// Puts the stack back to one as well as refreshing; CheckPlayerAffordable refreshes and keeps
    /// the chosen size.
    /// </summary>
    public void UpdateCard() => SetStack(1);

    public void AddStack() => SetStack(Math.Min(stackSize + 1, troop.maxStackSize));

    public void RemoveStack() => SetStack(Math.Max(stackSize - 1, 1));

    public void ShowInfo() => UIManager.instance.OpenTroopInfoUI(troop, stackSize, country);

    /// <summary>
    /// Without a selected tile that suits the unit, only the stack text is renewed, and the price,
    /// lock and figures keep their last values. Otherwise the price tag must be shown before the
    /// picture is explained, since Show sets the Shortage that Explain is given, and the button
    /// reads IsLocked after that.
    /// </summary>
    public void CheckPlayerAffordable()
    {
        stackSizeText.Text = $"x {stackSize}";
        if (Player.instance.selectedTile is not { } tile || !(IsFort || tile.IsCity))
            return;

        priceTag.Show(Price);
        picture.Explain(string.Join('\n', MissingBuildings(tile.assignedCity)), priceTag.Shortage);
        buyButton.Interactable = !picture.IsLocked && Price.IsAffordable;

        var level = GameManager.instance.GetTroopLevel(troop.troopName, country, noBuild: false);
        healthText.Text = $"{troop.GetMaxHealth(country, stackSize, null, level, 0)}";
        attackText.Text = $"{troop.GetAttack(country, stackSize, level)}";
        defenseText.Text = $"{troop.GetDefense(country, level)}";
        rangeText.Text = $"{troop.GetRange(country, level)}";
        movementText.Text = $"{troop.GetMovement(country, level)}";
    }

    /// <summary>
    /// Takes the size as given, so callers must clamp it first. With a maximum of 3, size 1
    /// disables only the minus button and size 3 only the plus button; a type that cannot stack
    /// hides the whole row.
    /// </summary>
    void SetStack(int size)
    {
        stackSize = size;
        lessStackButton.Interactable = stackSize > 1;
        addStackButton.Interactable = stackSize < troop.maxStackSize;
        stackUI.Visible = troop.maxStackSize > 1;
        CheckPlayerAffordable();
    }

    /// <summary>What keeps a city from raising this unit. A fort needs no city.</summary>
    IEnumerable<string> MissingBuildings(City? city)
    {
        // A null city also yields nothing, so an empty result does not prove that a city exists:
        // both callers test the tile beforehand.
        if (IsFort || city == null)
            yield break;
        // City tiers count from zero while the requirement counts from one. A city of tier 1 fails
        // a requirement of 3, as 2 < 3, and one of tier 2 meets it. Factory tiers are compared
        // without that step.
        if (city.tier + 1 < cost.minCityTier)
            yield return $"{Base.Requirement} {Numeral(cost.minCityTier)}";
        if (city.factoryTier < cost.minFactoryTier)
            yield return $"{Translator.Translate("Needs factory")} {Numeral(cost.minFactoryTier)}";
    }

    (Sprite Icon, string Requirement) Base => troop.troopCategory switch
    {
        TroopCategory.Air => (Icons.Airport, Translator.Translate("Needs airport")),
        TroopCategory.Navy => (Icons.Port, Translator.Translate("Needs port")),
        _ => (Icons.City, Translator.Translate("Needs city")),
    };

    Row Heading() => new(
        Kit.Strong(troop.displayName).Font(20).Colored(Theme.Gold).OneLine().At(Anchor.Left).Growing(),
        Kit.IconButton($"about {troop.troopName}", Icons.Info, ShowInfo, Theme.Quiet).Tall(30).Wide(Theme.CONTROL_HEIGHT));

    Column Stats() => new Column(
        Stat("Health", Icons.Health, healthText),
        Stat("Attack", Icons.Attack, attackText),
        Stat("Defense", Icons.Defense, defenseText),
        Stat("Range", Icons.Range, rangeText),
        Stat("Move", Icons.Movement, movementText)).Spaced(0);

    Row PriceLine() => new Row(
        priceTag.Spaced(10),
        Kit.Spacer(),
        Tier(Base.Icon, cost.minCityTier),
        Tier(Icons.Factory, cost.minFactoryTier)).Spaced(4).Tall(26);

    static Row Stat(string english, Sprite icon, Label value)
    {
        var name = Kit.Caption(english).OneLine().Also(label => label.Condensed = true);
        return new Row(new Image(icon, 18), name.At(Anchor.Left).Growing(), value).Spaced(4).Growing();
    }

    /// <summary>
    /// A requirement of zero hides the icon along with its numeral.
    /// </summary>
    static Row Tier(Sprite icon, int tier) =>
        new(new Image(icon, 20), Figure().Colored(Theme.Muted).Showing(Numeral(tier))) { Gap = 1, Visible = tier > 0 };

    static Label Figure() => Kit.Strong().Font(Theme.BODY_SIZE).OneLine().At(Anchor.Left);

    /// <summary>
    /// Tiers outside 1 to 5 give empty text, so a higher tier would need its own case here.
    /// </summary>
    static string Numeral(int tier) => tier switch { 1 => "I", 2 => "II", 3 => "III", 4 => "IV", 5 => "V", _ => "" };
}
