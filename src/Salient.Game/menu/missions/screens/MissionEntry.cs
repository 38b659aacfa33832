namespace Salient.Game.Menu;

/// <summary>A mission in the list: its number, its name and its stars, or a padlock while it is not open.</summary>
public sealed class MissionEntry : Button
{
    public MissionEntry(LevelSelect.Mission mission, int number, int stars, bool open)
    {
        (Padding, Height, Interactable) = (new Insets(8, 0), 43, open);
        Skins = stars > 0 ? Theme.CardSkins : Theme.CardSkins with { Normal = Theme.CardSkin with { Border = Theme.Brass } };
        Stars = Kit.Stars(LevelSelect.MOST_STARS, 16).Show(stars, LevelSelect.GetStarColor()).At(Anchor.Center);
        Stars.Visible = open;
        Label name = Kit.Strong(mission.name).Font(Theme.CAPTION_SIZE + 1).Colored(open ? Theme.Text : Theme.Muted);
        name.MaxLines = 2;
        Add(new Row(
            Kit.Heading().Showing($"{number:00}").Colored(open ? Theme.Gold : Theme.Muted).Wide(24),
            name.Growing(),
            Stars,
            new Image(Icons.Lock, 22) { Visible = !open, Opacity = 0.7f }));
    }

    public StarRow Stars { get; }
}
