namespace Salient.Game.Art;

/// <summary>A hull or a turret of a <see cref="Blueprint"/>, drawn about its own pivot.</summary>
sealed class Section(Livery livery, Vector3 pivot, float heading)
{
    const float TURRET_RING_HEIGHT = 0.12f;

    /// <summary>Starts out in the faction's body colour.</summary>
    public MeshBuilder Pen { get; } = new MeshBuilder().Paint(livery.Body);

    public Vector3 Pivot => pivot;

    public float Heading => heading;

    public List<Weapon> Weapons { get; } = [];

    public Mesh Mesh => field ??= Finish();

    public Weapon Weapon(float y, float z, float elevation = 0, Shot shot = Shot.Shell, float x = 0)
    {
        Weapons.Add(new Weapon(new Vector3(x, y, z), elevation, shot, livery.Dark));
        return Weapons[^1];
    }

    /// <summary>Camouflages the section, and gives a turret its own paint and a dark foot.</summary>
    Mesh Finish()
    {
        Pen.Camouflaged(livery.Body, livery.Camouflage);
        if (pivot != Vector3.Zero)
            Pen.Paint(livery.Turret).Repaint(livery.Body).DarkenBelow(TURRET_RING_HEIGHT, darkest: 0.55f);
        return Pen.Build();
    }
}
