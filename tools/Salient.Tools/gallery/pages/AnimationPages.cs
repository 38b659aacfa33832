/*
 * Draws the gallery pages that show animated models. Two pages film on simulated time: the base
 * class prepares the studio, then their Film methods spawn units, start an action, collect its
 * stills with Strip and save them with Print. The infantry page hands builders to the contact
 * sheet instead, and the last page photographs two whole scenes. Film pages share one scene and
 * one clock, so each action must be removed or given time to fade before the next is filmed.
 */
namespace Salient.Tools;

/// <summary>A page of film strips: each row shows one action at several moments.</summary>
abstract class StripPage : GalleryPage
{
    const int WIDTH = 240;
    const int HEIGHT = 200;
    const int FRAMES = 8;

    /// <summary>
    /// Stills waiting for the next Print. Strip adds eight and Print lays out eight columns, so
    /// each strip fills exactly one row; adding any other number would shift the rows after it.
    /// </summary>
    readonly List<Sprite> frames = [];

    /// <summary>
    /// Null until Draw runs, so a subclass can use it from Film onwards but not in its constructor.
    /// </summary>
    protected Studio Studio { get; private set; } = null!;

    public sealed override void Draw(Studio studio)
    {
        Studio = studio;
        studio.Host.FrameSeconds = 1f / 60;
        HitEffects.AddPool();
        Film();
    }

    protected abstract void Film();

    /// <summary>Adds a row of frames, evenly spread over the next seconds.</summary>
    protected void Strip(string label, float seconds)
    {
        for (var frame = 1; frame <= FRAMES; frame++)
        {
            // Steps first and photographs second, so the moment an action starts is not shown and
            // the last still falls at the full time.
            Studio.Host.StepSeconds(seconds / FRAMES);
            frames.Add(Studio.Still($"{label} {seconds * frame / FRAMES:0.00}", WIDTH, HEIGHT));
        }
    }

    protected void Print(string? name)
    {
        Studio.SpriteSheet(name, frames, FRAMES, WIDTH, HEIGHT);
        // The sheet is already painted and written when SpriteSheet returns, so emptying the list
        // cannot harm it. Without this the next sheet would repeat these rows.
        frames.Clear();
    }

    protected IAnimateTroop Spawn(string key, string faction = "ger")
    {
        var animator = UnitModels.Create(key, faction).Get<IAnimateTroop>()!;
        animator.SetYAnchorRotation(90);
        // Two frames let the new model start before the caller gives it orders.
        Studio.Host.Step(2);
        return animator;
    }
}

/// <summary>A move, an attack and a destruction for one model of each animator.</summary>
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
            // Sea and land lie at different levels, so the ground is laid anew for each sheet and
            // removed after printing; otherwise the old one would still be in the next picture.
            var ground = afloat
                ? Studio.Ground(Studio.Sea, Shading.Water, UnitModels.SEA_LEVEL)
                : Studio.Ground(height: UnitModels.LAND_LEVEL);
            foreach (var key in keys)
                FilmSurfaceUnit(key, span: sheet is "missiles" or "carriers" ? 6 : 2.8f);
            Print(sheet);
            ground.DestroyNow();
        }

        Studio.Ground(height: UnitModels.LAND_LEVEL);
        FilmAircraft();
        Print("aircraft");
    }

    void FilmSurfaceUnit(string key, float span)
    {
        Studio.LookAt(new Vector3(0.4f, 0.8f, 0), span);
        var unit = Spawn(key);
        // Emplacements have no move to show, so they go straight to the attack.
        if (unit is not EmplacementAnimator)
        {
            unit.MoveRotation(nextTile, isInstant: false);
            unit.StartMovement();
            Strip($"{key} move", 0.8f);
            unit.StopMovement();
            Studio.Host.StepSeconds(0.3f);
        }

        // AttackRotation gives the seconds that the turn takes. Letting them pass first makes the
        // attack strip begin with the unit already aimed.
        Studio.Host.StepSeconds(unit.AttackRotation(target, isInstant: false));
        // OnAttack runs while the arguments are worked out, before the first still, and the time
        // it returns becomes the length of the strip.
        Strip($"{key} attack", unit.OnAttack(isInstant: false, target));
        Studio.Host.StepSeconds(1);
        Destroy(key, unit);
    }

    void FilmAircraft()
    {
        Studio.LookAt(new Vector3(0.5f, 1.4f, 0), span: 6.5f);
        // The fighter is filmed twice: once surviving its attack and once shot down.
        foreach (var (key, dies) in new[] { ("fighter", false), ("attacker", false), ("bomber", false), ("fighter", true) })
        {
            var plane = Spawn(key);
            plane.GetRootTransform().Position = new Vector3(-1.5f, 0, -1);
            plane.OnAttack(isInstant: false, target, dies);
            Strip(dies ? "shot down" : $"{key} attack", 2.13f);
            // Removed at once, so that this plane is not in the next one's row.
            plane.GetRootTransform().DestroyNow();
        }

        var transport = (AircraftAnimator)Spawn("bomber");
        transport.Paradrop(target);
        Strip("paradrop", 3.2f);
        Destroy("bomber", transport);
    }

    void Destroy(string key, IAnimateTroop unit)
    {
        // The time from OnDestroyed delays the removal, so the unit is still there for the wreck
        // strip. The four seconds after the strip let the remains go before the next unit takes
        // the same place.
        unit.GetRootTransform().Destroy(unit.OnDestroyed(isInstant: false));
        Strip($"{key} wreck", unit is TroopAnimator or EmplacementAnimator ? 0.8f : 2.4f);
        Studio.Host.StepSeconds(4);
    }
}

