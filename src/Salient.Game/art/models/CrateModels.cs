/*
 * Builds the crates of each chest from code-drawn meshes, with the clips and particles that drop
 * and open them, and takes their pictures for cards. One table of stacks feeds both: AddCrates
 * builds its placings on a stage with effects and a state machine, while a portrait builds them
 * again without motion. A Placing makes the nodes, and its Design draws each mesh once and keeps
 * it. Static fields initialise from top to bottom, so the designs must stay above the stacks, the
 * stacks above the pictures and the clips above their graph.
 */
using static Salient.Game.Menu.PremiumShopManager;

namespace Salient.Game.Art;

/// <summary>The crates that chests come in: how they are built, how each chest's are stacked, and how they move.</summary>
public static class CrateModels
{
    /// <summary>
    /// The clips find their nodes by these names, so Placing.Build has to use the same ones.
    /// </summary>
    const string BODY = "Body", LID = "Lid", SHADOW = "Shadow";
    const float WIDTH = 1.5f, HEIGHT = 0.78f, DEPTH = 0.95f, WALL = 0.07f;
    /// <summary>
    /// Moments within the Fall and Open clips. The particle bursts take them as delays too, so dust
    /// and glitter keep time with the crate.
    /// </summary>
    const float LANDING = 0.36f, LID_BURST = 0.24f;

    /// <summary>Turns a chest's front towards the camera that takes the pictures for cards.</summary>
    const float PICTURE_HEADING = 136;

    static readonly Design supplyCrate = new(Color.Hex(0xC0914F), Color.Hex(0x7D5730), Color.Hex(0x3A2A1A));
    static readonly Design ammunitionBox = new(Color.Hex(0x76854A), Color.Hex(0x434D30), Color.Hex(0xF0D060));
    static readonly Design footlocker = new(Color.Hex(0x3F6FA8), Color.Hex(0xC3CCD6), Color.Hex(0xF4F1E6));
    static readonly Design warChest = new(Color.Hex(0xA82F2F), Color.Hex(0xF0C04A), Color.Hex(0xFFE9A0));

    /// <summary>
    /// Fronts face -z, so a lower Z stands nearer the viewer: the large chest has two small crates
    /// at -1 before a big one at 0.3. Asking for a chest without an entry throws.
    /// </summary>
    static readonly Dictionary<ChestType, Placing[]> stacks = new()
    {
        [ChestType.Daily] = [new(supplyCrate, 0, 0, -16, 1.05f)],
        [ChestType.Small] = [new(ammunitionBox, -0.74f, 0.25f, 14, 0.85f), new(ammunitionBox, 0.74f, -0.1f, -20, 0.85f)],
        [ChestType.Medium] = [new(footlocker, 0, 0, -16, 1.3f)],
        [ChestType.Large] =
            [new(warChest, -0.95f, -1, -14, 0.62f), new(warChest, 0, 0.3f, 0, 1.35f), new(warChest, 0.95f, -1, 14, 0.62f)],
    };

    static readonly Dictionary<ChestType, Sprite> pictures = stacks.Keys.ToDictionary(
        chest => chest, chest => ModelPortrait.Of($"{chest} chest", () => Posed(chest)));

    static readonly AnimationClip away =
        new AnimationClip("Idle", 0).Scale(BODY, (0, Vector3.Zero)).Scale(SHADOW, (0, Vector3.Zero));

    /// <summary>
    /// The drops between keys grow, 1.4, then 2.7, then 3.9, so the crate gathers speed until it
    /// lands at 0.36; it then hops to 0.26 and settles at 0.6.
    /// </summary>
    static readonly AnimationClip fall = new AnimationClip("Fall", 0.8f)
        .Slide(BODY, (0, Up(8)), (0.12f, Up(6.6f)), (0.24f, Up(3.9f)), (LANDING, Up(0)), (0.44f, Up(0.22f)),
            (0.5f, Up(0.26f)), (0.6f, Up(0)))
        .Turn(BODY, (0, new(10, 50, -16)), (LANDING, new(0, 6, 0)), (0.5f, new(0, 2, 4)), (0.62f, Vector3.Zero))
        .Scale(BODY, (LANDING - 0.02f, Vector3.One), (LANDING + 0.04f, Squash(0.8f)), (0.52f, Squash(1.05f)), (0.7f, Vector3.One))
        .Scale(SHADOW, (0, new(0.2f)), (LANDING, Vector3.One));

