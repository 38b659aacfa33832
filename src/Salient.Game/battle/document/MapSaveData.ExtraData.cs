namespace Salient.Game.Battle;

public sealed partial class MapSaveData
{
    /// <summary>Stored by number, so the order is fixed.</summary>
    public enum EventEnum
    {
        Alliance,
        Money,
        Industry,
        Tech,
        Fuel,
        LowHP,
        HighHP,
        XP,
        LowMorale,
        HighMorale,
        AIUseNukes,
    }

    /// <summary>Further settings and the scenario's events. A battle keeps this record and changes it as it goes.</summary>
    public sealed class ExtraData
    {
        /// <summary>The events that have not fired yet.</summary>
        public GameEvent[] events = [];

        public string[] assignedCommanders = [];

        /// <summary>A PNG picture of the map in Base64, or nothing.</summary>
        public string thumbnail = "";

        public Dictionary<string, int> specialTroopsBuilt = [];
        public List<string> assignedSpecialTroops = [];
        public int maxSpecialTroops = 2;

        /// <summary>Only carried along: each country has an aggression of its own.</summary>
        public int aiAggression;

        public float enemyIncomeMultiplier = 1;
        public float friendlyIncomeMultiplier = 1;
        public int aiTechLevel;

        /// <summary>0 lets the player fight with the levels of their own cards.</summary>
        public int playerTechLevel;

        public bool aiUseNukes;
        public List<string>? customFlagIds;
        public List<string>? customCommanderIds;

        /// <summary>A document may hold null where a battle expects an empty list or text.</summary>
        internal void FillGaps()
        {
            assignedCommanders ??= [];
            thumbnail ??= "";
            specialTroopsBuilt ??= [];
            assignedSpecialTroops ??= [];
            customFlagIds ??= [];
            customCommanderIds ??= [];
            foreach (GameEvent gameEvent in events)
            {
                gameEvent.title ??= "";
                gameEvent.description ??= "";
                gameEvent.affectedCountries ??= [];
            }
        }
    }

    public sealed class GameEvent
    {
        public string title = "";
        public string description = "";
        public string[] affectedCountries = [];

        /// <summary>The turn from which the event is due, as the player counts turns: from 1.</summary>
        public int triggerTurn;

        /// <summary>An <see cref="EventEnum"/>.</summary>
        public int eventCategory;

        /// <summary>An index into the amounts that the <see cref="EventCatalog"/> lists for this kind.</summary>
        public int eventValue;

        /// <summary>Fire when the city at <see cref="cityX"/>, <see cref="cityY"/> changes hands instead of on a turn.</summary>
        public bool useCity;

        public int cityX;
        public int cityY;

        internal EventEnum Kind => (EventEnum)eventCategory;
    }
}
