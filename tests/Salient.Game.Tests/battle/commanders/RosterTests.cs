/*
 * Checks the shipped catalogs against their own JSON files, against the enums they must cover, and
 * against one another. The catalog tests compare the loaded entries with a raw count of the file
 * or with the enum's values, so an entry lost or doubled on the way in shows up. The picture test
 * draws the sprites at one small size through Pixels and groups them by the result. The flag test
 * feeds single faulty layers to the painter. A TestGame is held for the length of each test and
 * disposed after it.
 */
using System.Text.Json;
using SkiaSharp;

namespace Salient.Game.Tests;

/// <summary>The shipped countries, commanders and medals, and their pictures.</summary>
public sealed class RosterTests : IDisposable
{
    /// <summary>Each line is a country and those that it borders or faces across a strait, in any of the game's years.</summary>
    const string BORDERS = """
        ger fra bel ned lux den pol cze slk aut swi lit sov itl hun yug vic eng
        frg fra bel ned lux den gdr cze aut swi
        gdr pol cze
        fra bel lux swi itl spa spr vic eng tha lby
        vic itl swi spa
        bel ned lux
        itl swi aut yug alb gre eng eth egy tun
        aut swi cze hun yug
        pol cze slk sov lit lat rom hun
        hun cze slk rom yug sov
        rom yug bul sov cze
        yug bul gre alb
        gre alb bul tur
        tur bul sov irn irq syr
        spa por spr mor
        nor swe fin sov den
        swe fin den
        sov fin est lat lit cze irn afg mon man roc prc jpn nko
        lat est lit
        eng ire egy
        roc roc_cm prc jpn man mon tib raj fra bur
        jpn man roc_cm mon usa sko phi tha raj aus ned
        prc mon nko nvn lao bur ind nep pak tib afg
        nko sko usa unit
        svn nvn lao cam
        lao nvn cam tha bur
        tha cam bur mal raj
        ind pak nep bur tib
        raj afg irn nep tib
        irn irq afg pak
        irq syr jor sau
        sau jor yem oma egy
        isr egy jor syr leb
        syr leb jor
        egy lby sud
        alg mor tun lby
        sud eth cog lby
        usa can mex cub
        col pan ven ecu per bra
        bra ven per bol par arg uru
        arg chl bol par uru
        per ecu bol chl
        """;

    /// <summary>The least distance between two neighbours' colours, where black and white are about 3 apart.</summary>
    const float CLEARLY_DIFFERENT = 0.5f;

    /// <summary>
    /// xUnit builds a new instance of this class for each test and each theory row, so no test sees
    /// the game of another.
    /// </summary>
    readonly TestGame game = new();

    static CountryScriptable Countries => CountryScriptable.Catalog;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_entry_is_read_under_an_id_of_its_own()
    {
        // The file is counted without the loader, so two entries under one name make the right
        // side smaller: 3 entries with one name repeated would compare 3 with 2.
        Assert.Equal(EntriesIn("countries.json"), Countries.countries.DistinctBy(country => country.name).Count());
        Assert.Equal(EntriesIn("commanders.json"), CommanderScriptable.BuiltIn.DistinctBy(commander => commander.idName).Count());
        // This compares sequences, so the catalog must hold one medal per type, in the order of
        // the enum's values.
        Assert.Equal(Enum.GetValues<MedalsManager.MedalType>(), MedalsScriptable.Catalog.medals.Select(medal => medal.medalType));
    }

    [Fact]
    public void Commanders_use_every_ability_and_can_be_promoted_to_the_top()
    {
        new Node("Commanders").Add(new CommanderManager());

        // A commander with no room left for a point logs an error, which fails the test.
        var promoted = CommanderScriptable.BuiltIn
            .Select(entry => new Commander(entry.idName, ShopManager.MAX_COMMANDER_LEVEL - 1));

        // The query is lazy, so the commanders are constructed here, while the assertion runs.
        // Distinct and Order reduce their abilities to a sorted set, and an ability that no
        // commander reaches by this level leaves a gap in it.
        Assert.Equal(
            Enum.GetValues<CommanderAbility.AbilityEnum>(),
            promoted.SelectMany(commander => commander.GetAbilities()).Select(ability => ability.abilityType).Distinct().Order());
    }

    [Fact]
    public void Neighbours_differ_clearly_in_colour()
    {
        // The first id of a line is compared with each of the rest. Distance is symmetric, so a
        // border needs to be listed from one side only. Green weighs most: a gap of 0.2 in green
        // alone gives sqrt(4 * 0.04) = 0.4 and is too close, while 0.25 gives 0.5 and passes.
        var alike =
            from line in BORDERS.Split('\n')
            let ids = line.Split(' ')
            from neighbour in ids.Skip(1)
            let gap = Countries.Find(ids[0])!.borderColor - Countries.Find(neighbour)!.borderColor
            where MathF.Sqrt(2 * gap.R * gap.R + 4 * gap.G * gap.G + 3 * gap.B * gap.B) < CLEARLY_DIFFERENT
            select $"{ids[0]}/{neighbour}";

        Assert.True(!alike.Any(), string.Join(' ', alike));
    }

    [Fact]
    public void Every_picture_paints_something_of_its_own()
    {
        // The blank sprite at the end paints nothing, so a picture that paints nothing either has
        // the same pixels and is caught as its twin.
        Sprite[] pictures =
        [
            .. Countries.countries.Select(country => country.flag),
            .. CommanderScriptable.BuiltIn.Select(commander => commander.portrait),
            .. MedalsScriptable.Catalog.medals.Select(medal => medal.medalIcon),
            .. Enum.GetValues<CommanderAbility.AbilityEnum>().Select(AbilityIcons.Paint),
            .. typeof(Icons).GetProperties().Select(icon => icon.GetValue(null)).OfType<Sprite>(),
            .. Icons.Veterancy,
            new Sprite("blank", 1, 1, (SKCanvas _) => { }),
        ];

        // Pictures with equal pixels fall into one group, and a group of more than one fails. Two
        // pictures that differ only in detail lost at 24 by 24 count as equal.
        Assert.All(pictures.GroupBy(Pixels), twins => Assert.Single(twins));
    }

    /// <summary>
    /// Nothing is rasterized here, so the exception has to come from Paint itself, and its message
    /// has to quote the whole layer.
    /// </summary>
    [Theory]
    [InlineData("rows red mauve")]
    [InlineData("disc red 30 20")]
    [InlineData("star red here 20 5")]
    [InlineData("shape red nonsense")]
    [InlineData("lion gold 30 20")]
    public void A_bad_flag_layer_is_named_when_read_not_when_drawn(string layer) =>
        Assert.Contains(layer, Assert.Throws<JsonException>(() => FlagArt.Paint("flag", [layer])).Message);

    static int EntriesIn(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Platform.ResourcePath($"Catalogs/{file}")));
        return document.RootElement.GetArrayLength();
    }

    /// <summary>
    /// Base64 text is compared by its content, which lets the pixels serve as a grouping key; a
    /// byte array would be compared by reference.
    /// </summary>
    internal static string Pixels(Sprite sprite)
    {
        using var image = sprite.Rasterize(24, 24);
        // The pixmap points into the image's memory, so the image has to stay undisposed until the
        // bytes are copied into the string.
        using var pixels = image.PeekPixels();
        return Convert.ToBase64String(pixels.GetPixelSpan());
    }
}
