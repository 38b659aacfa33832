/*
 * Lays out the conquest screen in three columns: the list, the world with its description and
 * buttons, and the countries to play. The constructor builds the panels once; Show then refills
 * them for a chosen conquest, and ShowChoice marks the chosen country. What a click means is left
 * to LevelSelect and MenuManager, whose methods the buttons call. A new conquest can be started
 * only after ShowChoice has run.
 */
namespace Salient.Game.Menu;

/// <summary>The list of conquests, the world of the chosen one, and the countries with which it can be played.</summary>
public sealed class ConquestScreen : Widget
{
    const float SIDE_WIDTH = 280;

    /// <summary>In a tall window the world would be stretched out of recognition.</summary>
    const float TALLEST_WORLD = 380;

    readonly Image flag = new Image().Sized(42, 28);
    readonly Image world = new() { Fit = ImageFit.Stretch, CornerRadius = 4 };
    readonly Label description = Kit.Body().Centered().Tall(88);
    readonly Grid majors = new(3);
    readonly Grid minors = new(4);
    readonly Row minorsTitle = Kit.Section("Other nations");
    readonly Label countryName = Kit.Heading().OneLine();
    readonly Label difficultyName = Kit.Strong().OneLine();
    /// <summary>
    /// The buttons of both grids together, so that ShowChoice can go through them without asking
    /// which grid holds the country.
    /// </summary>
    readonly List<CountryButton> countryButtons = [];

    public ConquestScreen(LevelSelect levels, MenuManager menu)
    {
        // Must be filled before ListPanel runs below, which shares these buttons out. Their order
        // is that of levels.Conquests, and ChooseConquest receives the index in it.
        ConquestButtons = [.. levels.Conquests.Select(conquest => new ConquestButton(conquest))];
        foreach ((int index, ConquestButton button) in ConquestButtons.Index())
            button.Clicked += () => levels.ChooseConquest(index);
        // Both buttons begin disabled: Start waits for ShowChoice, while Continue has to be
        // enabled from outside this class.
        Start = Kit.Primary("New conquest", levels.StartConquest, Icons.Conquest).Also(button => button.Interactable = false);
        Continue = Kit.Confirm("Continue", menu.ContinueConquest, Icons.Play).Also(button => button.Interactable = false);

        Row panels = new Row(ListPanel().Wide(SIDE_WIDTH), WorldPanel().Growing(), CountryPanel().Wide(SIDE_WIDTH));
        Add(new Image(TableTop.Sprite) { Fit = ImageFit.Cover }, panels.Spaced(16).Padded(16));
        BlocksPointer = true;
    }

    public IReadOnlyList<ConquestButton> ConquestButtons { get; }

    public RewardPreview Reward { get; } = new();

    public Button Start { get; }

    public Button Continue { get; }

    /// <summary>
    /// Replaces the world, the description and the country buttons, but leaves the flag, the
    /// country's name and Start as they were; those follow with ShowChoice.
    /// </summary>
    public void Show(LevelSelect.ConquestData conquest, Action<string> choose)
    {
        world.Sprite = conquest.mission.picture;
        description.Text = Translator.Translate(conquest.mission.description);
        majors.Clear();
        minors.Clear();
        countryButtons.Clear();
        foreach ((int index, string country) in conquest.playableCountries.Index())
        {
            bool major = conquest.isMajorCountry[index];
            // The stored difficulty runs from 0 to 2, the shown one from 1 to 3, hence the added
            // one.
            var button = new CountryButton(country, major, conquest.countryDifficulty[index] + 1).Does(() => choose(country));
            countryButtons.Add((major ? majors : minors).Add(button));
        }
        // Without minor countries the title would stand over an empty grid.
        minorsTitle.Visible = minors.Children.Count > 0;
    }

    public void ShowChoice(string country, int difficulty)
    {
        // The chosen country's button is disabled and all others are enabled, so a second choice
        // releases the first.
        foreach (CountryButton button in countryButtons)
            button.Interactable = button.Country != country;
        flag.Sprite = MenuManager.GetCountry(country).flag;
        countryName.Text = Translator.Translate(MenuManager.GetCountry(country).displayName);
        difficultyName.Color = CountryButton.ColorOf(difficulty);
        // Expects 1 to 3, as DifficultyOf gives it; anything but 1 and 2 reads as hard.
        difficultyName.Text = difficulty switch
        {
            1 => Translator.Translate("Easy"),
            2 => Translator.Translate("Medium"),
            _ => Translator.Translate("Hard"),
        };
        Start.Interactable = true;
    }

    Column ListPanel()
    {
        // The split goes by position alone, so the catalog must list the normal conquests first
        // and then as many challenges. With an odd number the extra one falls under Challenge: 7
        // are split into 3 and 4.
        int half = ConquestButtons.Count / 2;
        Column list = new(
            [Kit.Section("Normal"), .. ConquestButtons.Take(half), Kit.Section("Challenge"), .. ConquestButtons.Skip(half)]);
        return Kit.Panel(Kit.Scroll(list)).Padded(8);
    }

    /// <summary>
    /// The picture is stretched to its frame, so the limit on the frame's height is what bounds the
    /// distortion.
    /// </summary>
    Column WorldPanel() => Kit.Panel(
        new Widget(world) { MaxHeight = TALLEST_WORLD }.Skinned(Theme.WellSkin).Padded(2).Growing(),
        description,
        Kit.Well(
            new Row(flag, countryName.Growing(), difficultyName).Spaced(12),
            Kit.Stat("Reward", Reward)),
        new Grid(2, Continue, Start)).Padded(12);

    /// <summary>
    /// Holds the grids themselves, so Show can change their contents without building the panel
    /// again.
    /// </summary>
    Column CountryPanel() => Kit.Panel(
        Kit.Scroll(new Column(Kit.Section("Great powers"), majors, minorsTitle, minors)).Growing(),
        Kit.Caption("The harder the country, the more stars a victory earns.").Centered()).Padded(8);
}
