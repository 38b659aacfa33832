/*
 * Paints a badge for a commander's ability in a square of 48 by 48 units. Paint asks BadgeOf for a
 * drawing action, and BadgeOf picks the family colour, the motif and sometimes a small corner
 * mark, going through Expert or Ace for the abilities tied to one arm of service. Badge puts these
 * together into one action, which Drawings.Sprite receives. Motifs not drawn below come from the
 * static import of Motifs, and shared colours from Pigments.
 */
using SkiaSharp;
using static Salient.Game.Art.Motifs;
using static Salient.Game.Art.Pigments;
using static Salient.Game.Battle.CommanderAbility;

namespace Salient.Game.Art;

/// <summary>
/// The badges of the commanders' abilities: a hexagon whose colour tells the family, with the ability's motif on it.
/// </summary>
public static class AbilityIcons
{
    /// <summary>
    /// A hexagon centred on (24, 24) that stays 1.5 units clear of the top and bottom, which leaves
    /// room for half of the 3 unit outline.
    /// </summary>
    const string PLATE = "M24 1.500 L43.500 12.750 v22.500 L24 46.500 L4.500 35.250 v-22.500z";

    static readonly SKColor expertise = 0xFF35679C;
    static readonly SKColor daring = 0xFFA5382F;
    static readonly SKColor fieldcraft = 0xFF4F6B45;
    static readonly SKColor cunning = 0xFF5F4A8C;
    static readonly SKColor leadership = 0xFF2B7A78;

    /// <summary>
    /// Dividing by 48f rather than 48 keeps the fraction of the scale. The ability's name doubles
    /// as the sprite's name.
    /// </summary>
    public static Sprite Paint(AbilityEnum ability) =>
        Drawings.Sprite($"{ability}", 48, 48, Icons.PIXELS / 48f, BadgeOf(ability));

    /// <summary>
    /// An ability without an arm here throws as soon as Paint is called, before a sprite is made,
    /// so a new enum value needs its own line.
    /// </summary>
    static Action<Pen> BadgeOf(AbilityEnum ability) => ability switch
    {
        AbilityEnum.InfantryExpert => Expert(Soldier),
        AbilityEnum.TankExpert => Expert(Tank),
        AbilityEnum.ArtilleryExpert => Expert(Gun),
        AbilityEnum.NavyExpert => Expert(Warship),
        AbilityEnum.AirExpert => Expert(Plane),
        AbilityEnum.InfantryAce => Ace(Soldier),
        AbilityEnum.TankAce => Ace(Tank),
        AbilityEnum.ArtilleryAce => Ace(Gun),
        AbilityEnum.NavyAce => Ace(Warship),
        AbilityEnum.AirAce => Ace(Plane),
        AbilityEnum.Raid => Badge(cunning, Dagger),
        AbilityEnum.Blitzkrieg => Badge(daring, Bolt),
        AbilityEnum.Logistics => Badge(leadership, Crate, mark => Cross(mark, Leaf)),
        AbilityEnum.Sabotage => Badge(cunning, Dynamite),
        AbilityEnum.Siege => Badge(daring, BreachedWall),
        AbilityEnum.Plains => Badge(fieldcraft, Meadow),
        AbilityEnum.Forest => Badge(fieldcraft, Firs),
        AbilityEnum.Mountain => Badge(fieldcraft, Peaks),
        AbilityEnum.Desert => Badge(fieldcraft, Dunes),
        AbilityEnum.Urban => Badge(fieldcraft, Town),
        AbilityEnum.Inspiration => Badge(leadership, p => Banner(p, Brass)),
        AbilityEnum.Experience => Badge(leadership, p => Chevrons(p, Brass, 3)),
        AbilityEnum.Ambush => Badge(cunning, Officer, mark => Crosshair(mark, Flame)),
        AbilityEnum.Industrialist => Badge(leadership, Works),
        AbilityEnum.CamoflageExpert => Badge(cunning, MottledShield),
        AbilityEnum.GuerillaExpert => Badge(cunning, Rifles, mark => Heart(mark, Scarlet)),
        AbilityEnum.LastStand => Badge(daring, CrackedShield),
        _ => throw new ArgumentOutOfRangeException(nameof(ability)),
    };

