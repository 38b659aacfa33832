/*
 * Checks the path of a text from markup to the screen: tags become spans, letters get glyphs and
 * break into lines, and labels shrink to fit their room. The first tests call the parser, the
 * layout and the fonts directly, and the later ones show labels and ask the host which are
 * clipped. Results are joined into strings with bars between the pieces, so that a whole layout
 * can be compared at once.
 */
using Salient.Engine.Widgets;

namespace Salient.Engine.Tests;

public sealed class TextTests : WidgetTest
{
    /// <summary>
    /// Closing a colour returns to the one around it, so c is yellow again. Closing tags without a
    /// partner vanish, while unknown tags and colours stay as text.
    /// </summary>
    [Theory]
    [InlineData("a<color=green>b<b>c", "a|b:green|c:green:bold")]
    [InlineData("<color=#FFFF00>a<color=green>b</color>c</color></color></b>d", "a:other|b:green|c:other|d")]
    [InlineData("1 < 2 <i>x <color=nonsense>", "1 < 2 <i>x <color=nonsense>")]
    public void Tags_nest_may_stay_open_and_are_otherwise_text(string text, string expected)
    {
        // The parser itself supplies the green to compare with. The last span is empty but carries
        // the open colour; such empty spans are filtered out below.
        Color? green = RichText.Spans("<color=green>")[^1].Color;
        string Describe(TextSpan span) => text.Substring(span.Start, span.Length)
            + (span.Color == null ? "" : span.Color == green ? ":green" : ":other") + (span.Bold ? ":bold" : "");
        Assert.Equal(expected, string.Join('|', RichText.Spans(text).Where(span => span.Length > 0).Select(Describe)));
    }

    /// <summary>
    /// At size 10, 4.5 ems are 45 points, room for four full-width characters. Spaces stay at the
    /// end of their line, and a final line break opens an empty line. Korean breaks at the space
    /// although another syllable would fit.
    /// </summary>
    [Theory]
    [InlineData("hold the line", 4.5f, "hold the |line")]
    [InlineData("a\n\nb\n", 9, "a\n|\n|b\n|")]
    [InlineData("装甲师将渡河", 4.5f, "装甲师将|渡河")]
    [InlineData("橋を守れ。次", 4.5f, "橋を守|れ。次")] // a full stop never begins a line
    [InlineData("기갑 사단은", 4.5f, "기갑 |사단은")]
    public void Lines_break_where_the_script_allows(string text, float ems, string expected)
    {
        var layout = new TextLayout(Letter.Of(text, rich: true, bold: false, condensed: false), 10, ems * 10);
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
        // Glyph 0 is a font's sign for a missing character, so each letter must have found a font
        // that draws it.
        Assert.All(layout.Letters, letter => Assert.NotEqual(0, letter.Glyph.Id));
    }

    [Fact]
    public void The_language_chooses_the_forms_of_shared_characters()
    {
        // One and the same character is looked up each time, so just the language can make the
        // font family differ.
        static string FamilyIn(string language)
        {
            Fonts.Language = language;
            return Fonts.Find(new('骨'), bold: false, condensed: false).Typeface.FamilyName;
        }

        Assert.Distinct([FamilyIn("zh"), FamilyIn("ja"), FamilyIn("ko")]);
    }

    [Fact]
    public void A_character_that_no_font_draws_is_reported_once()
    {
        // Unassigned, so that no font has it.
        var unwritten = new System.Text.Rune(0x0378);
        Fonts.Find(unwritten, bold: false, condensed: false);
        // The second search asks for another weight, which must not lead to a second warning.
        Fonts.Find(unwritten, bold: true, condensed: false);

        Assert.Contains(0x0378, Fonts.MissingCharacters);
        Assert.DoesNotContain('A', Fonts.MissingCharacters);
        Assert.Single(host.Log.Warnings, warning => warning.Contains("U+0378"));
    }

    [Fact]
    public void A_label_shrinks_before_it_counts_as_clipped()
    {
        // The first label gets three quarters of this width and must fit by shrinking.
        float natural = new Label("Herausforderung").Measure(float.PositiveInfinity).X;
        Show(new Column(
            new Label("Herausforderung").Wide(natural * 0.75f),
            new Label("Far too long for this").OneLine().Wide(40),
            new Label("staff_sergeant_biscuit_the_third") { MayCutShort = true }.OneLine().Wide(40),
            new Label("Unbreakable").Wide(30),
            new Widget(new Label("Sticks out").Sized(200, 20)).Skinned(Grey).Sized(100, 20),
            new ScrollView(new Column(new Widget().Tall(500), new Label("Scrolled away"))).Tall(50)));
        // The label that may be cut short is excused, and so is the one that scrolling can reach.
        // The others have no way out: one line only, a word that cannot wrap, or a parent narrower
        // than the label.
        Assert.Equal(["Far too long for this", "Unbreakable", "Sticks out"], host.ClippedLabels());
    }

    /// <summary>
    /// The window scales 15 points by 0.75, 1 and 1.5. The first would give 11.25 pixels, so the
    /// lower limit of 12 takes over.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 12)]
    [InlineData(1280, 720, 15)]
    [InlineData(1920, 1080, 22.5f)]
    public void A_small_text_grows_on_a_small_window_and_shrinks_no_further_than_reads(int width, int height, float pixels)
    {
        Display.Resize(width, height);
        var roomy = new Label("Income") { FontSize = 15 };
        var cramped = new Label("Herausforderung") { FontSize = 15 }.OneLine();
        Show(new Column(roomy, new Widget(cramped).Wide(60)));

        Assert.Equal(pixels, roomy.ShownPixels, 2);
        Assert.InRange(cramped.ShownPixels, 12, pixels);
        // Even at the smallest size the long word exceeds 60 points, so it counts as clipped
        // instead of shrinking below the limit.
        Assert.Equal(["Herausforderung"], host.ClippedLabels());
    }

    [Fact]
    public void World_texts_are_shared_and_bounded()
    {
        // Asking twice for one text must return the same object, not merely an equal one.
        Assert.Same(TextSprites.Get("Paris"), TextSprites.Get("Paris"));
        Assert.True(TextSprites.Get(new string('W', 5000)) is { Width: < 1000, Height: < 200 });
    }
}
