namespace Salient.Game.Menu;

/// <summary>The conquests on the left; on the right the world of the chosen one and the countries that can be played.</summary>
public sealed class ConquestScreen : Widget
{
    readonly Image world = new() { Fit = ImageFit.Cover, CornerRadius = 4 };
    readonly Label description = Kit.Body().Centered();
    readonly Row majors = new Row().Packed(Align.Center);
    readonly Row minors = new Row().Packed(Align.Center);
    readonly Label countryName = Kit.Heading().OneLine();
    readonly Label difficultyName = Kit.Strong().OneLine();
    readonly List<CountryButton> countryButtons = [];

    public ConquestScreen(LevelSelect levels, MenuManager menu)
    {
        ConquestButtons = [.. levels.Conquests.Select((conquest, index) => new ConquestButton(conquest).Does(() => levels.ChooseConquest(index)))];
        Start = Kit.Primary("New conquest", levels.StartConquest, Icons.Conquest).Also(button => button.Interactable = false);
        Continue = Kit.Confirm("Continue", menu.ContinueConquest, Icons.Play).Also(button => button.Interactable = false);

        int half = ConquestButtons.Count / 2;
        Column list = Kit.Panel(Kit.Scroll(new Column(
            [Kit.Section("Normal"), .. ConquestButtons.Take(half), Kit.Section("Challenge"), .. ConquestButtons.Skip(half)]))).Padded(12);
        Column chosen = Kit.Panel(
            new Widget(world).Skinned(Theme.WellSkin).Padded(2).Growing(),
            description,
            Kit.Section("Choose your country"),
            majors,
            minors,
            Kit.Divider(),
            new Row(
                new Column(new Row(countryName, difficultyName).Spaced(12), new Row(Kit.Caption("Reward"), Reward).Spaced(12)).Spaced(2).Growing(),
                Continue.Wide(180),
                Start.Wide(220)).Spaced(12)).Spaced(8);

        BlocksPointer = true;
        Add(new Image(TableTop.Sprite) { Fit = ImageFit.Cover }, new Row(list.Wide(280), chosen.Growing()).Spaced(16).Padded(16));
    }

    public IReadOnlyList<ConquestButton> ConquestButtons { get; }

    public RewardPreview Reward { get; } = new();

    public Button Start { get; }

    public Button Continue { get; }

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
            var button = new CountryButton(country, major, conquest.countryDifficulty[index] + 1).Does(() => choose(country));
            countryButtons.Add((major ? majors : minors).Add(button));
        }
    }

    public void ShowChoice(string country, int difficulty)
    {
        foreach (CountryButton button in countryButtons)
            button.Interactable = button.Country != country;
        countryName.Text = Translator.Translate(MenuManager.GetCountry(country).displayName);
        difficultyName.Color = CountryButton.ColorOf(difficulty);
        difficultyName.Text = difficulty switch
        {
            1 => Translator.Translate("Easy"),
            2 => Translator.Translate("Medium"),
            _ => Translator.Translate("Hard"),
        };
        Start.Interactable = true;
    }
}
