/*
 * Checks that the interface repaints no more than it must and still shows the right picture.
 * Screen builds a tree whose changeable widgets share one name, Paint steps the host and draws
 * into a bitmap, and Difference compares two bitmaps byte by byte. One test applies random changes
 * and compares a patched picture with a complete one; the other looks at the areas and memory used
 * by a single frame.
 */
using Salient.Engine.Widgets;
using SkiaSharp;

namespace Salient.Engine.Tests;

public sealed class PaintingTests : WidgetTest
{
    /// <summary>Soft edges may come out a shade different where a clip crosses them.</summary>
    const int TOLERANCE = 48;

    /// <summary>
    /// Paint only appends to this list, so a test that reads it has to clear it first.
    /// </summary>
    readonly List<SKRectI> repainted = [];

    [Fact]
    public void Painting_only_the_damage_leaves_the_same_picture_as_painting_everything()
    {
        Display.Resize(800, 450);
        Widget[] widgets = [.. Show(Screen()).Descendants().Where(widget => widget.Name == "changing")];
        // The fixed seed repeats the same changes in each run, so the round named in a failure can
        // be reached again.
        var dice = new Random(7);
        Action<Widget>[] changes =
        [
            widget => widget.Visible = !widget.Visible || dice.Next(2) == 0,
            widget => widget.Offset = new Vector2(dice.Next(-40, 40), dice.Next(-40, 40)),
            widget => widget.Scale = 0.5f + dice.NextSingle(),
            widget => widget.Rotation = dice.Next(2) * 30,
            widget => widget.Opacity = dice.Next(3) / 2f,
            widget => widget.BringToFront(),
            widget => widget.Background = dice.Next(2) == 0 ? null : Grey with { Shadow = 10 },
            widget => (widget as Label)?.Text = new string('g', dice.Next(12)),
            widget => widget.Closest<ScrollView>()?.ScrollBy(new Vector2(0, dice.Next(-90, 90))),
        ];
        using SKBitmap patched = Sheet(), whole = Sheet();
        // The bitmap keeps its pixels between rounds, so it needs one full picture before damage
        // alone can keep it up to date.
        Paint(patched);
        for (int round = 0; round < 150; round++)
        {
            for (int change = 0; change < 2; change++)
                changes[dice.Next(changes.Length)](widgets[dice.Next(widgets.Length)]);
            // The order matters: painting uses up the damage, so the patched sheet must come
            // first. The full painting afterwards leaves no damage behind, and the next round
            // starts with only its own changes.
            Paint(patched);
            App.Ui.DamageAll();
            Paint(whole);
            Assert.True(Difference(patched.GetPixelSpan(), whole.GetPixelSpan()) <= TOLERANCE, $"Stale pixels in round {round}");
        }
    }

    [Fact]
    public void A_still_frame_paints_and_allocates_nothing_and_a_small_change_paints_little()
    {
        Show(Screen());
        using SKBitmap sheet = Sheet();
        using var canvas = new SKCanvas(sheet);
        Paint(sheet);
        repainted.Clear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Step and Paint are called directly because the helper makes a new canvas, which would
        // count as an allocation.
        App.Ui.Step();
        App.Ui.Paint(canvas, repainted);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(repainted);

        ((Label)host.Find("Gold 3")).Text = "Gold 4";
        Paint(sheet);
        // The lower bound of 1 proves that the new text was painted at all; the upper one allows
        // 5000 pixels.
        Assert.InRange(repainted.Sum(area => area.Width * area.Height), 1, 100 * 50);
    }

    static Widget Screen()
    {
        static Widget Card(int n) => new Row(
            new Image(Glyphs.Star, 30).Named("changing"),
            new Label($"Gold {n}").Outlined().Named("changing")).Padded(8).Skinned(Grey with { Shadow = 4 }).Named("changing");

        return new Widget(
            new ScrollView(new Column(Enumerable.Range(0, 8).Select(Card))).Sized(400, 300).At(Anchor.Left, 60).Named("changing"),
            new Column(Card(8), Card(9)).At(Anchor.Center).Named("changing"));
    }

    /// <summary>
    /// The size is read when the sheet is made, so a test must resize the display beforehand.
    /// </summary>
    static SKBitmap Sheet() => new(Display.Width, Display.Height);

    /// <summary>
    /// Returns the largest difference between two bytes at the same place. Equal pictures have a
    /// common prefix as long as the whole, so the loop is skipped and the result is 0. Both spans
    /// must have the same length.
    /// </summary>
    static int Difference(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        int largest = 0;
        for (int i = a.CommonPrefixLength(b); i < a.Length; i++)
            largest = Math.Max(largest, Math.Abs(a[i] - b[i]));
        return largest;
    }

    void Paint(SKBitmap sheet)
    {
        using var canvas = new SKCanvas(sheet);
        host.Step();
        App.Ui.Paint(canvas, repainted);
    }
}
