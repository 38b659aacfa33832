namespace Salient.Game.Art;

/// <summary>A hull or a turret of a <see cref="Blueprint"/>, drawn about its own pivot.</summary>
sealed class Section(Livery livery, Vector3 pivot, float heading)
{
    const float SHADED_HEIGHT = 0.3f;

    /// <summary>Starts out in the faction's body colour.</summary>
    public MeshBuilder Pen { get; } = new MeshBuilder().Paint(livery.Body);

    public Vector3 Pivot => pivot;

    public float Heading => heading;

    public List<Weapon> Weapons { get; } = [];

    public Mesh Mesh => field ??= Pen.Camouflaged(livery.Body, livery.Camouflage)
        .DarkenBelow(pivot.Y > 0 ? SHADED_HEIGHT / 3 : SHADED_HEIGHT, darkest: 0.75f).Build();

    public Weapon Weapon(float y, float z, float elevation = 0, Shot shot = Shot.Shell, float x = 0)
    {
        Weapons.Add(new Weapon(new Vector3(x, y, z), elevation, shot, livery.Dark));
        return Weapons[^1];
    }
}
