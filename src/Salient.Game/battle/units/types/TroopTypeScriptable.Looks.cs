using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Battle;

// A model template is a function that builds a fresh model, whose root carries the animator.
public sealed partial class TroopTypeScriptable
{
    const string NO_FACTION = "";

    /// <summary>The sign of the type's arm of service, which its landing craft fly.</summary>
    public Sprite GetInsignia() => Icons.TroopCategories[(int)troopCategory];

    /// <summary>The model that units of a country wear: that of the country's faction.</summary>
    public Func<Node> GetModel(string country) => GetDebugModel(TileManager.instance.GetCountry(country).skinCountry);

    public Func<Node> GetBaseModel() => GetDebugModel(NO_FACTION);

    /// <summary>The model of exactly this faction, for use where there is no map to look a country up in.</summary>
    public Func<Node> GetDebugModel(string faction) => () => UnitModels.Create(troopName, faction);

    /// <param name="faction">A country's faction, or an empty text for the type's own icon.</param>
    public Sprite GetIcon(string faction) => UnitModels.Icon(troopName, faction);

    /// <summary>What the unit card lists beyond the numbers, translated.</summary>
    public List<(Sprite Icon, string Text)> GetSpecials()
    {
        var icons = CommanderManager.instance;
        (bool Applies, Sprite Icon, string Text)[] specials =
        [
            (troopName == ROCKET_ARTILLERY, icons.rocketAbility,
                Translator.Translate("Attacks an additional enemy behind target")),
            (canAirlift, icons.airdropAbility,
                Translator.Translate("Can paradrop troops")),
            (airDroppable, icons.airDroppableAbility,
                Translator.Translate("Can be air-dropped by aircraft with paradrop ability")),
            (canUseNukes, icons.warheadAbility,
                Translator.Translate("Can use nuclear weapons")),
            (hasAoeAA, icons.aoeAAAbility,
                Translator.Translate("Provides anti-air for adjacent troops")),
            (troopCategory == TroopCategory.Trains, icons.trainMovementAbility,
                Translator.Translate("Only moves along railroads")),
            (troopName == SUPPLY_TRAIN, icons.airdropAbility,
                Translator.Translate("Can transport troops along railroads")),
            (IsSupplyCarrier, icons.supplyAbility,
                Translator.Translate("Can replenish supply depots; gain supply when next to city")),
            (IsDepot, icons.supplyAbility,
                Translator.Translate("Heal troops using supplies")),
            (IsFortress, icons.fortressAbility,
                Translator.Translate("Spawns troops next to the fortress")),
        ];
        return [.. specials.Where(special => special.Applies).Select(special => (special.Icon, special.Text))];
    }
}
