using static Salient.Game.Turn.Tutorial;

namespace Salient.Game.Turn;

/// <summary>Shows a tutorial step: its text, and an arrow that bobs over the tile or the button it asks for.</summary>
public sealed class TutorialGuide : Component
{
    const float BOB_SPEED = 3;
    const float TILE_BOB = 0.25f;
    const float BUTTON_BOB = 10;
    const int OVER_ALL_LABELS = 100_001;

    static readonly Vector3 aboveTile = new(0, 1.5f, 0.5f);
    static readonly Vector2 arrowSize = new(48, 60);

    public readonly Label tutorialTitleText = Kit.Heading().OneLine();
    public readonly Label tutorialDescriptionText = Kit.Body().Font(18);
    public readonly Column tutorialUI;
    public readonly Image buttonArrow = new Image(HudArt.Arrow).Sized(arrowSize.X, arrowSize.Y).At(Anchor.TopLeft).Hidden();
    public readonly Node tutorialTileArrow = new("Tutorial arrow");

    readonly List<(StepType Step, Widget Button)> targets = [];
    Vector3 tutorialArrowPosition;
    StepType? currentStep;

    public TutorialGuide()
    {
        tutorialUI = Kit.Panel(new Row(new Image(Icons.Tutorial, 28), tutorialTitleText.Growing()), tutorialDescriptionText)
            .Skinned(Theme.HudSkin with { Border = Theme.Gold, BorderWidth = 2 }).Spaced(4).Wide(380).Hidden();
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
        if (currentStep is null or StepType.TextOnly && Target == null)
            return;

        var bob = MathF.Sin(BOB_SPEED * Time.Now);
        tutorialTileArrow.Position = tutorialArrowPosition + Vector3.UnitY * (TILE_BOB * bob);
        tutorialTileArrow.Rotation = TileManager.instance.CameraAnchor.Rotation;

        Target = targets.Find(target => target.Step == currentStep && CanBePressed(target.Button)).Button;
        buttonArrow.Visible = Target != null;
        if (Target != null)
        {
            var top = App.Ui.Overlay.ToLocal(Target.ToScreen(new Vector2(Target.Size.X / 2, 0)));
            buttonArrow.Offset = top - new Vector2(arrowSize.X / 2, arrowSize.Y + BUTTON_BOB * bob);
        }
    }

    static bool CanBePressed(Widget button) => button is { IsShown: true } and not Control { Interactable: false }
        && App.Ui.WidgetAt(button.ScreenCenter)?.IsWithin(button) == true;
}
