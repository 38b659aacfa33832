/*
 * Checks scenario events: when they fire, whom they touch, and that they leave the waiting list
 * once fired. The Event helper makes events for ger and jpn, where jpn has no record, and its
 * default turn of 0 means they have already fired when the battle has loaded. City events depend
 * on a change of owner instead of a turn. Waiting reads the live list afresh at each use.
 */
using static Salient.Game.Battle.MapSaveData;

namespace Salient.Game.Tests;

public class ScenarioEventTests
{
    static IEnumerable<string> Waiting => GameManager.instance.extraData.events.Select(gameEvent => gameEvent.title);

    [Fact]
    public void An_event_fires_once_from_its_turn_on()
    {
        using var game = TestGame.Battle(map => map.Country("ger", team: 1, money: 0)
            .Event(Event(EventEnum.Money, 0, turn: 1)).Event(Event(EventEnum.Money, 6, turn: 3)));
        var treasury = new List<int>();

        for (Player.instance.currentTurn = 0; Player.instance.currentTurn < 4; Player.instance.currentTurn++)
        {
            GameManager.instance.CheckEvents();
            treasury.Add(game.Country("ger").money);
        }

        // The counter starts at 0 but trigger turns count from 1, so the event for turn 3 pays out
        // when currentTurn is 2. Amount 0 adds 100 and amount 6 adds 2000, and neither is paid
        // twice.
        Assert.Equal([100, 100, 2100, 2100], treasury);
    }

    [Fact]
    public void A_city_fires_one_event_each_time_it_falls_to_another_side()
    {
        using var game = TestGame.Battle(map => map.Country("usa", team: 0).Country("ger", team: 1).Country("itl", team: 1)
            .City("ger", at: (2, 1), health: 0)
            .Event(new() { title = "first", useCity = true, cityX = 2, cityY = 1 })
            .Event(new() { title = "second", useCity = true, cityX = 2, cityY = 1 }));

        // ger and itl share team 1, so this change of owner is no fall. Going to usa is, and it
        // uses up just the first of the two matching events.
        game.City(2, 1).UpdateCountry("itl");
        Assert.Equal(["first", "second"], Waiting);
        game.City(2, 1).UpdateCountry("usa");
        Assert.Equal(["second"], Waiting);
    }

    [Fact]
    public void Events_change_the_named_countries_and_their_units_alone()
    {
        using var game = TestGame.Battle(map => map.Country("ger", team: 1)
            .Troop("tank", "ger", at: (3, 0)).Troop("tank", "usa", at: (0, 0))
            .Event(Event(EventEnum.Alliance, 0)).Event(Event(EventEnum.Fuel, 1)).Event(Event(EventEnum.LowHP, 3))
            .Event(Event(EventEnum.XP, 1)).Event(Event(EventEnum.HighMorale, 1)));
        Troop named = game.Troop(3, 0);

        Assert.True(game.Map.IsNeutral("ger"));
        // Fuel rises by 200 from the starting 500, while money stays at its starting 250.
        Assert.True(game.Country("ger") is { fuel: 700, money: 250 });
        Assert.Equal(0.8f, named.health / named.GetMaxHealth(), precision: 4);
        Assert.Equal((500, 2), (named.xp, named.morale));
        Assert.True(game.Troop(0, 0) is { xp: 0, morale: 0 });
        // An event naming a country without a record skips it and does not add it.
        Assert.DoesNotContain("jpn", GameManager.instance.countryDict.Keys);
    }

    [Theory]
    [InlineData(EventEnum.AIUseNukes, 0)]
    [InlineData(EventEnum.Money, 7)]
    [InlineData(EventEnum.Alliance, -1)]
    public void An_event_without_a_listed_amount_fires_and_changes_nothing(EventEnum kind, int amountIndex)
    {
        using var game = TestGame.Battle(map => map.Country("ger", team: 1).Event(Event(kind, amountIndex)));

        // The event is spent even when its kind has no amounts or the index lies outside the list,
        // so it cannot come round again each turn.
        Assert.Empty(Waiting);
        Assert.True(game.Country("ger") is { money: 250, team: 1 });
    }

    static GameEvent Event(EventEnum kind, int amountIndex, int turn = 0) =>
        new() { eventCategory = (int)kind, eventValue = amountIndex, triggerTurn = turn, affectedCountries = ["ger", "jpn"] };
}
