/*
 * Builds the preview anew at each call of Show and keeps no reference to the commander, so a
 * changed choice or level is seen only after another call.
 */
namespace Salient.Game.Editor;

/// <summary>The commander that the brush holds: portrait, points and abilities at the chosen level.</summary>
sealed class CommanderPreview : Column
{
    public void Show(Commander? commander)
    {
        // Comes before the null check, so that choosing no commander empties the preview instead
        // of leaving the last one on show.
        Clear();
        if (commander == null)
            return;

        IEnumerable<Widget> abilities = commander.GetAbilities()
            .Select(ability => new Image(CommanderManager.instance.GetAbilityIcon(ability.abilityType), 48));
        Add(Kit.Well(
            new Row(
                Kit.Framed(new Image(commander.GetPortrait()), 112, 168),
                new Column(
                    Kit.Stat("Health", Points(commander.GetHealth()), Icons.Health),
                    Kit.Stat("Attack", Points(commander.GetAttack()), Icons.Attack),
                    Kit.Stat("Defense", Points(commander.GetDefense()), Icons.Defense),
                    Kit.Stat("Movement", Points(commander.GetMovement()), Icons.Movement))
                .Spaced(12).Packed(Align.Center).Growing()).Spaced(12),
            new Row(abilities).Packed(Align.Center)));
    }

    static Label Points(int points) => Kit.Strong().Showing($"{points}");
}
