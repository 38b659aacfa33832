/*
 * Builds the animation graphs of soldiers who fight standing, kneeling or on skis. Of joins a
 * walk, an aiming pose and a fall into one graph, and the small methods below supply the clips,
 * some by adding turns to a clip made by another. A key pairs a time with a rotation in degrees or
 * with a shift.
 */
using static Salient.Game.Art.Skeleton;

namespace Salient.Game.Art;

/// <summary>How a soldier marches, aims, fires and falls. A negative pitch swings a limb forward and tips a body back.</summary>
/// <param name="AimDrop">How much lower than a standing man's his weapon is when he fires.</param>
sealed record Drill(AnimationGraph Graph, float AimDrop)
{
    public const string AIM = "Aim";

    const float STRIDE = 0.5f;
    /// <summary>
    /// Kneel lowers the hips by this much and the drill reports it as AimDrop, so the pose and the
    /// height of the shot agree.
    /// </summary>
    const float KNEELING_DROP = 0.16f;
    const string BODY = TroopBaker.ARMATURE;

    public static readonly Drill Standing = Of(March(), Shouldering, FallBack());
    public static readonly Drill Kneeling = Of(March(), name => Kneel(Shouldering(name)), FallForward(), KNEELING_DROP);
    public static readonly Drill Skiing = Of(Glide(), Shouldering, FallSideways());

    // The squad opens fire only after it has given the order to stand easy, so from the aim that order leads through the shots.
    static Drill Of(AnimationClip walk, Func<string, AnimationClip> aim, AnimationClip fall, float aimDrop = 0)
    {
        var idle = new AnimationClip(TroopAnimator.IDLE_STATE, 0);
        // aim is called twice because the pose is needed under two names: held still as Aim, and
        // with the recoil added as Fire.
        var graph = new AnimationGraph(idle)
            .On(TroopAnimator.WALK, walk)
            .On(AIM, aim(AIM), blend: 0.18f)
            .On(TroopAnimator.IDLE_STATE, Kicked(aim("Fire")), then: idle.Name, from: AIM)
            .On(TroopAnimator.IDLE_STATE, idle)
            .On(TroopAnimator.DEATH, fall, blend: 0.05f);
        return new Drill(graph, aimDrop);
    }

    static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    /// <summary>Keys for one stride, from four values a quarter of it apart.</summary>
    static (float, Vector3)[] Cycle(params Vector3[] quarters) =>
        [.. Enumerable.Range(-1, 7).Select(step => (step * STRIDE / 4, quarters[(step + 4) % 4]))];

    /// <summary>
    /// Give exactly four pitches. Cycle lays them out for steps -1 to 5 as values 3, 0, 1, 2, 3, 0,
    /// 1, at times -0.125 to 0.625, so the loop's end meets its start. Fewer than four fail on the
    /// index; more are ignored.
    /// </summary>
    static (float, Vector3)[] Swing(params float[] pitches) => Cycle([.. pitches.Select(Pitch)]);

    /// <summary>
    /// The right leg repeats the left half a stride later, with 28 taken off the thigh and added to
    /// the shin: 50 and 10 become 22 and 38. Keep that relation when changing a leg. The hips bob
    /// twice, once for each step.
    /// </summary>
    static AnimationClip March() => new AnimationClip(TroopAnimator.WALK, STRIDE, loops: true)
        .Turn(LEFT_THIGH, Swing(-28, 16, 50, 0))
        .Turn(LEFT_SHIN, Swing(-6, -8, 10, 64))
        .Turn(RIGHT_THIGH, Swing(22, -28, -56, -12))
        .Turn(RIGHT_SHIN, Swing(38, 92, 22, 20))
        .Move(HIPS, Cycle(new(0, -0.03f, 0), new(0, 0.025f, 0), new(0, -0.03f, 0), new(0, 0.025f, 0)))
        .Turn(CHEST, Cycle(new(12, -10, 0), new(10, 0, 3), new(12, 10, 0), new(10, 0, -3)))
        .Turn(ARMS, (0, Pitch(-14)));

