using static Salient.Game.Art.SceneryPaints;

namespace Salient.Game.Art;

/// <summary>
/// Draws trees, rocks, hills and peaks, no two alike. A map shows thousands, so each is a few facets and open underneath.
/// All stand on their pen, about one unit in size.
/// </summary>
sealed class Nature(int seed, Color ground)
{
    /// <summary>Things on the ground lie in layers this far apart, all of them beneath the territory's tint.</summary>
    const float COAT = 0.0025f;

    readonly Rng rng = new(seed);

    public float Between(float least, float most) => rng.Range(least, most);

    public bool Chance(float share) => rng.Value < share;

    /// <summary>The pen moved to a heading and a distance from where it is.</summary>
    public static MeshBuilder Out(MeshBuilder pen, float heading, float distance) =>
        pen.Yaw(heading).At(0, 0, distance).Yaw(-heading);

    /// <summary>Spots around a ring, evenly spread but not regular.</summary>
    public MeshBuilder[] Around(MeshBuilder pen, int count, float nearest, float farthest)
    {
        float first = Between(0, 360);
        return [.. Enumerable.Range(0, count)
            .Select(i => Out(pen, first + (i + Between(-0.2f, 0.2f)) * 360 / count, Between(nearest, farthest)))];
    }

    /// <summary>A ragged patch of colour on the ground.</summary>
    public void Blotch(MeshBuilder pen, float radius, Color color, int layer = 1, int corners = 7) =>
        pen.Paint(color).At(0, COAT * layer, 0).Face(Ring(corners, Between(0, 1), radius, 0, 0.22f));

    public void Shadow(MeshBuilder pen, float radius) =>
        Blotch(pen, radius, ground * new Color(0.72f, 0.76f, 0.82f), layer: 3, corners: 5);

    public void Broadleaf(MeshBuilder pen, float size)
    {
        var leaves = Color.Lerp(LEAVES, Color.Hex(0x86AD45), Between(0, 0.7f)).Shade(Between(0.85f, 1.02f));
        Heap(pen.Scale(size), 3, 0, (0.1f, 0, BARK), (0, 0.8f, BARK));
        Heap(pen.Scale(size), 6, 0.08f, (0.46f, 0.32f, leaves.Shade(0.88f)), (0.36f, 0.72f, leaves.Shade(1.06f)),
            (0, 0.9f, leaves));
    }

    public void Fir(MeshBuilder pen, float size, bool snowy = false)
    {
        var needles = (snowy ? Color.Hex(0x3C6A5C) : FOREST).Shade(Between(0.92f, 1.2f));
        var top = snowy ? SNOW : needles.Shade(1.15f);
        Heap(pen.Scale(size), 5, 0.06f, (0.4f, 0.08f, needles), (0, 0.85f, needles));
        Heap(pen.Scale(size), 5, 0.06f, (0.31f, 0.48f, top), (0, 1.2f, top));
    }

    public void Palm(MeshBuilder pen, float size)
    {
        var tree = pen.Scale(size).Yaw(Between(0, 360)).Pitch(Between(4, 16));
        Heap(tree, 3, 0, (0.09f, 0, Paints.WOOD), (0, 1.25f, Paints.WOOD));
        var crown = tree.At(0, 1, 0).Ring(6);
        var green = LEAVES.Shade(Between(0.9f, 1.1f));
        crown.Paint(green.Shade(1.12f)).Face(Vector3.Zero, new(-0.13f, 0.08f, 0.3f), new(0.13f, 0.08f, 0.3f));
        crown.Paint(green).Face(new(-0.13f, 0.08f, 0.3f), new(0, -0.12f, 0.62f), new(0.13f, 0.08f, 0.3f));
    }

    public void Acacia(MeshBuilder pen, float size)
    {
        var leaves = Color.Hex(0x6F8B3A).Shade(Between(0.92f, 1.1f));
        Heap(pen.Scale(size), 3, 0, (0.08f, 0, BARK), (0, 0.9f, BARK));
        Heap(pen.Scale(size), 6, 0.14f, (0.58f, 0.68f, leaves.Shade(0.85f)), (0.38f, 0.82f, leaves.Shade(1.1f)),
            (0, 0.86f, leaves));
    }

