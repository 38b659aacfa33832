using static Salient.Game.Art.StructureArt;

namespace Salient.Game.Art;

/// <summary>The rig of track pieces for one tile. Every piece starts at the side toward +z.</summary>
static class RailArt
{
    const float GAUGE = 0.17f;
    const float BED_WIDTH = 0.4f;
    const int SLEEPERS = 12;

    /// <summary>How far along a piece its buffer stops stand from its ends.</summary>
    const float STOP_INSET = 0.09f;

    /// <summary>The radius of the arc that meets two sides 120 degrees apart square on.</summary>
    const float BEND_RADIUS = 1.7320508f;

    static readonly Lazy<Mesh> straight = Drawing(pen => Lay(pen, Straight, 1));
    static readonly Lazy<Mesh> bend = Drawing(pen => Lay(pen, Bend, 6));

    static readonly Lazy<Mesh> bufferStop = Drawing(pen =>
    {
        pen.Paint(Paints.GUNMETAL).Mirror().At(GAUGE / 2, 0, 0).Taper(0.035f, 0.1f, 0.14f, 0.035f, 0.04f);
        pen.Paint(Paints.RED).At(0, 0.08f, 0).Box(GAUGE + 0.1f, 0.05f, 0.06f);
    });

    /// <summary>The place and heading at a share of the way along a piece.</summary>
    delegate (Vector3 Place, float Heading) Course(float share);

    public static Node Create()
    {
        var model = new Node("Rail") { Layer = Layers.NEAR };
        return model.Add(new RailGeneration
        {
            straightRail = Piece(model, "Straight", straight, Straight, 0),
            offsetTrack1 = Piece(model, "Offset 1", straight, Straight, 60),
            offsetTrack2 = Piece(model, "Offset 2", straight, Straight, -60),

            // The curves of a switchback join the far end of the straight piece to a side next to its near end.
            curve1 = Piece(model, "Curve 1", bend, Bend, 60),
            curve2 = Piece(model, "Curve 2", bend, Bend, 180),
            curvedTrack = Piece(model, "Bend", bend, Bend, 0, withStops: false),
        }).Node;
    }

    static TrackPiece Piece(Node model, string name, Lazy<Mesh> mesh, Course course, float rotationOffset, bool withStops = true)
    {
        var anchor = new Node(name, model).Add(new MeshRenderer(mesh.Value)).Node;
        Node Stop(float share)
        {
            var (place, heading) = course(share);
            return new Node("Buffer stop", anchor) { LocalPosition = place, LocalRotation = Rotations.Yaw(heading) }
                .Add(new MeshRenderer(bufferStop.Value)).Node;
        }
        return new TrackPiece(anchor, withStops ? [Stop(STOP_INSET), Stop(1 - STOP_INSET)] : [], rotationOffset);
    }

    static (Vector3, float) Straight(float share) => (new Vector3(0, 0, 1 - 2 * share), 180);

    static (Vector3, float) Bend(float share)
    {
        var (sin, cos) = float.SinCosPi(share / 3);
        return (new Vector3(BEND_RADIUS * (1 - cos), 0, 1 - BEND_RADIUS * sin), 180 - 60 * share);
    }

    static void Lay(MeshBuilder pen, Course course, int segments)
    {
        void Ribbon(Color color, float offset, float width, float height)
        {
            Vector3 Edge(int joint, float side)
            {
                var (place, heading) = course((float)joint / segments);
                return place + Vector3.Transform(new Vector3(offset + side * width / 2, height, 0), Rotations.Yaw(heading));
            }
            for (int i = 0; i < segments; i++)
                pen.Paint(color).Face(Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1));
        }

        Ribbon(Color.Hex(0x9C9B8A), 0, BED_WIDTH, 0);
        for (int i = 0; i < SLEEPERS; i++)
        {
            var (place, heading) = course((i + 0.5f) / SLEEPERS);
            pen.Paint(Color.Hex(0x5C4B36)).At(place).At(0, 2 * COAT, 0).Yaw(heading).Plate(GAUGE + 0.14f, 0.07f);
        }
        foreach (float side in (float[])[-0.5f, 0.5f])
        {
            Ribbon(Paints.GUNMETAL, side * GAUGE, 0.05f, 4 * COAT);
            Ribbon(Paints.STEEL.Shade(1.15f), side * GAUGE, 0.024f, 8 * COAT);
        }
    }
}
