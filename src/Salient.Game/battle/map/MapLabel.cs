namespace Salient.Game.Battle;

/// <summary>The flat sprites of a unit or a city, drawn over the map and over the labels of the rows behind.</summary>
sealed class MapLabel(string name, int layer)
{
    const int ORDERS_PER_ROW = 100;

    /// <summary>The orders below are those of the city labels in the same row.</summary>
    const int FIRST_ORDER = 20;

    readonly List<SpriteRenderer> parts = [];
    int row;

    public Node Node { get; } = new(name) { Layer = layer };

    public SpriteRenderer Add(LabelSlot slot, Sprite? sprite = null)
    {
        var part = new Node(slot.Name, Node) { LocalPosition = new Vector3(slot.X, slot.Y, 0) }.Add(new SpriteRenderer(sprite)
        {
            Size = new Vector2(slot.Width, slot.Height),
            SortingOrder = FIRST_ORDER + slot.Order - ORDERS_PER_ROW * row,
            AlwaysOnTop = true,
        });
        parts.Add(part);
        return part;
    }

    /// <summary>Shows a sprite in a slot that most units leave empty, and so is made on first use; with none, hides it.</summary>
    public void Show(ref SpriteRenderer? part, LabelSlot slot, Sprite? sprite)
    {
        if (sprite != null)
            (part ??= Add(slot)).Sprite = sprite;
        part?.Enabled = sprite != null;
    }

    public void Remove(SpriteRenderer part)
    {
        parts.Remove(part);
        part.Node.Destroy();
    }

    /// <param name="rowCanvas">The canvas to hang on.</param>
    /// <param name="offset">From that canvas, in world space.</param>
    /// <param name="newRow">The row to be sorted in.</param>
    public void Place(Node? rowCanvas, Vector3 offset, int newRow)
    {
        if (Node.Parent != rowCanvas)
            Node.SetParent(rowCanvas, keepWorldPlacement: false);
        Node.LocalPosition = Vector3.Transform(offset, Quaternion.Conjugate(rowCanvas?.Rotation ?? Quaternion.Identity));

        foreach (var part in parts)
            part.SortingOrder += ORDERS_PER_ROW * (row - newRow);
        row = newRow;
    }
}

/// <summary>The place of a sprite on a label: its centre and size in world units, and what it is drawn over.</summary>
readonly record struct LabelSlot(string Name, float X, float Y, float Width, float Height, int Order);
