/*
 * Waits out the delay, then moves its node straight down by 0.2 units over the duration, starting
 * from wherever the node stands when the delay ends.
 */
namespace Salient.Game.Presentation;

/// <summary>Lowers a ship's wreck into the sea.</summary>
public sealed class SinkingDestruction : Component
{
    const float DEPTH = 0.2f;

    public void StartSinkingDestruction(float duration, float delay) => Run(Sink(duration, delay));

    IEnumerable<Wait> Sink(float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        var afloat = Node.Position;
        yield return Wait.For(Motions.Over(duration, t => Node.Position = afloat - Vector3.UnitY * (DEPTH * t)));
    }
}
