/*
 * Checks the figures and wording on the unit card and the commander card. Most tests open a card
 * through UIManager or the shop and read its labels back; the first calls InTheField directly to
 * see how a unit's state alters its base figures. The two tests that go through every unit type
 * also look for clipped labels, and step the host after opening each card so that it is laid out
 * before it is measured.
 */
namespace Salient.Game.Tests;

public sealed class InfoCardTests
{
    static TroopInfoCard Card => UIManager.instance.troopInfoUI;

    /// <summary>
    /// The base of 10 and 20 becomes 20 and 25 under the commander alone. Morale of 2 or -2 then
    /// moves attack by a quarter, to 25 or 15, and leaves defense as it is. Veterancy 2 lifts both
    /// from 25 to 31, and a landing craft drops to 8 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 20, 25)]
    [InlineData(2, 0, false, 25, 25)]
    [InlineData(-2, 0, false, 15, 25)]
    [InlineData(2, 2, false, 31, 31)]
    [InlineData(-2, 0, true, 8, 0)]
    public void A_unit_in_the_field_shows_its_morale_commander_and_experience(
        int morale, int veterancy, bool afloat, int attack, int defense)
    {
        using var game = TestGame.Battle(map => map.Troop("rifle", "usa", at: (0, 0)).LedBy("vossel"));
        Troop unit = game.Troop(0, 0);
        (unit.commander!.attack, unit.commander.defense, unit.commander.movement) = (2, 1, 0);
        (unit.morale, unit.xpLevel, unit.isLandingCraft) = (morale, veterancy, afloat);
        // Filled up after the commander and rank are set, so no missing health can enter into the
        // figures.
        unit.health = unit.GetMaxHealth();

        TroopFigures shown = new TroopFigures { Attack = 10, Defense = 20 }.InTheField(unit);

        // The movement of 9 is expected only from the unit that is afloat, so the flag itself
        // serves as the expected value.
        Assert.Equal((attack, defense, afloat), (shown.Attack, shown.Defense, shown.Movement == 9));
    }

    /// <summary>
    /// A plain ceiling would turn 37.0004 into 38; so small an excess has to be ignored, while 37.2
    /// still becomes 38.
    /// </summary>
    [Theory]
    [InlineData(37.2f, "38")]
    [InlineData(37.0004f, "37")]
    public void Health_rounds_up_but_for_the_slightest_excess(float health, string expected)
    {
        using var game = TestGame.Battle(map => map.Troop("rifle", "usa", at: (0, 0)));
        game.Troop(0, 0).health = health;
        UIManager.instance.OpenTroopInfoUI(game.Troop(0, 0));
        Assert.Equal(expected, Card.healthText.Text);
    }

    [Fact]
    public void A_country_that_wears_the_colours_of_another_keeps_its_own_figures()
    {
        using var game = TestGame.Battle(map => map.Troop("tank", "hun", at: (0, 0)).Troop("tank", "usa", at: (3, 0)));
        TroopTypeScriptable tank = game.Troop(0, 0).troopType;
        // If the two countries had equal figures, the card could show the wrong one and the check
        // below would still pass.
        Assert.NotEqual(tank.GetAttack("ger", 1, 0), tank.GetAttack("hun", 1, 0));

        UIManager.instance.OpenTroopInfoUI(game.Troop(0, 0));

        Assert.Equal($"{tank.GetAttack("hun", 1, 0)}", Card.attackText.Text);
        // The figures are those of hun, but the picture is the one that belongs to ger.
        Assert.Contains(Card.Descendants().OfType<Image>(), image => image.Sprite == tank.GetIcon("ger"));
    }

    [Theory]
    [MemberData(nameof(WindowSizes.InEveryLanguage), MemberType = typeof(WindowSizes))]
    public void Every_type_fits_its_card_in_every_language(string language, int width, int height)
    {
        using var game = TestGame.Speaking(language, width, height);
        game.StartBattle();
        // Gathered over all types, so one failure names each label that does not fit.
        var clipped = new List<string>();
        foreach (TroopTypeScriptable type in UnitCatalog.Types.troops)
        {
            UIManager.instance.OpenTroopInfoUI(type, 1, "usa");
            game.Host.Step();
            clipped.AddRange(game.Host.ClippedLabels().Select(text => $"{type.troopName}: {text}"));
        }
        Assert.Empty(clipped);
    }

    [Fact]
    public void Every_type_fits_its_card_and_the_odd_ones_read_right()
    {
        using var game = TestGame.Battle();
        // ToDictionary runs this for each type at once, so the clipping check covers them all even
        // though only a few texts are looked at afterwards.
        var texts = UnitCatalog.Types.troops.ToDictionary(type => type.troopName, type =>
        {
            UIManager.instance.OpenTroopInfoUI(type, 1, "usa");
            game.Host.Step();
            Assert.Empty(game.Host.ClippedLabels());
            // The bars between labels let the patterns below match a whole label, such as a range
            // of exactly 2, and not a part of one.
            return string.Join('|', Card.Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));
        });

        Assert.Matches(@"\|Healing\|.*\|Range\|2\|", texts["depot"]);
        Assert.Matches(@"\|Attack\|.*\|Range\|1\|", texts["strain"]);
        Assert.Contains("|VS Submarine|", texts["destroyer"]);
        Assert.Contains("|VS Navy|", texts["coastal"]);
        Assert.Contains("Limit per battle", texts["guards"]);
        // None of the three phrases may appear, since the pattern matches any one of them.
        Assert.DoesNotMatch("Limit per battle|Special abilities|No Commander", texts["tank"]);
    }

    [Fact]
    public void A_promotion_is_previewed_in_green_on_what_it_raises()
    {
        using var game = new TestGame().OpenShop();
        // Owned at level 1, so there is a further level for the card to preview.
        PersistentDict.SetInt("comm_vossel", 1);
        game.Shop.OpenCommander("vossel", canUpgrade: true);
        CommanderInfo card = game.Shop.commanderInfoUI;

        Assert.Equal(
            ["120%<color=green> +10%", "+12<color=green> +4", "+8", "+1"],
            new[] { card.health, card.attack, card.defense, card.movement }.Select(stat => stat.text.Text));
        // The two fills agree with the text beside them: bonuses of 20 and 30 percent are 0.25 and
        // 0.375 of 80.
        Assert.Equal((0.25f, 0.375f), (card.health.bar.FillAmount, card.health.barChange.FillAmount));
        Assert.Equal(2, card.abilitySlots.Count(slot => slot.Visible));
    }
}
