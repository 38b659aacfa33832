using SkiaSharp;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

public static class MapThumbnailArt
{
    const string HEXAGON = "l7.4 4.3 v8.5 l-7.4 4.3 l-7.4 -4.3 v-8.5z";

    /// <summary>The land of the little chart, row by row: sea, the blue side and the red side.</summary>
    static readonly string[] chart =
        ["..bbb.rr...", ".bbbbrrrr..", ".bbbbbrrrr.", "bbbbbbrrr..", "..bbbbrrrr.", "..bb.rrr...", ".......r..."];

    /// <summary>Stands for a map that has no thumbnail of its own: a front with a salient in it.</summary>
    public static Sprite Default { get; } = Drawings.Sprite("Default thumbnail", 160, 90, 2, p =>
    {
        p.Box(0xFF22496B, 0, 0, 160, 90);
        foreach (var (row, cells) in chart.Index())
        {
            foreach (var (column, cell) in cells.Index())
                p.Fill(ColorOf(cell), $"M{column * 16 + row % 2 * 8} {row * 14 - 5.5f} {HEXAGON}");
        }
        p.Rimmed(Ink, 1.2f, arrow => arrow.Fill(Brass, "M36 56 Q58 38 88 40 l-1 -7 l18 12 l-18 12 l1 -7 Q62 48 42 66z"));
    });

    static SKColor ColorOf(char cell) => cell switch
    {
        'b' => 0xFF7FA68A,
        'r' => 0xFFB98468,
        _ => 0xFF2F6088,
    };
}
