using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Battle;

/// <summary>One unit type of the catalog. Shared by all its units and never changed.</summary>
public sealed partial class TroopTypeScriptable : TroopNumbers
{
    // The types that the rules know by name.
    public const string SUPPLY_TRAIN = "strain";
    public const string SUPPLY_TRUCK = "motor";
    public const string SUPPLY_DEPOT = "depot";
    public const string ROCKET_ARTILLERY = "rarty";

    public string troopName = "";
    public string displayName = "";
    public string movementSound = "";
    public string attackSound = "";
    public float attackSoundDelay;
    public string attackSound2 = "";
    public float attackSoundDelay2;

    /// <summary>Degrees added to the model's heading so that it faces along the map.</summary>
    public float rotationOffset;

    public TroopCategory troopCategory;
    public NavyCategory navyCategory;

    /// <summary>The key of the model shown while the unit is being built; none means the usual building site.</summary>
    public string? constructionModel;

    public int maxStackSize = 3;
    public bool canAirlift;
    public bool airDroppable;
    public bool canUseNukes;

    /// <summary>Its anti-air also covers allied units next to it.</summary>
    public bool hasAoeAA;

    /// <summary>Only placed by map makers: never produced and never a card.</summary>
    public bool noBuild;

    /// <summary>Which table of units it spawns, 1 to 3; 0 for anything but a fortress.</summary>
    public int fortressType;

    public bool isSpecial;
    public int specialStars = 2;
    public int specialMaxQuantity = 1;

    /// <summary>The type cannot move.</summary>
    public bool isStatic;

    public int constructionRounds;

    /// <summary>Whose look the type wears when a caller names no nationality.</summary>
    public string defaultFaction = "ger";

    public HitTypes.HitType damageType;
    public Pathfinder.MovementType movementType;
    public Pathfinder.AttackType attackType;
    public List<FactionOverride> factionOverrides = [];

    /// <summary>The heading of a newly built unit.</summary>
    public float NewUnitHeading => rotationOffset + 90;

    /// <summary>Takes on supply beside cities and brings it to depots.</summary>
    public bool IsSupplyCarrier => troopName is SUPPLY_TRAIN or SUPPLY_TRUCK;

    public bool IsDepot => troopName == SUPPLY_DEPOT;

    public bool HoldsSupply => IsSupplyCarrier || IsDepot;

    public bool IsFortress => fortressType > 0;

    /// <summary>The price of a stack of one, and what a city needs to build it.</summary>
    public sealed class TroopCost
    {
        public int moneyCost = 100;
        public int industryCost;
        public int techCost;

        /// <summary>Counted from 1, as the city's label shows it.</summary>
        public int minCityTier;

        public int minFactoryTier;
        public int movementFuelCost;
        public int attackFuelCost;
    }

    /// <summary>One country's variant of the type.</summary>
    public sealed class FactionOverride : TroopNumbers
    {
        public string faction = "";
        public bool useDefaultStats;
        public bool useDefaultBonuses;
        public bool useDefaultCost;
    }
}
