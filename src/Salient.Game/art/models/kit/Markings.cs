using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>National markings and camouflage.</summary>
public static class Markings
{
    /// <summary>How far paint lies above the surface under it, so that the two never flicker.</summary>
    public const float COAT = 0.004f;

    /// <summary>Paints the faction's marking on a surface that faces up from the pen.</summary>
    public static void Emblem(this MeshBuilder pen, Livery livery, float radius)
    {
        MeshBuilder Coat(int layer, Color paint) => pen.At(0, COAT * layer, 0).Scale(radius, 1, radius).Paint(paint);

        void Roundel(params Color[] rings)
        {
            for (int i = 0; i < rings.Length; i++)
                Coat(i + 1, rings[i]).Disc(1 - 0.92f * i / rings.Length, sides: 10);
        }

        switch (livery.Faction)
        {
            case "usa":
                Roundel(BLUE);
                Coat(2, WHITE).Patch(Star(0.98f));
                break;
            case "sov":
                Coat(1, WHITE).Patch(Star(1.3f));
                Coat(2, RED).Patch(Star(1.02f));
                break;
            case "ger":
                Coat(1, WHITE).Plate(1.9f, 0.85f).Plate(0.85f, 1.9f);
                Coat(2, SOOT).Plate(1.9f, 0.42f).Plate(0.42f, 1.9f);
                break;
            case "jpn":
                Coat(1, WHITE).Disc(1, sides: 10);
                Coat(2, RED).Disc(0.84f, sides: 10);
                break;
            case "eng":
                Roundel(BLUE, WHITE, RED);
                break;
            case "fra":
                Roundel(RED, WHITE, BLUE);
                break;
            case "itl":
                Roundel(GREEN, WHITE, RED);
                break;
            default:
                Roundel(WHITE, livery.Accent);
                break;
        }
    }

    /// <summary>Lays slanting bands of a second colour, if there is one, over all that has the first.</summary>
    public static MeshBuilder Camouflaged(this MeshBuilder pen, Color under, Color? over)
    {
        if (over is not { } paint)
            return pen;

        return pen.Paint(paint)
            .Stripe(under, new(0.7f, 0.4f, 1), -0.46f, -0.3f)
            .Stripe(under, new(0.9f, 0.3f, 1), -0.04f, 0.08f)
            .Stripe(under, new(0.5f, 0.5f, 1), 0.38f, 0.52f);
    }

    /// <summary>A star of points and notches about the origin, the first point toward +z.</summary>
    public static (float X, float Z)[] Star(float radius, int points = 5, float notch = 0.42f) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            float reach = i % 2 == 0 ? radius : radius * notch;
            return (sin * reach, cos * reach);
        }),
    ];
}
