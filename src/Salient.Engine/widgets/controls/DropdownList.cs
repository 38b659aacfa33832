/*
 * A dropdown makes a new list each time it opens, and Open hangs it in the overlay, scrolls to the
 * chosen row and starts a check, frame by frame, that the dropdown is still shown. The constructor
 * builds a backdrop button and, after it, a popup that scrolls one row button for each option. A
 * click on either removes the list, and a row then also hands its index to the dropdown.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>The open list of a dropdown. It covers the screen, so that a click beside it closes it and does no more.</summary>
sealed class DropdownList : Widget
{
    const float ROW_HEIGHT = 36;
    const float TALLEST = 10.5f * ROW_HEIGHT;
    const float WIDEST = 420;
    const float GAP = 4;

    /// <summary>The list keeps clear of the screen's edges by this much.</summary>
    const float EDGE = 8;

    readonly Dropdown dropdown;
    readonly Column rows = new() { Gap = 0 };
    readonly ScrollView list;

    public DropdownList(Dropdown dropdown)
    {
        this.dropdown = dropdown;
        // One picture among the options is enough to give every row a picture box, empty where the
        // option has none.
        bool pictured = dropdown.Options.Any(option => option.Picture != null);
        rows.Add(dropdown.Options.Select((option, index) => RowFor(option, index, pictured)));
        list = new ScrollView(rows);
        // ArrangeContent counts on this order: the backdrop is child 0 and the popup child 1.
        Add(new Button().Also(backdrop => backdrop.Clicked += Remove));
        Add(new Widget(list) { Background = WidgetLook.Current.Popup, Padding = GAP });
    }

    protected override bool PaintsItself => false;

    public static Image PictureBox(Sprite? picture) => new Image(picture).Sized(34, 26);

    public void Open()
    {
        dropdown.Root!.Overlay.Add(this);
        list.CenterOn(rows.Children[dropdown.Value]);
        Animate();
    }

    protected internal override bool OnAnimate(float seconds)
    {
        if (!dropdown.IsShown)
            Remove();
        return true;
    }

    // The list hangs below the dropdown, or stands above it when there is little room below.
    protected override void ArrangeContent(SKRect area)
    {
        Vector2 top = ToLocal(dropdown.ToScreen(Vector2.Zero));
        Vector2 bottom = ToLocal(dropdown.ToScreen(dropdown.Size));
        Vector2 wish = Children[1].Measure(WIDEST);
        float below = area.Bottom - bottom.Y - GAP - EDGE;
        float above = top.Y - area.Top - GAP - EDGE;
        float width = Math.Max(bottom.X - top.X, wish.X + ScrollBar.GUTTER);
        // TALLEST is 378, so 189 points below are enough to stay there and scroll. With a wish of
        // 300, 200 below and 400 above, the height is 200 and the list hangs below; with only 150
        // below it is 300, which exceeds the room below, so the list stands above.
        float height = Math.Min(Math.Min(wish.Y, TALLEST), below >= TALLEST / 2 ? below : Math.Max(below, above));
        float x = Math.Max(EDGE, Math.Min(top.X, area.Right - width - EDGE));
        Children[0].Place(area);
        Children[1].Place(SKRect.Create(x, height <= below ? bottom.Y + GAP : top.Y - GAP - height, width, height));
    }

    Button RowFor(DropdownOption option, int index, bool pictured)
    {
        WidgetLook look = WidgetLook.Current;
        bool chosen = index == dropdown.Value;
        var content = new Row(
            PictureBox(option.Picture).Also(picture => picture.Visible = pictured),
            new Label(option.Text).OneLine().Plain().Colored(chosen ? look.Accent : look.Text).Growing(),
            new Image(chosen ? Glyphs.Tick : null, 16).Tinted(look.Accent));
        var row = new Button(content) { Skins = look.ListRow, Height = ROW_HEIGHT }.Padded(8, 0);
        row.Clicked += () =>
        {
            // The list goes first, so that whatever the new value sets off finds it already
            // closed.
            Remove();
            dropdown.Value = index;
        };
        return row;
    }
}
