/*
 * The constructor lays out icon, title and level once, and Show fills them for an ability, so one
 * slot can be shown again with other values.
 */
namespace Salient.Game.Turn;

/// <summary>An ability's badge on a commander's card, with its name and level.</summary>
public sealed class AbilitySlot : Button
{
    readonly Image icon = new(null, 56);
    readonly Label title = Kit.Caption().Centered().Tall(38).Also(label => label.MaxLines = 2);
    readonly Label level = Kit.Strong().Font(Theme.BODY_SIZE).OneLine().Centered();

    public AbilitySlot()
    {
        Add(new Column(icon, title, level).Spaced(0));
        Skins = Theme.CardSkins;
        this.Padded(4, 6).Growing().MaxWidth = 128;
    }

    /// <param name="gain">The levels that a previewed promotion adds.</param>
    public void Show(CommanderAbility ability, List<MedalsManager.MedalType> medals, int gain)
    {
        // Levels are stored from zero: a stored 0 reads as 1, and a gain of 2 then adds +2 behind
        // it.
        string rank = $"{Translator.Translate("Lvl")} {ability.level + 1}";
        // Probes with a value of 1; a result above it means the medals raise this ability.
        bool strengthened = MedalsManager.ModifyAbility(ability.abilityType, 1, medals) > 1;
        level.Text = (strengthened ? $"<color=#FFFF00>{rank}</color>" : rank) + (gain != 0 ? $"<color=green>+{gain}" : "");
        title.Text = Translator.Translate(CommanderInfo.GetAbilityTitle(ability));
        icon.Sprite = ability.GetIcon();
    }
}
