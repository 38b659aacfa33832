namespace Salient.Game.Battle;

/// <summary>The plate at the front edge of a unit's hex: flag, health and stack size, with tabs for the rest.</summary>
public sealed class TroopBadge
{
    /// <summary>The height of the plate's middle on the row's canvas.</summary>
    internal const float Y = -0.72f;

    internal const float HEIGHT = 0.4f;

    static readonly LabelSlot plateSlot = new("Plate", 0, Y, 1.2f, HEIGHT, 2);
    static readonly LabelSlot flagSlot = new("Flag", -0.335f, Y, 0.42f, 0.28f, 3);
    static readonly LabelSlot drainSlot = new("Drain", 0.225f, Y + 0.065f, 0.6f, 0.12f, 3);
    static readonly LabelSlot healthSlot = drainSlot with { Name = "Health", Order = 4 };
    static readonly LabelSlot stackSlot = new("Stack", 0.225f, Y - 0.085f, 0.6f, 0.1f, 3);
    static readonly LabelSlot supplySlot = new("Supply", 0, Y - 0.24f, 0.9f, 0.18f, 1);
    static readonly LabelSlot tabSlot = new("Tab", -0.75f, Y, 0.4f, 0.4f, 1);
    static readonly LabelSlot lockSlot = new("Lock", 0, 0.1f, 0.5f, 0.5f, 7);

    readonly MapLabel label;
    readonly SpriteRenderer stack;
    readonly SpriteRenderer?[] tabs = new SpriteRenderer?[(int)Tab.NoFuel + 1];
    SpriteRenderer? supply;
    SpriteRenderer? aiLock;

    internal TroopBadge(MapLabel label)
    {
        this.label = label;
        label.Add(plateSlot, BadgeArt.Plate);
        Flag = label.Add(flagSlot);
        HealthBarChange = label.Add(drainSlot, BadgeArt.DrainBar);
        HealthBar = label.Add(healthSlot, BadgeArt.Bar);
        stack = label.Add(stackSlot, BadgeArt.Stack(1));
    }

    /// <summary>The tabs that apply pile up at the plate's left end in this order, the most lasting lowest.</summary>
    enum Tab
    {
        Countdown,
        Veterancy,
        Cargo,
        Morale,
        NoFuel,
    }

    public SpriteRenderer Flag { get; }
    public SpriteRenderer HealthBar { get; }
    public SpriteRenderer HealthBarChange { get; }

    internal Node Node => label.Node;

    internal void ShowStack(int size) => stack.Sprite = BadgeArt.Stack(size);

    internal void ShowSupply(bool shown, int held, int capacity) =>
        label.Show(ref supply, supplySlot, shown ? BadgeArt.Supply(held, capacity) : null);

    internal void ShowCountdown(int rounds) => Show(Tab.Countdown, BadgeArt.Numeral(rounds));

    internal void ShowVeterancy(int level) => Show(Tab.Veterancy, level > 0 ? Icons.Veterancy[level - 1] : null);

    internal void ShowCargo(Sprite? insignia) => Show(Tab.Cargo, insignia);

    internal void ShowMorale(int scaledMorale) => Show(Tab.Morale, TroopManager.GetMoraleSprite(scaledMorale));

    internal void ShowNoFuel(bool shown) => Show(Tab.NoFuel, shown ? Icons.NoFuel : null);

    internal void ShowLock(bool shown) => label.Show(ref aiLock, lockSlot, shown ? Icons.Lock : null);

    /// <summary>
    /// In a city the plate stands right under the city's label, so the tabs line up leftward along it instead of piling up
    /// over the city's size and name.
    /// </summary>
    internal bool InCity
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ArrangeTabs();
        }
    }

    /// <summary>The tabs that are shown, lowest or nearest the plate first.</summary>
    internal IEnumerable<SpriteRenderer> ShownTabs => tabs.OfType<SpriteRenderer>().Where(tab => tab.Enabled);

    void Show(Tab tab, Sprite? icon)
    {
        label.Show(ref tabs[(int)tab], tabSlot, icon == null ? null : BadgeArt.Tab(icon));
        ArrangeTabs();
    }

    void ArrangeTabs()
    {
        var step = InCity ? new Vector3(-tabSlot.Width, 0, 0) : new Vector3(0, tabSlot.Height, 0);
        var place = new Vector3(tabSlot.X, tabSlot.Y, 0);
        foreach (var shown in ShownTabs)
        {
            shown.Node.LocalPosition = place;
            place += step * 0.9f;
        }
    }
}
