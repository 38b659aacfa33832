/*
 * Carries out a scenario's events during play. Turn events come in through CheckEvents and city
 * events through CityChangedHands, and both end in TriggerEvent. That takes the event out of
 * extraData.events, the list of those still waiting, announces it, and hands the amount it looked
 * up in EventCatalog to Apply, which changes country records or troops.
 */
using static Salient.Game.Battle.MapSaveData;

namespace Salient.Game.Battle;

public sealed partial class GameManager
{
    /// <summary>Fires every event whose turn has come or gone.</summary>
    public void CheckEvents()
    {
        int shownTurn = Player.instance.currentTurn + 1;
        // FindAll copies the due events into a new array, so TriggerEvent can replace
        // extraData.events while this loop runs. With currentTurn 0, events for turn 1 or earlier
        // fire.
        foreach (GameEvent due in Array.FindAll(extraData.events, e => !e.useCity && e.triggerTurn <= shownTurn))
            TriggerEvent(due);
    }

    /// <summary>Fires the first event that waits for this city; the others wait for it to fall again.</summary>
    public void CityChangedHands(City city)
    {
        Vector2Int place = city.currentTile.axialCoords;
        if (Array.Find(extraData.events, e => e.useCity && e.cityX == place.x && e.cityY == place.y) is { } waiting)
            TriggerEvent(waiting);
    }

    public void TriggerEvent(GameEvent gameEvent)
    {
        if (isMapEditor)
            return;

        // Leaving the list before taking effect keeps the event from firing again at the next
        // check.
        extraData.events = Array.FindAll(extraData.events, other => other != gameEvent);
        UIManager.instance.AddEvent(gameEvent);

        // An event without a listed amount is news and nothing more.
        List<int> amounts = EventCatalog.GetEventAmountsInt(gameEvent.Kind);
        // eventValue is an index, not an amount: 3 on a Money event grants 500, and 0 on an
        // Alliance event sets team -1.
        if (gameEvent.eventValue >= 0 && gameEvent.eventValue < amounts.Count)
            Apply(gameEvent.Kind, amounts[gameEvent.eventValue], gameEvent.affectedCountries);
    }

    void Apply(EventEnum kind, int amount, string[] countries)
    {
        switch (kind)
        {
            case EventEnum.Alliance:
                RecordsOf(countries).ForEach(record => record.team = amount);
                TileManager.instance.RepaintSides();
                break;
            case EventEnum.Money or EventEnum.Industry or EventEnum.Tech or EventEnum.Fuel:
                RecordsOf(countries).ForEach(record => Grant(record, kind, amount));
                UIManager.instance.PlayerResourcesChanged();
                break;
            case EventEnum.LowHP or EventEnum.HighHP:
                TroopsOf(countries).ForEach(troop => ScaleHealth(troop, amount));
                break;
            case EventEnum.XP:
                TroopsOf(countries).ForEach(troop => troop.LevelUp(amount));
                break;
            case EventEnum.LowMorale or EventEnum.HighMorale:
                TroopsOf(countries).ForEach(troop => troop.SetMorale(troop.morale + amount, isEvent: true));
                break;
        }
    }

    /// <summary>A country that has no record takes no part in this battle, and an event does not bring it in.</summary>
    List<CountryData> RecordsOf(string[] countries) =>
        [.. countries.Where(countryDict.ContainsKey).Select(id => countryDict[id])];

    /// <summary>
    /// A country named twice still yields each troop once, whereas RecordsOf would return its
    /// record twice.
    /// </summary>
    static List<Troop> TroopsOf(string[] countries) =>
        TroopManager.instance.GetTroops().FindAll(troop => countries.Contains(troop.country));

    static void Grant(CountryData record, EventEnum resource, int amount) => record.Add(
        money: resource == EventEnum.Money ? amount : 0,
        industry: resource == EventEnum.Industry ? amount : 0,
        tech: resource == EventEnum.Tech ? amount : 0,
        fuel: resource == EventEnum.Fuel ? amount : 0);

    static void ScaleHealth(Troop troop, int percent)
    {
        // The percentage is of present health, not full health: -20 takes 50 to 40. The float
        // divisor matters, since whole-number division would turn these percentages into 0.
        troop.health *= 1 + percent / 100f;
        troop.HealthChanged(false);
    }
}
