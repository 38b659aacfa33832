/*
 * Holds the shared colours of land, water and buildings as fixed values, along with two shades
 * that are multiplied with another colour instead of replacing it. The fog shade also becomes a
 * ready-made material.
 */
namespace Salient.Game.Art;

/// <summary>The colours of the landscape and of what is built on it.</summary>
public static class SceneryPaints
{
    /// <summary>
    /// Written as red, green, blue. A colour passed to WithGroundPatches as the ground needs every
    /// channel above zero, since it divides by them.
    /// </summary>
    public static readonly Color GRASS = Color.Hex(0x7FA650);
    public static readonly Color FOREST = Color.Hex(0x3F6B3A);
    public static readonly Color SAVANNA = Color.Hex(0xB5AE5A);
    public static readonly Color DESERT = Color.Hex(0xDEC58A);
    public static readonly Color SNOW = Color.Hex(0xEDF1F5);
    public static readonly Color ROCK = Color.Hex(0x8B8378);
    /// <summary>
    /// SceneryPortraits repeats this value for its picture of water, so change both together.
    /// </summary>
    public static readonly Color SEA = Color.Hex(0x2F6F9F);
    public static readonly Color SHALLOWS = Color.Hex(0x62BCC8);
    public static readonly Color RIVER = Color.Hex(0x4A9AC4);
    public static readonly Color SAND = Color.Hex(0xE6D5A2);
    public static readonly Color LEAVES = Color.Hex(0x5C9440);
    public static readonly Color BARK = Color.Hex(0x6B4E32);

    public static readonly Color PLASTER = Color.Hex(0xF3E7CB);
    public static readonly Color STONE = Color.Hex(0xD8CFBB);
    public static readonly Color BRICK = Color.Hex(0xAD5A42);
    public static readonly Color ROOF_TILE = Color.Hex(0xC65A3A);
    public static readonly Color SLATE = Color.Hex(0x5B6B80);
    public static readonly Color COPPER = Color.Hex(0x58A892);
    public static readonly Color WINDOW = Color.Hex(0x39465A);
    public static readonly Color PAVING = Color.Hex(0xC2B79F);
    public static readonly Color STREET = Color.Hex(0x8E887E);
    public static readonly Color TARMAC = Color.Hex(0x363636);

    /// <summary>Multiplied with the ground's colour where a block is cut open: bare soil.</summary>
    public static readonly Color BANK_SHADE = new(0.98f, 0.76f, 0.66f);

    /// <summary>Multiplied with whatever rises above the fog's tint.</summary>
    public static readonly Color FOG_SHADE = new(0.56f, 0.6f, 0.68f);

    /// <summary>
    /// Must stay below FOG_SHADE: static fields are set in textual order, and this one reads it.
    /// </summary>
    public static readonly Material InFog = new("PaintedInFog", FOG_SHADE);
}
