namespace Salient.Game.Battle;

/// <summary>What stands for a unit on the zoomed-out map: its flag over its health.</summary>
public sealed class TroopCounter
{
    static readonly LabelSlot frameSlot = new("Frame", 0, 0, 1.5f, 1.3f, 0);
    static readonly LabelSlot flagSlot = new("Flag", 0, 0.17f, 1.2f, 0.8f, 1);
    static readonly LabelSlot healthSlot = new("Health", 0, -0.445f, 1.2f, 0.2f, 1);

    internal TroopCounter(MapLabel label)
    {
        label.Add(frameSlot, BadgeArt.Counter);
        Flag = label.Add(flagSlot);
        HealthBar = label.Add(healthSlot, BadgeArt.Bar);
    }

    public SpriteRenderer Flag { get; }
    public SpriteRenderer HealthBar { get; }
}
