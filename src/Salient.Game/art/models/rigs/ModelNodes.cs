namespace Salient.Game.Art;

/// <summary>The nodes of one model made from a <see cref="Blueprint"/>, ready to be handed to an animator.</summary>
sealed class ModelNodes
{
    static readonly Material CHARRED = new("Charred", Color.Hex(0xA08E80));
    static readonly Material FOAM = new("Foam", Color.White.WithAlpha(0.24f), Shading.Transparent);
    static readonly Vector3 DROOP = new(10, 0, 0);

    public ModelNodes(Blueprint blueprint)
    {
        Root = new Node("Model");
        float level = blueprint.Wake == null ? UnitModels.LAND_LEVEL : UnitModels.SEA_LEVEL;
        Ground = new Node("Ground", Root) { LocalPosition = new(0, level, 0) };
        if (blueprint.Wake is { } wake)
            Ground.Add(new MeshRenderer(wake, FOAM));
        else
            ContactShadow.Add(Ground, blueprint.Footprint.X, blueprint.Footprint.Y);

        Body = new Node("Body", Ground);
        Hull = Place(blueprint.Hull, "Hull");
        Turrets = [.. blueprint.Turrets.Select(turret => Place(turret, "Turret"))];
    }

    public Node Root { get; }

    /// <summary>On the surface of the land or the sea; it stays level while the body rocks.</summary>
    public Node Ground { get; }

    /// <summary>Holds the hull and the turrets.</summary>
    public Node Body { get; }

    public Piece Hull { get; }

    public Piece[] Turrets { get; }

    /// <summary>Gives the model its animator, last of all, since an animator records the rest poses as it is added.</summary>
    public Node DrivenBy(UnitAnimator animator)
    {
        animator.dissolveMaterial = Dissolve.Material;
        return Root.Add(animator).Node;
    }

    /// <summary>A hidden, burnt-out twin of a piece, knocked out of true and with its guns drooping.</summary>
    public Node WreckOf(Piece piece, Vector3 skew)
    {
        var wreck = new Node("Wreck", Ground);
        wreck.SetActive(false);
        var hulk = new Node("Hulk", wreck) { LocalEulerAngles = skew };
        hulk.Add(new MeshRenderer(piece.Section.Mesh, CHARRED));
        foreach (var weapon in piece.Section.Weapons)
        {
            var gun = new Node("Gun", hulk) { LocalPosition = weapon.Pivot, LocalEulerAngles = DROOP };
            gun.Add(new MeshRenderer(weapon.Mesh, CHARRED));
        }
        return wreck;
    }

    Piece Place(Section section, string name)
    {
        var node = new Node(name, Body) { LocalPosition = section.Pivot, LocalRotation = Rotations.Yaw(section.Heading) };
        node.Add(new MeshRenderer(section.Mesh));
        return new Piece(section, node, [.. section.Weapons.Select(weapon => Mount(weapon, node))]);
    }

    static Gun Mount(Weapon weapon, Node parent)
    {
        var node = new Node("Gun", parent) { LocalPosition = weapon.Pivot, LocalRotation = weapon.Rotation };
        node.Add(new MeshRenderer(weapon.Mesh));
        return new Gun(weapon, node, [.. weapon.Muzzles.Select(muzzle => Flash(weapon, node, muzzle))]);
    }

    static VisualEffect Flash(Weapon weapon, Node gun, Vector3 muzzle) => weapon.Shot switch
    {
        Shot.Bullets => Muzzles.MachineGunBurst(gun, muzzle),
        Shot.Flame => Muzzles.Flame(gun, muzzle),
        Shot.Rocket => Muzzles.Rocket(gun, muzzle),
        Shot.Torpedo => Muzzles.Torpedo(gun, muzzle),
        Shot.Exhaust => Muzzles.Exhaust(gun, muzzle),
        _ => Muzzles.Cannon(gun, muzzle, weapon.FlashSize),
    };

    public sealed record Piece(Section Section, Node Node, Gun[] Guns);

    public sealed record Gun(Weapon Weapon, Node Node, VisualEffect[] Flashes)
    {
        public VisualEffect Flash => Flashes[0];

        /// <summary>The way it kicks, in its parent's frame.</summary>
        public Vector3 Back => -Weapon.Aim;
    }
}
