namespace Salient.Game.Battle;

/// <summary>The plate at the front edge of a unit's hex: flag, health and stack size, with tabs for whatever else applies.</summary>
public sealed class TroopBadge
{
    /// <summary>The height of the plate's middle on the row's canvas.</summary>
    internal const float Y = -0.66f;

    const float TAB = 0.36f;

    static readonly LabelSlot PLATE = new("Plate", 0, Y, 1.2f, 0.4f, 2);
    static readonly LabelSlot FLAG = new("Flag", -0.335f, Y, 0.42f, 0.28f, 3);
    static readonly LabelSlot DRAIN = new("Drain", 0.225f, Y + 0.065f, 0.6f, 0.12f, 3);
    static readonly LabelSlot HEALTH = DRAIN with { Name = "Health", Order = 4 };
    static readonly LabelSlot STACK = new("Stack", 0.225f, Y - 0.085f, 0.6f, 0.1f, 3);
    static readonly LabelSlot SUPPLY = new("Supply", 0, Y - 0.24f, 0.9f, 0.18f, 1);
    static readonly LabelSlot MORALE = new("Morale", -0.73f, Y, TAB, TAB, 5);
    static readonly LabelSlot COUNTDOWN = MORALE with { Name = "Countdown" };
    static readonly LabelSlot VETERANCY = new("Veterancy", 0.73f, Y, TAB, TAB, 5);
    static readonly LabelSlot NO_FUEL = new("No fuel", -0.73f, Y + 0.35f, TAB, TAB, 6);
    static readonly LabelSlot CARGO = new("Cargo", -0.36f, Y + 0.36f, TAB, TAB, 1);
    static readonly LabelSlot LOCK = new("Lock", 0, 0.1f, 0.5f, 0.5f, 7);

    readonly UnitLabel label;
    readonly SpriteRenderer stack;
    SpriteRenderer? supply;
    SpriteRenderer? morale;
    SpriteRenderer? countdown;
    SpriteRenderer? veterancy;
    SpriteRenderer? noFuel;
    SpriteRenderer? cargo;
    SpriteRenderer? aiLock;

    internal TroopBadge(UnitLabel label)
    {
        this.label = label;
        label.Add(PLATE, BadgeArt.Plate);
        Flag = label.Add(FLAG);
        HealthBarChange = label.Add(DRAIN, BadgeArt.DrainBar);
        HealthBar = label.Add(HEALTH, BadgeArt.Bar);
        stack = label.Add(STACK, BadgeArt.Stack(1));
    }

    public SpriteRenderer Flag { get; }
    public SpriteRenderer HealthBar { get; }
    public SpriteRenderer HealthBarChange { get; }

    internal Node Node => label.Node;

    internal void ShowStack(int size) => stack.Sprite = BadgeArt.Stack(size);

    internal void ShowSupply(bool shown, int held, int capacity) =>
        label.Show(ref supply, SUPPLY, shown ? BadgeArt.Supply(held, capacity) : null);

    internal void ShowMorale(int scaledMorale) => label.Show(ref morale, MORALE, TroopManager.GetMoraleSprite(scaledMorale));

    internal void ShowCountdown(int rounds) => label.Show(ref countdown, COUNTDOWN, BadgeArt.Countdown(rounds));

    internal void ShowVeterancy(int level) => label.Show(ref veterancy, VETERANCY, level > 0 ? Icons.Veterancy[level - 1] : null);

    internal void ShowNoFuel(bool shown) => label.Show(ref noFuel, NO_FUEL, shown ? Icons.NoFuel : null);

    internal void ShowCargo(Sprite? insignia) => label.Show(ref cargo, CARGO, insignia);

    internal void ShowLock(bool shown) => label.Show(ref aiLock, LOCK, shown ? Icons.Lock : null);
}
