namespace Salient.Game.Battle;

/// <summary>
/// The one battle that the menu's Continue takes up again. Missions, daily missions, the tutorial, play-tests and
/// community maps all share it, so each of them starts in its place; conquests keep saves of their own, and ask the same
/// before one of them is replaced.
/// </summary>
public static class SavedBattle
{
    const float QUESTION_WIDTH = 560;

    public static bool Exists => PersistentDict.GetInt(Keys.NORM_HAS_SAVE) == 1;

    /// <summary>
    /// Starts a new battle at once when none is saved. Otherwise asks first, naming the saved one, and starts it only if
    /// the player agrees; declining changes nothing, and the player stays where they were.
    /// </summary>
    public static void ConfirmReplacing(Action startNewBattle) =>
        ConfirmReplacing(Exists ? PersistentDict.GetString(Keys.NORM_PLAYTEST_MAP) : null, startNewBattle);

    /// <inheritdoc cref="ConfirmReplacing(Action)"/>
    /// <param name="saved">The document of the saved game that the new battle would replace; null when there is none.</param>
    public static void ConfirmReplacing(string? saved, Action startNewBattle)
    {
        if (saved is null)
        {
            startNewBattle();
            return;
        }

        var body = Kit.Body().Centered().Showing(Describe(saved));
        Dialog question = Kit.Dialog("Start a new battle?", QUESTION_WIDTH, body);
        question.ClosedBy(question.Remove).WithButtons(
            Kit.Secondary("No", question.Remove).Named("keep saved battle"),
            Kit.Danger("Yes", () =>
            {
                question.Remove();
                startNewBattle();
            }, Glyphs.Tick).Named("replace saved battle"));
        App.Ui.Add(question).OpenPopup();
    }

    /// <summary>What would be lost: the battle's name as its screen shows it, and the turn it had reached.</summary>
    static string Describe(string document)
    {
        if (!MapJson.TryRead(document, out MapSaveData? battle, out _))
            return Translator.Translate("Your saved battle will be lost.");

        return Translator.Translate("Your saved battle, {0} (turn {1}), will be lost.")
            .Replace("{0}", MissionTitle.Of(battle.mapName))
            .Replace("{1}", $"{battle.currentTurn + 1}");
    }
}
