/*
 * Adds smoke to the surface vehicle's move: each order that is not instant puffs once from every
 * smoke anchor, then the base class turns the train as usual.
 */
namespace Salient.Game.Presentation;

/// <summary>A train: a surface vehicle that puffs smoke at every tile of its way.</summary>
public sealed class StandardTrainAnimator : StandardSurfaceAnimator
{
    const float PUFF_SECONDS = 2;

    public List<Node> smokeAnchors = [];

    public override float MoveRotation(Vector3 targetPosition, bool isInstant)
    {
        if (!isInstant)
            smokeAnchors.ForEach(Puff);
        return base.MoveRotation(targetPosition, isInstant);
    }

    static void Puff(Node chimney)
    {
        Log.Info("Smoke");
        // Without an explosion from the pool, this chimney skips its puff and the move goes on.
        if (ExplosionPool.CheckOutExplosion(HitTypes.HitType.SupplyTrainSmoke, PUFF_SECONDS) is not { } smoke)
            return;

        smoke.Position = chimney.Position;
        smoke.SetParent(chimney);
        smoke.SetActive(true);
    }
}
