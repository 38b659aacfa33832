/*
 * Pairs an ability dropdown with a level dropdown and describes the result between them. Either
 * dropdown's Changed event runs Describe, which rebuilds the ability through Chosen; no copy of
 * the choice is kept. CustomCommanders reads Number and Level.Value when it uploads.
 */
namespace Salient.Game.Online;

/// <summary>One ability of a commander in the making: which, at what level, and what that does.</summary>
public sealed class AbilityChooser : Row
{
    const int LEVELS = 5;

    /// <summary>
    /// The options are made from this list in its order, one place later, so an option's index less
    /// one must remain a valid index here.
    /// </summary>
    readonly List<CommanderManager.CommanderIcon> choices = CommanderManager.instance.commanderIcons;
    readonly Label title = Kit.Strong().OneLine();
    readonly Label effect = Kit.Caption().Also(label => label.MaxLines = 2);

    public AbilityChooser()
    {
        Ability.SetOptions(
            [new DropdownOption("", Icons.Cancel), .. choices.Select(choice => new DropdownOption("", choice.icon))]);
        Level.SetOptions(Enumerable.Range(1, LEVELS).Select(level => $"{Translator.Translate("Lvl")} {level}"));
        Ability.Changed += _ => Describe();
        Level.Changed += _ => Describe();
        Add(Ability.Wide(92), new Column(title, effect).Spaced(0).Packed(Align.Center).Growing(), Level.Wide(104));
        this.Spaced(12).Tall(64);
        // The handlers run on changes only, so the initial texts and the locked level are set by
        // hand.
        Describe();
    }

    /// <summary>Its first option is no ability.</summary>
    public Dropdown Ability { get; } = Kit.Dropdown();

    public Dropdown Level { get; } = Kit.Dropdown();

    /// <summary>The chosen ability's number, as a design holds it.</summary>
    public int Number => Chosen is { } ability ? (int)ability.abilityType : CustomCommanders.CustomCommanderData.NO_ABILITY;

    /// <summary>
    /// Option 3 is choices[2], because option 0 means no ability. The level is passed as a
    /// zero-based index: "Lvl 1" gives 0.
    /// </summary>
    CommanderAbility? Chosen =>
        Ability.Value == 0 ? null : new CommanderAbility(choices[Ability.Value - 1].abilityType, Level.Value);

    void Describe()
    {
        CommanderAbility? ability = Chosen;
        title.Text = ability == null ? Translator.Translate("No ability") : Translator.Translate(ability.GetName());
        title.Color = ability == null ? Theme.Muted : Theme.Text;
        effect.Text = ability?.GetDescription() ?? "";
        effect.Visible = Level.Interactable = ability != null;
    }
}
