namespace Salient.Game.Art;

/// <summary>Makes a whole aircraft model, parked plane, flying plane, bombs and animator, out of one plane's body.</summary>
public static class AircraftRig
{
    /// <summary>The name of the nodes that spin about their z axis while the plane is airborne.</summary>
    public const string PROPELLER = "Propeller";

    /// <summary>In the air a plane has no hex to fit into, and it has only two seconds to be seen.</summary>
    const float FLYING_SCALE = 1.3f;

    /// <param name="buildPlane">Builds one plane, wheels on y = 0 and nose along +z. The effects on it are its guns.</param>
    public static Node Assemble(string name, Func<Node> buildPlane, AircraftPass pass)
    {
        var root = new Node(name);
        var airfield = AddLifted("Airfield", root);
        var parked = new Node("Parked", airfield);
        var size = SizeOf(Mount(buildPlane(), parked));
        ContactShadow.Add(new Node(AircraftClips.SHADOW, parked), size.X * 0.6f, size.Z * 0.7f);

        var sortie = AddLifted("Sortie", root);
        var flight = new Node("Flight", sortie);
        var flying = Mount(buildPlane(), flight);
        flying.LocalScale = new Vector3(FLYING_SCALE);
        foreach (var bomb in AircraftClips.BombsOf(pass))
            AddBomb(bomb, flight);

        var sortieMachine = sortie.Add(new StateMachine { Graph = AircraftClips.SortieOf(pass) });
        flying.Add(new CrashTrail(sortieMachine));
        root.Add(new AircraftAnimator
        {
            parachutePrefab = Payloads.Parachute,
            dissolveMaterial = Dissolve.Material,
            airportPlane = parked,
            flyingPlane = flight,
            flyingPlaneAnchor1 = flight,
            props = [.. root.Hierarchy().Where(node => node.Name == PROPELLER)],
            maxPropSpeed = 1500,
            airportAircraftAnimator = airfield.Add(new StateMachine { Graph = AircraftClips.Airfield }),
            flyingAircraftAnimator = sortieMachine,
            attackAnimation = AircraftClips.ATTACK,
            muzzleEffects = [.. flying.GetAll<VisualEffect>()],
            muzzleDelay = 0.9f,
            muzzleDuration = 0.65f,
            hasMuzzleFlash = pass == AircraftPass.Strafe,
            darkenScale = 1,
        });
        return root;
    }

    static Node AddLifted(string name, Node root) => new(name, root) { LocalPosition = new(0, UnitModels.LAND_LEVEL, 0) };

    static Node Mount(Node body, Node parent)
    {
        var plane = new Node(AircraftClips.PLANE, parent);
        body.Name = "Body";
        body.SetParent(plane, keepWorldPlacement: false);
        return plane;
    }

    static Vector3 SizeOf(Node plane) => plane.GetAll<MeshRenderer>()
        .Select(part => (part.Mesh.Max - part.Mesh.Min) * part.Node.WorldScale).Aggregate(Vector3.Max);

    static void AddBomb(string name, Node flight)
    {
        var path = new Node(name, flight) { LocalScale = AircraftClips.StowedBomb };
        path.Add(new BombOrientation { bombObject = Payloads.Bomb(path) });
    }

    /// <summary>Sets a plane on fire while it is being shot down.</summary>
    sealed class CrashTrail(StateMachine sortie) : Component
    {
        const float SECONDS_UNHARMED = 0.7f;

        static readonly ParticleStyle flames = FireStyles.Streak with { Life = (0.45f, 0.7f), Size = (0.35f, 0.55f) };
        static readonly Burst[] hit = [new(FireStyles.Flash), new(FireStyles.Debris, 6), new(flames, 70, Duration: 1.5f)];

        protected override void OnEnable()
        {
            if (sortie.IsInState(AircraftClips.CRASH))
                Run(CatchFire());
        }

        IEnumerable<Wait> CatchFire()
        {
            yield return Wait.Seconds(SECONDS_UNHARMED);
            Node.Add(new VisualEffect().On(VisualEffect.PLAY, hit));
        }
    }
}
