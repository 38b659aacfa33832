using Salient.Engine.Widgets;
using SkiaSharp;

namespace Salient.Tools;

/// <summary>The whole game, headless, as the trials handle it.</summary>
sealed class SoakGame : IDisposable
{
    /// <summary>Simulated seconds after which a load or a turn counts as stuck.</summary>
    const float PATIENCE = 3600;

    public SoakGame(int seed, Func<Ports, Ports>? adjust = null)
    {
        Host = new HeadlessHost(GameScenes.All, seed, adjust) { FrameSeconds = Time.LONGEST_FRAME };
        GameStartup.Begin(new GameSettings());
    }

    public static bool InMenu => App.SceneIndex == GameScenes.MENU;

    public static bool InEditor => !InMenu && GameManager.instance.isMapEditor;

    public static bool InBattle => !InMenu && !InEditor;

    public static MenuManager Menu => MenuManager.instance!;

    public HeadlessHost Host { get; }

    /// <summary>Which logged errors are the game's way of refusing bad input. An exception never is.</summary>
    public Predicate<string> IsRefusal { get; init; } = _ => true;

    public void OpenMenu()
    {
        App.LoadScene(GameScenes.MENU);
        Host.Step(2);
        Verify();
    }

    /// <summary>Lets a change of scene and the load of a map come to their end.</summary>
    public void FinishLoading()
    {
        Host.Step(2);
        Await(() => !App.IsChangingScene && !Display.Covered, "The loading screen stays.");
    }

    /// <summary>Passes the turn, if there is a battle to play, and waits for the next.</summary>
    public void PlayRound(bool useBot)
    {
        if (!InBattle || Player.BattleIsOver)
            return;

        Simulation.ClosePopups();
        if (useBot)
            new Bot(AwaitOrders).PlayTurn();
        if (Player.BattleIsOver)
            return;

        Player.instance.PassTurn();
        Player.instance.fastForwarded = true;
        AwaitOrders();
    }

    /// <summary>Lets the running order or the computer's turn come to its end.</summary>
    public void AwaitOrders()
    {
        Await(() => !Player.instance.playerActionInProgress, "The player never gets to give orders again.");
        Host.Step(2);
        Simulation.VerifyPlaces();
    }

    /// <summary>Paints the interface, to no effect but that its painters run.</summary>
    public void Paint()
    {
        using var canvas = new SKNoDrawCanvas(Display.Width, Display.Height);
        App.Ui.Paint(canvas, []);
    }

    /// <exception cref="SoakException">The game has logged a fault.</exception>
    public void Verify()
    {
        if (Host.Log.Errors.FirstOrDefault(error => error.Contains("   at ") || !IsRefusal(error)) is { } fault)
            throw new SoakException(fault);
        Host.Log.Lines.Clear();
    }

    public void Dispose() => Host.Dispose();

    void Await(Func<bool> condition, string otherwise)
    {
        for (var end = Time.RealSeconds + PATIENCE; !condition(); Host.Step())
        {
            Verify();
            if (Time.RealSeconds > end)
                throw new SoakException(otherwise);
        }
        Verify();
    }
}
