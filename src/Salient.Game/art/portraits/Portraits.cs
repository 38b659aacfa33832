using System.Runtime.CompilerServices;
using SkiaSharp;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

/// <summary>Commanders' portraits: poster-like busts, two wide by three high, against their country's colour.</summary>
public static class Portraits
{
    const float WIDTH = 200;
    const float HEIGHT = 300;
    const float PIXELS_PER_STEP = 1.28f;
    const string SHEET = "M0 0 h200 v300 h-200z";

    static readonly ConditionalWeakTable<Sprite, Sprite> headshots = [];

    /// <summary>A faceless bust, for a unit without a commander.</summary>
    public static Sprite Nobody { get; } = Drawings.Sprite("Nobody", WIDTH, HEIGHT, PIXELS_PER_STEP, p =>
    {
        p.Fade(0xFF30435A, 0xFF1B2633, SHEET);
        p.Mirrored(100, half => half.Fill(Slate,
            "M101 46 q-48 0 -66 34 q2 14 20 20 l-4 16 l6 4 q0 50 19 70 v22 q-66 14 -76 44 v44 h101z"));
    });

    public static Sprite Paint(string name, Likeness likeness, SKColor nation) =>
        Drawings.Sprite(name, WIDTH, HEIGHT, PIXELS_PER_STEP, p => p.Inside(SHEET, sheet =>
        {
            Backdrop(sheet, nation);
            new Sitter(name, likeness).Draw(sheet);
        }));

    /// <summary>The square of a portrait that holds the head, for places too small for the whole bust.</summary>
    public static Sprite Headshot(Sprite portrait) => headshots.GetValue(portrait, static whole =>
        new Sprite(whole.Name, 128, 128, canvas => whole.Draw(canvas, SKRect.Create(-4, -20, 136, 204))));

    static void Backdrop(Pen p, SKColor nation)
    {
        var ground = nation.Mix(Slate, 0.15f);
        p.Fade(ground.Darker(0.1f), ground.Darker(0.6f), SHEET);
        p.Fade(0x38FFFFFF, 0x08FFFFFF, "M-10 300 L96 0 h84 L20 300z");
        p.Fade(0x24FFFFFF, 0x04FFFFFF, "M190 300 L-20 40 V-20 h16 L216 300z");
        p.Fill(0x30101828, "M0 206 l34 -16 l40 14 l70 -26 l56 22 V300 H0z");
    }
}
