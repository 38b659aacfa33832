/*
 * Holds one stat as whole points, with the Points setter as the single path by which the value,
 * its display and both buttons change together.
 */
namespace Salient.Game.Online;

/// <summary>One stat of a commander in the making, with the buttons that lower and raise it.</summary>
public sealed class StatStepper : Row
{
    public const int MAX_STAT = 20;

    public StatStepper(StatScale scale)
    {
        Stat = new CommanderStat(scale);
        Stat.text.Width = 56;
        Lower = Kit.IconButton($"less {scale.English}", Glyphs.Minus, () => Points--).Small();
        Raise = Kit.IconButton($"more {scale.English}", Glyphs.Plus, () => Points++).Small();
        Add(Stat.Growing(), Lower, Raise);
        Height = 64;
        // Runs the setter once to draw the figure and disable Lower; it uses the widgets made
        // above, so it comes last.
        Points = 0;
    }

    public CommanderStat Stat { get; }
    public KitButton Lower { get; }
    public KitButton Raise { get; }

    public int Points
    {
        get;
        set
        {
            // Raising 20 asks for 21 and is clamped back to 20.
            field = Math.Clamp(value, 0, MAX_STAT);
            Stat.Show(field);
            (Lower.Interactable, Raise.Interactable) = (field > 0, field < MAX_STAT);
        }
    }
}
