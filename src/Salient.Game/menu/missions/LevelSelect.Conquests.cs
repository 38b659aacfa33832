/*
 * Handles the choice of a conquest and a country, and hands both to the battle scene.
 * ChooseConquest shows a conquest and picks its first country, SelectCountry works out difficulty
 * and reward, and StartConquest passes the result to HandOverConquest and loads the battle. The
 * selection lives in SelectedConquest, selectedCountry and selectedConquestDifficulty, which
 * SelectCountry sets together.
 */
namespace Salient.Game.Menu;

// Choosing a conquest and a country to play it with. Each conquest keeps a saved game of its own.
public sealed partial class LevelSelect
{
    public int selectedConquestDifficulty = 1;
    public string selectedCountry = "";

    public IReadOnlyList<ConquestData> Conquests => catalog.Conquests;

    public IReadOnlyList<ConquestData> AllConquests => Conquests;

    /// <summary>
    /// Null until a country is first selected. MenuManager.ContinueConquest reads it to know which
    /// saved game to resume.
    /// </summary>
    public ConquestData? SelectedConquest { get; private set; }

    public void ChooseConquest(int index)
    {
        ConquestData conquest = Conquests[index];
        screen.Conquest.Show(conquest, country => SelectCountry(conquest, country));
        foreach ((int place, ConquestButton button) in screen.Conquest.ConquestButtons.Index())
        {
            // The second half of the list holds the hard versions.
            button.Stars.Show(Conquests[place].Stars, place < Conquests.Count / 2 ? Color.Yellow : Color.Red);
            // The conquest on show is the one whose button can't be pressed.
            button.Interactable = place != index;
        }
        // Comes after Show, since it marks the country on the screen just filled. A conquest needs
        // at least one playable country.
        SelectCountry(conquest, conquest.playableCountries[0]);
        MenuManager.instance!.SetContinueConquestInteractable(HasSave(conquest));
    }

    public void SelectCountry(ConquestData data, string country)
    {
        (SelectedConquest, selectedCountry) = (data, country);
        selectedConquestDifficulty = data.DifficultyOf(country);
        screen.Conquest.ShowChoice(country, selectedConquestDifficulty);

        // Only stars beyond those already earned count: difficulty 3 with 1 star held gives 2, and
        // difficulty 1 with 2 held gives 0, not -1.
        int newStars = Math.Max(selectedConquestDifficulty - data.Stars, 0);
        var (gold, silver, xp) = ShopManager.GetConquestReward(newStars, data.conquestName);
        UpdateConquestRewards(gold, silver, xp);
    }

    public void UpdateConquestRewards(int gold, int silver, int xp) => screen.Conquest.Reward.Show(gold, silver, xp);

    /// <summary>Starts the selected conquest anew, in place of its saved game once the player agrees to lose it.</summary>
    public void StartConquest()
    {
        if (SelectedConquest is not { } conquest || selectedCountry == "")
            return;

        // Copied so that the battle gets what was selected at the press, even if the selection
        // changes before the player confirms.
        var (country, difficulty) = (selectedCountry, selectedConquestDifficulty);
        // Null stands for no saved game to lose.
        string? saved = HasSave(conquest) ? PersistentDict.GetString(Keys.ConquestMap(conquest.conquestName)) : null;
        SavedBattle.ConfirmReplacing(saved, () =>
        {
            HandOverConquest(conquest, country, difficulty);
            MenuManager.instance!.LoadScene(GameScenes.BATTLE);
        });
    }

    static bool HasSave(ConquestData conquest) => PersistentDict.GetInt(Keys.ConquestHasSave(conquest.conquestName)) == 1;

    /// <summary>Tells the battle scene to play a conquest from its start with a country, and forgets its saved game.</summary>
    public static void HandOverConquest(ConquestData conquest, string country, int difficulty)
    {
        // Two sets of keys are written. The plain ones tell the battle what to play now; those
        // made from the name belong to this conquest and are what ContinueConquest later copies
        // back.
        string name = conquest.conquestName;
        string map = conquest.mission.data.Text;
        PersistentDict.SetInt(Keys.IS_CONQUEST, 1);
        PersistentDict.SetString(Keys.CONQUEST_NAME, name);
        PersistentDict.SetInt(Keys.CONQUEST_DIFFICULTY, difficulty);
        PersistentDict.SetString(Keys.CONQUEST_COUNTRY, country);
        PersistentDict.SetInt(Keys.CONQ_IS_OFFICIAL_LEVEL, 1);
        PersistentDict.SetInt(Keys.IS_OFFICIAL_LEVEL, 1);
        PersistentDict.SetString(Keys.CONQ_PLAYTEST_MAP, map);
        PersistentDict.SetString(Keys.ConquestMap(name), map);
        PersistentDict.SetInt(Keys.SavedConquestDifficulty(name), difficulty);
        // From here on HasSave is false for this conquest, so it can't be continued until this
        // flag is 1 again.
        PersistentDict.SetInt(Keys.ConquestHasSave(name), 0);
        PersistentDict.SetString(Keys.SavedConquestCountry(name), country);
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1);
        // The last write asks for the save, after all the other keys are in place.
        PersistentDict.SetInt(Keys.CONQ_HAS_SAVE, 0, saveNow: true);
    }

    void ChooseStoredConquest()
    {
        string last = PersistentDict.GetString(Keys.CONQUEST_NAME);
        // Gives -1 when the stored name matches no conquest, and Math.Max below turns that into
        // the first one. An empty catalog selects nothing.
        int place = Conquests.ToList().FindIndex(conquest => conquest.conquestName == last);
        if (Conquests.Count > 0)
            ChooseConquest(Math.Max(place, 0));
    }
}
