namespace Salient.Game.Menu;

/// <summary>The scene behind the main menu: an assault across a river on a harbour town, which never ends.</summary>
public sealed class Diorama(Camera camera) : Component
{
    const string ATTACKER = "usa", DEFENDER = "ger";
    const float PITCH = 25, DISTANCE = 22;
    const float SWAY_DEGREES = 3, SWAY_SECONDS = 48;
    const float EAST = 90, WEST = 270;

    /// <summary>Well away from the origin, where the shop stages its chests.</summary>
    static readonly Vector3 site = new(1000, 0, 0);

    static readonly Vector3 lookAt = new(0, 0.5f, 9.4f);

    static readonly Force[] forces =
    [
        new("tank", ATTACKER, 10, 2, 60), new("htank", ATTACKER, 10, 4, 80), new("rifle", ATTACKER, 10, 3, 70),
        new("tank", ATTACKER, 10, 5, 95), new("farty", ATTACKER, 9, 4, 80), new("rarty", ATTACKER, 9, 6, EAST),
        new("attacker", ATTACKER, 8, 7, EAST),
        new("battleship", ATTACKER, 12, 2, 105), new("cruiser", ATTACKER, 13, 3, 110),
        new("htank", DEFENDER, 12, 4, 260), new("rifle", DEFENDER, 12, 6, 250), new("td", DEFENDER, 12, 7, 245),
        new("coastal", DEFENDER, 13, 5, 200), new("flak", DEFENDER, 14, 6, 220),
    ];

    public static void Build()
    {
        HitEffects.AddPool();
        var root = new Node("Diorama") { Position = site };
        new DioramaGround(root).Build(forces.Select(force => force.Cell).ToHashSet());
        new Node("Sky", root) { LocalPosition = new(0, 0, 22.5f) }.Add(SkyArt.Backcloth());
        root.Add(new MockBattle([.. forces.Select(force => Deploy(root, force))]));
        AddTraffic(root);

        var camera = new Camera { Background = SkyArt.Zenith, GroundHeight = TileVisuals.GROUND, Near = 5, Far = 90 };
        root.Add(new Diorama(new Node("Camera", root).Add(camera)));
    }

    protected override void OnFrame()
    {
        camera.Enabled = !IsOutOfSight();
        camera.Node.Rotation = Rotations.Euler(PITCH, SWAY_DEGREES * MathF.Sin(Time.Now * MathF.Tau / SWAY_SECONDS), 0);
        camera.Node.LocalPosition = lookAt - camera.Node.Forward * DISTANCE;
    }

    static MockBattle.Actor Deploy(Node root, Force force) => new(
        Model(root, force.Type, force.Faction, Hex.Centre(force.Cell), force.Heading),
        force.Faction,
        UnitCatalog.Types.troops.First(type => type.troopName == force.Type).damageType);

    static Node Model(Node root, string type, string faction, Vector3 place, float heading)
    {
        Node model = UnitModels.Create(type, faction);
        model.SetParent(root);
        model.LocalPosition = place;
        model.Get<IAnimateTroop>()!.SetYAnchorRotation(heading);
        return model;
    }

    static void AddTraffic(Node root)
    {
        Node train = Model(root, "strain", DEFENDER, new(12, 0, DioramaGround.RAILWAY_ROW * Hex.ROW_SPACING), WEST);
        train.Add(new Passage(speed: -0.9f, reach: 26));
        train.Get<IAnimateTroop>()!.StartMovement();

        foreach (Vector3 place in (Vector3[])[new(-1, 4.2f, 10), new(-2.9f, 4.3f, 11.4f), new(-3.2f, 4.1f, 8.7f)])
            Fly(Model(root, "bomber", ATTACKER, place, EAST));
    }

    /// <summary>Takes a parked plane into the air, and leaves its shadow behind.</summary>
    static void Fly(Node plane)
    {
        plane.Rotation = Rotations.Yaw(EAST);
        plane.Hierarchy().First(node => node.Name == AircraftClips.SHADOW).Destroy();
        AircraftAnimator animator = plane.Get<AircraftAnimator>()!;
        animator.propSpeed = animator.maxPropSpeed;
        plane.Add(new Passage(speed: 1.2f, reach: 22));
    }

    /// <summary>The world is not drawn under a page that hides it, nor under a scene that has a camera of its own.</summary>
    bool IsOutOfSight()
    {
        IReadOnlyList<Widget> screens = App.Ui.Content.Children;
        for (int i = 0; i < screens.Count; i++)
        {
            if (screens[i] is Page { Visible: true, Backdrop.Visible: true })
                return true;
        }
        return Camera.All.Count > (camera.Enabled ? 1 : 0);
    }

    /// <summary>A unit, placed by the columns and rows of the ground's plan.</summary>
    sealed record Force(string Type, string Faction, int Column, int Row, float Heading)
    {
        public Vector2Int Cell => DioramaGround.Cell(Column, Row);
    }

    /// <summary>Carries its node across the scene, and brings it in again from the other side.</summary>
    sealed class Passage(float speed, float reach) : Component
    {
        protected override void OnFrame() => Node.LocalPosition =
            Node.LocalPosition with { X = Mathf.Repeat(Node.LocalPosition.X + reach + speed * Time.Delta, 2 * reach) - reach };
    }
}
