/*
 * Lays out one catalog entry as a clickable card, with portrait, stats and ability icons above the
 * title and the keep buttons. It attaches no actions itself: CommanderBrowser adds the click
 * handlers and decides which of the two buttons shows.
 */
namespace Salient.Game.Online;

/// <summary>A shared commander in the browser.</summary>
public sealed class CommanderCard : Button
{
    public CommanderCard(CommanderScriptable commander)
    {
        Title = new CardTitle(commander.displayName);
        Column record = new Column(
            Figure(StatScale.Health, commander.standardHealth),
            Figure(StatScale.Attack, commander.standardAttack),
            Figure(StatScale.Defense, commander.standardDefense),
            Figure(StatScale.Movement, commander.standardMovement),
            new Row(commander.standardAbilities.Select(ability => new Image(ability.GetIcon(), 22))).Spaced(0)).Spaced(5);
        Add(new Column(new Row(Kit.Framed(new Image(commander.portrait), 95, 140), record.Growing()), Title, Buttons));
        Skins = Theme.CardSkins;
        Padding = 10;
    }

    public CardTitle Title { get; }
    public KeepButtons Buttons { get; } = new();

    /// <summary>
    /// The scale supplies both the icon and the wording of the figure, so points are not formatted
    /// here.
    /// </summary>
    static Chip Figure(StatScale scale, int points) => Kit.Chip(scale.Icon, scale.Figure(points));
}
