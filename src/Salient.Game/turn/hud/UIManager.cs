namespace Salient.Game.Turn;

/// <summary>
/// The interface of the battle scene. It holds no rules: its buttons call on the turn controller, and its panels show what
/// others have worked out.
/// </summary>
public sealed partial class UIManager : Component
{
    /// <summary>The distance that the bars and buttons keep from the edges of the screen.</summary>
    const float EDGE = 12;

    public static UIManager instance = null!;

    public readonly Widget mapEditorUI = new Widget().Hidden();
    public readonly Widget gameUI = new Widget().Hidden();
    public readonly LoadingScreen loadingScreen = new();
    public readonly List<ScrollView> resettableScrollRects = [];
    public TutorialGuide tutorialGuide = null!;

    Widget bars = null!;

    static Player Player => Player.instance;
    static GameManager Battle => GameManager.instance;
    static GameManager.CountryData Treasury => Battle.GetCountryData(Player.playerCountry);
    static bool ComputerIsPlaying => AIController.instance.skippingTurn;

    /// <summary>Whether a panel is open that the player may scroll or browse, for which the frame rate must stay up.</summary>
    public bool InUI() => confirmNextTurnUI.Visible || troopProductionUI.Visible || constructionUI.Visible || nuclearUI.Visible
        || troopInfoUI.Visible || commanderInfoUI.Visible
        || CommanderAssignmentManager.instance.InUI() || SpecialCardsManager.instance.IsOpen;

    public void ResetRects() => resettableScrollRects.ForEach(scroll => scroll.ScrollToTop());

    protected override void OnCreate()
    {
        instance = this;
        tutorialGuide = Node.Add(new TutorialGuide());

        bars = new Widget(BuildLeftCorner(), BuildRightCorner(), BuildActionBar(), BuildUndoButton(), BuildTurnButtons());
        new HorizontalSafeArea { isBoth = true }.Fit(bars);
        new VerticalSafeArea { isBoth = true }.Fit(bars);

        // Over the map, Escape gives up an order that waits for its target, as its Cancel button does, and is otherwise idle.
        bars.EscapeButton = cancelButton;

        // From back to front: the end of the battle covers whatever else is open.
        gameUI.Add(nukeImage, bars, BuildHealPanel(), BuildDeconstructPanel(), BuildProductionPanel(), BuildConstructionPanel());
        gameUI.Add(BuildNuclearPanel(), BuildEndTurnPanel(), BuildEventPanel(), BuildNewTurnPanel(), BuildPausePanel());
        gameUI.Add(BuildVictoryPanel(), BuildDefeatPanel(), BuildNotSavedPanel());
        victoryUI.Opened += ClearTheTable;
        defeatUI.Opened += ClearTheTable;
        App.Ui.Content.Add(mapEditorUI, gameUI, loadingScreen);
    }

    protected override void OnStart() => ShowCommunityBar();

    protected override void OnFrame()
    {
        if (!Battle.isMapEditor)
            ShowWhoseTurn();
    }

    protected override void OnDestroy() => instance = null!;

    /// <summary>When the battle ends only the rating stays in reach: a map is best judged once it has been played.</summary>
    void ClearTheTable()
    {
        bars.Visible = false;
        gameUI.Add(communityUI.At(Anchor.Bottom, EDGE));
    }
}
