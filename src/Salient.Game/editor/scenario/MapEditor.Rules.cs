/*
 * Shows the settings of the whole map and writes them back to the battle. UpdateGameModeDropdowns
 * and UpdatePlayerDropdown fill the widgets while changingGameMode is set, which makes
 * GameModeChanged ignore their reports. GameModeChanged stores every setting of the panel,
 * whichever widget changed, so all of them must be filled before the author can edit one.
 * WholeNumber and Multiplier turn any text into a number, so unreadable input does not stop the
 * rest from being stored.
 */
using System.Globalization;

namespace Salient.Game.Editor;

// The panel of the settings that hold for the whole map.
public sealed partial class MapEditor
{
    const int DEFAULT_COMMANDER_COUNT = 3;

    public Dropdown gameModeDropdown = null!;
    public Dropdown playerCountryDropdown = null!;
    public TextInput commanderCountInput = null!;
    public TextInput threeStarTurnInput = null!;
    public TextInput twoStarTurnInput = null!;
    public TextInput oneStarTurnInput = null!;
    public TextInput friendlyIncomeInput = null!;
    public TextInput enemyIncomeInput = null!;
    public Dropdown aiTechDropdown = null!;
    public Dropdown specialTroopsDropdown = null!;
    public Dropdown playerTechDropdown = null!;
    public Slider fogSlider = null!;
    public Toggle fogToggle = null!;

    /// <summary>The panel is being filled, and what its widgets report is not the author's doing.</summary>
    bool changingGameMode;

    /// <summary>
    /// Leaves out the player's country, which UpdatePlayerDropdown fills. GameModeChanged stores
    /// that one too, so both have to run when a map is shown.
    /// </summary>
    public void UpdateGameModeDropdowns()
    {
        // Without the flag, the first assignment could store the widgets that are still to be
        // filled over the battle's settings.
        changingGameMode = true;
        gameModeDropdown.Value = Battle.gameMode;
        commanderCountInput.Text = $"{Battle.commanderCount}";
        threeStarTurnInput.Text = $"{Battle.threeStarTurn}";
        twoStarTurnInput.Text = $"{Battle.twoStarTurn}";
        oneStarTurnInput.Text = $"{Battle.oneStarTurn}";
        friendlyIncomeInput.Text = $"{Battle.extraData.friendlyIncomeMultiplier}";
        enemyIncomeInput.Text = $"{Battle.extraData.enemyIncomeMultiplier}";
        aiTechDropdown.Value = Battle.extraData.aiTechLevel;
        specialTroopsDropdown.Value = Battle.extraData.maxSpecialTroops;
        playerTechDropdown.Value = Battle.extraData.playerTechLevel;
        fogSlider.Value = Battle.fogDisance;
        fogToggle.Value = Battle.useFog;
        changingGameMode = false;
    }

    public void UpdatePlayerDropdown()
    {
        changingGameMode = true;
        playerCountryDropdown.Value = PlaceOf(Player.instance.playerCountry, countries);
        changingGameMode = false;
    }

    public void GameModeChanged()
    {
        if (changingGameMode)
            return;

        Battle.gameMode = gameModeDropdown.Value;
        Battle.extraData.aiTechLevel = aiTechDropdown.Value;
        Battle.extraData.maxSpecialTroops = specialTroopsDropdown.Value;
        Battle.extraData.playerTechLevel = playerTechDropdown.Value;
        Player.instance.UpdatePlayerCountry(countries[playerCountryDropdown.Value]);
        Battle.commanderCount = WholeNumber(commanderCountInput, whenEmpty: DEFAULT_COMMANDER_COUNT);
        // Passing the present value keeps it while the input is empty. Unreadable text gives 0
        // instead, which BattleCannotEnd reports.
        Battle.threeStarTurn = WholeNumber(threeStarTurnInput, whenEmpty: Battle.threeStarTurn);
        Battle.twoStarTurn = WholeNumber(twoStarTurnInput, whenEmpty: Battle.twoStarTurn);
        Battle.oneStarTurn = WholeNumber(oneStarTurnInput, whenEmpty: Battle.oneStarTurn);
        // Empty text gives 1 and unreadable text 0. The number is parsed in the current culture,
        // the same one that UpdateGameModeDropdowns writes it in.
        Battle.extraData.friendlyIncomeMultiplier = Multiplier(friendlyIncomeInput);
        Battle.extraData.enemyIncomeMultiplier = Multiplier(enemyIncomeInput);
        Battle.fogDisance = Mathf.RoundToInt(fogSlider.Value);
        Battle.useFog = fogToggle.Value;
    }

    /// <summary>
    /// With whenEmpty at 3, "" gives 3, "12" gives 12, and "abc" or "2.5" gives 0. Negative numbers
    /// pass.
    /// </summary>
    static int WholeNumber(TextInput input, int whenEmpty) =>
        input.Text == "" ? whenEmpty : int.TryParse(input.Text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    /// <summary>"NaN" and "Infinity" parse, but a document cannot hold them.</summary>
    static float Multiplier(TextInput input) =>
        input.Text == "" ? 1
        : float.TryParse(input.Text, NumberStyles.Float, null, out float factor) && float.IsFinite(factor) ? factor
        : 0;
}
