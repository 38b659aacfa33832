/*
 * Builds the mission select page and exposes its parts. The constructor wires the tabs, mode
 * buttons and category buttons to LevelSelect, layers the side panels and the conquest screen with
 * the world map, and adds the page to App.Ui. Afterwards ShowMissions swaps the content of the
 * list on the right, and OpenRoom measures the strip of map between the side panels, in the form
 * that WorldMap.FitPins takes as its room. Apart from hiding the conquest screen at the start,
 * nothing here decides which panel is visible.
 */
using static Salient.Game.Menu.LevelSelect;

namespace Salient.Game.Menu;

/// <summary>The world map between the lists of campaigns and missions, and the conquests on a tab of their own.</summary>
public sealed class LevelSelectScreen
{
    const float SIDE_WIDTH = 300;
    const float SIDE_MARGIN = 16;
    const float TAB_WIDTH = 176;

    readonly Column missionList = new() { Gap = 6 };
    readonly ScrollView missionScroll;
    readonly Widget missions;

    public LevelSelectScreen(LevelSelect levels, MenuManager menu)
    {
        CampaignTab = Tab(Kit.Choice("Campaign", levels.OpenMissions, Icons.Campaign));
        ConquestTab = Tab(Kit.Choice("Conquest", levels.OpenConquest, Icons.Conquest));
        SkirmishTab = Tab(Kit.Choice("Skirmish", levels.OpenSkirmish, Icons.Daily));
        NormalMode = Kit.Choice("Normal", levels.SetNormalMode);
        ChallengeMode = Kit.Choice("Challenge", levels.SetChallengeMode);
        ModeSwitch = new Grid(2, NormalMode, ChallengeMode);
        // Both panel builders below read CategoryButtons, so it must be assigned before they run.
        CategoryButtons = CategoryButton.All(levels);
        CampaignPanel = BuildCampaignPanel();
        SkirmishPanel = BuildSkirmishPanel();
        Conquest = new ConquestScreen(levels, menu).Hidden();
        missionScroll = Kit.Scroll(missionList);

        missions = Side(Anchor.TopRight, Kit.Section("Missions"), ModeSwitch, missionScroll);
        var layers = new Widget(World, CampaignPanel, SkirmishPanel, missions, Conquest);
        Page = Kit.Page("Theaters of War", menu.CloseLevelSelect, layers.Growing());
        Page.Body.Padding = 0;
        Page.Header.Add(CampaignTab, ConquestTab, SkirmishTab);
        App.Ui.Add(Page);
        Details = new MissionDetails(levels);
    }

    public Page Page { get; }
    public WorldMap World { get; } = new();
    public MissionDetails Details { get; }
    public ConquestScreen Conquest { get; }

    public Button CampaignTab { get; }
    public Button ConquestTab { get; }
    public Button SkirmishTab { get; }

    public Widget CampaignPanel { get; }
    public Widget SkirmishPanel { get; }

    /// <summary>By category number.</summary>
    public IReadOnlyList<CategoryButton> CategoryButtons { get; }

    public Widget ModeSwitch { get; }
    public Button NormalMode { get; }
    public Button ChallengeMode { get; }

    public Label DailyTimer { get; } = Kit.Heading();

    /// <summary>
    /// The list may hold the empty note instead of entries. The type filter skips it, so an empty
    /// category yields nothing.
    /// </summary>
    public IEnumerable<MissionEntry> MissionEntries => missionList.Children.OfType<MissionEntry>();

    public void ShowMissions(IReadOnlyList<MissionEntry> entries)
    {
        // The old entries go first, since Add appends. The scroll position is reset last, or a
        // long list left scrolled down could open the next one partway.
        missionList.Clear();
        missionList.Add(entries);
        if (entries.Count == 0)
            missionList.Add(Kit.EmptyNote("There are no missions here."));
        missionScroll.ScrollToTop();
    }

    /// <summary>The part of the map between the list of campaigns and that of missions, in screen points from the bottom left.</summary>
    public (float Left, float Right, float Bottom, float Top) OpenRoom()
    {
        // Without a fresh layout, panels changed since the last one could be measured at their old
        // places.
        App.Ui.Layout();
        // The campaign panel's far corner gives the left edge of the room and the mission list's
        // origin the right edge. The map's far corner gives the bottom and its origin the top,
        // because widgets measure downward and screen points upward.
        return (CampaignPanel.ToScreen(CampaignPanel.Size).X, missions.ToScreen(Vector2.Zero).X,
            World.ToScreen(World.Size).Y, World.ToScreen(Vector2.Zero).Y);
    }

    static KitButton Tab(KitButton button) =>
        button.Sized(TAB_WIDTH, Theme.BUTTON_HEIGHT).Also(b => b.Caption.Font(Theme.BUTTON_SIZE));

    static Column Side(Anchor anchor, params IEnumerable<Widget> content) =>
        new Column(content).Skinned(Theme.HudSkin).Padded(12).Wide(SIDE_WIDTH).At(anchor, SIDE_MARGIN);

    /// <summary>
    /// The enum's number is the index, so CategoryButtons must stay in category order.
    /// </summary>
    CategoryButton ButtonOf(MissionCategory category) => CategoryButtons[(int)category];

    /// <summary>
    /// The end of the Take range is exclusive: if Cold_War_NATO were 5, buttons 0 to 4 would stand
    /// under World War II. Renumbering the categories therefore moves buttons between sections.
    /// </summary>
    Column BuildCampaignPanel() => Side(Anchor.TopLeft,
    [
        Kit.Section("Training"),
        ButtonOf(MissionCategory.Tutorial),
        Kit.Section("World War II"),
        .. CategoryButtons.Take(..(int)MissionCategory.Cold_War_NATO),
        Kit.Section("Cold War"),
        ButtonOf(MissionCategory.Cold_War_NATO),
        ButtonOf(MissionCategory.Cold_War_WP),
    ]);

    Column BuildSkirmishPanel() => Side(Anchor.TopLeft,
        Kit.Section("Skirmish"),
        ButtonOf(MissionCategory.Daily),
        Kit.Well(
            Kit.Caption("New missions in").Centered(),
            new Row(new Image(Icons.Clock, 28), DailyTimer).Packed(Align.Center)),
        Kit.Caption("Daily missions reset every 24 hours. Play to earn rewards!").Centered());
}
