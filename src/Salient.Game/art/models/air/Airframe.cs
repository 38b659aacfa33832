using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>The drawing of an aircraft: wheels on y = 0, nose toward +z, and a pen on the fuselage's centre line.</summary>
sealed class Airframe
{
    const float WING_THICKNESS = 0.04f;

    static readonly Mesh propellerMesh = DrawPropeller();

    readonly Livery livery;
    readonly float height;
    readonly List<(Vector3 Hub, float Radius)> propellers = [];

    /// <param name="height">Of the centre line above the ground.</param>
    public Airframe(Livery livery, float height)
    {
        this.livery = livery;
        this.height = height;
        Pen = new MeshBuilder().Paint(livery.Air).At(0, height, 0);
    }

    public MeshBuilder Pen { get; }

    /// <summary>Where the right-hand gun is, from the centre line; its twin is on the left.</summary>
    public Vector3? Guns { get; set; }

    Mesh Mesh => field ??= Pen.Camouflaged(livery.Air, livery.AirCamouflage).Build();

    /// <summary>A round body from (radius, z) stations, tail first.</summary>
    public void Fuselage(params (float Radius, float Z)[] stations) => Pen.Scale(1, 1.12f, 1).Pitch(90).Lathe(8, stations);

    /// <summary>Both wings from the plan of the right one, rising outward; returns a pen on their upper surface.</summary>
    public MeshBuilder Wings(float y, float dihedral, params (float X, float Z)[] plan) =>
        Pen.Mirror().At(0, y, 0).Roll(dihedral).Prism(plan, WING_THICKNESS, bevel: 0.025f).At(0, WING_THICKNESS, 0);

    /// <summary>A tailplane with one fin, or with a fin at each tip.</summary>
    public void Tail(float z, float span, float fin, bool twin = false)
    {
        float chord = span * 0.7f;
        var tail = Pen.At(0, 0.01f, z);
        tail.Prism(
            MeshBuilder.Symmetric((0, chord), (span * 0.9f, chord * 0.55f), (span, chord * 0.2f), (span * 0.85f, 0)), 0.022f);
        var fins = twin ? tail.Mirror().At(span * 0.92f, -0.04f, 0) : tail;
        fins.Profile([(fin * 0.95f, 0), (fin * 0.5f, fin * 0.9f), (fin * 0.22f, fin), (fin * 0.22f, 0)], 0.028f);
        fins.Paint(livery.Accent).Profile([(fin * 0.22f, 0), (fin * 0.22f, fin), (0, fin * 0.85f), (-fin * 0.12f, 0)], 0.028f);
    }

    public void Canopy(float y, float z, float width, float length) =>
        Pen.Paint(GLASS).At(0, y, z).Scale(width / 2, width * 0.65f, length / 2).Dome(1, sides: 6);

    /// <summary>A cowling with its propeller; one out on a wing has a nacelle, and a twin on the other wing.</summary>
    public void Engine(Vector3 front, float radius, float blade, Color cowling)
    {
        var engine = (front.X == 0 ? Pen : Pen.Mirror()).At(front).Pitch(90);
        engine.Paint(cowling).Lathe(8, (radius * 1.04f, -0.13f), (radius, -0.03f), (radius * 0.7f, 0));
        propellers.Add((front, blade));
        if (front.X == 0)
            return;

        engine.Lathe(8, (0, -0.5f), (radius * 0.9f, -0.28f), (radius, -0.13f));
        propellers.Add((front with { X = -front.X }, blade));
    }

    public void Undercarriage(float x, float z, float tailZ)
    {
        var ground = Pen.At(0, -height, 0).Paint(RUBBER);
        ground.Mirror().At(x, 0.055f, z).Wheel(0.055f, 0.045f, sides: 6).Paint(STEEL).Cylinder(0.016f, height - 0.1f, sides: 4);
        ground.At(0, 0.03f, tailZ).Wheel(0.03f, 0.03f, sides: 5).Paint(STEEL).Cylinder(0.012f, height - 0.04f, sides: 4);
    }

    /// <summary>One plane, with its propellers and guns as the aircraft rig looks for them.</summary>
    public Node Assemble()
    {
        var plane = new Node("Airframe");
        plane.Add(new MeshRenderer(Mesh));
        var centreLine = new Vector3(0, height, 0);
        foreach (var (hub, radius) in propellers)
        {
            var propeller = new Node(AircraftRig.PROPELLER, plane) { LocalPosition = centreLine + hub, LocalScale = new(radius) };
            propeller.Add(new MeshRenderer(propellerMesh));
        }

        if (Guns is { } right)
        {
            Muzzles.MachineGun(plane, centreLine + right);
            Muzzles.MachineGun(plane, centreLine + right with { X = -right.X });
        }
        return plane;
    }

    static Mesh DrawPropeller()
    {
        var hub = new MeshBuilder().Pitch(90);
        hub.Paint(STEEL).Lathe(6, (0.22f, 0), (0.17f, 0.22f), (0, 0.42f));
        var blades = hub.At(0, 0.06f, 0).Yaw(20).Ring(3).Roll(25);
        blades.Paint(SOOT).Prism(MeshBuilder.Symmetric((0.06f, 0), (0.13f, 0.5f), (0.11f, 0.8f)), 0.05f);
        blades.Paint(YELLOW).Prism(MeshBuilder.Symmetric((0.11f, 0.8f), (0.05f, 1)), 0.05f);
        return hub.Build("Propeller");
    }
}
