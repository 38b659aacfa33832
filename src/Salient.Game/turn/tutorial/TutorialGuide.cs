using SkiaSharp;
using static Salient.Game.Turn.Tutorial;

namespace Salient.Game.Turn;

/// <summary>Shows a tutorial step: its text, and an arrow that bobs over the tile or the button it asks for.</summary>
public sealed class TutorialGuide : Component
{
    const float BOB_SPEED = 3;
    const float TILE_BOB = 0.25f;
    const float BUTTON_BOB = 10;
    const int OVER_ALL_LABELS = 100_001;
    const float PANEL_WIDTH = 380;
    const float DOCKED_WIDTH = 640;

    static readonly Vector3 aboveTile = new(0, 1.5f, 0.5f);
    static readonly Vector2 tall = new(48, 60), wide = new(60, 48);

    static readonly ArrowSide[] sides =
    [
        new(HudArt.Arrow, tall, Vector2.UnitY, (r, share) => new(r.Left + r.Width * share, r.Top), new(tall.X / 2, tall.Y)),
        new(HudArt.ArrowUp, tall, -Vector2.UnitY, (r, share) => new(r.Left + r.Width * share, r.Bottom), new(tall.X / 2, 0)),
        new(HudArt.ArrowLeft, wide, -Vector2.UnitX, (r, share) => new(r.Right, r.MidY), new(0, wide.Y / 2)),
        new(HudArt.ArrowRight, wide, Vector2.UnitX, (r, share) => new(r.Left, r.MidY), new(wide.X, wide.Y / 2)),
    ];

    /// <summary>The step between the places along the top or the bottom of a button that the arrow tries.</summary>
    const float AIM_STEP = 0.03f;

    /// <summary>
    /// Where along the button the arrow may point, in the order tried: the middle of each side first, then along the top and
    /// the bottom ever nearer the ends, to find the gap between a card's figures and its picture.
    /// </summary>
    static readonly (ArrowSide Side, float Share)[] aims =
    [
        .. sides.Select(side => (side, 0.5f)),
        .. Enumerable.Range(1, (int)(0.45f / AIM_STEP)).SelectMany(step =>
            sides.Take(2).SelectMany(side => new[] { -1, 1 }.Select(way => (side, 0.5f + way * step * AIM_STEP)))),
    ];

    public readonly Label tutorialTitleText = Kit.Heading().OneLine();
    public readonly Label tutorialDescriptionText = Kit.Body().Font(18);
    public readonly Column tutorialUI;
    public readonly Image buttonArrow = new Image(HudArt.Arrow).Sized(tall.X, tall.Y).At(Anchor.TopLeft).Hidden();
    public readonly Node tutorialTileArrow = new("Tutorial arrow");

    readonly List<(StepType Step, Widget Button)> targets = [];
    Vector3 tutorialArrowPosition;
    StepType? currentStep;

    /// <summary>Where the panel stands among the battle's bars, to go back to when no dialog is open.</summary>
    (Widget Parent, int Index)? home;

    /// <summary>The bars of the other top corner, under which the panel stands while at home it would hide the step's units.</summary>
    public Widget? aside;

    /// <summary>The button's place when the arrow's side was chosen, and that side.</summary>
    SKRect aimedAt;
    (ArrowSide Side, float Share) aim = aims[0];

    /// <summary>The dialog that has been moved down to leave room for the panel above it.</summary>
    Dialog? makingRoom;

    /// <summary>
    /// The dialog that stood open when a step of words alone came, such as the one in which the last order was given. The
    /// words are read over it until it closes, but not over the dialogs of the free play that follows.
    /// </summary>
    Dialog? openAtWords;

    public TutorialGuide()
    {
        tutorialUI = Kit.Panel(new Row(new Image(Icons.Tutorial, 28), tutorialTitleText.Growing()), tutorialDescriptionText)
            .Skinned(Theme.HudSkin with { Border = Theme.Gold, BorderWidth = 2 }).Spaced(4).Wide(PANEL_WIDTH).Hidden();
        tutorialUI.IgnoresPointer = true;
    }

    /// <summary>The button that the arrow stands over, if any.</summary>
    public Widget? Target { get; private set; }

    /// <summary>
    /// Names a button that serves a step. The arrow goes to the first of them that can be pressed, and so follows the player
    /// into the panel that a button opens.
    /// </summary>
    public void PointAt(StepType step, Widget button)
    {
        if (InTutorial())
            targets.Add((step, button));
    }

