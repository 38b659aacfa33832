/*
 * Builds squads of three soldiers, differing in clothes, loads and weapons. Each public method
 * dresses its figures at once, because a Soldier makes its skin on construction, and returns a
 * factory that builds a new node tree at every call and reuses those skins. Of serves squads whose
 * men look alike; the others pass their own soldiers to Muster. Soldiers fill the wedge in
 * argument order, so the first stands in front, and his weapon sets the muzzle timing for all.
 */
using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>The infantry: three soldiers in a wedge. Each kind of squad is told by its hats, loads and weapons.</summary>
static class Squads
{
    /// <summary>
    /// Zip in Muster stops at the shorter list, so a fourth soldier would be dropped unless a
    /// fourth place is added here.
    /// </summary>
    static readonly Vector3[] wedge = [new(0, 0, 0.3f), new(-0.44f, 0, -0.2f), new(0.42f, 0, -0.34f)];

    public static Func<Node> Riflemen(Livery livery) => Of(new Figure(livery, Firearm.Rifle));

    public static Func<Node> Militia(Livery livery)
    {
        Soldier Civilian(uint coat, uint cap, Drill drill) => new(drill, new Figure(livery, Firearm.Rifle)
        {
            Coat = Color.Hex(coat),
            Trousers = GUNMETAL,
            HasGreatcoat = drill == Drill.Standing,
            Hat = pen => Hats.Cap(pen, Color.Hex(cap), crown: 0.06f),
            Load = Loads.Satchel,
        });

        return Muster(
            Civilian(0x8A5238, 0x8E8A80, Drill.Kneeling),
            Civilian(0x4A5B7A, 0x5A4632, Drill.Standing),
            Civilian(0x8E8A80, 0x3B3F47, Drill.Standing));
    }

    public static Func<Node> Assault(Livery livery) => Of(new Figure(livery, Firearm.SubmachineGun)
    {
        Coat = Color.Lerp(livery.Uniform, livery.Helmet, 0.7f),
        Trousers = GUNMETAL,
        Load = pen => Loads.Pack(pen, WOOD),
    });

    public static Func<Node> Mountaineers(Livery livery) => Of(new Figure(livery, Firearm.Rifle)
    {
        Hat = pen => Hats.Cap(pen, livery.Uniform, crown: 0.11f),
        Load = Loads.Rucksack,
    });

    public static Func<Node> Commandos(Livery livery) => Of(new Figure(livery, Firearm.SubmachineGun)
    {
        Coat = Color.Lerp(livery.Uniform, Color.Hex(0x252C38), 0.75f),
        Trousers = RUBBER,
        Hat = pen => Hats.Beret(pen, Color.Hex(0x9E2B35)),
        Load = Loads.Satchel,
    });

    public static Func<Node> Guards(Livery livery)
    {
        var guard = new Figure(livery, Firearm.SubmachineGun)
        {
            HasGreatcoat = true,
            Load = pen => Loads.Cape(pen, livery.Accent),
        };
        var leader = new Soldier(Drill.Kneeling, guard);
        var ensign = guard with { Load = pen => Loads.Banner(pen, livery.Accent) };
        // Two skins serve three men: the ensign's load needs one of his own, while the third man
        // copies the leader and shares his.
        return Muster(leader, new Soldier(Drill.Standing, ensign), leader with { Drill = Drill.Standing });
    }

    public static Func<Node> Marines(Livery livery)
    {
        // Coat and helmet both come from this cloth; the helmet changes in a copy, so the caller's
        // livery stays as it was.
        var cloth = Color.Lerp(livery.Uniform, Color.Hex(0xA89E74), 0.6f);
        return Of(new Figure(livery with { Helmet = cloth }, Firearm.SubmachineGun)
        {
            Coat = cloth.Shade(Figure.SUNLIT),
            Camouflage = Color.Hex(0x3F5238),
            Trousers = Color.Hex(0x3F5238),
            Load = pen => Loads.Pack(pen, EARTH),
        });
    }

    public static Func<Node> SkiTroops(Livery livery)
    {
        var skier = new Soldier(Drill.Skiing, new Figure(livery, Firearm.Rifle)
        {
            Coat = WHITE,
            Trousers = STEEL,
            HasSkis = true,
            Hat = Hats.Hood,
            Load = pen => Loads.Pack(pen, livery.Helmet),
        });
        return Muster(skier, skier, skier);
    }

    public static Func<Node> TankHunters(Livery livery) =>
        Of(new Figure(livery, Firearm.RocketTube) { Load = Loads.SpareRockets });

    /// <summary>Three of a kind, of whom the man in front kneels to fire.</summary>
    static Func<Node> Of(Figure figure)
    {
        // The kneeling man is a copy that keeps the skin, so the squad is dressed once.
        var soldier = new Soldier(Drill.Standing, figure);
        return Muster(soldier with { Drill = Drill.Kneeling }, soldier, soldier);
    }

    static Func<Node> Muster(params Soldier[] soldiers) => () =>
    {
        var root = new Node("Squad");
        var formation = new Node("Formation", root) { LocalPosition = new(0, UnitModels.LAND_LEVEL, 0) };
        // The list is filled here, not lazily, because the GetAll calls below must find the
        // soldiers already in the tree.
        List<Node> troops = [.. soldiers.Zip(wedge, (soldier, place) => soldier.StandAt(formation, place))];
        // The effect lasts half an interval less than its shots would fill: 3 shots at 10 a second
        // give 0.25 s, not 0.3 s. The same values serve all three men, so a squad should not mix
        // weapons.
        var weapon = soldiers[0].Figure.Weapon;
        return root.Add(new TroopAnimator
        {
            troops = troops,
            animators = [.. root.GetAll<StateMachine>()],
            soldierSkins = [.. root.GetAll<SkinnedMeshRenderer>()],
            rotationSpeed = 400,
            dissolveMaterial = Dissolve.Material,
            anchor = formation,
            rotateAll = true,
            idleTriggers = troops.ConvertAll(_ => TroopAnimator.IDLE_STATE),
            fireTriggers = troops.ConvertAll(_ => Drill.AIM),
            optionalMuzzleVFX = [.. root.GetAll<VisualEffect>()],
            muzzleVFXDelay = 0.02f,
            muzzleVFXDuration = (weapon.Shots - 0.5f) / weapon.ShotsPerSecond,
            muzzleRate = weapon.ShotsPerSecond,
            customAttackAnimationDuration = 0.18f,
        }).Node;
    };

    sealed record Soldier(Drill Drill, Figure Figure)
    {
        /// <summary>
        /// Copying with a new Drill carries this field over without dressing again. Copying with a
        /// new Figure would keep the old skin, so that needs a newly constructed Soldier.
        /// </summary>
        readonly Skin skin = Figure.Dress();

        public Node StandAt(Node formation, Vector3 place)
        {
            var soldier = new Node("Soldier", formation) { LocalPosition = place };
            // The order matters: the bones come back in the order of the figure's pieces, and the
            // renderer receives them as they are.
            var bones = Skeleton.AddTo(soldier);
            soldier.Add(new StateMachine { Graph = Drill.Graph });
            new Node("Body", soldier).Add(new SkinnedMeshRenderer(skin, bones));
            Figure.Weapon.AddFlash(soldier, Figure.Muzzle - Vector3.UnitY * Drill.AimDrop).Node.Name = TroopBaker.GUN;
            ContactShadow.Add(soldier, 0.42f, 0.42f);
            return soldier;
        }
    }
}
