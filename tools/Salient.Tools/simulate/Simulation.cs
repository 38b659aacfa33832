namespace Salient.Tools;

public enum Outcome { Open, Victory, Defeat }

/// <param name="Turn">The turn counter, which counts from 0.</param>
public readonly record struct BattleResult(Outcome Outcome, int Turn, int Stars)
{
    public override string ToString() => $"outcome={Outcome.ToString().ToLowerInvariant()} turn={Turn} stars={Stars}";
}

/// <summary>The game logged an error, or broke one of its own rules.</summary>
public sealed class SimulationException(string reason) : Exception(reason);

/// <summary>
/// A map played through the real battle scene, without a window and on a store that is thrown away. The map of one of the game's
/// conquests, or a game saved from one, is played as that conquest.
/// </summary>
public sealed class Simulation : IDisposable
{
    /// <summary>Simulated seconds after which a turn counts as stuck.</summary>
    const float PATIENCE = 3600;

    /// <param name="prepareStore">Sets card levels or other keys before the battle reads them.</param>
    /// <param name="adjust">Replaces some of the simulated ports.</param>
    public Simulation(string document, int seed = 1, Action? prepareStore = null, Func<Ports, Ports>? adjust = null)
    {
        Host = new HeadlessHost(GameScenes.All, seed, adjust) { FrameSeconds = Time.LONGEST_FRAME };
        GameStartup.Begin(new GameSettings());
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, document);
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1);
        Conquest = ConquestStart.HandOver(document);
        prepareStore?.Invoke();
        if (PersistentDict.GetInt(Keys.IS_CONQUEST) == 1)
            PersistentDict.SetString(Keys.CONQ_PLAYTEST_MAP, document);

        App.LoadScene(GameScenes.BATTLE);
        Host.Step();
        Host.StepUntil(() => !UIManager.instance.loadingScreen.Visible, PATIENCE);
        Host.Step();
        Verify();
    }

    public HeadlessHost Host { get; }

    /// <summary>The conquest whose map is played, if it is one.</summary>
    public LevelSelect.ConquestData? Conquest { get; }

    /// <summary>Plays the computer's turns as a player who watches them sees them, in place of fast-forwarding.</summary>
    public bool Watched { get; set; }

    public BattleResult Result => new(
        UIManager.instance.victoryUI.Visible ? Outcome.Victory
        : UIManager.instance.defeatUI.Visible ? Outcome.Defeat
        : Outcome.Open,
        Player.instance.currentTurn,
        Player.instance.starsWon);

    /// <summary>Plays until the battle is decided or the rounds are used up. Without the bot, the player only passes.</summary>
    /// <exception cref="SimulationException"/>
    public BattleResult Play(int rounds, bool useBot)
    {
        for (var round = 0; round < rounds && !Player.BattleIsOver; round++)
        {
            ClosePopups();
            if (useBot)
                new Bot(WaitUntilIdle).PlayTurn();
            if (!Player.BattleIsOver)
                PassTurn();
            Verify();
        }
        ClosePopups();
        return Result;
    }

    public void PassTurn()
    {
        Player.instance.PassTurn();
        Player.instance.fastForwarded = !Watched;
        WaitUntilIdle();
    }

    public void Dispose() => Host.Dispose();

    public static void ClosePopups()
    {
        var hud = UIManager.instance;
        hud.CloseNewTurnUI();
        while (hud.eventUI.Visible)
            hud.CloseEvent();
    }

    /// <exception cref="SimulationException">Two units share a tile.</exception>
    public static void VerifyPlaces()
    {
        if (TroopManager.instance.troops.Find(troop => troop.health > 0 && troop.currentTile.occupiedTroop != troop) is { } stray)
            throw new SimulationException($"{stray} has lost its place on {stray.currentTile.axialCoords}.");
    }

    void WaitUntilIdle()
    {
        Host.StepUntil(() => !Player.instance.playerActionInProgress, PATIENCE);

        // An answer may land just after its attack has ended, and new units register in their first frame.
        Host.Step(2);
    }

    void Verify()
    {
        if (Host.Log.Errors.FirstOrDefault() is { } error)
            throw new SimulationException(error);
        VerifyPlaces();
    }
}
