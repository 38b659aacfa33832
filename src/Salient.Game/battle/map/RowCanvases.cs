namespace Salient.Game.Battle;

/// <summary>The canvases of all rows. Labels hang on them, so turning a few canvases turns every label to the camera.</summary>
public sealed class RowCanvases(int lastRow, Node cameraAnchor) : Component
{
    const int TURNS_PER_FRAME = 25;

    static readonly (float Height, float Forward, int Layer)[] placements =
        [(1.2f, -0.42f, Layers.NEAR), (1.7f, 0.22f, Layers.NEAR), (0.75f, -0.1f, Layers.FAR), (1.2f, -0.42f, Layers.NEAR)];

    readonly List<Node> canvases = [];
    readonly Queue<Node> canvasUpdateQueue = [];

    public enum Kind
    {
        UI,
        City,
        Country,
        Commander,
    }

    public int QueuedTurns => canvasUpdateQueue.Count;

    /// <summary>How many times a canvas has been turned: the labels on it are then seen from another side.</summary>
    public int Turns { get; private set; }

    public Node? Find(Kind kind, int row) =>
        Math.Abs(row) <= lastRow ? canvases[(int)kind * (2 * lastRow + 1) + lastRow + row] : null;

    /// <summary>The queue is bounded, so that a camera that keeps moving does not pile up work.</summary>
    public void QueueTurns()
    {
        if (canvasUpdateQueue.Count >= 2 * canvases.Count)
            return;
        foreach (var canvas in canvases)
            canvasUpdateQueue.Enqueue(canvas);
    }

    public void TurnAll() => canvases.ForEach(Turn);

    protected override void OnCreate()
    {
        foreach (var kind in Enum.GetValues<Kind>())
        {
            var (height, forward, layer) = placements[(int)kind];
            for (int row = -lastRow; row <= lastRow; row++)
            {
                var position = new Vector3(0, height, row * Hex.ROW_SPACING + forward);
                canvases.Add(new Node($"{kind} canvas", Node) { Layer = layer, LocalPosition = position });
            }
        }
    }

    protected override void OnFrame()
    {
        for (int turned = 0; turned < TURNS_PER_FRAME && canvasUpdateQueue.TryDequeue(out var canvas); turned++)
            Turn(canvas);
    }

    void Turn(Node canvas)
    {
        canvas.LocalRotation = cameraAnchor.Rotation;
        Turns++;
    }
}
