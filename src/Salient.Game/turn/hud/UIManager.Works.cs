/*
 * Holds the two purchase panels and the cards on them. Each Open method first asks the tutorial,
 * then lets the cards check their prices, copies the treasury into the panel's own resource row
 * and shows the dialog. Prices and funds are thus as fresh as the last opening. The cards do the
 * buying: a structure card closes its panel afterwards, while a bomb card calls OpenNuclear again
 * to refresh it.
 */
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Turn.ConstructionCard;
using static Salient.Game.Turn.Tutorial;

namespace Salient.Game.Turn;

// The panels in which infantry builds structures and cities build bombs.
public sealed partial class UIManager
{
    /// <summary>
    /// The incomes are read while the manager is being constructed, so a card keeps the figure of
    /// that moment.
    /// </summary>
    public readonly List<ConstructionCard> constructionCards =
    [
        new(StructureType.Farm, "Farm", Yield(Icons.Money, City.GetFarmIncome()), new Price(60, 0, 0)),
        new(StructureType.Factory1, "Factory", Yield(Icons.Industry, City.GetFactoryStructureIncome()), new Price(90, 20, 0)),
        new(StructureType.OilWell, "Oil Well", Yield(Icons.Fuel, City.GetOilWellIncome()), new Price(100, 40, 0)),
        new(StructureType.Airstrip, "Runway", Kit.Caption("Aircraft can rebase here.").Centered(), new Price(50, 20, 0)),
        new(StructureType.Rail, "Railway", Kit.Caption("Trains can run here.").Centered(), new Price(20, 10, 0)),
    ];

    /// <summary>
    /// The order matters: BuildNuclearPanel uses Nukes.ATOMIC as an index into this list to find
    /// the atomic card.
    /// </summary>
    public readonly List<NuclearProductionCard> nuclearCards = [new(Nukes.ATOMIC), new(Nukes.HYDROGEN)];
    public Dialog constructionUI = null!, nuclearUI = null!;

    readonly ResourceRow constructionResources = new(), nuclearResources = new();

    public void OpenConstruction()
    {
        if (!Player.TutorialAdmits(StepType.Construction))
            return;

        constructionCards.ForEach(card => card.CheckAffordable());
        constructionResources.Show(Treasury);
        constructionUI.Visible = true;
    }

    public void CloseConstruction() => constructionUI.Visible = false;

    public void OpenNuclear()
    {
        if (!Player.TutorialAdmits(StepType.ProduceNuclear))
            return;

        nuclearCards.ForEach(card => card.CheckAffordable());
        nuclearResources.Show(Treasury);
        nuclearUI.Visible = true;
    }

    public void CloseNuclear() => nuclearUI.Visible = false;

    Dialog BuildConstructionPanel() => constructionUI =
        Kit.Dialog("Construction", 1120, Purse(constructionResources), new Grid(constructionCards.Count, constructionCards));

    Dialog BuildNuclearPanel()
    {
        tutorialGuide.PointAt(StepType.ProduceNuclear, nuclearCards[Nukes.ATOMIC].buyButton);
        var cards = new Grid(nuclearCards.Count, nuclearCards);
        return nuclearUI = Kit.Dialog("Nuclear weapons", 680, Purse(nuclearResources), cards);
    }
}
