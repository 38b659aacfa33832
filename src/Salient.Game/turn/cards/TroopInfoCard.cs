/*
 * Shows a unit type's figures at a given tech level or, when a unit is passed in, as its condition
 * in the field has changed them. Init is the way in and refreshes the whole dialog, which is
 * reused from one unit to the next. For a preview it works out a second set of figures one level
 * higher, and each difference is written in green behind the present figure. The upgrade and
 * commander buttons act on the troopId and commander that the last Init stored.
 */
namespace Salient.Game.Turn;

/// <summary>
/// The card of a unit on the map or of a unit type: its figures, bonuses and abilities, and in the shop an upgrade.
/// </summary>
public sealed partial class TroopInfoCard : CardDialog
{
    /// <summary>
    /// Shown in the range tile in place of the type's own range.
    /// </summary>
    const int SUPPLY_TRAIN_REACH = 1, DEPOT_REACH = 2;

    public readonly Label healthText = Figure(), attackText = Figure(), defenseText = Figure();
    public readonly Label rangeText = Figure(), movementText = Figure(), aaText = Figure(), amountText = Kit.Strong();
    public readonly Label attackNameText = Kit.Caption(), commanderNameText = Kit.Strong().Plain();
    public readonly CustomButton commanderTab;
    public readonly UpgradeTab upgradeTab;
    public string troopId = "";

    readonly Image attackIcon = new(null, 36), commanderImage = new();
    readonly Image troopImage = new() { Padding = new Insets(4, 8) };
    readonly Image backdrop = CardArt.Backdrop();
    readonly Widget pictureFrame;
    readonly ScrollView details;
    /// <summary>
    /// The commander of the unit last shown; null for a mere type or a unit without one.
    /// InspectCommander relies on it.
    /// </summary>
    Commander? commander;

    public TroopInfoCard(Action close) : base("", 960)
    {
        ClosedBy(close);
        upgradeTab = new UpgradeTab(UpgradeTroop);
        commanderTab = new CustomButton(new Row(Kit.Framed(commanderImage, 64, 64), commanderNameText.Growing()).Spaced(12));
        commanderTab.Named("commander").Padded(8).Skins = Theme.CardSkins;
        commanderTab.Clicked += InspectCommander;
        pictureFrame = new Widget(backdrop, troopImage).Padded(CardArt.FRAME).Tall(216);

        var figures = new Grid(3,
            Tile(Icons.Health, "Health", healthText), Tile(attackIcon, attackNameText, attackText),
            Tile(Icons.Defense, "Defense", defenseText), Tile(Icons.Range, "Range", rangeText),
            Tile(Icons.Movement, "Movement", movementText), Tile(Icons.AntiAir, "Anti-Air", aaText));
        details = Kit.Scroll(new Column(figures, attackTab, defenseTab, specialTab).Spaced(10));
        Column picture = new Column(pictureFrame, Kit.Stat("Limit per battle", amountText, Icons.Cards), commanderTab).Spaced(12);
        picture.Margin = new Insets(0, 4);
        // The capped height makes a long list of bonuses scroll within details instead of
        // stretching the dialog.
        Body.Add(new Row(picture.Wide(264), details.Growing()).Spaced(16).Also(row => row.MaxHeight = 500), upgradeTab);
    }

    public Label nameText => Title;

    /// <param name="country">In a battle the country whose unit it is; in the shop, which has no map, a faction.</param>
    /// <param name="level">The type's tech level, from 0.</param>
    public void Init(TroopTypeScriptable troopType, string country, int stackSize, Troop? unit, int level, bool previewNextLevel)
    {
        troopId = troopType.troopName;
        // The price is looked up by the saved level and not by the level parameter, which only
        // decides what is displayed.
        upgradeTab.Offer(previewNextLevel, ShopManager.GetTechUpgradeCost(PersistentDict.GetInt(Keys.TroopLevel(troopId))));
        nameText.Text = $"{Translator.Translate(troopType.displayName)} ({Translator.Translate("level")} {level + 1})";
        ShowType(troopType, country);
        ShowCommander(unit);

        // These are the type's plain figures. InTheField then works from them, so the two steps
        // cannot be swapped.
        TroopFigures figures = TroopFigures.Of(troopType, country, stackSize, level);
        if (unit != null)
            figures = figures.InTheField(unit);
        // Without a preview this is the same set as the present figures, so every difference is 0
        // and no gain appears.
        TroopFigures next =
            previewNextLevel ? TroopFigures.Of(troopType, country, stackSize, level + 1, unit?.xpLevel ?? 0) : figures;
        ShowFigures(troopType, figures, next);
        // Passing the same level twice makes the gains 0.
        ShowBonuses(troopType, country, level, previewNextLevel ? level + 1 : level);
        ShowSpecials(troopType);
        // The card would otherwise open at the place where the last unit's details were left.
        details.ScrollToTop();
    }