    /// <param name="tile">The tile to be tapped, for a step that asks for one.</param>
    public void Show(TutorialStep step, Tile? tile)
    {
        currentStep = step.stepType;
        openAtWords = step.stepType == StepType.TextOnly ? FrontDialog() : null;
        tutorialTitleText.Text = Translator.Translate(step.title);
        tutorialDescriptionText.Text = Translator.Translate(step.description);
        tutorialUI.Visible = true;
        tutorialTileArrow.SetActive(tile != null);
        if (tile != null)
            tutorialTileArrow.Position = tutorialArrowPosition = tile.Position + aboveTile;
    }

    public void Hide()
    {
        (currentStep, Target) = (null, null);
        tutorialUI.Visible = buttonArrow.Visible = false;
        tutorialTileArrow.SetActive(false);
        KeepClearOf(null);
    }

    protected override void OnCreate()
    {
        tutorialTileArrow.Add(new SpriteRenderer(HudArt.Arrow)
        {
            Size = new Vector2(0.96f, 1.2f),
            AlwaysOnTop = true,
            SortingOrder = OVER_ALL_LABELS,
        });
        tutorialTileArrow.SetActive(false);
        App.Ui.Overlay.Add(buttonArrow);
    }

    protected override void OnFrame()
    {
        if (currentStep is null)
            return;

        // A step that is done in a dialog is read over it: the dialog would otherwise hide what it asks for.
        if (openAtWords is { IsShown: false })
            openAtWords = null;
        KeepClearOf(currentStep == StepType.TextOnly ? openAtWords : FrontDialog());
        if (makingRoom == null)
            StandClearOf(TilesInPlay());
        if (currentStep == StepType.TextOnly && Target == null)
            return;

        var bob = MathF.Sin(BOB_SPEED * Time.Now);
        tutorialTileArrow.Position = tutorialArrowPosition + Vector3.UnitY * (TILE_BOB * bob);
        tutorialTileArrow.Rotation = TileManager.instance.CameraAnchor.Rotation;

        Target = targets.Find(target => target.Step == currentStep && CanBePressed(target.Button)).Button;
        buttonArrow.Visible = Target != null;
        if (Target != null)
            PointAtTarget(bob);
    }

    /// <summary>
    /// Stands the arrow beside the button, at the first place where it hides no text, stands on no other button and stays on
    /// the screen: above, below, right, left, and then off the middle of the top or the bottom. Cards and panels are full of
    /// figures, so that the arrow must not be put where it reads over them.
    /// </summary>
    void PointAtTarget(float bob)
    {
        SKRect button = AreaOf(Target!);
        if (button != aimedAt)
        {
            aimedAt = button;
            aim = Array.Find(aims, candidate => IsClear(Reach(button, candidate))) is { Side: not null } clear ? clear : aims[0];
            buttonArrow.Sprite = aim.Side.Sprite;
            buttonArrow.Sized(aim.Side.Size.X, aim.Side.Size.Y);
        }

        // The arrow rests a bob away from the button and swings between touching it and twice as far.
        var away = BUTTON_BOB * (1 + bob);
        var tip = aim.Side.Tip(button, aim.Share);
        buttonArrow.Offset = tip + (aim.Side.Direction * -away) - aim.Side.TipInArrow;
    }

    /// <summary>All the room that the arrow takes on one side while it bobs.</summary>
    static SKRect Reach(SKRect button, (ArrowSide Side, float Share) aim)
    {
        var side = aim.Side;
        var tip = side.Tip(button, aim.Share);
        var near = tip - side.TipInArrow;
        var far = near - side.Direction * (2 * BUTTON_BOB);
        return SKRect.Create(MathF.Min(near.X, far.X), MathF.Min(near.Y, far.Y), side.Size.X + MathF.Abs(near.X - far.X),
            side.Size.Y + MathF.Abs(near.Y - far.Y));
    }

    bool IsClear(SKRect reach)
    {
        var screen = SKRect.Create(0, 0, App.Ui.Overlay.Size.X, App.Ui.Overlay.Size.Y);
        if (!screen.Contains(reach))
            return false;

        foreach (var widget in App.Ui.ShownWidgets())
        {
            if (widget is Label { PlainText.Length: > 0 } label && !label.IsWithin(Target!) && AreaOf(label).IntersectsWith(reach))
                return false;

            // Standing on another button, the arrow would seem to ask for that one.
            if (widget is Button other && IsBeside(other) && AreaOf(other).IntersectsWith(reach))
                return false;
        }
        return true;
    }

    /// <summary>A button that is neither the target nor holds it, nor lies within it.</summary>
    bool IsBeside(Button button) => !button.IsWithin(Target!) && !Target!.IsWithin(button);

