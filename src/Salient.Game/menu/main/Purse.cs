namespace Salient.Game.Menu;

/// <summary>The player's gold, silver and experience, side by side.</summary>
public sealed class Purse : Row
{
    readonly Chip gold = Kit.Chip(Icons.Gold).Pill();
    readonly Chip silver = Kit.Chip(Icons.Silver).Pill();
    readonly Chip xp = Kit.Chip(Icons.Experience).Pill();
    (int Gold, int Silver, int Xp)? shown;

    public Purse() => Add(gold, silver, xp);

    /// <summary>Catches up with the store. It costs nothing while the amounts stay the same.</summary>
    public void Refresh()
    {
        (int Gold, int Silver, int Xp) held =
            (PersistentDict.GetInt(Keys.GOLD), PersistentDict.GetInt(Keys.SILVER), PersistentDict.GetInt(Keys.XP));
        if (held == shown)
            return;

        shown = held;
        gold.Text = $"{held.Gold}";
        silver.Text = $"{held.Silver}";
        xp.Text = $"{held.Xp}";
    }
}
