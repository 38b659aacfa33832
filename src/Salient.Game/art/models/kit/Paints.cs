/*
 * Fixed colours that models, emblems and liveries name directly through a static import. Livery
 * reads some of them while its own static table is being built, so a colour here must not be
 * derived from a Livery, or one class could see the other's fields still unset.
 */
namespace Salient.Game.Art;

/// <summary>The colours that every army shares.</summary>
public static class Paints
{
    /// <summary>
    /// Livery mixes this into Dark and NavyDark at 0.45, so a change shifts those shades for every
    /// faction.
    /// </summary>
    public static readonly Color SOOT = Color.Hex(0x1B1D20);
    public static readonly Color RUBBER = Color.Hex(0x2B2C2E);
    public static readonly Color GUNMETAL = Color.Hex(0x3C4148);
    public static readonly Color IRON = Color.Hex(0x62666B);
    public static readonly Color STEEL = Color.Hex(0xAEB6BD);
    public static readonly Color WHITE = Color.Hex(0xF4F1E6);
    public static readonly Color GLASS = Color.Hex(0x7DBBD9);
    public static readonly Color BRASS = Color.Hex(0xD9AE4A);
    /// <summary>
    /// Also the accent of two liveries, so it colours their pennants as well as emblems.
    /// </summary>
    public static readonly Color RED = Color.Hex(0xD0352B);
    public static readonly Color BLUE = Color.Hex(0x27488F);
    public static readonly Color GREEN = Color.Hex(0x2F8F4E);
    public static readonly Color YELLOW = Color.Hex(0xF0C23A);
    public static readonly Color RUST = Color.Hex(0x93452F);
    public static readonly Color WOOD = Color.Hex(0xA9773F);
    public static readonly Color PLANKS = Color.Hex(0xD2B07A);
    public static readonly Color CANVAS = Color.Hex(0xCDBE8F);
    public static readonly Color SANDBAG = Color.Hex(0xC4A873);
    public static readonly Color EARTH = Color.Hex(0x6F573C);
    public static readonly Color CONCRETE = Color.Hex(0xB4B2A8);
    public static readonly Color OLD_CONCRETE = Color.Hex(0x83837E);
    public static readonly Color FOAM = Color.Hex(0xC9E6F2);
    public static readonly Color SKIN = Color.Hex(0xE0B088);
}
