using static Salient.Game.Art.Paints;

namespace Salient.Game.Art;

/// <summary>One kind of soldier: a faction's uniform, and whatever his arm of the service wears and carries besides.</summary>
sealed record Figure(Livery Livery, Firearm Weapon)
{
    /// <summary>A soldier's upright faces catch less sun than a vehicle's deck; brighter paint evens that out.</summary>
    public const float SUNLIT = 1.2f;

    /// <summary>The weapon's place between the arms.</summary>
    static readonly Matrix4x4 weaponPlace =
        Matrix4x4.CreateRotationY(-Skeleton.STANCE * Mathf.DEG_TO_RAD) * Matrix4x4.CreateTranslation(0.12f, 0, 0.09f);

    public Color Coat { get; init; } = Livery.Uniform.Shade(SUNLIT);
    public Color Trousers { get; init; } = Livery.Uniform.Shade(0.85f);

    /// <summary>A second colour in blotches over coat and helmet.</summary>
    public Color? Camouflage { get; init; }

    public bool HasGreatcoat { get; init; }
    public bool HasSkis { get; init; }

    /// <summary>Draws from the brow.</summary>
    public Action<MeshBuilder> Hat { get; init; } = pen => Hats.Helmet(pen, Livery);

    /// <summary>Draws from the small of the back; the faction's field kit unless told otherwise.</summary>
    public Action<MeshBuilder> Load { get; init; } = pen => Loads.FieldKit(pen, Livery);

    /// <summary>Where the shot leaves a standing soldier who aims.</summary>
    public Vector3 Muzzle =>
        Vector3.Transform(Vector3.Transform(Weapon.Muzzle, weaponPlace), Rotations.Yaw(Skeleton.STANCE))
        + Vector3.UnitY * Skeleton.SHOULDER_HEIGHT;

    bool WearsJackboots => Livery.Faction is "ger" or "sov";

    Color Webbing => WearsJackboots ? RUBBER : CANVAS;

    public Skin Dress()
    {
        var (thigh, shin) = (Piece(Thigh), Piece(Shin));
        return Skeleton.Dress(Piece(Chest), Piece(Head), Piece(Arms), thigh, thigh, shin, shin);
    }

    Mesh Piece(Action<MeshBuilder> draw)
    {
        var pen = new MeshBuilder().Paint(Coat);
        draw(pen);
        return pen.Camouflaged(Coat, Camouflage).Build();
    }

    void Chest(MeshBuilder pen)
    {
        var skirt = HasGreatcoat ? 0.22f : 0.06f;
        pen.At(0, -skirt, 0).Taper(0.3f + skirt / 3, skirt + 0.02f, 0.21f + skirt / 1.6f, 0.27f, 0.19f);
        pen.Taper(0.26f, Skeleton.TORSO, 0.19f, 0.33f, 0.21f, bevel: 0.04f);
        pen.Paint(Webbing).At(0, 0.02f, 0).Box(0.295f, 0.045f, 0.215f);
        pen.Paint(Livery.Accent).At(0, Skeleton.TORSO, 0).Cylinder(0.115f, 0.025f, sides: 6, topRadius: 0.09f);
        Load(pen.At(0, 0.05f, -0.1f));
    }

    void Head(MeshBuilder pen)
    {
        pen.Paint(SKIN).At(0, 0.005f, 0.01f).Lathe(6, (0.07f, 0), (0.11f, 0.05f), (0.11f, 0.16f));
        pen.Paint(SOOT).Mirror().At(0.036f, 0.095f, 0.107f).Pitch(90).Plate(0.022f, 0.03f);
        Hat(pen.At(0, 0.145f, 0));
    }

    void Arms(MeshBuilder pen)
    {
        Arm(pen, shoulder: new(0.175f, 0.02f, 0), elbow: new(0.23f, -0.11f, 0.07f), grip: 0.1f);
        Arm(pen, shoulder: new(-0.175f, 0.02f, 0), elbow: new(-0.17f, -0.09f, 0.16f), grip: 0.27f);
        Weapon.Draw(pen.Placed(weaponPlace));
    }

    static void Arm(MeshBuilder pen, Vector3 shoulder, Vector3 elbow, float grip)
    {
        var hand = Vector3.Transform(new Vector3(0, -0.04f, grip), weaponPlace);
        pen.At(shoulder).Sphere(0.07f, sides: 5, bands: 3);
        pen.Rod(shoulder, elbow, 0.066f, endRadius: 0.06f).Rod(elbow, hand, 0.06f, endRadius: 0.046f);
        pen.Paint(SKIN).At(hand).Sphere(0.052f, sides: 4, bands: 2);
    }

    void Thigh(MeshBuilder pen) =>
        pen.Paint(Trousers).At(0, -Skeleton.THIGH - 0.02f, 0).Taper(0.115f, Skeleton.THIGH + 0.03f, 0.125f, 0.135f, 0.16f);

    void Shin(MeshBuilder pen)
    {
        var sole = pen.At(0, 0.005f - Skeleton.SHIN, 0);
        sole.Paint(Webbing).Taper(0.095f, Skeleton.SHIN, 0.1f, 0.11f, 0.12f);
        sole.Paint(WearsJackboots ? RUBBER : EARTH).At(0, 0, 0.035f).Taper(0.11f, 0.065f, 0.185f, 0.1f, 0.13f, shift: -0.02f);
        if (HasSkis)
            sole.Paint(RUST).Profile([(-0.33f, 0), (0.36f, 0), (0.47f, 0.09f), (0.35f, 0.025f), (-0.33f, 0.025f)], 0.075f);
    }
}
