using Salient.Engine.Widgets;

namespace Salient.Tools;

/// <summary>
/// Random input in every part of the game, against a real service host. A run is a few outings of the <see cref="Monkey"/>,
/// each of which starts somewhere else and must end with a way back to the main menu.
/// </summary>
sealed class InputsTrial : SoakTrial
{
    const int OUTINGS = 4;
    const int INPUTS_PER_OUTING = 250;

    static readonly (int Width, int Height)[] windows = [(1280, 720), (1280, 720), (960, 540), (2560, 1080), (1024, 768)];

    readonly SortedSet<string> reached = new(StringComparer.Ordinal);
    readonly SortedSet<string> built = new(StringComparer.Ordinal);

    public override int FullLength => 100;

    public override IEnumerable<string> Findings =>
        [.. base.Findings, $"reached: {string.Join(", ", reached)}", $"not reached: {string.Join(", ", built.Except(reached))}"];

    static MenuManager Menu => SoakGame.Menu;

    protected override void Play()
    {
        using var community = new LoopbackCommunity();
        using var game = new SoakGame(Seed, ports => ports with { Http = community }) { IsRefusal = IsRefusal };
        var (width, height) = Dice.Pick(windows);
        Display.Resize(width, height);
        game.Host.Shell.Picture = Pictures.EncodePng(CommanderScriptable.BuiltIn[0].portrait.Image);
        LoopbackCommunity.Populate();
        if (!Dice.OneIn(8))
            Veteran.MoveIn();
        game.OpenMenu();

        var monkey = new Monkey(game, this);
        for (var outing = 0; outing < OUTINGS; outing++)
        {
            SetOut(game, Seed * OUTINGS + outing);
            for (var input = 0; input < INPUTS_PER_OUTING; input++)
            {
                monkey.Act();
                Count("inputs");
                TakeBearings();
                if (Dice.OneIn(2))
                    community.Deliver();
            }
            community.Deliver();
            game.FinishLoading();
            if (SoakGame.InBattle && !Player.BattleIsOver && !Dice.OneIn(4))
                game.AwaitOrders();
            WayOut.Take(game, this);
            Veteran.VerifyStoredMaps();
            Require(ShopManager.PlayerHasResources(0, 0, 0), "The player is in debt.");
            Count("ways back to the menu");
            game.Host.Clock.Now += TimeSpan.FromHours(Dice.Range(0, 20));
        }
    }

    static bool IsRefusal(string error) => error.Contains("is not a whole number") || error.Contains("HTTP 4");

    static string? TitleOf(Widget widget) => widget switch
    {
        Page page => page.Title.PlainText,
        Dialog dialog => dialog.GetType() == typeof(Dialog) ? dialog.Title.PlainText : dialog.GetType().Name,
        _ => null,
    };

    void SetOut(SoakGame game, int outing)
    {
        (string Name, Action Go)[] starts =
        [
            ("the menu", () => { }),
            ("a skirmish", StartSkirmish),
            ("the editor", () => OpenInEditor(game)),
            ("the shop", Menu.mainUI.Shop.Click),
            ("a tutorial", StartTutorial),
            ("the community's maps", Menu.OpenCommunityMaps),
            ("a skirmish", StartSkirmish),
            ("the missions", Menu.OpenLevelSelect),
            ("the editor", () => OpenInEditor(game)),
            ("flags and commanders", Menu.OpenCustomFC),
            ("the account", Menu.OpenAccounts),
        ];
        var (name, go) = starts[int.Abs(outing % starts.Length)];
        Note($"set out from {name}");
        go();
        game.FinishLoading();
    }

    void StartSkirmish()
    {
        Veteran.LeaveToContinue(Skirmish.Varied(Dice.Range(0, 1000)).Build().ToJson());
        Menu.ContinueGame();
    }

    void StartTutorial()
    {
        var number = Dice.Range(1, 3);
        var tutorials = MissionCatalog.Shipped.Missions.Where(each => each.category == LevelSelect.MissionCategory.Tutorial);
        Veteran.LeaveToContinue(tutorials.ElementAt(number - 1).data.Text);
        PersistentDict.SetInt(Keys.TUTORIAL, number);
        Menu.ContinueGame();
    }

    void OpenInEditor(SoakGame game)
    {
        Menu.GoToEditor();
        game.FinishLoading();
        game.Host.Shell.Clipboard = Skirmish.Varied(Dice.Range(0, 1000)).Build().Fresh().ToJson();
        MapEditor.instance.ImportMapFromClipboard();
    }

    /// <summary>Notes where the monkey has got to. A screen goes by its title, so only while the game speaks English.</summary>
    void TakeBearings()
    {
        if (SoakGame.InEditor)
            reached.Add($"editor {MapEditor.instance.CurrentMode}");
        if (SoakGame.InBattle && Player.instance is { inTutorial: true, FreePlay: true })
            reached.Add($"end of tutorial {Tutorial.GetTutorialNum()}");
        if (SoakGame.InBattle && Player.BattleIsOver)
            reached.Add(UIManager.instance.victoryUI.Visible ? "victory" : "defeat");
        if (Language.Current != Language.English)
            return;

        reached.UnionWith(Controls.Shown().Select(TitleOf).OfType<string>());
        var screens = SoakGame.InMenu ? [] : UIManager.instance.gameUI.Children.Concat(UIManager.instance.mapEditorUI.Children);
        built.UnionWith(App.Ui.Content.Children.Concat(screens).Select(TitleOf).OfType<string>());
    }
}
