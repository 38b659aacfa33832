namespace Salient.Game.Art;

/// <summary>The soft dark patch that seats a model on the ground. All share one mesh, so they are drawn in one batch.</summary>
public static class ContactShadow
{
    const int SIDES = 12;
    const float CORE = 0.4f;
    const float RIM = 0.72f;
    const float DARKNESS = 0.42f;

    /// <summary>Clears the roads and markings painted on the ground.</summary>
    const float LIFT = 0.015f;

    static readonly Material material = new("Contact shadow", Color.Hex(0x10161F), Shading.Transparent);
    static readonly Mesh patch = BuildPatch();

    /// <summary>Adds the shadow of something of the given size that stands on the parent's y = 0.</summary>
    public static Node Add(Node parent, float width, float length)
    {
        var shadow = new Node("Shadow", parent) { LocalPosition = new(0, LIFT, 0), LocalScale = new(width, 1, length) };
        shadow.Add(new MeshRenderer(patch, material));
        return shadow;
    }

    /// <summary>A rounded square, evenly dark in its core and fading to nothing at its rim.</summary>
    static Mesh BuildPatch()
    {
        static Vertex Corner(int i, float reach, float alpha)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / SIDES);
            float squareness = 1 + 0.6f * sin * sin * cos * cos;
            return new Vertex(new Vector3(sin, 0, cos) * reach * squareness, Vector3.UnitY, Color.White.WithAlpha(alpha).Packed);
        }

        var around = Enumerable.Range(0, SIDES).ToArray();
        Vertex[] vertices = [.. around.Select(i => Corner(i, CORE, DARKNESS)), .. around.Select(i => Corner(i, RIM, 0))];
        List<int> indices = [];
        foreach (int i in around)
        {
            int next = (i + 1) % SIDES;
            indices.AddRange([i, SIDES + i, SIDES + next, i, SIDES + next, next]);
            if (i > 0 && next > 0)
                indices.AddRange([0, i, next]);
        }
        return new Mesh("Contact shadow", vertices, [.. indices]);
    }
}
