/*
 * Lays a band with a column of lines over a background button that fills the popup. Subclasses add
 * to it through Band and AddLines, and listeners learn from Opened that it has been shown. Without
 * a call to ClosedBy, neither a click on the background nor Escape is wired to close it here.
 */
namespace Salient.Game.Turn;

/// <summary>A band across the whole screen for the great moments of a battle, with its lines centred one under another.</summary>
public class Banner : GenericPopup
{
    readonly Column lines = new Column().Spaced(12).Padded(Theme.MARGIN);

    public Banner(Color cloth, params IEnumerable<Widget> content) : base(new BackgroundButton())
    {
        Background = Theme.Scrim with { Top = Theme.Ink.WithAlpha(0.35f), Bottom = Theme.Ink.WithAlpha(0.35f) };
        var skin = new BoxSkin(cloth.WithAlpha(0.96f), Theme.Ink.WithAlpha(0.96f)) { Shadow = 24 };
        Band = new Widget(lines, Braid().At(Anchor.TopEdge), Braid().At(Anchor.BottomEdge)).Skinned(skin);
        Content.Add(Band.At(new Anchor(Align.Stretch, Align.Center)));
        AddLines(content);
    }

    public event Action? Opened;

    protected Widget Band { get; }

    /// <summary>Lets a click anywhere dismiss it.</summary>
    public Banner ClosedBy(Action close)
    {
        ((Button)Content).Clicked += close;
        // Inserted first, this button lies behind the lines: it takes clicks on the bare band,
        // while buttons among the lines keep their own. It serves Escape as well.
        EscapeButton = Band.Insert(0, new Button().Does(close));
        return this;
    }

    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        // Hiding comes through here too, and must not raise the event.
        if (Visible)
            Opened?.Invoke();
    }

    protected void AddLines(params IEnumerable<Widget> content) => lines.Add(content.Select(line => line.At(Anchor.Center)));

    static Widget Braid() =>
        new() { Height = 3, Background = new BoxSkin(Theme.Gold, Theme.Brass.Shade(0.7f)), IgnoresPointer = true };
}
