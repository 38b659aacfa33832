namespace Salient.Game.Online;

/// <summary>The name on a community card, and under it the author's, which arrives later.</summary>
public sealed class CardTitle : Column
{
    public CardTitle(string name)
    {
        Add(Kit.Strong().Plain().OneLine().Showing(name).Tall(24), Author);
        Gap = 0;
    }

    public Label Author { get; } = AuthorLabel();

    public static Label AuthorLabel() => Kit.Caption().Plain().OneLine().Tall(20).Also(label => label.MayCutShort = true);
}
