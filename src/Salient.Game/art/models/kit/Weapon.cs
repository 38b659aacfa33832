namespace Salient.Game.Art;

/// <summary>What leaves a muzzle.</summary>
enum Shot
{
    Shell,
    Bullets,
    Flame,
    Rocket,
    Torpedo,
    Exhaust,
}

/// <summary>The piece of a model that recoils or is launched, drawn about its trunnions and pointing along +z.</summary>
sealed class Weapon(Vector3 pivot, float elevation, Shot shot, Color paint)
{
    /// <summary>The barrel radius of a medium tank, whose flash has size 1.</summary>
    const float STANDARD_BORE = 0.036f;

    public MeshBuilder Pen { get; } = new MeshBuilder().Paint(paint);

    public Vector3 Pivot => pivot;

    public Quaternion Rotation => Rotations.Euler(-elevation, 0, 0);

    /// <summary>Where it points, in its section's frame.</summary>
    public Vector3 Aim => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Shot Shot => shot;

    public List<Vector3> Muzzles { get; private set; } = [];

    public float FlashSize { get; private set; } = 1;

    /// <summary>How far it kicks back: heavier guns go farther.</summary>
    public float Kick => 0.04f + 0.06f * FlashSize;

    public Mesh Mesh => field ??= Pen.Build();

    /// <summary>Draws barrels side by side, each with a thick sleeve at its root, which share one flash.</summary>
    public Weapon Barrels(float length, float radius, int count = 1, bool brake = false, Color? paint = null, int tiers = 1)
    {
        float spacing = MathF.Max(radius * 3.3f, tiers > 1 ? 0.13f : 0);
        var barrel = (paint is { } own ? Pen.Paint(own) : Pen).Row(count, x: spacing).Row(tiers, y: spacing).Pitch(90);
        barrel.Lathe(6, (radius * 1.45f, 0), (radius * 1.4f, length * 0.27f), (radius * 1.05f, length * 0.3f),
            (radius * 0.9f, length));
        if (brake)
            barrel.Paint(Paints.GUNMETAL).At(0, length - radius * 3, 0).Cylinder(radius * 1.6f, radius * 3, sides: 6);
        barrel.Paint(Paints.SOOT).At(0, length + Markings.COAT, 0).Disc(radius * 0.7f, sides: 6);

        FlashSize = Math.Clamp(radius / STANDARD_BORE, 0.6f, 2);
        Muzzles = [new Vector3(0, 0, length)];
        return this;
    }
}