    public void SetCosts(int silver, int xp) => upgradeTab.SetCosts(silver, xp);

    public void UpgradeTroop()
    {
        // Before the first Init there is no id, and the call does nothing.
        if (troopId.Length > 0)
            ShopManager.instance?.UpgradeTroop(troopId);
    }

    public void InspectCommander()
    {
        if (commander == null)
            return;

        // Comes after the check, so that a call without a commander makes no sound.
        SoundManager.instance?.ButtonSound();
        UIManager.instance.OpenCommanderInfoUI(commander);
    }

    static Label Figure() => Kit.Heading().Colored(Theme.Text).OneLine();

    static Row Tile(Sprite icon, string english, Label value) => Tile(new Image(icon, 36), Kit.Caption(english), value);

    static Row Tile(Image icon, Label name, Label value) =>
        new Row(icon, new Column(name.OneLine(), value).Spaced(0).Growing()).Spaced(10).Skinned(Theme.WellSkin).Padded(10, 5);

    /// <summary>
    /// A shown 12 with a gain of 3 reads "12 +3", and a gain of 0 leaves the bare number. The
    /// colour tag stays open, so nothing may be appended to this text without turning green.
    /// </summary>
    static string WithGain(int shown, int gain) => gain == 0 ? $"{shown}" : $"{shown} <color=green>+{gain}";

    void ShowType(TroopTypeScriptable type, string country)
    {
        // Whether there is a map decides how country is read: with one, it is looked up for the
        // skin its units wear; without one, it is used as the skin directly.
        troopImage.Sprite = type.GetIcon(TileManager.instance is { } map ? map.GetCountry(country).skinCountry : country);
        backdrop.Color = ShopCard.GetCardColor(type.isSpecial ? ShopCard.CardType.SpecialTroop : ShopCard.CardType.Troop);
        pictureFrame.Background = CardArt.Frame(type.specialStars);
        // The label sits inside the row made by Kit.Stat, so hiding its parent takes the caption
        // and icon away too. This needs the constructor to have placed the label.
        amountText.Parent!.Visible = type.isSpecial;
        amountText.Text = $"{type.specialMaxQuantity}";
        // A depot's attack figure is presented as healing: the number comes from the same field,
        // and only icon and name differ.
        attackIcon.Sprite = type.IsDepot ? CommanderManager.instance.healIcon : CommanderManager.instance.attackIcon;
        attackNameText.Text = type.IsDepot ? Translator.Translate("Healing") : Translator.Translate("Attack");
    }

    void ShowCommander(Troop? unit)
    {
        commander = unit?.commander;
        // Three cases: a mere type hides the tab, a unit without a commander shows it as "No
        // Commander" and untappable, and a unit with one can be inspected.
        commanderTab.Visible = unit != null;
        commanderTab.Interactable = commander != null;
        CommanderScriptable? entry = commander == null ? null : CommanderManager.instance.GetCommander(commander.commanderId);
        commanderImage.Sprite = Portraits.Headshot(entry?.portrait ?? Portraits.Nobody);
        commanderNameText.Text = entry == null ? Translator.Translate("No Commander") : Translator.Translate(entry.displayName);
    }

    void ShowFigures(TroopTypeScriptable type, TroopFigures now, TroopFigures next)
    {
        // Depots always read 2 and supply trains 1, whatever their Range is. The gain in the range
        // tile is still taken from the Range figures.
        int reach =
            type.IsDepot ? DEPOT_REACH : type.troopName == TroopTypeScriptable.SUPPLY_TRAIN ? SUPPLY_TRAIN_REACH : now.Range;
        // A health of 100 now and 110 at the next level reads "100 +10".
        healthText.Text = WithGain(now.Health, next.Health - now.Health);
        attackText.Text = WithGain(now.Attack, next.Attack - now.Attack);
        defenseText.Text = WithGain(now.Defense, next.Defense - now.Defense);
        rangeText.Text = WithGain(reach, next.Range - now.Range);
        movementText.Text = WithGain(now.Movement, next.Movement - now.Movement);
        aaText.Text = WithGain(now.AntiAir, next.AntiAir - now.AntiAir);
    }
}
