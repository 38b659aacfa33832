namespace Salient.Tools;

/// <summary>A damaged document is refused with a notice, or else it plays, can be edited, and saves as one that loads.</summary>
sealed class DamagedMapsTrial : SoakTrial
{
    const int INPUTS = 6;

    public override int FullLength => 4000;

    protected override void Play()
    {
        using var game = new SoakGame(Seed);
        Veteran.MoveIn();
        var document = new Vandal(this).Damage(Veteran.SmallBattle);
        var isSound = MapJson.TryRead(document, out _, out _);
        Count(isSound ? "played" : "rejected");

        if (!isSound)
            SeeRefused(game, document);
        else if (Dice.OneIn(4))
            Edit(game, document);
        else
            Fight(game, document);
        Veteran.VerifyUnharmed();
    }

    static void EnterBattleScene(SoakGame game, string? document)
    {
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, document == null ? 0 : 1);
        if (document != null)
            Veteran.LeaveToContinue(document);
        App.LoadScene(GameScenes.BATTLE);
        game.FinishLoading();
    }

    static void Paste(SoakGame game, string document)
    {
        EnterBattleScene(game, document: null);
        game.Host.Shell.Clipboard = document;
        MapEditor.instance.ImportMapFromClipboard();
        game.FinishLoading();
    }

    void SeeRefused(SoakGame game, string document)
    {
        if (!Dice.OneIn(4))
        {
            Paste(game, document);
            MapJson.TryReadNew(document, out _, out MapProblem? problem, out bool isDocument);
            Require(game.Host.Shows(isDocument ? $"Cannot open map\n{problem?.Translated()}" : "The clipboard holds no map"),
                "The editor did not say why it refused the map.");
            return;
        }

        EnterBattleScene(game, document);
        Require(SoakGame.InMenu && game.Host.Shows("Cannot open map"), "The menu did not say that the map was refused.");
        Veteran.LeaveToContinue(Veteran.SmallBattle);
        PersistentDict.SaveData();
    }

    void Edit(SoakGame game, string document)
    {
        Note("paste it into the editor, look at every mode and save");
        Paste(game, document);
        foreach (var mode in Enum.GetValues<MapEditor.EditorMode>())
        {
            MapEditor.instance.modeDropdown.Value = (int)mode;
            game.Host.Step();
        }
        MapEditor.instance.SaveMap();
        game.Verify();
    }

    void Fight(SoakGame game, string document)
    {
        Note("play a round and save");
        EnterBattleScene(game, document);
        Require(SoakGame.InBattle, "The battle did not begin.");
        game.Paint();
        game.PlayRound(useBot: true);
        UIManager.instance.SaveCurrentGame();

        Simulation.ClosePopups();
        var monkey = new Monkey(game, this);
        for (var input = 0; input < INPUTS && SoakGame.InBattle; input++)
            monkey.Act();
    }
}
