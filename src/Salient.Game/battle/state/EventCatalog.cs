using static Salient.Game.Battle.MapSaveData;

namespace Salient.Game.Battle;

/// <summary>The amounts that a scenario event of each kind can choose from. Documents store the index of the choice.</summary>
public static class EventCatalog
{
    public static List<int> GetEventAmountsInt(EventEnum kind) => kind switch
    {
        EventEnum.Alliance => [-1, 0, 1, 2, 3, 4],
        EventEnum.Money or EventEnum.Industry or EventEnum.Tech or EventEnum.Fuel => [100, 200, 300, 500, 750, 1000, 2000],
        EventEnum.LowHP => [-5, -10, -15, -20],
        EventEnum.HighHP => [5, 10, 15, 20],
        EventEnum.XP => [1, 2, 3, 4, 5],
        EventEnum.LowMorale => [-1, -2, -3],
        EventEnum.HighMorale => [1, 2],
        _ => [],
    };

    /// <summary>The same amounts as the player reads them.</summary>
    public static List<string> GetEventAmounts(EventEnum kind) => kind switch
    {
        EventEnum.Alliance =>
        [
            Translator.Translate("Neutral"),
            Translator.Translate("Allies"),
            Translator.Translate("Axis"),
            Translator.Translate("Team 2"),
            Translator.Translate("Team 3"),
            Translator.Translate("Team 4"),
        ],
        EventEnum.LowHP or EventEnum.HighHP => GetEventAmountsInt(kind).ConvertAll(amount => $"{amount:+0;-0}%"),
        _ => GetEventAmountsInt(kind).ConvertAll(amount => $"{amount:+0;-0}"),
    };
}
