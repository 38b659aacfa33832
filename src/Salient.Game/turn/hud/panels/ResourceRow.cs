/*
 * Shows four amounts, each beside its icon. The constructor builds the labels empty with a fixed
 * sign, and Show then rewrites only the amounts, so one row can be refreshed any number of times.
 */
namespace Salient.Game.Turn;

/// <summary>Money, industry, tech and fuel side by side.</summary>
public sealed class ResourceRow : Row
{
    public readonly Label moneyText, industryText, techText, fuelText;

    /// <param name="sign">Stands before each amount.</param>
    public ResourceRow(string sign = "")
    {
        Gap = 16;
        moneyText = AddAmount(Icons.Money, sign);
        industryText = AddAmount(Icons.Industry, sign);
        techText = AddAmount(Icons.Tech, sign);
        fuelText = AddAmount(Icons.Fuel, sign);
    }

    public void Show(GameManager.CountryData country) => Show(country.money, country.industry, country.tech, country.fuel);

    public void Show(int money, int industry, int tech, int fuel)
    {
        Write(moneyText, money);
        Write(industryText, industry);
        Write(techText, tech);
        Write(fuelText, fuel);
    }

    /// <summary>
    /// The colour is set on every write, so a figure that was red at -5 returns to the normal
    /// colour at 0.
    /// </summary>
    static void Write(Label label, int amount) => label.Showing($"{amount}").Colored(amount < 0 ? Theme.Bad : Theme.Text);

    Label AddAmount(Sprite icon, string sign)
    {
        // The sign has a label of its own with no gap after it: "+" and "40" read as "+40", and
        // only the number is rewritten and recoloured.
        var amount = Figure("");
        Add(new Row(new Image(icon, 28), new Row(Figure(sign), amount).Spaced(0)).Spaced(5));
        return amount;
    }

    static Label Figure(string text) => Kit.Strong().Font(21).OneLine().At(Anchor.Left).Showing(text);
}
