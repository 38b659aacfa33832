using SkiaSharp;

namespace Salient.Engine.Widgets;

// A change only sets flags. Before painting, a survey follows the flags down the tree and collects the pixels that the
// changed widgets covered before and cover now; only those are painted again.
public partial class Widget
{
    bool lookChanged;
    bool moved = true;
    bool changedWithin;
    SKMatrix toPixels = SKMatrix.Identity;
    SKRect ownPixels;
    SKRect allPixels;

    public WidgetSkin? Background { get; set => SetLook(ref field, value); }

    /// <summary>Cuts off whatever of its children reaches outside it.</summary>
    public bool Clip { get; set => SetTransform(ref field, value); }

    /// <summary>Fades the widget with everything in it.</summary>
    public float Opacity { get; set => SetTransform(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Moves the widget away from where the layout put it. Like scale and rotation it disturbs no neighbour.</summary>
    public Vector2 Offset { get; set => SetTransform(ref field, value); }

    public float Scale { get; set => SetTransform(ref field, value); } = 1;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => SetTransform(ref field, value); }

    /// <summary>The point that it scales and turns about, from (0, 0) top left to (1, 1) bottom right.</summary>
    public Vector2 Pivot { get; set => SetTransform(ref field, value); } = new(0.5f, 0.5f);

    /// <summary>How far its own painting reaches beyond its rectangle.</summary>
    protected virtual float Overhang => CurrentSkin?.Overhang ?? 0;

    protected virtual WidgetSkin? CurrentSkin => Background;

    /// <summary>False for a bare container, whose rectangle need not be painted again when it changes.</summary>
    protected virtual bool PaintsItself => CurrentSkin != null || GetType() != typeof(Widget);

    /// <summary>Whether it or something in it has changed since it was last painted.</summary>
    internal bool HasChanged => changedWithin;

    SKMatrix ToParent
    {
        get
        {
            Vector2 corner = Position + Offset;
            if (Scale == 1 && Rotation == 0)
                return SKMatrix.CreateTranslation(corner.X, corner.Y);
            Vector2 pivot = Pivot * Size;
            Matrix3x2 m = Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            return new SKMatrix(m.M11, m.M21, m.M31 + corner.X, m.M12, m.M22, m.M32 + corner.Y, 0, 0, 1);
        }
    }

    /// <summary>Has the widget painted again in this frame.</summary>
    public void Repaint()
    {
        lookChanged = true;
        MarkPath();
    }

    /// <summary>Paints what lies between the background and the children, in the widget's own points.</summary>
    protected virtual void OnPaint(SKCanvas canvas)
    {
    }

    internal void Survey(in SKMatrix parentToPixels, SKRect clip, bool parentMoved, Damage damage)
    {
        bool hasMoved = moved || parentMoved;
        if (!Visible || !(hasMoved || changedWithin))
            return;
        if (hasMoved)
            toPixels = parentToPixels.PreConcat(ToParent);
        if (hasMoved || lookChanged)
        {
            damage.Add(ownPixels);
            ownPixels = PaintsItself ? Overlap(toPixels.MapRect(SKRect.Inflate(Box, Overhang, Overhang)), clip) : default;
            damage.Add(ownPixels);
        }
        moved = lookChanged = changedWithin = false;

        allPixels = ownPixels;
        SKRect childClip = Clip ? Overlap(toPixels.MapRect(Box), clip) : clip;
        foreach (Widget child in children)
        {
            child.Survey(toPixels, childClip, hasMoved, damage);
            if (child.Visible && !child.allPixels.IsEmpty)
                allPixels = allPixels.IsEmpty ? child.allPixels : SKRect.Union(allPixels, child.allPixels);
        }
    }

    internal void Paint(SKCanvas canvas, SKRect pixels)
    {
        if (!Visible || Opacity == 0 || Overlap(allPixels, pixels).IsEmpty)
            return;
        int saved = canvas.Save();
        if (Opacity < 1)
        {
            canvas.ResetMatrix();
            canvas.SaveLayer(SKRect.Inflate(allPixels, 1, 1), Brush.Fill(Color.White.WithAlpha(Opacity)));
        }
        canvas.SetMatrix(toPixels);
        if (!Overlap(ownPixels, pixels).IsEmpty)
        {
            CurrentSkin?.Paint(canvas, Box);
            OnPaint(canvas);
        }
        if (Clip)
            canvas.ClipRect(Box);
        foreach (Widget child in children)
            child.Paint(canvas, pixels);
        canvas.RestoreToCount(saved);
    }

    void SetTransform<T>(ref T property, T value)
    {
        if (Store(ref property, value))
            MarkMoved();
    }

    void MarkMoved()
    {
        moved = true;
        MarkPath();
    }

    void MarkPath()
    {
        for (Widget? widget = this; widget != null; widget = widget.Visible ? widget.Parent : null)
            widget.changedWithin = true;
    }

    /// <summary>Gives up the pixels that it covers, because it is leaving the screen.</summary>
    void Erase()
    {
        if (Parent is { IsShown: true })
            Root!.Damage.Add(allPixels);
        Parent?.MarkPath();
        allPixels = default;
    }

    static SKRect Overlap(SKRect a, SKRect b) => a.IntersectsWith(b) ? SKRect.Intersect(a, b) : default;
}
