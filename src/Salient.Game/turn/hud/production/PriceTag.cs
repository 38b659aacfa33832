namespace Salient.Game.Turn;

/// <summary>The parts of a price that are not zero; those that the player is short of are red.</summary>
public sealed class PriceTag : Row
{
    public readonly Label moneyCost, industryCost, techCost;

    public PriceTag()
    {
        (Gap, Pack) = (16, Align.Center);
        moneyCost = Add(Kit.Chip(Icons.Money)).Amount;
        industryCost = Add(Kit.Chip(Icons.Industry)).Amount;
        techCost = Add(Kit.Chip(Icons.Tech)).Amount;
    }

    /// <summary>Says what the player lacks first; nothing when they can pay.</summary>
    public string Shortage { get; private set; } = "";

    public void Show(Price price)
    {
        var purse = GameManager.instance.GetCountryData(Player.instance.playerCountry);
        Write(moneyCost, price.Money, purse.money);
        Write(industryCost, price.Industry, purse.industry);
        Write(techCost, price.Tech, purse.tech);
        Shortage = price.IsAffordable ? ""
            : price.Money > purse.money ? Translator.Translate("Not enough money")
            : price.Industry > purse.industry ? Translator.Translate("Not enough industry")
            : price.Tech > purse.tech ? Translator.Translate("Not enough tech")
            : Translator.Translate("Not enough fuel");
    }

    static void Write(Label label, int cost, int owned) =>
        label.Showing($"{cost}").Colored(cost > owned ? Theme.Bad : Theme.Text).Parent!.Visible = cost != 0;
}
