namespace Salient.Game.Battle;

/// <summary>One unit on the map: a stack of one to four of a type, owned by a country, standing on a tile.</summary>
public sealed partial class Troop : Component
{
    const int LANDING_CRAFT_RANGE = 1;
    const int LANDING_CRAFT_MOVEMENT = 9;

    /// <summary>The most units a stack holds; its strength, costs and fuel are all scaled by the count.</summary>
    public const int MAX_STACK_SIZE = 4;

    public required TroopTypeScriptable troopType;
    public required Tile currentTile;
    public string country = "usa";
    public int stackSize = 1;
    public Commander? commander;
    public bool moved;

    /// <summary>The unit has attacked this turn, or may not.</summary>
    public bool attacked;

    /// <summary>A move or an attack of this unit is being shown.</summary>
    public bool animating;

    /// <summary>The map's maker has told the computer never to move this unit.</summary>
    public bool aiLocked;

    /// <summary>The death of this unit decides the battle.</summary>
    public bool isObjective;

    /// <summary>Rounds left until the unit is built. <see cref="CheckConstruction"/> follows a change.</summary>
    public int constructionRounds;

    public string Country => country;

    public bool InConstruction { get; private set; }

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>The tech level, which is not the veterancy.</summary>
    public int GetLevel() => GameManager.instance.GetTroopLevel(troopType.troopName, country, troopType.noBuild);

    public int GetRange() => isLandingCraft ? LANDING_CRAFT_RANGE : troopType.GetRange(country, GetLevel());

    public int GetMovement() => isLandingCraft ? LANDING_CRAFT_MOVEMENT : troopType.GetMovement(country, GetLevel());

    /// <summary>How far the unit gets in one move, its commander's help included.</summary>
    public int MovementBudget => GetMovement() + (commander?.GetMovement() ?? 0);

    /// <summary>Changes the owner and leaves flag and model as they are.</summary>
    public void SetCountryOnly(string country) => this.country = country;

    /// <summary>Attaches a commander, or with none dismisses him. A dismissal leaves the health as it is.</summary>
    public void SetCommander(Commander? commander)
    {
        float fraction = HealthFraction;
        this.commander = string.IsNullOrEmpty(commander?.commanderId) ? null : commander;
        View.Portrait.Show(this.commander?.GetPortrait());
        if (this.commander != null)
            RestoreHealthFraction(fraction);
    }

    /// <summary>The commander's ability of a kind. Should he have it twice, the later one counts.</summary>
    public CommanderAbility? LastAbility(CommanderAbility.AbilityEnum type)
    {
        if (commander?.GetAbilities() is not { } abilities)
            return null;

        for (int i = abilities.Count - 1; i >= 0; i--)
        {
            if (abilities[i].abilityType == type)
                return abilities[i];
        }
        return null;
    }

    /// <summary>How strong the commander is at an ability, medals included; 0 when he lacks it or there is none.</summary>
    public float AbilityStrength(CommanderAbility.AbilityEnum type) =>
        LastAbility(type) is { } ability ? commander!.StrengthOf(ability) : 0;

    public override string ToString() => $"{country} {troopType.troopName}";

    protected override void OnCreate() => View = new TroopView(this);

    // Whoever spawned the unit has had the rest of that frame to set its state, which is shown from here on.
    protected override void OnStart()
    {
        TroopManager.instance.AddTroop(this);
        UpdateLock();
        UpdateStackSize(stackSize);
        CheckConstruction();
        XPChanged();
        UpdateObjective();
        WaitStatic();
        PositionChanged(true);
        if (troopType.IsFortress)
            SetSupply(supply == 0 ? RollFortressRandom(1, 4) : supply);
        CheckSupplyDisplay();
    }

    protected override void OnDestroy()
    {
        TroopManager.instance?.RemoveTroop(this);
        View.Destroy();
    }
}
