/*
 * Builds unit animators on a small tree of named, empty nodes, so that tests can check timings and
 * angles without real models. Build makes the tree, picks the animator for a kind and adds it to
 * the root. Toward, Part and AssertHeading give such tests a target, a node by name and a
 * comparison of headings.
 */
namespace Salient.Game.Tests;

/// <summary>Each animator with its default numbers, on empty nodes at the origin, heading north.</summary>
static class BareRigs
{
    public static UnitAnimator Build(string kind)
    {
        // The tree is Model, then Body, then Hull and Turret side by side, with Gun under Turret.
        // Turning the hull alone therefore leaves the turret as it is, while turning the model
        // carries both.
        var root = new Node("Model");
        var body = new Node("Body", root);
        var (hull, turret) = (new Node("Hull", body), new Node("Turret", body));
        var gun = new Node("Gun", turret);
        // Each call makes a new effect, so no two slots share one.
        VisualEffect Flash() => Muzzles.MachineGun(gun, Vector3.Zero);
        MissileAnimator Missile() => new Node("Missile", turret)
            .Add(new MissileAnimator { muzzleEffect = Flash(), dissolveMaterial = Dissolve.Material });

        // A kind that is not listed, such as a misspelt one, gives a city animator and no error.
        UnitAnimator animator = kind switch
        {
            "tank" => new TankAnimator
            {
                gunTransform = gun,
                turretTransform = turret,
                entireVehicleAnchor = body,
                groundAnchor = root,
                hull = hull,
                destroyedHull = new Node("Wreck", root),
            },
            "td" => new TDAnimator { gunTransform = gun, hullTurr = hull, destroyedHullTurr = new Node("Wreck", root) },
            "rockets" => new RocketArty
            {
                gunTransform = gun,
                turretTransform = turret,
                muzzleVFXs = [Flash(), null, Flash(), Flash()],
                hull = hull,
                destroyedHull = new Node("Wreck", root),
            },
            "surface" => new StandardSurfaceAnimator
            {
                turrets = [new() { anchor = turret }],
                hull = new() { anchor = hull },
                vehicleAnchor = body,
                groundAnchor = root,
            },
            "boat" => new NaiveShipAnimator { hull = hull, turret = turret, gun = gun, muzzleFlashEffect = Flash() },
            "unarmed boat" => new NaiveShipAnimator { hull = hull, turret = turret },
            "carrier" => new CarrierAnimator { hull = hull, turret = turret, plane = UnitCatalog.Production.airTroops[0] },
            "warship" => new ShipAnimator { hull = hull, turrets = [new() { turretAnchor = turret, gun = gun }] },
            "flak" => new FlakTowerAnimator { hasTurr = true, turret = turret, guns = [gun], muzzleFlash = [Flash()] },
            "bunker" => new FortAnimator(),
            "silo" => new MissileFortAnimator { hasTurr = true, turret = turret, missiles = [Missile(), null, Missile()] },
            "squad" => new TroopAnimator { troops = [hull, turret], anchor = body },
            _ => new CityAnimator(),
        };
        // Set before Add, so the animator already has its material when it joins the node.
        animator.dissolveMaterial = Dissolve.Material;
        return root.Add(animator);
    }

    /// <summary>
    /// A point ten units from the origin: heading 0 gives (0, 0, 10) and heading 90 gives (10, 0,
    /// 0).
    /// </summary>
    public static Vector3 Toward(float heading) => Vector3.Transform(Vector3.UnitZ * 10, Rotations.Yaw(heading));

    /// <summary>
    /// Takes the first node of that name in the hierarchy and throws if there is none.
    /// </summary>
    public static Node Part(this Component animator, string name) => animator.Node.Hierarchy().First(node => node.Name == name);

    /// <summary>
    /// Compares by the shortest way round, so 359.8 counts as 0.2 away from 0 and passes the
    /// tolerance of half a degree.
    /// </summary>
    public static void AssertHeading(float expected, Node node) =>
        Assert.Equal(0, Mathf.DeltaAngle(expected, node.EulerAngles.Y), 0.5f);
}