    /// <summary>
    /// Thigh and shin cancel out in each quarter, as -24 and 24 do, so the skis keep their slant
    /// while the legs slide.
    /// </summary>
    static AnimationClip Glide() => new AnimationClip(TroopAnimator.WALK, STRIDE, loops: true)
        .Turn(LEFT_THIGH, Swing(-24, 16, 50, 16))
        .Turn(LEFT_SHIN, Swing(24, -16, -50, -16))
        .Turn(RIGHT_THIGH, Swing(22, -12, -52, -12))
        .Turn(RIGHT_SHIN, Swing(-22, 12, 52, 12))
        .Move(HIPS, Cycle(new(0, -0.03f, 0), Vector3.Zero, new(0, -0.03f, 0), Vector3.Zero))
        .Turn(CHEST, Cycle(new(22, -12, 0), Pitch(16), new(22, 12, 0), Pitch(16)));

    /// <summary>
    /// The head turns back by as much as the chest turns, so the soldier still looks where he aims.
    /// Figure.Muzzle relies on the same STANCE.
    /// </summary>
    static AnimationClip Shouldering(string name) => new AnimationClip(name, 0.6f)
        .Turn(CHEST, (0, new(0, STANCE, 0)))
        .Turn(HEAD, (0, new(10, -STANCE, -6)))
        .Turn(ARMS, (0, Pitch(PORT_ARMS)));

    static AnimationClip Kneel(AnimationClip clip) => clip
        .Move(HIPS, (0, new(0, -KNEELING_DROP, 0)))
        .Turn(LEFT_THIGH, (0, Pitch(-68)))
        .Turn(LEFT_SHIN, (0, Pitch(68)))
        .Turn(RIGHT_SHIN, (0, Pitch(95)));

    /// <summary>
    /// The kicks peak at 0.08 and 0.28. The 0.2 between them matches the rifle's two shots at 5 a
    /// second.
    /// </summary>
    static AnimationClip Kicked(AnimationClip clip) => clip
        .Turn(HIPS, (0.03f, Vector3.Zero), (0.08f, Pitch(-7)), (0.22f, Vector3.Zero), (0.28f, Pitch(-7)), (0.48f, Vector3.Zero))
        .Turn(ARMS, (0.03f, Vector3.Zero), (0.08f, Pitch(-8)), (0.22f, Vector3.Zero), (0.28f, Pitch(-8)), (0.48f, Vector3.Zero));

    /// <summary>
    /// The body is down at 0.42, rebounds to 0.93 of the turn and settles at 0.6; for a turn of -84
    /// that means -84, about -78, then -84 again.
    /// </summary>
    static AnimationClip Fall(Vector3 lying, Vector3 thrown) => new AnimationClip(TroopAnimator.DEATH, 0.6f)
        .Turn(BODY, (0, Vector3.Zero), (0.16f, lying * 0.22f), (0.42f, lying), (0.5f, lying * 0.93f), (0.6f, lying))
        .Move(BODY, (0, Vector3.Zero), (0.2f, thrown / 2 + new Vector3(0, 0.12f, 0)), (0.42f, thrown + new Vector3(0, 0.1f, 0)))
        .Turn(ARMS, (0, Vector3.Zero), (0.25f, Pitch(-75)))
        .Turn(HEAD, (0, Vector3.Zero), (0.15f, Pitch(-25)));

    static AnimationClip FallBack() => Fall(new(-84, 30, 0), new(0, 0, 0.2f))
        .Turn(LEFT_THIGH, (0, Vector3.Zero), (0.3f, Pitch(-45)), (0.6f, Pitch(-15)));

    static AnimationClip FallForward() => Fall(new(82, -55, 0), new(0.2f, 0, -0.1f))
        .Turn(RIGHT_SHIN, (0, Vector3.Zero), (0.35f, Pitch(80)), (0.6f, Pitch(35)));

    static AnimationClip FallSideways() => Fall(new(0, 20, 80), new(0.25f, 0, 0));
}
