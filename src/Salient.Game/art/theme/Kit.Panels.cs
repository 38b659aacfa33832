namespace Salient.Game.Art;

public static partial class Kit
{
    const float CARD_PADDING = 12;

    /// <summary>A framed column that stands on a page or over the map.</summary>
    public static Column Panel(params IEnumerable<Widget> content) =>
        new Column(content).Skinned(Theme.PanelSkin).Padded(16).Spaced(12);

    /// <summary>A sunken column.</summary>
    public static Column Well(params IEnumerable<Widget> content) =>
        new Column(content).Skinned(Theme.WellSkin).Padded(CARD_PADDING);

    /// <summary>A slim framed row for the edge of the battle screen.</summary>
    public static Row HudBar(params IEnumerable<Widget> content) =>
        new Row(content).Skinned(Theme.HudSkin).Padded(12, 6).Spaced(16);

    /// <summary>Closed at first.</summary>
    public static Dialog Dialog(string english, float width, params IEnumerable<Widget> content) =>
        new Dialog(Title(english), width).Also(dialog => dialog.Body.Add(content));

    /// <summary>A closed dialog with one sentence and a button that closes it.</summary>
    public static Dialog Notice(string english, string englishMessage, Action? onSeen = null)
    {
        Dialog dialog = Dialog(english, 480, Body(englishMessage).Centered());
        return dialog.ClosedBy(Seen).WithButtons(Primary("OK", Seen));

        void Seen()
        {
            dialog.ClosePopup();
            onSeen?.Invoke();
        }
    }

    /// <summary>Hidden at first.</summary>
    public static Page Page(string english, Action onBack, params IEnumerable<Widget> content) =>
        new Page(Title(english), onBack).Also(page => page.Body.Add(content));

    /// <summary>Scrolls its content, with a little room around it for the shadows of cards.</summary>
    public static ScrollView Scroll(Widget content, ScrollAxes axes = ScrollAxes.Vertical) => new(content, axes) { Padding = 4 };

    /// <summary>Takes up the room that is left in a row or a column.</summary>
    public static Widget Spacer() => new() { Grow = 1 };

    public static Widget Divider() => new() { Height = 1, Background = new BoxSkin(Theme.Brass.WithAlpha(0.3f)) };

    /// <summary>A picture in a sunken frame of the given size, which it fills: a portrait, a flag, a map.</summary>
    public static Widget Framed(Image picture, float width, float height)
    {
        picture.Fit = ImageFit.Cover;
        picture.CornerRadius = Theme.WellSkin.Radius - 2;
        BoxSkin frame = Theme.WellSkin with { Border = Theme.Brass.WithAlpha(0.6f) };
        return new Widget(picture).Skinned(frame).Padded(2).Sized(width, height);
    }

    /// <summary>The red dot in the corner of a button behind which something waits. Add it to the button.</summary>
    public static Widget Dot() => new Widget { IgnoresPointer = true, Offset = new Vector2(22, -6) }
        .Skinned(new BoxSkin(Theme.Bad, Theme.Danger) { Radius = 9, Border = Theme.Text, BorderWidth = 2, Shadow = 3 })
        .Sized(18, 18).At(Anchor.TopRight);

    public static Chip Chip(Sprite? icon, string amount = "") => new(icon, amount);

    public static StarRow Stars(int count = 3, float size = 24) => new(count, size);

    /// <summary>A row of tabs over the page of the current one.</summary>
    public static Tabs Tabs(params IEnumerable<(string english, Widget page)> tabs) => new(tabs);
}
