namespace Salient.Game.Menu;

/// <summary>A conquest in the list, with the stars won in it. It is lit while it is the one shown.</summary>
public sealed class ConquestButton : Button
{
    public ConquestButton(LevelSelect.ConquestData conquest)
    {
        (Name, Skins, Padding, Height) = (conquest.conquestName, Theme.Choice.Skins, new Insets(12, 0), 56);
        Add(new Row(Kit.Strong(conquest.mission.name).Also(name => name.MaxLines = 2).Growing(), Stars.At(Anchor.Center)));
    }

    public StarRow Stars { get; } = Kit.Stars(LevelSelect.MOST_STARS, 18);
}