    /// <summary>A widget's rectangle in the points of the overlay, in which the arrow stands.</summary>
    static SKRect AreaOf(Widget widget)
    {
        Vector2 a = App.Ui.Overlay.ToLocal(widget.ToScreen(Vector2.Zero)), b = App.Ui.Overlay.ToLocal(widget.ToScreen(widget.Size));
        return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <param name="Direction">The way the arrow points, y downward.</param>
    /// <param name="Tip">Where on the button it points, given a share of the way along the edge.</param>
    /// <param name="TipInArrow">Where its point is in its own picture.</param>
    sealed record ArrowSide(Sprite Sprite, Vector2 Size, Vector2 Direction, Func<SKRect, float, Vector2> Tip, Vector2 TipInArrow);

    /// <summary>
    /// Stands the panel at the top of the screen over the dialog, which moves down to leave it the room; with no dialog the
    /// panel goes back under the bar of resources.
    /// </summary>
    void KeepClearOf(Dialog? dialog)
    {
        if (makingRoom != dialog && makingRoom != null)
            makingRoom.Padding = default;
        makingRoom = dialog;

        if (dialog == null)
        {
            if (home is var (parent, index) && tutorialUI.Parent == App.Ui.Overlay)
                parent.Insert(index, tutorialUI.Wide(PANEL_WIDTH).At(Anchor.TopLeft));
            return;
        }

        if (tutorialUI.Parent != App.Ui.Overlay)
        {
            home ??= (tutorialUI.Parent!, IndexIn(tutorialUI.Parent!));
            App.Ui.Overlay.Insert(0, tutorialUI.Wide(DOCKED_WIDTH).At(Anchor.Top, Theme.GAP));
            App.Ui.Layout();
        }
        dialog.Padding = new Insets(0, tutorialUI.Size.Y + Theme.GAP, 0, 0);
    }

    /// <summary>The tiles that the step is about: the one it asks for and the one chosen, whose unit is about to act.</summary>
    List<Tile> TilesInPlay()
    {
        List<Tile> tiles = [];
        if (tutorialTileArrow.Active && TileManager.instance.GetTile(Player.instance.currentTutorialStep!.coords) is { } asked)
            tiles.Add(asked);
        if (Player.instance.selectedTile is { } chosen)
            tiles.Add(chosen);
        return tiles;
    }

    /// <summary>
    /// Keeps the panel off the tiles in play: it stands under the resources unless it would hide one of them there and would
    /// hide none under the turn's bar, the other top corner, which is as wide and as high.
    /// </summary>
    void StandClearOf(List<Tile> tiles)
    {
        if (aside == null || tutorialUI.Parent == null)
            return;
        home ??= (tutorialUI.Parent, IndexIn(tutorialUI.Parent));

        bool atHome = tutorialUI.Parent != aside;
        SKRect here = ScreenAreaOf(tutorialUI), there = Mirrored(here);
        SKRect homeArea = atHome ? here : there, asideArea = atHome ? there : here;
        bool goAside = tiles.Exists(tile => Hides(homeArea, tile)) && !tiles.Exists(tile => Hides(asideArea, tile));
        if (goAside == atHome)
        {
            var (parent, index) = goAside ? (aside, 1) : home.Value;
            parent.Insert(index, tutorialUI.At(goAside ? Anchor.TopRight : Anchor.TopLeft));
            App.Ui.Layout();
        }
    }

    /// <summary>The same rectangle in the other top corner of the screen.</summary>
    static SKRect Mirrored(SKRect area) => new(Display.Width - area.Right, area.Top, Display.Width - area.Left, area.Bottom);

    /// <summary>A widget's rectangle in screen points, from the bottom left, so that its top is the lower edge.</summary>
    static SKRect ScreenAreaOf(Widget widget)
    {
        Vector2 a = widget.ToScreen(Vector2.Zero), b = widget.ToScreen(widget.Size);
        return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>Whether the area covers any of the tile's unit, its badge or its model.</summary>
    static bool Hides(SKRect area, Tile tile)
    {
        var (left, right, bottom, top) = Player.SeenReach(tile);
        return area.Left < right && area.Right > left && area.Top < top && area.Bottom > bottom;
    }

    int IndexIn(Widget parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i] == tutorialUI)
                return i;
        return parent.Children.Count;
    }

    /// <summary>The dialog in front, among the battle's own and those that stand on their own.</summary>
    static Dialog? FrontDialog() => FrontDialogIn(App.Ui.Content) ?? FrontDialogIn(UIManager.instance.gameUI);

    static Dialog? FrontDialogIn(Widget screens)
    {
        for (var i = screens.Children.Count - 1; i >= 0; i--)
            if (screens.Children[i] is Dialog { Visible: true } dialog && screens.IsShown)
                return dialog;
        return null;
    }

    static bool CanBePressed(Widget button) => button is { IsShown: true } and not Control { Interactable: false }
        && App.Ui.WidgetAt(button.ScreenCenter)?.IsWithin(button) == true;
}
