/*
 * Lays children out in equal cells, with a column count that is either fixed or worked out from
 * the width. Measuring and arranging share the same helpers, so equal widths give equal rows.
 * Arranging starts again from the width it really gets, so its column count may differ from the
 * measured one.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>Children in equal columns that fill the width, row after row, each row as tall as its tallest child.</summary>
public class Grid(int columns, params IEnumerable<Widget> children) : Widget(children)
{
    /// <summary>
    /// Zero means a fixed column count; above zero, the columns parameter is ignored.
    /// </summary>
    float narrowestCell;

    public float Gap { get; set => SetLayout(ref field, value); } = 8;

    protected override bool PaintsItself => CurrentSkin != null;

    /// <summary>A grid with as many columns of at least <paramref name="cellWidth"/> as there is room for.</summary>
    public static Grid Fitting(float cellWidth, params IEnumerable<Widget> children) =>
        new(1, children) { narrowestCell = cellWidth };

    public Grid Spaced(float gap) => this.Also(grid => grid.Gap = gap);

    protected override Vector2 MeasureContent(float room)
    {
        List<Widget> items = VisibleChildren();
        // Without children, Max in NaturalWidth could throw and the height would come out as minus
        // one Gap.
        if (items.Count == 0)
            return default;
        // Room can be infinite, as when a Row asks for a wish; the natural width then bounds it.
        float width = Math.Min(room, NaturalWidth(items));
        int count = ColumnsIn(width);
        float cell = CellWidth(width, count);
        return new Vector2(width, items.Chunk(count).Sum(row => RowHeight(row, cell) + Gap) - Gap);
    }

    protected override void ArrangeContent(SKRect area)
    {
        int count = ColumnsIn(area.Width);
        float cell = CellWidth(area.Width, count);
        float y = area.Top;
        foreach (Widget[] row in VisibleChildren().Chunk(count))
        {
            float height = RowHeight(row, cell);
            for (int i = 0; i < row.Length; i++)
                row[i].Place(SKRect.Create(area.Left + i * (cell + Gap), y, cell, height));
            y += height + Gap;
        }
    }

    float NaturalWidth(List<Widget> items) => narrowestCell > 0
        ? items.Count * (narrowestCell + Gap) - Gap
        : columns * (items.Max(item => item.Measure(float.PositiveInfinity).X) + Gap) - Gap;

    /// <summary>
    /// One Gap is added because n cells have only n - 1 gaps: width 330, cells of 100 and Gap 8
    /// give 338 / 108, so 3 columns, each 104 wide. At least 1 is needed by Chunk and by the
    /// division in CellWidth.
    /// </summary>
    int ColumnsIn(float width) => narrowestCell > 0 ? Math.Max(1, (int)((width + Gap) / (narrowestCell + Gap))) : columns;

    float CellWidth(float width, int count) => MathF.Floor((width + Gap) / count - Gap);

    static float RowHeight(Widget[] row, float cell) => row.Max(item => item.Measure(cell).Y);
}
