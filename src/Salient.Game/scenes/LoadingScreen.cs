/*
 * Setting Visible drives the whole screen: the change tells the display that it is covered or free
 * again, and on showing brings the widget to the front and starts an animation that lights the
 * icons in turn.
 */
namespace Salient.Game.Scenes;

/// <summary>Covers everything while a scene or a map is loading. Hidden at first.</summary>
public sealed class LoadingScreen : Widget
{
    const float STEPS_PER_SECOND = 4;
    const float DIMMED = 0.3f;

    readonly Image[] column =
        [new(Icons.Infantry, 56), new(Icons.Armor, 56), new(Icons.Artillery, 56), new(Icons.Navy, 56), new(Icons.Air, 56)];

    public LoadingScreen()
    {
        Add(new Image(TableTop.Sprite) { Fit = ImageFit.Cover });
        Add(new Column(new Row(column).Spaced(20), Kit.Divider(), Kit.Title("Loading...").Colored(Theme.Gold).Centered())
            .Spaced(16).At(Anchor.Center));
        BlocksPointer = IsPanel = true;
        Visible = false;
    }

    protected override void OnVisibleChanged()
    {
        Display.Covered = Visible;
        if (!Visible)
            return;

        BringToFront();
        Animate();
    }

    protected override bool OnAnimate(float seconds)
    {
        // At 10.6 seconds, 42.4 steps modulo 5 icons leave 2.4, and the cast lights index 2.
        var lit = (int)(Time.RealSeconds * STEPS_PER_SECOND % column.Length);
        for (var i = 0; i < column.Length; i++)
            column[i].Opacity = i == lit ? 1 : DIMMED;
        return true;
    }
}
