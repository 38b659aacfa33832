/*
 * Checks what cities, land and units can build, what it costs and when the game refuses. The local
 * Battle helper gives the player a known treasury and an enemy objective, and each test adds its
 * own cities, rails or units through a callback. A test taps a tile, lets Press walk through the
 * menus, and compares the tile, the treasury and the production cards. Because the default
 * treasury is 2000, the expected sums are what remains of that.
 */
using Salient.Tools;
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Tests;

public sealed class ProductionTests
{
    static UIManager Hud => UIManager.instance;

    [Fact]
    public void A_stack_costs_its_size_and_acts_from_the_next_turn()
    {
        using var game = Battle(map => map.City("usa", (0, 0)));
        // Four more and one fewer leave a stack of three.
        Press(game.Tap(0, 0), "Build units", "more rifle", "more rifle", "more rifle", "more rifle", "fewer rifle");
        Assert.True(game.Host.Shows("x 3"));

        Press(game, "buy rifle");
        // The stack arrives with its move and its attack already spent, which is what holds it
        // back until the next turn.
        Assert.True(game.Troop(0, 0) is { stackSize: 3, moved: true, attacked: true, country: "usa" });
        Assert.Equal($"{2000 - 3 * Card("rifle").troop.GetCost("usa").moneyCost}", Hud.playerResources.moneyText.Text);
        Assert.False(Hud.InUI());
    }

    /// <summary>
    /// Each row breaks one condition. City tiers count from zero, so tier 3 is city IV and tier 2
    /// falls short; factory levels count from one, so level 2 falls short of III.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2000, "Needs city IV")]
    [InlineData(3, 2, 2000, "Needs factory III")]
    [InlineData(3, 3, 100, "Not enough money")]
    public void A_card_says_why_it_cannot_be_bought_and_refuses(int tier, int factory, int money, string reason)
    {
        using var game = Battle(map => map.City("usa", (0, 0), tier, with: city => city.ft = factory), money);
        Press(game.Tap(0, 0), "Build units", "Armor tab");
        Assert.Contains(Card("htank").Descendants(), widget => widget is Label { IsShown: true } label && label.Text == reason);
        Assert.False(Card("htank").buyButton.Interactable);

        // Calls the purchase directly, past the disabled button, to show that the method itself
        // refuses and takes no money.
        Card("htank").BuyTroop();
        Assert.Equal((false, money), (game.Tile(0, 0).HasOccupant, game.Country("usa").money));
        Assert.Contains("Cannot afford or cannot build", game.Host.Log.Infos);
    }

    [Fact]
    public void Each_place_offers_its_own_tabs_and_no_header_of_the_last()
    {
        using var game = Battle(map => map.Water((2, 0)).City("usa", (2, 0), with: city => city.a = true).City("usa", (0, 0))
            .City("usa", (-2, 0), with: city => city.a = true).Structure(StructureType.Rail, (1, 0)));
        (int Q, string Button, string Tabs, string Unit)[] places =
        [
            (2, "Build units", "Navy", "sub"), (-1, "Forts", "Forts", "depot"), (0, "Trains", "Trains", "atrain"),
            (-2, "Aircraft", "Aircraft", "fighter"), (0, "Build units", "Infantry Armor Artillery", "rifle"),
        ];
        foreach (var (q, button, tabs, unit) in places)
        {
            Press(game.Tap(q, 0), button);
            // Cuts the four characters of " tab" from each shown header, leaving the names in the
            // order of the screen.
            var headers = App.Ui.ShownWidgets().Where(widget => widget.Name.EndsWith(" tab", StringComparison.Ordinal)).Select(tab => tab.Name[..^4]);
            Assert.Equal(tabs, string.Join(' ', headers));
            Assert.True(Card(unit).IsShown);
            Assert.Empty(game.Host.ClippedLabels());
            Press(game, "close");
        }
    }

    [Fact]
    public void A_special_unit_is_offered_while_it_is_assigned_and_under_its_quota()
    {
        using var game = Battle(map => map.City("usa", (0, 0), tier: 3).City("usa", (2, 0), tier: 3)
            .Extra(extra => extra.assignedSpecialTroops = ["guards"]));
        // Marines were not assigned, so their card stays hidden although the city tier is the
        // same.
        Assert.False(Card("marines").Visible);
        Press(game.Tap(0, 0), "Build units", "buy guards");
        // The second purchase, in another city, fills the quota and takes the card away.
        Press(game.Tap(2, 0), "Build units", "buy guards");
        Assert.False(Card("guards").Visible);
    }

