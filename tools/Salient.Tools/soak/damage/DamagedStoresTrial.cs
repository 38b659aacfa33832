using System.Reflection;

namespace Salient.Tools;

/// <summary>
/// A store file with damaged bytes gives way to its backup and is never written over when there is none. A well-formed one
/// with absurd values under the game's keys leaves every part of the game usable.
/// </summary>
sealed class DamagedStoresTrial : SoakTrial
{
    const int INPUTS = 12;

    public override int FullLength => 3000;

    /// <summary>Every plain key, and of each family of keys a few members that the game asks for.</summary>
    static List<string> AllKeys => field ??=
    [
        .. typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => (string)key.GetValue(null)!),
        .. from family in typeof(Keys).GetMethods(BindingFlags.Public | BindingFlags.Static)
           from member in Enumerable.Range(0, 3)
           select (string)family.Invoke(null, [.. family.GetParameters().Select(part => Example(part, member))])!,
    ];

    protected override void Play()
    {
        using var game = new SoakGame(Seed);
        Veteran.MoveIn();
        if (Seed % 3 == 0)
            PlayWithAbsurdValues(game);
        else
            LoadDamagedFiles(game);
    }

    static object Example(ParameterInfo part, int member) => part.Name switch
    {
        "commanderId" => CommanderScriptable.BuiltIn[member].idName,
        "troopName" => UnitCatalog.Types.troops[member * (UnitCatalog.Types.troops.Count - 1) / 2].troopName,
        "conquest" => MissionCatalog.Shipped.Conquests.ElementAtOrDefault(member)?.conquestName ?? "",
        "language" => Language.All[member].Name,
        "category" => 0,
        _ when part.ParameterType == typeof(string) => "a",
        _ when part.ParameterType.IsEnum => Enum.ToObject(part.ParameterType, member),
        _ => Convert.ChangeType(member, part.ParameterType, CultureInfo.InvariantCulture),
    };

    void LoadDamagedFiles(SoakGame game)
    {
        var files = game.Host.Files.Contents;
        var (main, backup) = (files.Keys.Single(path => !path.Contains("Backup")), files.Keys.Single(path => path.Contains("Backup")));
        var backupToo = Dice.OneIn(4);
        var damaged = files[main] = new Vandal(this).Damage(files[main]);
        if (backupToo)
            files[backup] = damaged;

        PersistentDict.Unload();
        PersistentDict.TryLoadData();
        PersistentDict.SaveData();
        game.Verify();

        // The format has no checksum, so a changed letter or number makes just another store.
        if (StoreReader.Read(damaged) != null)
        {
            Count("damaged files that still read");
        }
        else if (backupToo)
        {
            Count("damaged files kept aside");
            Require(files.Values.Any(file => file.SequenceEqual(damaged)), "The unreadable store has been written over.");
        }
        else
        {
            Count("damaged files replaced by the backup");
            Veteran.VerifyUnharmed();
        }
    }

    void PlayWithAbsurdValues(SoakGame game)
    {
        Count("stores with absurd values");
        List<string> changes = [.. Enumerable.Range(0, Dice.Range(5, 40)).Select(_ => Spoil(Dice.Pick(AllKeys)))];
        Note(string.Join("\n  ", changes));
        PersistentDict.SaveData();
        PersistentDict.Unload();
        game.OpenMenu();

        var menu = SoakGame.Menu;
        var (name, open) = Dice.OneOf<(string, Action)>(
            ("the shop", menu.mainUI.Shop.Click), ("the shop", menu.mainUI.Shop.Click), ("the missions", menu.OpenLevelSelect),
            ("the achievements", menu.mainUI.Achievements.Click), ("the settings", menu.OpenSettings),
            ("the editor", menu.GoToEditor), ("Continue", menu.ContinueGame), ("Continue", menu.ContinueGame));
        Note($"open {name}");
        open();
        game.FinishLoading();
        game.PlayRound(useBot: false);

        var monkey = new Monkey(game, this);
        for (var input = 0; input < INPUTS; input++)
            monkey.Act();
        WayOut.Take(game, this);
    }

    /// <summary>A key does not say of which kind its value is, so it gets one of each.</summary>
    string Spoil(string key)
    {
        var (number, fraction, text) = (Absurd.Int(Dice), Absurd.Float(Dice), Absurd.Text(Dice));
        var (numbers, texts) = (Absurd.List(Dice, Absurd.Int), Absurd.List(Dice, Absurd.Text));
        PersistentDict.SetInt(key, number);
        PersistentDict.SetFloat(key, fraction);
        PersistentDict.SetString(key, text);
        PersistentDict.SetIntList(key, numbers);
        PersistentDict.SetStringList(key, texts);
        return $"{key} = {string.Join(" or ", new object[] { number, fraction, text, numbers, texts }.Select(Absurd.Quote))}";
    }
}
