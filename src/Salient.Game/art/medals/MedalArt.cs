/*
 * Turns the catalog's text for a medal into a sprite in two stages. Paint first has Ribbon and
 * Read parse the text into drawing actions, and the sprite's callback then only runs them: the
 * ribbon, then the badge's layers in list order, each over the one before. Badge actions draw
 * around 0 0, which Paint moves to the badge's centre.
 */
using SkiaSharp;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

/// <summary>
/// Paints a medal from the medal catalog: a striped ribbon, and a badge of layers around its own centre (see docs/content.md).
/// </summary>
public static class MedalArt
{
    const float SIZE = 96;
    /// <summary>
    /// Leaves 34 down to the sprite's lower edge, which is also half the side of the square of
    /// light that Paint lays over the badge.
    /// </summary>
    const float BADGE_Y = 62;
    /// <summary>
    /// Left edge and width put the ribbon's middle at 27 + 21 = 48, half of SIZE. The cuts in
    /// Ribbon spell out the same 27 and 42, so they must change together.
    /// </summary>
    const float RIBBON_LEFT = 27;
    const float RIBBON_WIDTH = 42;

    /// <exception cref="System.Text.Json.JsonException">The ribbon or a layer cannot be read.</exception>
    public static Sprite Paint(string name, string ribbon, IEnumerable<string> badge)
    {
        var drawRibbon = Ribbon(new Layer(ribbon));
        // ToList reads the layers now, so bad text throws from Paint and not later from inside the
        // drawing callback.
        var strokes = badge.Select(text => Read(new Layer(text))).ToList();
        return Drawings.Sprite(name, SIZE, SIZE, 2, p =>
        {
            drawRibbon(p);
            p.At(SIZE / 2, BADGE_Y, 1, 0, centre => centre.Rimmed(Ink, 1.3f, rimmed => rimmed.Shaded(
                metal => strokes.ForEach(stroke => stroke(metal)),
                light => light.Fade(0x30FFFFFF, 0x30000000, "M-34 -34 h68 v68 h-68z"))));
        });
    }

    static Action<Pen> Ribbon(Layer layer)
    {
        string cut = layer.Kind switch
        {
            "drape" => "M27 2 h42 v20 l-15 11 h-12 l-15 -11z",
            "bar" => "M27 5 h42 v22 h-42z",
            "neck" => "M27 2 h15 l6 13 l6 -13 h15 l-15 31 h-12z",
            "wedge" => "M27 2 h42 l-17 31 h-8z",
            _ => throw layer.Fault("is no known cut of ribbon"),
        };
        var stripes = layer.Colors();
        return p =>
        {
            // Drawn first, so that the cloth hides the link's upper end; the badge comes over its
            // lower end.
            p.Rimmed(Ink, 1.3f, link => link.Line(Brass, 3, "M48 24 v20"));
            // Half of this stroke lies outside the cut, and the cloth covers the other half, which
            // leaves a rim of 1.3.
            p.Line(Ink, 2.6f, cut);
            p.Inside(cut, cloth =>
            {
                // Three colours start at 27, 41 and 55. Each box has the full ribbon's width, the
                // next one covers its excess, and Inside trims the last to the cut.
                foreach (var (index, dye) in stripes.Index())
                    cloth.Box(dye, RIBBON_LEFT + RIBBON_WIDTH * index / stripes.Length, 0, RIBBON_WIDTH, 40);
                cloth.Fade(0x10FFFFFF, 0x48000000, cut);
            });
            if (layer.Kind == "bar")
                p.Rimmed(Ink, 1, frame => frame.Line(Brass, 3.5f, "M26 5 h44 M26 27 h44"));
        };
    }

    /// <summary>
    /// Arguments are evaluated from left to right and each call reads on in the layer's text, so
    /// their order here is the order of the words in the catalog.
    /// </summary>
    static Action<Pen> Read(Layer layer) => layer.Kind switch
    {
        "facets" => Facets(layer.Color(), layer.Number(), (int)layer.Number(), layer.Number(), layer.Number(0)),
        "flared" => Arms(layer.Color(), layer.Color(), layer.Number(), 4, "M-2.5 0 Q-3 -18 -14 -29 h28 Q3 -18 2.5 0z"),
        "forked" => Arms(layer.Color(), layer.Color(), layer.Number(), (int)layer.Number(4), "M0 1 L-13 -29 L0 -22 L13 -29z"),
        "budded" => Arms(layer.Color(), layer.Color(), layer.Number(), 4, "M-6 0 v-20 q-7 -6 0 -7 q6 -6 12 0 q7 1 0 7 v20z"),
        "wreath" => Wreath(layer.Color(), layer.Number()),
        "swords" => Swords(layer.Color(), layer.Number()),
        _ => layer.ReadShape(),
    };

    /// <summary>A star whose points each have a lit and a shaded face.</summary>
    static Action<Pen> Facets(SKColor metal, float radius, int points, float waist, float degrees) => p =>
    {
        // Half the angle between two points leads from a tip to the notch beside it. With 5
        // points, radius 30 and waist 0.4 that is 36 degrees, and the notch lies at 7.053 -9.708.
        var (sin, cos) = MathF.SinCos(MathF.PI / points);
        string face = $"M0 0 V{-radius} L{sin * radius * waist:F3} {-cos * radius * waist:F3}z";
        p.Turned(0, 0, degrees, star =>
        {
            star.Star(metal.Lighter(0.12f), 0, 0, radius, points, waist);
            star.Around(0, 0, points, point => point.Fill(metal.Darker(0.25f), face));
        });
    };

    /// <summary>A cross of enamelled arms, each edged in metal. An arm's outline reaches 30 from the centre.</summary>
    static Action<Pen> Arms(SKColor metal, SKColor enamel, float reach, int count, string arm) => p =>
        p.At(0, 0, reach / 30, 0, cross =>
        {
            // The edges go down before the faces, so no arm's edge cuts across a neighbour's face
            // near the centre. Enamel of the metal's own colour is darkened, or face and edge
            // would merge.
            cross.Around(0, 0, count, edge => edge.Line(metal, 4, arm));
            cross.Around(0, 0, count, face => face.Fill(enamel == metal ? metal.Darker(0.25f) : enamel, arm));
        });

    static Action<Pen> Wreath(SKColor leaves, float radius) => p =>
    {
        p.Ring(leaves.Darker(0.35f), 0, 0, radius, 4.5f);
        // The path returns to its start halfway, so each of the 16 steps lays two leaves, one bent
        // outward and one inward.
        p.Around(0, 0, 16, leaf => leaf.Fill(leaves, $"M0 {-radius} q2 -6 9 -3 q-3 3 -9 3 q5 0 7 4.5 q-6 1 -7 -4.5z"));
    };

    static Action<Pen> Swords(SKColor metal, float reach) => p => p.Mirrored(0, side => side.Turned(0, 0, 45, sword =>
    {
        // At a reach of 30 the tip is at -30, the blade's shoulders at -25 and its foot at 28,
        // with the guard across it at 21.
        sword.Fill(metal, $"M0 {-reach} l2.6 5 V{reach - 2} h-5.2 V{5 - reach}z");
        sword.Line(metal, 3, $"M-5.5 {reach - 9} h11");
    }));
}
