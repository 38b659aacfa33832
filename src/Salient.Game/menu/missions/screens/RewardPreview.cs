namespace Salient.Game.Menu;

/// <summary>What a victory would pay. A currency of which it pays nothing is left out.</summary>
public sealed class RewardPreview : Row
{
    public RewardPreview()
    {
        Gap = 16;
        Add(Gold, Silver, Xp);
    }

    public Chip Gold { get; } = Kit.Chip(Icons.Gold);
    public Chip Silver { get; } = Kit.Chip(Icons.Silver);
    public Chip Xp { get; } = Kit.Chip(Icons.Experience);

    public void Show(int gold, int silver, int xp)
    {
        Show(Gold, gold);
        Show(Silver, silver);
        Show(Xp, xp);
    }

    static void Show(Chip chip, int amount) => (chip.Text, chip.Visible) = ($"{amount}", amount > 0);
}
