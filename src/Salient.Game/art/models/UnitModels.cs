namespace Salient.Game.Art;

/// <summary>
/// The model and the card icon of every unit type. A model is drawn when a faction first needs it; after that, making one
/// only creates a few nodes on shared meshes, as units replace their model at every action.
/// </summary>
public static class UnitModels
{
    /// <summary>How far the land's top face lies above a tile's position, where a model's root stands.</summary>
    public const float LAND_LEVEL = TileManager.GROUND_HEIGHT;

    public const float SEA_LEVEL = TileVisuals.SEA;

    /// <summary>Each design draws its meshes in a livery and returns the template that puts a model together from them.</summary>
    static readonly Dictionary<string, Func<Livery, Func<Node>>> designs = new()
    {
        ["rifle"] = Squads.Riflemen,
        ["militia"] = Squads.Militia,
        ["asslt"] = Squads.Assault,
        ["mount"] = Squads.Mountaineers,
        ["comm"] = Squads.Commandos,
        ["guards"] = Squads.Guards,
        ["marines"] = Squads.Marines,
        ["ski"] = Squads.SkiTroops,
        ["hunters"] = Squads.TankHunters,

        ["motor"] = livery => TruckModels.Lorry(livery).AsCarriage,
        ["mech"] = livery => TruckModels.HalfTrack(livery).AsTank,
        ["acar"] = livery => TruckModels.ArmoredCar(livery).AsTank,
        ["rarty"] = livery => TruckModels.RocketLauncher(livery).AsRocketLauncher,

        ["ltank"] = livery => TankModels.Light(livery).AsTank,
        ["tank"] = livery => TankModels.Medium(livery).AsTank,
        ["htank"] = livery => TankModels.Heavy(livery).AsTank,
        ["flame"] = livery => TankModels.Flame(livery).AsTank,
        ["mbt"] = livery => TankModels.MainBattle(livery).AsTank,
        ["shtank"] = livery => TankModels.SuperHeavy(livery).AsTank,
        ["spaa"] = livery => TankModels.Flak(livery).AsTank,
        ["td"] = livery => CarriageModels.TankDestroyer(livery).AsCarriage,
        ["sparty"] = livery => CarriageModels.SelfPropelledGun(livery).AsCarriage,
        ["mortar"] = livery => CarriageModels.SiegeMortar(livery).AsCarriage,

        ["larty"] = livery => GunModels.LightHowitzer(livery).AsCarriage,
        ["atgun"] = livery => GunModels.AntiTankGun(livery).AsCarriage,
        ["farty"] = livery => GunModels.FieldHowitzer(livery).AsBattery,
        ["aagun"] = livery => GunModels.AntiAirGun(livery).AsBattery,

        ["strain"] = livery => TrainModels.Supply(livery).AsTrain,
        ["atrain"] = livery => TrainModels.Armored(livery).AsTrain,
        ["railgun"] = livery => TrainModels.RailwayGun(livery).AsTrain,
        ["gustav"] = livery => TrainModels.GreatRailwayGun(livery).AsTrain,

        ["landing_craft"] = livery => BoatModels.LandingCraft(livery).AsBoat,
        ["ptboat"] = livery => BoatModels.TorpedoBoat(livery).AsBoat,
        ["sub"] = livery => BoatModels.Submarine(livery).AsBoat,
        ["msub"] = livery => BoatModels.MissileSubmarine(livery).AsBoat,
        ["destroyer"] = livery => WarshipModels.Destroyer(livery).AsWarship,
        ["cruiser"] = livery => WarshipModels.Cruiser(livery).AsWarship,
        ["battleship"] = livery => WarshipModels.Battleship(livery).AsWarship,
        ["sbattleship"] = livery => WarshipModels.SuperBattleship(livery).AsWarship,
        ["carrier"] = livery => WarshipModels.Carrier(livery).AsCarrier,

        ["fighter"] = livery => AircraftModels.Fighter(livery).AsStrafer,
        ["jet"] = livery => AircraftModels.Jet(livery).AsStrafer,
        ["attacker"] = livery => AircraftModels.DiveBomber(livery).AsDiveBomber,
        ["bomber"] = livery => AircraftModels.Bomber(livery).AsLevelBomber,
        ["sbomber"] = livery => AircraftModels.StrategicBomber(livery).AsLevelBomber,
        ["wing"] = livery => AircraftModels.FlyingWing(livery).AsLevelBomber,

        ["bunker"] = livery => FortModels.Bunker(livery).AsFort,
        ["landfort"] = livery => FortModels.Emplacement(livery).AsFort,
        ["coastal"] = livery => FortModels.CoastalBattery(livery).AsFort,
        ["flak"] = livery => FortModels.FlakTower(livery).AsFlakTower,
        ["missile"] = livery => FortModels.MissileLauncher(livery).AsMissileFort,
        ["fortress1"] = livery => FortressModels.Outpost(livery).AsFort,
        ["fortress2"] = livery => FortressModels.Stronghold(livery).AsFort,
        ["fortress3"] = livery => FortressModels.Citadel(livery).AsFort,
        ["depot"] = livery => YardModels.Depot(livery).AsFort,
        ["construction"] = livery => YardModels.ConstructionSite(livery).AsFort,
    };

    static readonly Dictionary<(string Key, string Faction), Func<Node>> templates = [];
    static readonly Dictionary<(string Key, string Faction), Sprite> icons = [];

    public static IEnumerable<string> Keys => designs.Keys;

    /// <summary>A fresh model, whose root carries its <see cref="IAnimateTroop"/>.</summary>
    public static Node Create(string modelKey, string faction)
    {
        var livery = Livery.Of(faction);
        if (!templates.TryGetValue((modelKey, livery.Faction), out var template))
            templates[(modelKey, livery.Faction)] = template = DesignOf(modelKey)(livery);
        return template();
    }

    /// <summary>The model's portrait, which is rendered when it is first shown.</summary>
    public static Sprite Icon(string modelKey, string faction)
    {
        var key = (modelKey, Livery.Of(faction).Faction);
        if (!icons.TryGetValue(key, out var icon))
            icons[key] = icon = ModelPortrait.Of($"{modelKey} {key.Faction}", () => Create(modelKey, faction));
        return icon;
    }

    /// <summary>A unit that a designer has added to the catalog stays playable until it has a model of its own.</summary>
    static Func<Livery, Func<Node>> DesignOf(string modelKey)
    {
        if (designs.TryGetValue(modelKey, out var design))
            return design;

        Log.Warning($"The unit \"{modelKey}\" has no model and is shown as a lorry.");
        return designs["motor"];
    }
}
