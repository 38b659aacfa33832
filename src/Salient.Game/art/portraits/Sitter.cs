using SkiaSharp;
using static Salient.Game.Art.Likeness;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

/// <summary>
/// One person sitting for a portrait. The head is drawn around the point between the eyes, with the crown 62 above it and the
/// chin about 70 below; it is turned a little toward the light, which falls from the left.
/// </summary>
sealed partial class Sitter(string name, Likeness looks)
{
    /// <summary>How far the turn of the head moves the features from its middle.</summary>
    const float TURN = -5;

    readonly SKColor coat = looks.coat;
    readonly SKColor trim = looks.trim;

    readonly SKColor skin = looks.skin switch
    {
        Complexion.Pale => 0xFFF7DCC6,
        Complexion.Ruddy => 0xFFEDB595,
        Complexion.Olive => 0xFFDDAE7E,
        Complexion.Golden => 0xFFEDC592,
        Complexion.Tan => 0xFFD59E6E,
        Complexion.Brown => 0xFFB87C50,
        Complexion.Dark => 0xFF8A573A,
        _ => 0xFFF2C9A5,
    };

    readonly SKColor hair = looks.hairColor switch
    {
        HairColor.Black => 0xFF26232A,
        HairColor.Blond => 0xFFD9AE5A,
        HairColor.Auburn => 0xFFA04A26,
        HairColor.Grey => 0xFF94949A,
        HairColor.White => 0xFFE6E3DC,
        _ => 0xFF5C3D28,
    };

    SKColor SkinShade => skin.Mix(0xFF6A2E28, 0.3f);
    SKColor SkinLine => skin.Mix(0xFF40181A, 0.62f);

    public void Draw(Pen p) => p.At(100, 126, 1, 0, centre => centre.Stretched(Quirk("side") < 0 ? -1 : 1, 1, bust =>
        bust.Rimmed(Ink, 2, figure =>
        {
            AtHead(figure, DrawHairBehind);
            DrawBody(figure);
            AtHead(figure, DrawHead);
        })));

    void AtHead(Pen p, Action<Pen> draw) => p.At(0, 0, looks.woman ? 1 : 1.06f, 3 * Quirk("tilt"), tilted =>
        tilted.Stretched(Build.Width, Build.Length, draw));

    void DrawHead(Pen p)
    {
        DrawFace(p);
        DrawBeard(p);
        DrawMouth(p);
        DrawMoustache(p);
        DrawNose(p);
        if (looks.headgear == Headgear.None)
            DrawHair(p);
        else
            p.Inside("M-90 -32 h180 v200 h-180z", DrawHair);
        DrawAccessory(p);
        DrawHeadgear(p);
    }

    /// <summary>A number from -1 to 1 that the name fixes for one trait, so that no two people share a face.</summary>
    float Quirk(string trait)
    {
        uint hash = 2166136261;
        foreach (char letter in trait + name)
            hash = (hash ^ letter) * 16777619;
        return (hash >> 8) % 2001 / 1000f - 1;
    }
}