    public void Lump(MeshBuilder pen, float size, Color color) =>
        Heap(pen.Scale(size), 4, 0.2f, (1, 0, color.Shade(0.92f)), (0.7f, 0.75f, color), (0, 1, color));

    public void Tuft(MeshBuilder pen, float size, Color color) =>
        Heap(pen.Scale(size), 3, 0.2f, (0.6f, 0, color), (0, 1.3f, color));

    /// <summary>Rises out of the ground in the ground's own colour.</summary>
    public void Hill(MeshBuilder pen, float radius, float height, Color crown) =>
        Heap(pen.Yaw(Between(0, 360)).Scale(radius * 1.05f, height, radius * 0.9f), 10, 0.04f,
            (1, 0, ground.Shade(0.96f)), (0.78f, 0.25f, Color.Lerp(ground, crown, 0.25f)),
            (0.52f, 0.72f, Color.Lerp(ground, crown, 0.7f)), (0.27f, 0.95f, crown), (0, 1, crown));

    /// <summary>A crescent of blown sand or snow, with a long back and a steep, shaded face.</summary>
    public void Dune(MeshBuilder pen, float length, float height, Color color)
    {
        var dune = pen.Scale(length, height, length);
        Vector3 left = new(-1, 0, -0.3f), right = new(1, 0, -0.3f), back = new(0, 0, 0.62f), front = new(0, 0, -0.34f);
        Vector3 leftCrest = new(-0.36f, 0.85f, 0.02f), rightCrest = new(0.3f, 1, 0.06f);
        Vector3 leftBack = new(-0.62f, 0, 0.36f), rightBack = new(0.62f, 0, 0.36f);
        dune.Paint(color).Face(left, leftBack, leftCrest).Face(leftBack, back, leftCrest).Face(back, rightCrest, leftCrest)
            .Face(back, rightBack, rightCrest).Face(rightBack, right, rightCrest);
        dune.Paint(color.Shade(0.95f)).Face(left, leftCrest, front).Face(leftCrest, rightCrest, front)
            .Face(rightCrest, right, front);
    }

    public void Peak(MeshBuilder pen, float radius, float height, Color foot, Color rock, Color cap) =>
        Heap(pen.Scale(radius, height, radius), 6, 0.14f, (1, 0, foot), (0.64f, 0.22f, rock), (0.3f, 0.6f, cap), (0, 1, cap));

    public void Crag(MeshBuilder pen, float radius, float height, Color rock, Color cap) =>
        Heap(pen.Scale(radius, height, radius), 5, 0.14f, (1, 0, rock), (0.4f, 0.56f, cap), (0, 1, cap));

    /// <summary>A table mountain in bands of sandstone.</summary>
    public void Mesa(MeshBuilder pen, float radius, float height, Color foot, Color rock, Color top) =>
        Heap(pen.Scale(radius, height, radius), 6, 0.09f, (1, 0, foot), (0.68f, 0.36f, rock), (0.56f, 0.97f, top), (0, 1, top));

    /// <summary>Rings of triangles that rise to a point. Each ring's colour paints the band above it.</summary>
    void Heap(MeshBuilder pen, int sides, float roughness, params (float Radius, float Y, Color Paint)[] rings)
    {
        float turn = Between(0, 1);
        var lower = Ring(sides, turn, rings[0].Radius, rings[0].Y, roughness);
        for (int level = 1; level < rings.Length; level++)
        {
            bool tip = level == rings.Length - 1;
            var upper = Ring(sides, turn + level * 0.5f, rings[level].Radius, rings[level].Y, tip ? 0 : roughness);
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                Facet(rings[level - 1].Paint, lower[i], lower[next], upper[i]);
                if (!tip)
                    Facet(rings[level - 1].Paint, upper[i], lower[next], upper[next]);
            }
            lower = upper;
        }

        void Facet(Color paint, params Vector3[] corners) => pen.Paint(paint.Shade(Between(0.97f, 1.03f))).Face(corners);
    }

    Vector3[] Ring(int corners, float turn, float radius, float y, float roughness) =>
        [.. Enumerable.Range(0, corners).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(2 * (i + turn) / corners);
            float reach = radius * (1 + Between(-roughness, roughness));
            return new Vector3(sin * reach, y * (1 + Between(-roughness, roughness)), cos * reach);
        })];
}