    /// <summary>
    /// The body crouches until 0.18, and the lid starts to turn at 0.2, overshoots to 128 degrees
    /// and comes to rest at 112, past upright.
    /// </summary>
    static readonly AnimationClip open = new AnimationClip("Open", 0.8f)
        .Scale(BODY, (0, Vector3.One), (0.18f, Squash(0.84f)), (0.32f, Squash(1.12f)), (0.5f, Vector3.One))
        .Turn(LID, (LID_BURST - 0.04f, Vector3.Zero), (0.42f, new(128, 0, 0)), (0.56f, new(102, 0, 0)), (0.72f, new(112, 0, 0)));

    static readonly AnimationGraph motions =
        new AnimationGraph(away).On(away.Name, away, blend: 0).On(fall.Name, fall, blend: 0).On(open.Name, open);

    static readonly ParticleStyle dust = new(ParticleSprites.Puff)
    {
        Life = (0.4f, 0.7f),
        Size = (0.3f, 0.55f),
        Speed = (2, 3.5f),
        Direction = Vector3.UnitY,
        Angle = 88,
        Radius = 0.6f,
        Drag = 4,
        Offset = Up(0.15f),
        Color = new Gradient((0, Color.Hex(0xCDBFA5, 0.7f)), (1, Color.Hex(0xCDBFA5, 0))),
    };

    static readonly ParticleStyle glitter = new(ParticleSprites.Star)
    {
        Life = (0.7f, 1.3f),
        Size = (0.14f, 0.34f),
        Speed = (2.5f, 5.5f),
        Direction = Vector3.UnitY,
        Angle = (0, 28),
        Gravity = 5,
        Offset = Up(HEIGHT),
        Spin = (-200, 200),
        Color = Color.Hex(0xFFDD77),
        Growth = Curve.Smooth((0, 1), (0.6f, 1), (1, 0)),
    };

    public static Sprite Picture(ChestType chest) => pictures[chest];

    /// <summary>A camera, switched off, that has the ground of the stage in the lower third of its picture.</summary>
    public static Camera AddCamera(Node stage)
    {
        // The rotation is set first because Forward depends on it. Backing off 13.5 along a view
        // 20 degrees downward puts the eye about 7.6 up and 12.7 toward -z.
        var eye = new Node("Crate camera", stage) { LocalRotation = Rotations.Euler(20, 0, 0) };
        eye.LocalPosition = Up(2.95f) - eye.Forward * 13.5f;
        return eye.Add(new Camera { Enabled = false });
    }

    /// <summary>Puts the crates of a chest on a stage, at rest.</summary>
    public static List<CrateAnimator> AddCrates(ChestType chest, Node stage) => [.. stacks[chest].Select(placing =>
    {
        Node crate = placing.Build(stage);
        crate.Add(new VisualEffect { Scale = placing.Scale })
            .On(fall.Name, new Burst(dust, Count: 16, Delay: LANDING))
            .On(open.Name, new Burst(glitter, Count: 28, Delay: LID_BURST, Duration: 0.5f));
        return crate.Add(new CrateAnimator { crateAnimator = crate.Add(new StateMachine { Graph = motions }) });
    })];

    static Vector3 Up(float height) => height * Vector3.UnitY;

