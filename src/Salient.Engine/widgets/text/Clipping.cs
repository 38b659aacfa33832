namespace Salient.Engine.Widgets;

/// <summary>Finds the texts that a layout has no room for.</summary>
public static class Clipping
{
    /// <summary>Points by which a label may stick out, for rounding and for the empty room around its letters.</summary>
    const float TOLERANCE = 3;

    /// <summary>The shown labels that are cut short, split a word, or stick out of a panel, a control or the window.</summary>
    public static IEnumerable<Label> ClippedLabels(this UiRoot ui)
    {
        ui.Layout();
        return ui.ShownWidgets().OfType<Label>().Where(label => label.Text.Length > 0 && (label.IsClipped || SticksOut(label)));
    }

    static bool SticksOut(Label label)
    {
        Vector2 corner = Vector2.Zero;
        for (Widget inner = label; inner.Parent is { } outer and not ScrollView && inner.Pin == null; inner = outer)
        {
            corner += inner.Position;
            Vector2 excess = Vector2.Max(-corner, corner + label.Size - outer.Size);
            bool hasEdge = outer.Clip || outer.Background != null || outer is Control || outer.Parent == null;
            if (hasEdge && Math.Max(excess.X, excess.Y) > TOLERANCE)
                return true;
        }
        return false;
    }
}
