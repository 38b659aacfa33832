namespace Salient.Engine.Widgets;

/// <summary>Sets the common properties of a widget in the middle of the expression that builds a screen.</summary>
public static class Fluent
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Sets whatever has no word of its own here.</summary>
        public T Also(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T With(params IEnumerable<Widget> children) => widget.Also(w => w.Add(children));

        public T Named(string name) => widget.Also(w => w.Name = name);

        public T Hidden() => widget.Also(w => w.Visible = false);

        public T Wide(float? width) => widget.Also(w => w.Width = width);

        public T Tall(float? height) => widget.Also(w => w.Height = height);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Growing(float share = 1) => widget.Also(w => w.Grow = share);

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float horizontal, float vertical) => widget.Also(w => w.Padding = new Insets(horizontal, vertical));

        public T Skinned(WidgetSkin? skin) => widget.Also(w => w.Background = skin);

        /// <summary>Keeps it at an edge, a corner or the middle of the room it is given, at a distance from the edges.</summary>
        public T At(Anchor anchor, float margin = 0) => widget.At(anchor, margin, margin);

        public T At(Anchor anchor, float marginX, float marginY)
        {
            widget.AlignX = anchor.X;
            widget.AlignY = anchor.Y;
            widget.Margin = new Insets(marginX, marginY);
            return widget;
        }

        /// <summary>Puts its centre on a point of its parent, given in fractions from the top left.</summary>
        public T PinnedAt(float x, float y) => widget.Also(w => w.Pin = new Vector2(x, y));
    }

    extension<T>(T line) where T : Line
    {
        public T Spaced(float gap) => line.Also(l => l.Gap = gap);

        /// <summary>Gathers the children at the start, the middle or the end of the row or column.</summary>
        public T Packed(Align align) => line.Also(l => l.Pack = align);
    }

    extension(Label label)
    {
        public Label Colored(Color color) => label.Also(l => l.Color = color);

        public Label Font(float size) => label.Also(l => l.FontSize = size);

        public Label Aligned(Align align) => label.Also(l => l.TextAlign = align);

        public Label Centered() => label.Aligned(Align.Center);

        /// <summary>Keeps the text on one line, shrinking it when it is too long.</summary>
        public Label OneLine() => label.Also(l => l.MaxLines = 1);

        /// <summary>Shows tags as they are written: for text that players wrote.</summary>
        public Label Plain() => label.Also(l => l.Rich = false);

        /// <summary>A dark rim that keeps the text readable over the map or a picture.</summary>
        public Label Outlined(float width = 2) => label.Also(l => l.OutlineWidth = width);
    }
}
