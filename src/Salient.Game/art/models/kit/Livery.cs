namespace Salient.Game.Art;

/// <summary>How a faction's engineers shape hulls, turrets and wings.</summary>
public enum Styling
{
    Angular,
    Sloped,
    Cast,
    Slab,
    Riveted,
}

/// <summary>
/// A faction's paints and styling. Vehicles are darker or warmer than any ground they stand on; ships are lighter than the sea.
/// </summary>
public sealed record Livery(string Faction, Styling Styling)
{
    static readonly Livery neutral = new("", Styling.Slab)
    {
        Body = Color.Hex(0x7C7766),
        Accent = Color.Hex(0xE08A2E),
        Uniform = Color.Hex(0x7A705A),
        Helmet = Color.Hex(0x565548),
        Navy = Color.Hex(0xA9B0B5),
        Deck = Color.Hex(0xBFA274),
        Air = Color.Hex(0xA39F8E),
    };

    static readonly Livery[] factions =
    [
        new("usa", Styling.Cast)
        {
            Body = Color.Hex(0x726E3E), Accent = Color.Hex(0x3568C4), Uniform = Color.Hex(0x9C8A58), Helmet = Color.Hex(0x555A30),
            Navy = Color.Hex(0xB4BEC8), Deck = Color.Hex(0xB49B76), Air = Color.Hex(0xC5CDD4),
        },
        new("ger", Styling.Angular)
        {
            Body = Color.Hex(0x697584), Accent = Paints.YELLOW, Uniform = Color.Hex(0x636E6C), Helmet = Color.Hex(0x414950),
            Navy = Color.Hex(0xA3ABB5), Deck = Color.Hex(0xC9A872), Air = Color.Hex(0x8594A3),
            AirCamouflage = Color.Hex(0x4F5A66),
        },
        new("sov", Styling.Sloped)
        {
            // Green alone is lost among the firs, so the turrets are whitewashed.
            Body = Color.Hex(0x527050), Turret = Color.Hex(0xB0C0A4), Accent = Paints.RED,
            Uniform = Color.Hex(0x8C7448), Helmet = Color.Hex(0x42593A),
            Navy = Color.Hex(0xA5B3B3), Deck = Color.Hex(0x9C5741), Air = Color.Hex(0x587C55),
            AirCamouflage = Color.Hex(0x8FB08F),
        },
        new("eng", Styling.Slab)
        {
            Body = Color.Hex(0xA88A58), Camouflage = Color.Hex(0x4E5040), Accent = Color.Hex(0xC23B3B),
            Uniform = Color.Hex(0x82643C), Helmet = Color.Hex(0x5F5836),
            Navy = Color.Hex(0xC6CDD0), Deck = Color.Hex(0xD2B681), Air = Color.Hex(0x9C7C4E),
            AirCamouflage = Color.Hex(0x4C5C3A),
        },
        new("jpn", Styling.Riveted)
        {
            Body = Color.Hex(0x978243), Camouflage = Color.Hex(0x6B422C), Accent = Paints.RED,
            Uniform = Color.Hex(0xA58C45), Helmet = Color.Hex(0x6E6032),
            Navy = Color.Hex(0x939BA3), Deck = Color.Hex(0xA8744A), Air = Color.Hex(0xD6D2B8),
        },
        new("fra", Styling.Cast)
        {
            Body = Color.Hex(0x587C8C), Camouflage = Color.Hex(0x3E5560), Accent = Color.Hex(0x3568C4),
            Uniform = Color.Hex(0x6683A6), Helmet = Color.Hex(0x435A78),
            Navy = Color.Hex(0xB7C3CE), Deck = Color.Hex(0xC2A577), Air = Color.Hex(0x7593A8),
            AirCamouflage = Color.Hex(0x6A5844),
        },
        new("itl", Styling.Riveted)
        {
            Body = Color.Hex(0xA9764A), Camouflage = Color.Hex(0x56633F), Accent = Paints.GREEN,
            Uniform = Color.Hex(0x6B7A62), Helmet = Color.Hex(0x4D5A47),
            Navy = Color.Hex(0xC2C6C6), Deck = Color.Hex(0xB98F68), Air = Color.Hex(0xC29A5C),
            AirCamouflage = Color.Hex(0x5C6A3E),
        },
    ];

    public required Color Body { get; init; }

    /// <summary>The second colour of vehicles and guns; none leaves them plain.</summary>
    public Color? Camouflage { get; init; }

    /// <summary>Paler than the hull: from afar the two would melt into one lump.</summary>
    public Color Turret
    {
        get => field == default ? Body.Shade(1.24f) : field;
        init;
    }

    /// <summary>The bright colour of pennants, funnel bands and aircraft noses.</summary>
    public required Color Accent { get; init; }

    public required Color Uniform { get; init; }

    public required Color Helmet { get; init; }

    public required Color Navy { get; init; }

    public required Color Deck { get; init; }

    public required Color Air { get; init; }

    public Color? AirCamouflage { get; init; }

    public Color Light => Color.Lerp(Body.Shade(1.25f), Paints.WHITE, 0.14f);

    public Color Dark => Color.Lerp(Body, Paints.SOOT, 0.45f);

    public Color NavyLight => Color.Lerp(Navy, Paints.WHITE, 0.45f);

    public Color NavyDark => Color.Lerp(Navy, Paints.SOOT, 0.45f);

    /// <summary>A faction that has no livery of its own gets a neutral one.</summary>
    public static Livery Of(string? faction) => Array.Find(factions, livery => livery.Faction == faction) ?? neutral;
}
