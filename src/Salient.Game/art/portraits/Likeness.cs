/*
 * Plain data that Sitter turns into a portrait: each choice selects shapes, colours or proportions
 * there. A field left unset takes its enum's first member, so the order matters: the first entry
 * is the default look, and for beard, accessory and headgear it has to remain None.
 */
namespace Salient.Game.Art;

/// <summary>What a commander looks like, as the catalog describes it.</summary>
public sealed class Likeness
{
    public enum Face { Oval, Square, Long, Round, Gaunt, Heart }
    public enum Complexion { Fair, Pale, Ruddy, Olive, Golden, Tan, Brown, Dark }
    public enum Eyes { Round, Narrow, Hooded, Almond }
    public enum Mouth { Firm, Stern, Smile }
    public enum HairColor { Brown, Black, Blond, Auburn, Grey, White }
    public enum Hair { Crop, Parted, Slicked, Wavy, Receding, Bald, Bob, Bun, Braid }
    public enum Beard { None, Stubble, Pencil, Moustache, Handlebar, Walrus, Drooping, Goatee, Full }
    public enum Accessory { None, Spectacles, Monocle, Sunglasses, Eyepatch, Scar, Pipe, Cigar }
    public enum Uniform { Service, Tunic, Parade, Naval, Greatcoat, Jacket, Flight, Sweater }

    public enum Headgear
    {
        None, PeakedCap, GoggledCap, NavalCap, FieldCap, SideCap, Kepi, Beret, Fez, Turban, FurHat, Papakha,
        Helmet, NettedHelmet, FlaredHelmet, SunHelmet, TankHelmet, FlightCap, SlouchHat, AlpineHat,
    }

    public Face face;
    public Complexion skin;
    /// <summary>
    /// Sitter adds lines to the face from 42 and more from 54, so the default of 40 gives a smooth
    /// one.
    /// </summary>
    public int age = 40;
    /// <summary>
    /// Changes proportions and colours throughout the face, such as larger eyes, a narrower nose
    /// and redder lips.
    /// </summary>
    public bool woman;
    public Eyes eyes;
    public Mouth mouth;
    public HairColor hairColor;
    public Hair hair;
    public Beard beard;
    public Accessory accessory;
    public Headgear headgear;
    public Uniform uniform;

    /// <summary>The cloth of the uniform and the cap.</summary>
    public Color coat = Color.Hex(0x6B6A42);

    /// <summary>Cap band, collar patches and scarf.</summary>
    public Color trim = Color.Hex(0xB8433A);
}
