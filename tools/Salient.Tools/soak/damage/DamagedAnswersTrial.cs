using System.Text;
using Salient.Engine.Widgets;

namespace Salient.Tools;

/// <summary>The player goes on an errand, and the service host answers one of its requests with something damaged.</summary>
sealed class DamagedAnswersTrial : SoakTrial
{
    const int INPUTS = 3;

    /// <summary>Frames that an answer takes, with the requests to which it leads.</summary>
    const int ANSWER_FRAMES = 8;

    static readonly (string Path, Action<SoakGame> Go)[] errands =
    [
        ("/", _ => { }),
        ("/get_messages", _ => Manager<MessagesManager>().OpenMessages()),
        ("/get_name", _ => SoakGame.Menu.OpenAccounts()),
        ("/get_data", Restore),
        ("/send_feedback", SendFeedback),
        ("/popular_maps", game => OpenFirst(game, Maps())),
        ("/get_name_by_hash", _ => Maps()),
        ("/get_thumbnail", game => OpenFirst(game, Maps())),
        ("/search_usernames", SearchAuthors),
        ("/download_map", PlayFirstMap),
        ("/download_flag", PlayFirstMap),
        ("/download_commander", PlayFirstMap),
        ("/recent_flags", game => KeepFirst(game, Manager<FlagBrowser>().OpenFlagBrowser)),
        ("/recent_commanders", game => KeepFirst(game, Manager<CommanderBrowser>().OpenCommanderBrowser)),
    ];

    /// <summary>Sound answers by path, kept because those with pictures are slow to make.</summary>
    readonly Dictionary<string, HttpAnswer> soundAnswers = [];

    public override int FullLength => 3000;

    protected override void Play()
    {
        var (path, go) = errands[int.Abs(Seed % errands.Length)];
        using var game = new SoakGame(Seed);
        HttpAnswer? damaged = null;
        game.Host.Http.Answer = request => PathOf(request) == path ? damaged ??= Damage(path, Sound(request)) : Sound(request);
        Veteran.MoveIn();
        Note($"ask for {path}");
        game.OpenMenu();

        go(game);
        Settle(game);
        Require(damaged != null, "The game never asked.");
        Count(path);

        // A backup or a gift that is accepted rightly changes what the player has.
        if (path is not ("/get_data" or "/send_feedback") || game.Host.Shows("Restore failed"))
            Veteran.VerifyUnharmed();

        var monkey = new Monkey(game, this);
        for (var input = 0; input < INPUTS; input++)
            monkey.Act();
        if (SoakGame.InMenu)
            WayOut.Take(game, this);
    }

    static T Manager<T>() where T : Component => SoakGame.Menu.Node.Get<T>()!;

    static string PathOf(HttpRequestMessage request) => "/" + request.RequestUri!.AbsolutePath.Split('/')[1];

    static void Settle(SoakGame game)
    {
        game.Host.Step(ANSWER_FRAMES);
        game.FinishLoading();
        game.Paint();
    }

    static MapBrowser Maps()
    {
        SoakGame.Menu.OpenCommunityMaps();
        return MapBrowser.instance!;
    }

    static void OpenFirst(SoakGame game, CommunityBrowser browser)
    {
        Settle(game);
        browser.screen.Cards.Children.OfType<Button>().FirstOrDefault()?.Click();
    }

    static void SearchAuthors(SoakGame game)
    {
        var maps = Maps();
        maps.screen.QueryInput.Text = "a";
        maps.SearchAuthor();
        OpenFirst(game, maps);
    }

    static void PlayFirstMap(SoakGame game)
    {
        OpenFirst(game, Maps());
        MapBrowser.instance!.StartDownloadMap();

        // The veteran's saved battle gives way to the map.
        Controls.Usable().OfType<Button>().FirstOrDefault(button => Controls.IsCalled(button, "replace saved battle"))?.Click();
        Settle(game);
        game.PlayRound(useBot: false);
    }

    static void KeepFirst(SoakGame game, Action openBrowser)
    {
        openBrowser();
        Settle(game);
        foreach (var add in Controls.Shown().OfType<Button>().Where(button => Controls.IsCalled(button, "Add")))
            add.Click();
    }

    static void Restore(SoakGame game)
    {
        var account = Manager<AccountManagement>();
        account.transfer.UidInput.Text = "another-player";
        account.TryMigrateData();
        Settle(game);
        SoakGame.Menu.mainUI.Shop.Click();
    }

    static void SendFeedback(SoakGame game)
    {
        var feedback = Manager<FeedbackManager>();
        feedback.feedbackInputField.Text = "a code";
        feedback.SendFeedback();
        Settle(game);
        SoakGame.Menu.mainUI.Shop.Click();
    }

    static HttpAnswer SoundAnswerTo(HttpRequestMessage request) => PathOf(request) switch
    {
        "/" => HttpAnswer.Ok($"{Platform.Clock.GetUtcNow().ToUnixTimeSeconds()}"),
        "/get_data" => HttpAnswer.Ok(WireJson.Write(AccountManagement.GetAccountData())),
        "/send_feedback" => HttpAnswer.Ok(WireJson.Write(
            new FeedbackManager.BackdoorData(FeedbackManager.ItemType.CommanderLevel, CommanderScriptable.BuiltIn[0].idName, 4))),
        "/download_map" => HttpAnswer.Ok(GZipper.Compress(Veteran.SmallBattle)),
        "/download_commander" => HttpAnswer.Ok(WireJson.Write(SampleCommunity.Commanders.First())),
        _ => SampleCommunity.Answer(request),
    };

    HttpAnswer Sound(HttpRequestMessage request) =>
        soundAnswers.GetValueOrDefault(PathOf(request)) ?? (soundAnswers[PathOf(request)] = SoundAnswerTo(request));

    /// <summary>What travels packed is damaged before it is packed, or nothing would get past the packing's checksum.</summary>
    HttpAnswer Damage(string path, HttpAnswer sound)
    {
        var vandal = new Vandal(this);
        return path switch
        {
            _ when Dice.OneIn(12) => new HttpAnswer(Dice.OneOf(200, 204), Encoding.UTF8.GetBytes(Absurd.Text(Dice))),
            _ when Dice.OneIn(12) || path == "/get_thumbnail" => sound with { Body = vandal.Damage(sound.Body) },
            "/" => HttpAnswer.Ok($"{Absurd.Int(Dice)}"),
            "/download_map" => HttpAnswer.Ok(GZipper.Compress(vandal.Damage(Veteran.SmallBattle))),
            "/get_data" => HttpAnswer.Ok(
                WireJson.Write(new AccountManagement.GetDataResponse(GZipper.Compress(vandal.Damage(sound.Text))))),
            _ => HttpAnswer.Ok(vandal.Damage(sound.Text)),
        };
    }
}
