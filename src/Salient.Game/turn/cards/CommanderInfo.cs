/*
 * Fills one reusable dialog with a commander's figures, abilities and medals. Init has to run
 * before the rest is of use: it stores the commander and refreshes each part in turn, and when a
 * promotion is on offer it builds a second Commander one level higher for the parts to compare
 * with. The ability buttons are made once in the constructor and look up their ability by index in
 * the list that Init caches. The promotion itself is handed to ShopManager, which gets nothing but
 * the commander's id.
 */
namespace Salient.Game.Turn;

/// <summary>A commander's card, in a battle or in the menu: stats, abilities and medals, and in the shop a promotion.</summary>
public sealed partial class CommanderInfo : CardDialog
{
    const int ABILITY_SLOTS = 5;

    public readonly Label levelText = Kit.Heading().Colored(Theme.Text).OneLine().Centered();
    public readonly CommanderStat health = new(StatScale.Health), attack = new(StatScale.Attack);
    public readonly CommanderStat defense = new(StatScale.Defense), movement = new(StatScale.Movement);
    public readonly List<AbilitySlot> abilitySlots = [];
    public readonly UpgradeTab upgradeTab;
    public readonly Callout abilityDisplay = new();
    public string commanderId = "";

    readonly CardFace commanderImage = new(height: 330);
    readonly Widget portraitFrame;
    /// <summary>
    /// The abilities on show, each at the index of its slot in abilitySlots. ShowAbilities refills
    /// the list and keeps it no longer than the row of slots.
    /// </summary>
    readonly List<CommanderAbility> cacheAbilities = [];
    Commander? commander;
    bool canPromote;

    public CommanderInfo(Action close) : base("", 940)
    {
        ClosedBy(close);
        nameText.Plain();
        upgradeTab = new UpgradeTab(UpgradeCommander);
        // A foreach variable is new on each pass, so every button keeps its own index. The counter
        // of a plain for loop would be shared, and each tap would then ask for index 5.
        foreach (int index in Enumerable.Range(0, ABILITY_SLOTS))
            abilitySlots.Add(new AbilitySlot().Named($"ability {index}").Does(() => DisplaySkillDescription(index)));

        portraitFrame = new Widget(commanderImage).Padded(CardArt.FRAME);
        Column record = new(
            health, attack, defense, movement,
            Kit.Section("Abilities"), new Row(abilitySlots),
            Kit.Section("Medals"), spawnedMedalButtons);
        Body.Add(new Row(new Column(portraitFrame, levelText).Wide(220), record.Growing()).Spaced(Theme.MARGIN), upgradeTab);
        Add(abilityDisplay, medalDisplay, medalsDisplay);
    }

    public Label nameText => Title;

    /// <summary>Bronze, silver, gold, and purple for a stat beyond the end of its bar.</summary>
    public static Color GetColor(int rank) => rank switch
    {
        > 8 => new Color(0.9f, 0.2f, 0.9f),
        > 5 => new Color(0.95f, 0.95f, 0.2f),
        > 2 => new Color(0.75f, 0.75f, 0.75f),
        _ => new Color(0.70980394f, 0.5254902f, 0.28235295f),
    };

    public static string GetAbilityTitle(CommanderAbility ability) => ability.GetName();

    public static string GetAbilityDescription(CommanderAbility ability, List<MedalsManager.MedalType> medals) =>
        ability.GetDescription(medals);

    public void Init(Commander commander, bool canPromote)
    {
        (this.commander, this.canPromote, commanderId) = (commander, canPromote, commander.commanderId);
        // The price depends on the saved level and not on the commander passed in: a saved level
        // of 3 asks for the cost at 2.
        int storedLevel = PersistentDict.GetInt(Keys.CommanderLevel(commanderId));
        upgradeTab.Offer(canPromote, ShopManager.GetCommanderUpgradeCost(storedLevel - 1));
        // Levels count from 0 but read from 1, so level 4 shows as 5. The colour tag can stay open
        // because the +1 ends the text.
        levelText.Text = $"{Translator.Translate("Level")} {commander.level + 1}{(canPromote ? " <color=green>+1" : "")}";

        // Null when there is nothing to promote, and ShowStats and ShowAbilities take that as no
        // gain to show.
        Commander? promoted = canPromote ? new Commander(commanderId, commander.level + 1) : null;
        ShowIdentity(CommanderManager.instance.GetCommander(commanderId));
        ShowStats(commander, promoted);
        ShowAbilities(commander, promoted);
        UpdateMedals();
        // The dialog is reused, so a description left open would still speak of the commander
        // shown before.
        CloseDisplaySkill();
    }

    public void SetCosts(int silver, int xp) => upgradeTab.SetCosts(silver, xp);

    public void UpgradeCommander()
    {
        // The id is empty until Init has run, and then there is nobody to promote.
        if (commanderId.Length > 0)
            ShopManager.instance?.UpgradeCommander(commanderId);
    }

    public void DisplaySkillDescription(int index)
    {
        // Without a commander, or with an index past the cached abilities, the tap does nothing.
        if (commander == null || cacheAbilities.ElementAtOrDefault(index) is not { } ability)
            return;

        medalDisplay.Visible = false;
        string title = Translator.Translate(GetAbilityTitle(ability));
        abilityDisplay.Open(abilitySlots[index], title, GetAbilityDescription(ability, commander.GetMedals()));
    }

    public void CloseDisplaySkill() => abilityDisplay.Visible = medalDisplay.Visible = false;

    void ShowIdentity(CommanderScriptable entry)
    {
        nameText.Text = Translator.Translate(entry.displayName);
        portraitFrame.Background = CardArt.Frame(entry.stars);
        commanderImage.Show(entry.portrait, ShopCard.CardType.Commander, entry.stars, isHorizontal: false);
        // A country that the catalog does not know leaves the caption empty instead of failing.
        commanderImage.title.Text = Translator.Translate(CountryScriptable.Catalog.Find(entry.countryId)?.displayName ?? "");
    }

    void ShowStats(Commander now, Commander? promoted)
    {
        health.Show(now.GetHealth(), promoted?.GetHealth());
        attack.Show(now.GetAttack(), promoted?.GetAttack());
        defense.Show(now.GetDefense(), promoted?.GetDefense());
        movement.Show(now.GetMovement(), promoted?.GetMovement());
    }

    void ShowAbilities(Commander now, Commander? promoted)
    {
        cacheAbilities.Clear();
        // The cut to ABILITY_SLOTS keeps the indexing of abilitySlots below within its range.
        cacheAbilities.AddRange(now.GetAbilities().Take(ABILITY_SLOTS));
        foreach (var (index, slot) in abilitySlots.Index())
            slot.Visible = index < cacheAbilities.Count;
        // The promoted commander's abilities are matched by index, so they must come in the same
        // order and be no fewer. The subtraction binds tighter than ??, so without a promotion the
        // whole difference is null and becomes 0; an ability going from level 2 to 3 gives 1.
        foreach (var (index, ability) in cacheAbilities.Index())
            abilitySlots[index].Show(ability, now.GetMedals(), promoted?.GetAbilities()[index].level - ability.level ?? 0);
    }
}
