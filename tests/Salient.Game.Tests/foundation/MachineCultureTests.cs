using static Salient.Game.Foundation.PersistentDict;

namespace Salient.Game.Tests;

/// <summary>
/// The machine's culture writes numbers and dates its own way: a decimal comma, a point between thousands, a true minus and
/// dates with dots. What machines read (documents, saves, path data, flag layers) reads and draws as it does anywhere else.
/// </summary>
public sealed class MachineCultureTests : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    [Fact]
    public void A_machine_that_writes_numbers_otherwise_plays_saves_loads_and_draws_as_any_other()
    {
        var drawn = Pictures().Select(RosterTests.Pixels).ToList();
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = Hostile();

        using var game = TestGame.Battle(map =>
            map.Troop("tank", "usa", (0, 0), health: 0.5f).City("usa", (-2, 0)).City("ger", (3, 0), objective: true));
        game.Tap(0, 0).Tap(1, 0).WaitUntilIdle();
        game.Host.Click("pause");
        game.Host.Click("Save and exit");
        game.Host.StepUntil(() => App.SceneIndex == GameScenes.MENU);
        Assert.Contains("\"hp\":0.5,", GetString(Keys.NORM_PLAYTEST_MAP));

        game.Restart().Load(GameScenes.MENU).Press("Continue").EnterBattle();
        Assert.Equal(0.5f, game.Troop(1, 0).health / game.Troop(1, 0).GetMaxHealth());

        game.Load(GameScenes.MENU).Press("Play", "Skirmish");
        Assert.True(game.Host.Shows("Daily Mission 1"));
        Assert.Equal(drawn, Pictures().Select(RosterTests.Pixels));
    }

    /// <summary>A flag with fractions and a negative turn in its layers, a star drawn from corners, a path with halves.</summary>
    static IEnumerable<Sprite> Pictures() =>
    [
        FlagArt.Paint("flag", ["rows red", "union 0 0 30 20", "star yellow 44 25 11 16 0.7", "star white 37 20 6 5 0.4 -90"]),
        Icons.Star,
        MapThumbnailArt.Default,
    ];

    static CultureInfo Hostile()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        (numbers.NumberDecimalSeparator, numbers.NumberGroupSeparator, numbers.NegativeSign) = (",", ".", "\u2212");
        (numbers.PercentDecimalSeparator, numbers.CurrencyDecimalSeparator) = (",", ",");
        var dates = culture.DateTimeFormat;
        (dates.ShortDatePattern, dates.LongTimePattern, dates.TimeSeparator) = ("dd.MM.yyyy", "HH.mm.ss", ".");
        return culture;
    }

    public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = (before, null);
}