    /// <summary>
    /// Keeps the volume: at a height of 0.8 the sides grow to 1.118, and 0.8 × 1.118² is 1. The
    /// height must be above zero.
    /// </summary>
    static Vector3 Squash(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    static Node Posed(ChestType chest)
    {
        var model = new Node($"{chest} chest");
        // The portrait overwrites the root's rotation with a yaw of 242, so the stack turns on a
        // node of its own. Together they make 378, or 18 degrees, which leaves the fronts nearly
        // facing the camera.
        var turned = new Node("Stack", model) { LocalRotation = Rotations.Yaw(PICTURE_HEADING) };
        foreach (Placing placing in stacks[chest])
            placing.Build(turned);
        return model;
    }

    sealed record Placing(Design Design, float X, float Z, float Heading, float Scale)
    {
        public Node Build(Node parent)
        {
            var crate = new Node("Crate", parent);
            new Pose(new Vector3(X, 0, Z), Rotations.Yaw(Heading), new Vector3(Scale)).ApplyTo(crate);
            // Beside the body, not under it, so that the shadow stays on the ground while the body
            // falls.
            ContactShadow.Add(new Node(SHADOW, crate), WIDTH * 1.7f, DEPTH * 2);
            var body = new Node(BODY, crate);
            body.Add(new MeshRenderer(Design.Body, Material.Painted));
            // The node stands on the hinge, at the top of the back wall, so turning it swings the
            // lid open.
            new Node(LID, body) { LocalPosition = new(0, HEIGHT, DEPTH / 2) }.Add(new MeshRenderer(Design.Lid, Material.Painted));
            return crate;
        }
    }

    /// <summary>A crate of planks, bound at its edges, with a star on its front, which faces -z.</summary>
    sealed record Design(Color Planks, Color Binding, Color Emblem)
    {
        const int PLANKS = 3;

        public Mesh Body => field ??= DrawBody();

        /// <summary>About its hinge.</summary>
        public Mesh Lid => field ??= DrawLid();

        /// <summary>
        /// Ten corners, 36 degrees apart, alternate between points and notches at 0.42 of the
        /// radius. For 0.24 the first is (0, 0.24) and the second about (0.059, 0.082).
        /// </summary>
        static (float X, float Z)[] Star(float radius) => [.. Enumerable.Range(0, 10).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / 5);
            float reach = corner % 2 == 0 ? radius : radius * 0.42f;
            return (reach * sin, reach * cos);
        })];

        Mesh DrawBody()
        {
            var crate = new MeshBuilder();
            for (int plank = 0; plank < PLANKS; plank++)
            {
                MeshBuilder course = crate.Paint(Planks.Shade(plank == 1 ? 1.08f : 0.97f)).At(0, plank * HEIGHT / PLANKS, 0);
                course.Row(2, z: DEPTH - WALL).Box(WIDTH, HEIGHT / PLANKS, WALL, bevel: 0.015f);
                course.Row(2, x: WIDTH - WALL).Box(WALL, HEIGHT / PLANKS, DEPTH, bevel: 0.015f);
            }

            MeshBuilder binding = crate.Paint(Binding);
            binding.Box(WIDTH + 0.08f, 0.1f, DEPTH + 0.08f, bevel: 0.02f);
            binding.Row(2, x: WIDTH - 0.08f).Row(2, z: DEPTH - 0.08f).Box(0.16f, HEIGHT, 0.16f, bevel: 0.02f);
            binding.Mirror().At(WIDTH / 2 + 0.04f, HEIGHT * 0.55f, 0).Box(0.08f, 0.07f, 0.4f, bevel: 0.02f);
            crate.Paint(Emblem).At(0, HEIGHT * 0.48f, -DEPTH / 2).Pitch(-90).Prism(Star(0.24f), 0.025f);
            DrawTreasure(crate.At(0, HEIGHT * 0.7f, 0));
            return crate.Build();
        }

        static void DrawTreasure(MeshBuilder heap)
        {
            heap.Paint(Color.Hex(0xFFD560)).Box(WIDTH - WALL, 0.05f, DEPTH - WALL);
            foreach (var (index, kind) in Enum.GetValues<ShopCard.CardType>().Index())
            {
                // Centres three cards: indices 0 to 2 give x -0.4, 0 and 0.4 with rolls of 12, 0
                // and -12 degrees. Index 3 would land at 0.8, beyond the crate's half width of
                // 0.75.
                MeshBuilder card = heap.At((index - 1) * 0.4f, -0.16f, index % 2 * 0.12f - 0.1f).Roll((1 - index) * 12).Pitch(24);
                card.Paint(Theme.Text).Box(0.36f, 0.42f, 0.02f);
                card.Paint(ShopCard.GetCardColor(kind).Shade(0.8f)).At(0, 0.03f, -0.01f).Box(0.29f, 0.355f, 0.02f);
            }
        }

        Mesh DrawLid()
        {
            var lid = new MeshBuilder();
            // The mesh's origin is the hinge, so everything is drawn half a depth forward of it to
            // cover the body when shut.
            MeshBuilder middle = lid.At(0, 0, -DEPTH / 2);
            middle.Paint(Binding).Box(WIDTH + 0.1f, 0.09f, DEPTH + 0.1f, bevel: 0.02f);
            middle.Paint(Planks.Shade(0.8f)).At(0, -0.01f, 0).Box(WIDTH - 0.16f, 0.02f, DEPTH - 0.16f);
            middle.Paint(Planks.Shade(1.06f)).At(0, 0.09f, 0).Row(PLANKS, z: DEPTH / PLANKS)
                .Box(WIDTH, 0.13f, DEPTH / PLANKS, bevel: 0.03f);
            MeshBuilder straps = middle.Paint(Binding).Row(2, x: WIDTH * 0.6f);
            straps.At(0, 0.05f, 0).Box(0.15f, 0.2f, DEPTH + 0.06f, bevel: 0.02f);
            straps.Paint(Emblem).At(0, -0.14f, -DEPTH / 2 - 0.05f).Box(0.12f, 0.24f, 0.04f, bevel: 0.012f);
            return lid.Build();
        }
    }
}