    static Action<Pen> Expert(Action<Pen> arm) => Badge(expertise, arm, mark => Arrow(mark, Leaf));

    /// <summary>
    /// The star is centred in the full square like a motif, and Badge shrinks it into the corner.
    /// </summary>
    static Action<Pen> Ace(Action<Pen> arm) => Badge(daring, arm, mark => mark.Star(Brass, 24, 24, 25, 5, 0.48f));

    /// <summary>
    /// Order matters: the fill hides the inner half of the ink line, and the brass then covers 0.7
    /// of the outer 1.5, which leaves a dark rim of 0.8. The motif is reduced to 0.68, and the mark
    /// comes last so that it lies over the motif.
    /// </summary>
    static Action<Pen> Badge(SKColor family, Action<Pen> motif, Action<Pen>? mark = null) => p =>
    {
        p.Line(Ink, 3, PLATE);
        p.Fade(family.Lighter(0.15f), family.Darker(0.3f), PLATE);
        p.Line(Brass, 1.4f, PLATE);
        p.Inset(24, 23.5f, 0.68f, motif);
        if (mark is not null)
            p.Inset(37, 38, 0.36f, mark);
    };

    /// <summary>
    /// Steel covers the right half of the ivory blade, which gives it a ridge down the middle. The
    /// guard and grip go over its lower end.
    /// </summary>
    static void Dagger(Pen p) => p.Turned(24, 24, 35, blade =>
    {
        blade.Fill(Ivory, "M24 0 q7 12 5 31 h-10 q-2 -19 5 -31z");
        blade.Fill(Steel, "M24 0 q7 12 5 31 h-5z");
        blade.Line(Brass, 4.5f, "M15 32 h18 M24 33 v12");
    });

    /// <summary>
    /// The loop places three sticks at x = 9, 18 and 27, each 8 wide with a gap of 1. The fuse is
    /// painted before them so that its foot is hidden, and the band after them so that it ties them
    /// together.
    /// </summary>
    static void Dynamite(Pen p)
    {
        p.Line(Ivory, 2, "M22 17 q0 -10 11 -8");
        for (float x = 9; x < 30; x += 9)
            p.Box(Scarlet, x, 17, 8, 27, 2);
        p.Box(Ivory, 8.5f, 27, 27, 6);
        p.Star(Brass, 36, 9, 8, 7, 0.45f);
    }

    /// <summary>
    /// The burst is drawn last, over the broken right side of the wall.
    /// </summary>
    static void BreachedWall(Pen p)
    {
        p.Fill(Ivory, "M6 42 v-32 h7 v5 h5 v-5 h7 l-2 11 l7 4 l-1 6 l13 2 v9z");
        p.Line(Steel, 1.5f, "M7 24 h16 M7 33 h22 M15 24 v9 M22 33 v8");
        p.Inset(35, 17, 0.55f, Burst);
    }

    /// <summary>
    /// The patches go on after the shield, as they would otherwise be covered by it.
    /// </summary>
    static void MottledShield(Pen p)
    {
        Shield(p, Leaf);
        p.Fill(Moss.Darker(0.3f), "M11 17 q8 -4 9 1 t-9 8z M37 22 q-12 -3 -11 3 t8 6 q3 -4 3 -9z");
        p.Fill(Timber, "M24 11 q9 1 7 5 t-7 -5z M15 30 q9 -4 9 6 q-5 1 -9 -6z");
    }

    /// <summary>
    /// Describes one rifle, whose mirror image about x = 24 crosses it. The stock is painted over
    /// the lower end of the barrel.
    /// </summary>
    static void Rifles(Pen p) => p.Mirrored(24, rifle =>
    {
        rifle.Line(Ivory, 3, "M24 23 L41 5");
        rifle.Fill(Brass, "M31 13 l3 3 L17 34 l-5 10 l-7 -7 l9 -5z");
    });

    static void CrackedShield(Pen p)
    {
        Shield(p, Brass);
        p.Line(Ink, 2.6f, "M28 6 l-7 11 l7 5 l-6 11");
    }
}
