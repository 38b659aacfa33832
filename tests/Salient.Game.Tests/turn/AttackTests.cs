/*
 * Fights small battles between a unit at (0, 0) and one target, and compares the health lost with
 * what DamageCalculator foretells. Duel builds the map, Attack gives the order and Lost reads the
 * damage. Many tests run both ways an attack can go: tapped and played out until the game is idle,
 * or resolved at once through InstantTroopAttack. Expected damage is worked out before the order,
 * because the attack changes the units it is calculated from.
 */
using Salient.Tools;
using static Salient.Game.Battle.CommanderAbility;

namespace Salient.Game.Tests;

public class AttackTests
{
    static Player Player => Player.instance;

    [Theory]
    [InlineData("rifle", "rifle", 1, true)]
    [InlineData("larty", "rifle", 2, false)] // out of the target's range
    [InlineData("larty", "farty", 2, true)]
    [InlineData("rifle", "fighter", 1, false)] // aircraft never answer
    public void A_survivor_in_range_answers_with_its_strength_before_the_hit(string attackerType, string targetType, int distance, bool answers)
    {
        // Each way of attacking gets a new game, since the first attack leaves both units damaged.
        foreach (var instant in new[] { false, true })
        {
            using var game = Duel(map => map.Troop(attackerType, "usa", at: (0, 0)).Troop(targetType, "ger", at: (distance, 0)));
            var (attacker, target) = (game.Troop(0, 0), game.Troop(distance, 0));
            // Must come before the attack: the answer is expected at the strength the target had
            // before it was hit.
            var (hit, answer) = (DamageCalculator.CalculateDamage(attacker, target), DamageCalculator.CalculateDamage(target, attacker));
            var flak = DamageCalculator.CalculateAntiAirDamage(target.currentTile, attacker);

            Attack(game, (distance, 0), instant);

            // Fast-forwarded, an attacker that goes unanswered takes the anti-air fire about the target in its place.
            Assert.Equal(answers ? answer : instant ? flak : 0, Lost(attacker), 0.01f);
            // Keeps the unanswered fast-forwarded rows from passing emptily: with no flak, a loss
            // of 0 would match an expected 0.
            Assert.True(answers || !instant || flak > 0);
            // The hit may vary by a fifth either way, so 50 foretold allows 40 to 60, while the
            // answer above is exact.
            Assert.InRange(Lost(target), hit * 0.8f, hit * 1.2f);
            Assert.Equal(Lost(target), attacker.xp, 0.01f);
            // Only the tapped attack marks the turn as used; InstantTroopAttack leaves both flags
            // unset.
            Assert.Equal((!instant, !instant), (attacker.moved, attacker.attacked));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_unit_that_a_map_gives_no_health_falls_to_the_first_hit(bool instant)
    {
        using var game = Duel(map => map.Troop("rifle", "usa", at: (0, 0)).Troop("rifle", "ger", at: (1, 0), health: 0));

        Attack(game, (1, 0), instant);

        // The unit starts at zero health, so this shows that it is the hit which clears the tile,
        // whichever way the attack is resolved.
        Assert.False(game.Tile(1, 0).HasOccupant);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_city_shares_its_garrisons_damage(bool instant)
    {
        using var game = Duel(map => map.Troop("larty", "usa", at: (0, 0)).Troop("rifle", "ger", at: (2, 0)).City("ger", at: (2, 0)));
        // Unit and city each take two thirds of what they would take by the calculator: 30 becomes
        // 20, and with the spread of a fifth anything from 16 to 24 passes.
        var onUnit = DamageCalculator.CalculateDamage(game.Troop(0, 0), game.Troop(2, 0)) / 1.5f;
        var onCity = DamageCalculator.CalculateCityDamage(game.Troop(0, 0), game.City(2, 0)) / 1.5f;

        Attack(game, (2, 0), instant);

        Assert.InRange(Lost(game.Troop(2, 0)), onUnit * 0.8f, onUnit * 1.2f);
        Assert.InRange(100 - game.City(2, 0).health, onCity * 0.8f, onCity * 1.2f);
    }

    [Theory]
    [InlineData("fighter", false, false, 1)]
    [InlineData("fighter", true, false, 1)]
    [InlineData("carrier", false, false, 1)]
    [InlineData("carrier", true, false, 2)] // fires at what flies from it, and at a survivor left unanswered
    [InlineData("fighter", false, true, 0)]
    [InlineData("farty", false, false, 0)]
    [InlineData("farty", true, false, 1)] // unanswered, fast-forwarded
    public void Anti_air_fire_strikes_at_what_flies_and_at_what_a_fast_forwarded_survivor_leaves_unanswered(
        string type, bool instant, bool raid, int volleys)
    {
        // The flak is itself the target at (3, 0). A carrier needs water under it; the other types
        // stand on land.
        using var game = Duel(map => map.Water(type == "carrier" ? [(0, 0)] : []).Troop(type, "usa", at: (0, 0)).Troop("flak", "ger", at: (3, 0)).Land("ger", (3, 0)));
        var attacker = game.Lead(0, 0, raid ? [AbilityEnum.Raid] : []).Troop(0, 0);
        // Fire for a single volley, which the rows then multiply: a fast-forwarded carrier must
        // lose twice this amount, a raiding fighter nothing.
        var flak = DamageCalculator.CalculateAntiAirDamage(game.Tile(3, 0), attacker);

        Attack(game, (3, 0), instant);

        // Proves that the rows with 0 volleys were spared fire that could have hurt them.
        Assert.True(flak > 0);
        Assert.Equal(volleys * flak, Lost(attacker), 0.01f);
    }

    /// <summary>Fast-forwarded, the anti-air fire stands in for an answer only to a survivor, and takes nothing from the shot.</summary>
    [Theory]
    [InlineData(1f, 0.01f)] // the target falls: nothing fires back
    [InlineData(0.01f, 1f)] // the attacker falls to the fire, and its shot lands all the same
    public void Fast_forwarded_anti_air_fire_needs_a_survivor_and_leaves_the_shot_whole(float attackerHealth, float targetHealth)
    {
        using var game = Duel(map => map.Troop("larty", "usa", at: (0, 0), health: attackerHealth)
            .Troop("rifle", "ger", at: (2, 0), health: targetHealth).Troop("flak", "ger", at: (3, 0)).Land("ger", (2, 0), (3, 0)));
        var (attacker, target) = (game.Troop(0, 0), game.Troop(2, 0));
        var (hit, flak) = (DamageCalculator.CalculateDamage(attacker, target), DamageCalculator.CalculateAntiAirDamage(target.currentTile, attacker));
        var targetFalls = targetHealth < 1;
        // Makes sure each row tests what it claims: there must be fire to withhold when the target
        // falls, and enough of it to kill the weak attacker when the target survives.
        Assert.True(targetFalls ? flak > 0 : flak >= attacker.health);

        Attack(game, (2, 0), instant: true);

        // Exactly one side is left: the attacker in the first row, the target in the second.
        Assert.Equal((targetFalls, !targetFalls), (game.Tile(0, 0).HasOccupant, game.Tile(2, 0).HasOccupant));
        if (targetFalls)
            Assert.Equal(0, Lost(attacker));
        else
            Assert.InRange(Lost(target), hit * 0.8f, hit * 1.2f);
    }

    [Theory]
    [InlineData(0.01f, false)]
    [InlineData(1f, true)]
    public void Blitzkrieg_gives_the_turn_back_only_for_a_kill(float targetHealth, bool spent)
    {
        // At a hundredth of its health the heavy target falls to one hit; at full health it
        // survives.
        using var game = Duel(map => map.Troop("tank", "usa", at: (0, 0)).Troop("htank", "ger", at: (1, 0), health: targetHealth));
        Attack(game.Lead(0, 0, AbilityEnum.Blitzkrieg), (1, 0), instant: false);

        // One value serves for all three: after a kill both turn flags are clear and the target's
        // tile is empty, so the tank has not advanced into it either.
        Assert.Equal((spent, spent, spent), (game.Troop(0, 0).moved, game.Troop(0, 0).attacked, game.Tile(1, 0).HasOccupant));
    }

    [Fact]
    public void Sabotage_and_inspiration_move_morale_on_both_sides()
    {
        using var game = Duel(map => map.Troop("rifle", "usa", at: (0, 0)).Troop("rifle", "ger", at: (1, 0)));
        Attack(game.Lead(0, 0, AbilityEnum.Sabotage, AbilityEnum.Inspiration), (1, 0), instant: false);

        Assert.Equal((1, -1), (game.Troop(0, 0).morale, game.Troop(1, 0).morale));
    }

    [Theory]
    [InlineData("ger", true, false)]
    [InlineData("usa", false, true)]
    public void Rockets_overshoot_onto_the_enemy_behind_the_target_or_else_beside_that_place(string behind, bool hitsBehind, bool hitsBeside)
    {
        // The shot runs along the row, so the place behind the target is (3, 0). The unit at (2,
        // 1) touches that place, while the one at (1, 1) touches only the target and must stay
        // unhurt in both rows.
        using var game = Duel(map => map.Troop("rarty", "usa", at: (0, 0)).Troop("rifle", "ger", at: (2, 0))
            .Troop("rifle", behind, at: (3, 0)).Troop("rifle", "ger", at: (2, 1)).Troop("rifle", "ger", at: (1, 1)));
        Attack(game, (2, 0), instant: false);

        Assert.Equal((hitsBehind, hitsBeside, false), (Lost(game.Troop(3, 0)) > 0, Lost(game.Troop(2, 1)) > 0, Lost(game.Troop(1, 1)) > 0));
    }

    [Fact]
    public void A_hydrogen_blast_reaches_two_rings_and_may_take_its_own_launcher_with_it()
    {
        using var game = Duel(map => map.Country("usa", team: 0, with: stock => (stock.n1, stock.n2) = (1, 1)).Country("ger", team: 1)
            .Troop("missile", "usa", at: (0, 0)).Troop("rifle", "ger", at: (1, 0)).Troop("fortress3", "ger", at: (2, 0))
            .Troop("fortress3", "usa", at: (3, 0)).Troop("rifle", "ger", at: (4, 0)));

        game.Tap(0, 0);
        Player.ToggleNuke(Nukes.ATOMIC);
        // Choosing the second bomb replaces the first: at the end one atomic bomb is still in
        // stock and the hydrogen bomb is gone.
        Player.ToggleNuke(Nukes.HYDROGEN);
        game.Tap(1, 0).WaitUntilIdle();

        // The blast is centred on (1, 0), which puts the launcher in the first ring.
        Assert.Equal((false, false), (game.Tile(0, 0).HasOccupant, game.Tile(1, 0).HasOccupant));
        Assert.InRange(Lost(game.Troop(2, 0)), 185, 235);
        // The first ring holds (2, 0) and the second (3, 0), which takes half as much although it
        // is the attacker's own: 200 would become 100. The unit at (4, 0) is in the third ring and
        // out of reach.
        Assert.Equal(Lost(game.Troop(2, 0)) / 2, Lost(game.Troop(3, 0)), 0.01f);
        Assert.Equal(0, Lost(game.Troop(4, 0)));
        Assert.Equal((1, 0, true), (game.Country("usa").atomicBombs, game.Country("usa").hydrogenBombs, GameManager.instance.extraData.aiUseNukes));
    }

    [Fact]
    public void After_shelling_a_city_the_model_comes_to_rest_and_the_turn_cannot_be_passed_meanwhile()
    {
        using var game = Duel(map => map.Troop("tank", "usa", at: (0, 0)).City("ger", at: (1, 0), health: 0.01f));
        game.Tap(0, 0);
        Player.SelectTile(game.Tile(1, 0), playSound: true, overrideTutorial: false);
        // Called straight after the shot with no wait between, so that it meets the attack still
        // under way. Waiting first would let the turn pass.
        Player.PassTurn();
        Assert.False(AIController.instance.skippingTurn);

        // The model may still be settling once the game counts as idle, hence the two further
        // seconds.
        game.WaitUntilIdle().Host.StepSeconds(2);
        Assert.True(game.City(1, 0).Capturable());
        Assert.Equal((false, true), (game.Troop(0, 0).animating, game.Troop(0, 0).isStatic));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_unit_that_falls_hidden_in_fog_leaves_no_wreck_or_blast_to_be_seen(bool hidden)
    {
        using var game = Duel(map => map.Troop("tank", "usa", at: (0, 0)).Troop("tank", "ger", at: (1, 0)));
        var (source, target) = (game.Troop(0, 0), game.Troop(1, 0));
        target.SetHidden(hidden);
        game.Host.Step();
        // Counts only active wrecks and blasts, because a pool also keeps inactive ones among its
        // children.
        int Seen() => App.Roots.SelectMany(root => root.GetAll<Fadeable>()).Count(wreck => wreck.Node.ActiveInHierarchy)
            + App.Roots.SelectMany(root => root.GetAll<ExplosionPool>()).Sum(pool => pool.Node.Children.Count(blast => blast.Active));
        // Taken before the hit so that only what the hit adds is judged.
        int before = Seen();

        // The damage is far more than the tank can bear, so it falls in both rows and only what
        // can be seen differs.
        Player.Run(Player.DelayedTroopHit(source, target, 0, HitTypes.HitType.LargeExplosive, 10_000, false, 1));
        game.Host.Step(2);

        Assert.False(game.Tile(1, 0).HasOccupant);
        Assert.Equal(!hidden, Seen() > before);
    }

    /// <summary>
    /// The German objective city stands at (-3, 3), away from the fighting, so that side still
    /// holds a city when its last unit falls.
    /// </summary>
    static TestGame Duel(Action<MapBuilder> describe) => TestGame.Battle(map => describe(map.City("ger", at: (-3, 3), objective: true)));

    /// <summary>
    /// Measured from full health, so a unit placed at a fraction of it shows a loss before any
    /// shot. Read it only for units that started whole.
    /// </summary>
    static float Lost(Troop troop) => troop.GetMaxHealth() - troop.health;

    /// <summary>
    /// The attacker must stand at (0, 0). The tapped way returns only when the game is idle, so the
    /// result can be read at once in both cases.
    /// </summary>
    static void Attack(TestGame game, (int Q, int R) target, bool instant)
    {
        if (instant)
            Player.InstantTroopAttack(game.Tile(0, 0), game.Tile(target.Q, target.R));
        else
            game.Tap(0, 0).Tap(target.Q, target.R).WaitUntilIdle();
    }
}