    [Fact]
    public void A_train_takes_the_first_free_own_rail_and_a_fort_takes_time()
    {
        using var game = Battle(map => map.City("usa", (0, 0), tier: 3, with: city => city.ft = 3).Troop("rifle", "usa", (1, -1))
            .Structure(StructureType.Rail, (1, 0), (1, -1), (-1, 0), (0, 1)).Land("ger", (1, 0)));
        // The rail at (1, 0) lies on enemy land and the one at (1, -1) is occupied, so the train
        // goes to (-1, 0). The rail at (0, 1) is free too but comes later.
        Press(game.Tap(0, 0), "Trains", "buy atrain");
        Assert.True(game.Troop(-1, 0) is { troopType.troopName: "atrain", moved: true });

        Press(game.Tap(-2, 0), "Forts", "buy bunker");
        Assert.True(game.Troop(-2, 0).InConstruction);
    }

    [Fact]
    public void Building_clears_the_land_and_like_demolishing_ends_the_undo()
    {
        using var game = Battle(map => map.Terrain(TileType.Forest, (1, 0)).Troop("rifle", "usa", (0, 0))
            .Structure(StructureType.Farm, (-2, 0)).Troop("rifle", "usa", (-1, 0)));
        game.Tap(0, 0).Tap(1, 0).WaitUntilIdle();
        // Proves that the move could still be undone, so that the missing button further down is
        // the work of the construction.
        Assert.True(game.Host.Shows("Undo"));
        Press(game, "Construct", "build OilWell");
        // The forest has become plains under the well, and the builder has used up its attack.
        Assert.True(game.Tile(1, 0)
            is { tileType: TileType.Plains, structureType: StructureType.OilWell, occupiedTroop.attacked: true });
        // The well costs 100 of the 2000.
        Assert.Equal((1900, false), (game.Country("usa").money, game.Host.Shows("Undo")));

        Press(game.Tap(-1, 0).Tap(-2, 0).WaitUntilIdle(), "Demolish", "confirm demolition");
        Assert.Equal((false, false), (game.Tile(-2, 0).HasStructure, game.Host.Shows("Undo")));
    }

    /// <summary>
    /// Plant level 1 allows only the atomic bomb, level 2 the hydrogen bomb as well. The bombs cost
    /// 500 and 750. While the hydrogen bomb is being built both cards show its countdown.
    /// </summary>
    [Theory]
    [InlineData(1, Nukes.ATOMIC, 1500, "3 TURNS", "BUY")]
    [InlineData(2, Nukes.HYDROGEN, 1250, "4 TURNS", "4 TURNS")]
    public void A_city_builds_one_bomb_at_a_time(int plant, int bomb, int moneyLeft, string atomicLabel, string hydrogenLabel)
    {
        using var game = Battle(map => map.City("usa", (0, 0), with: city => city.nt = plant));
        Press(game.Tap(0, 0), "Nuclear");
        Assert.Equal(plant == 2, Hud.nuclearCards[Nukes.HYDROGEN].buyButton.Interactable);

        Press(game, $"buy bomb {bomb}");
        // The city records the bomb's index plus one.
        Assert.Equal((moneyLeft, bomb + 1), (game.Country("usa").money, game.City(0, 0).deviceType));
        // Neither card may be pressed now, even the one that still reads BUY.
        Assert.Equal([(atomicLabel, false), (hydrogenLabel, false)],
            Hud.nuclearCards.Select(card => (card.buyButton.Text, card.buyButton.Interactable)));
    }

    /// <summary>
    /// Despite the dictionary's name, ordinary units such as the rifle are found here as well.
    /// </summary>
    static TroopProductionCard Card(string type) => Hud.specialTroopProductionCards[type];

    /// <summary>
    /// Clicks strictly in order, since one button often opens the panel that holds the next.
    /// </summary>
    static void Press(TestGame game, params string[] buttons) => Array.ForEach(buttons, game.Host.Click);

    /// <summary>
    /// The caller's additions come after the player's country and the enemy objective at (4, 0) are
    /// in place, so that tile is taken.
    /// </summary>
    static TestGame Battle(Action<MapBuilder> describe, int money = 2000) =>
        TestGame.Battle(map => describe(map.Country("usa", team: 0, money, industry: 500, tech: 200)
            .City("ger", (4, 0), objective: true)));
}
