/*
 * Shuffles three letters 24,000 times from a fixed seed, so the counts repeat on each run.
 */
namespace Salient.Game.Tests;

public class ShuffleTests
{
    [Fact]
    public void Every_order_is_about_as_likely_as_any_other()
    {
        var dice = new Rng(seed: 1);
        var orders = Enumerable.Range(0, 24_000).CountBy(_ =>
        {
            var letters = "abc".ToList();
            letters.Shuffle(dice);
            return string.Concat(letters);
        }).ToList();

        Assert.Equal(6, orders.Count);
        // Six orders share 24,000 shuffles, about 4,000 each.
        Assert.All(orders, order => Assert.InRange(order.Value, 3800, 4200));
    }
}
