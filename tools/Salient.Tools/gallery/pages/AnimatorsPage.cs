/*
 * Films one sheet per group of surface units, then one of aircraft and one of a town under fire.
 * For each unit, control goes from Spawn through move, attack and wreck strips, and Print saves
 * the rows gathered so far. Everything happens in one scene on one clock, so units, ground and
 * effects must be gone before the next subject is filmed.
 */
namespace Salient.Tools;

/// <summary>A move, an attack and a destruction for one model of each animator, and a town that takes hits.</summary>
sealed class AnimatorsPage : StripPage
{
    static readonly (string Sheet, string[] Keys)[] cast =
    [
        ("infantry", ["rifle", "hunters"]),
        ("vehicles", ["tank", "td"]),
        ("artillery", ["rarty", "farty"]),
        ("trains", ["atrain"]),
        ("forts", ["landfort", "flak"]),
        ("missiles", ["missile"]),
        ("ships", ["ptboat", "battleship"]),
        ("carriers", ["carrier"]),
    ];

    static readonly Vector3 nextTile = new(1, 0, -1.7f);
    static readonly Vector3 target = new(2, 0, 0);

    protected override void Film()
    {
        foreach (var (sheet, keys) in cast)
        {
            var afloat = sheet is "ships" or "carriers";
            // The level differs between sea and land, so each sheet lays its own ground and takes
            // it away after printing.
            var ground = afloat
                ? Studio.Ground(Studio.Sea, Shading.Water, UnitModels.SEA_LEVEL)
                : Studio.Ground(height: UnitModels.LAND_LEVEL);
            foreach (var key in keys)
                FilmSurfaceUnit(key, span: sheet is "missiles" or "carriers" ? 6 : 2.8f);
            Print(sheet);
            ground.DestroyNow();
        }

        // Serves both the aircraft and the city, so it may only go after the second sheet.
        var field = Studio.Ground(height: UnitModels.LAND_LEVEL);
        FilmAircraft();
        Print("aircraft");

        FilmCity();
        Print("city");
        field.DestroyNow();
    }

    void FilmSurfaceUnit(string key, float span)
    {
        Studio.LookAt(new Vector3(0.4f, 0.8f, 0), span);
        var unit = Spawn(key);
        // An emplacement skips the move and is filmed from its attack on.
        if (unit is not EmplacementAnimator)
        {
            unit.MoveRotation(nextTile, isInstant: false);
            unit.StartMovement();
            Strip($"{key} move", 0.8f);
            unit.StopMovement();
            Studio.Host.StepSeconds(0.3f);
        }

        // Waits out the turn towards the target, so that the strip starts with the attack itself.
        Studio.Host.StepSeconds(unit.AttackRotation(target, isInstant: false));
        // The attack starts while the arguments are evaluated, and its own duration sets the
        // spacing: 1.6 seconds would give a still every 0.2.
        Strip($"{key} attack", unit.OnAttack(isInstant: false, target));
        Studio.Host.StepSeconds(1);
        Destroy(key, unit);
    }

    void FilmAircraft()
    {
        Studio.LookAt(new Vector3(0.5f, 1.4f, 0), span: 6.5f);
        foreach (var (key, dies) in new[] { ("fighter", false), ("attacker", false), ("bomber", false), ("fighter", true) })
        {
            var plane = Spawn(key);
            plane.GetRootTransform().Position = new Vector3(-1.5f, 0, -1);
            plane.OnAttack(isInstant: false, target, dies);
            // A plane that comes back has landed by three seconds.
            Strip(dies ? "shot down" : $"{key} attack", dies ? 2.4f : 3.2f);
            // Clears the spot for the next plane without waiting.
            plane.GetRootTransform().DestroyNow();
        }

        var transport = (AircraftAnimator)Spawn("bomber");
        transport.Paradrop(target);
        Strip("paradrop", 3.2f);
        Destroy("bomber", transport);
    }

    /// <summary>A town never moves or fires: it only shows what hits it.</summary>
    void FilmCity()
    {
        Studio.LookAt(new Vector3(0, 0.5f, 0), span: 3.2f);
        var town = TileVisuals.GenerateStructure(Vector3.Zero, StructureTypes.StructureType.PlainsSmallCity,
            TileTypes.TileType.Plains)!;
        // The town does not come from Spawn, so it gets its animator and its two starting frames
        // here.
        var city = town.Add(new CityAnimator());
        Studio.Host.Step(2);
        foreach (var hit in new[] { HitTypes.HitType.SmallArms, HitTypes.HitType.LargeExplosive })
        {
            city.OnHit(isInstant: false, hit);
            Strip($"city {hit}", 1.2f);
            // Lets smoke and debris of one hit fade before the next.
            Studio.Host.StepSeconds(4);
        }
        town.DestroyNow();
    }

    void Destroy(string key, IAnimateTroop unit)
    {
        // Starts the destruction and keeps the unit for the time it returns, which the wreck strip
        // then films.
        unit.GetRootTransform().Destroy(unit.OnDestroyed(isInstant: false));
        Strip($"{key} wreck", unit is TroopAnimator or EmplacementAnimator ? 0.8f : 2.4f);
        Studio.Host.StepSeconds(4);
    }
}