/// <summary>Every kind of hit, on a tank for scale. The train's smoke is among the animators' strips.</summary>
sealed class EffectsPage : StripPage
{
    protected override void Film()
    {
        Studio.Ground(height: UnitModels.LAND_LEVEL);
        var tank = Spawn("tank");
        Studio.LookAt(new Vector3(0, 1.2f, 0), span: 4);
        // The nuke is left out here because it needs the wider view and the sheet of its own
        // below.
        foreach (var kind in Enum.GetValues<HitTypes.HitType>().Except([HitTypes.HitType.Nuke, HitTypes.HitType.SupplyTrainSmoke]))
        {
            tank.OnHit(isInstant: false, kind);
            Strip(kind.ToString(), kind == HitTypes.HitType.SmallArms ? 0.67f : 1.07f);
            // Lets the effects of this hit fade before the next row begins.
            Studio.Host.StepSeconds(5);
        }
        Print("hits");

        Studio.LookAt(new Vector3(0, 2, 0), span: 13);
        tank.OnHit(isInstant: false, HitTypes.HitType.Nuke);
        Strip("Nuke", 1.8f);
        Studio.Shot("nuke-screen");
        // Carries on from the same explosion, but its captions start again from zero: the still
        // marked 3.00 is about 4.8 seconds after the hit.
        Strip("Nuke, later", 3);
        Print("nuke");
    }
}

/// <summary>Every squad in the uniform of each faction.</summary>
sealed class InfantryPage : GalleryPage
{
    static readonly string[] factions = ["usa", "ger", "sov", "eng", "jpn", "fra"];

    public override void Draw(Studio studio)
    {
        var squads = UnitModels.Keys.Where(IsSquad).ToList();
        // The first squad in every faction but the first makes five cells, which is exactly the
        // top row. Then each squad appears once, with factions taken in turn: squad 0 gets "usa",
        // squad 5 "fra" and squad 6 "usa" again. The first squad is thus seen in all six uniforms.
        var cast = factions.Skip(1).Select(faction => (Key: squads[0], Faction: faction))
            .Concat(squads.Select((key, i) => (Key: key, Faction: factions[i % factions.Length])));
        studio.ContactSheet(null, cast.Select(squad => ($"{squad.Key} {squad.Faction}", Posed(squad.Key, squad.Faction))),
            columns: 5, cell: 340, span: 2.1f, pitch: 42);
    }

    /// <summary>
    /// Builds a model to look for a squad's animator, and destroys it so that the test leaves
    /// nothing in the scene.
    /// </summary>
    static bool IsSquad(string key)
    {
        var model = UnitModels.Create(key, "");
        model.DestroyNow();
        return model.Get<TroopAnimator>() != null;
    }

    /// <summary>
    /// Returns a builder and builds nothing yet. The contact sheet calls it when the squad's turn
    /// comes and destroys the result after the picture, so only one posed squad stands at a time.
    /// </summary>
    static Func<Node> Posed(string key, string faction) => () =>
    {
        var model = UnitModels.Create(key, faction);
        model.Rotation = Rotations.Yaw(125);
        model.Find("Formation")!.LocalPosition = new Vector3(0, -0.3f, 0);
        return model;
    };
}

/// <summary>The two scenes in which developers look at models.</summary>
sealed class TroopToolsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        foreach (var scene in new[] { "troop-viewer", "troop-models" })
        {
            // Loads by name, where the studio's own method takes an index, so the two starting
            // frames are stepped here.
            App.LoadScene(scene);
            studio.Host.Step(2);
            // Cuts the common prefix: "troop-viewer" is saved under "viewer".
            studio.Shot(scene["troop-".Length..]);
        }
    }
}
