/*
 * Checks how explosion effects are lent out and come back, and which effect a hit type gets. An
 * effect is checked out for a number of seconds, returns to the pool by itself and is lent again
 * in order of return. The pool is reached through static calls, so each test must first create a
 * game and a pool, or start a battle that brings one.
 */
using static Salient.Game.Battle.HitTypes;

namespace Salient.Game.Tests;

public class ExplosionPoolTests
{
    [Fact]
    public void Effects_come_back_within_ten_seconds_and_go_out_again_oldest_first()
    {
        using var game = new TestGame();
        HitEffects.AddPool();
        // Asks for 30 seconds, for less than none and for one second.
        var (slow, quick, lost) = (CheckOut(30), CheckOut(-1), CheckOut(1));
        slow.SetActive(true);
        lost.Destroy();
        game.Host.StepSeconds(9.9f);
        // The 30 seconds are cut to ten: the effect is still out at 9.9 and back by 10.1.
        Assert.True(slow.Active);

        game.Host.StepSeconds(0.2f);
        // The quick one returned first and so goes out first.
        Assert.Equal([quick, slow], [CheckOut(1), CheckOut(1)]);
        Assert.True(slow is { Active: false, Parent: null });
        // A destroyed effect must not be lent again, although its time has run out.
        Assert.NotSame(lost, CheckOut(1));
    }

    [Fact]
    public void A_kind_without_a_template_is_reported_and_shows_nothing()
    {
        using var game = new TestGame();
        // This pool has no templates, so the hit is reported as an error and adds no wait.
        new Node("Pool").Add(new ExplosionPool());

        Assert.Equal(0, new Node("City").Add(new CityAnimator()).OnHit(isInstant: false, HitType.LargeExplosive));
        game.ExpectError("Explosion prefab not found for hit type: LargeExplosive");
    }

    [Theory]
    [InlineData("Desktop", 6, "Nuke")]
    [InlineData("Desktop", 5, "LargeExplosive")]
    [InlineData("ARM MALI-g52 MC2", 8, "LargeExplosive")]
    public void A_weak_device_shows_a_large_explosion_for_a_nuclear_one(string graphics, int processors, string shown)
    {
        var device = new DeviceFacts { GraphicsName = graphics, ProcessorCount = processors };
        using var game = new TestGame(adjustPorts: ports => ports with { Device = device }).StartBattle();

        // Six processors are enough and five are not. The third case has eight, but its graphics
        // name alone makes it count as weak.
        Assert.Equal(shown, ExplosionPool.CheckOutExplosion(HitType.Nuke, 5)!.Name);
    }

    static Node CheckOut(float seconds) => ExplosionPool.CheckOutExplosion(HitType.SmallArms, seconds)!;
}
