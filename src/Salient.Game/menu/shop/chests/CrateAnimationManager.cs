/*
 * Drops, opens and clears the crates of the four chests, and keeps a picture of them in View.
 * Deliver is the usual way in: it clears the stage and runs a fall and an opening as a timed
 * sequence. Chests of several crates stagger them through a second sequence. Triggers reach the
 * crates through Play, which also decides whether View is visible and until when OnFrame goes on
 * taking pictures. OnCreate has to build the crates before any of this can run.
 */
using static Salient.Game.Menu.PremiumShopManager;

namespace Salient.Game.Menu;

/// <summary>
/// The crates of the four chests, on a stage of their own. The Space key plays them all, for whoever works on them.
/// </summary>
public sealed class CrateAnimationManager : Component
{
    /// <summary>
    /// Comes to 1.15 seconds from the start of the fall. Deliver triggers the opening at 0.85, so
    /// this is 0.3 seconds into it.
    /// </summary>
    public const float SECONDS_UNTIL_OPEN = SECONDS_ON_THE_GROUND + 0.3f;

    const float SECONDS_ON_THE_GROUND = 0.85f;
    const float SHORTEST_GAP = 0.01f, LONGEST_GAP = 0.05f;
    const float DEMONSTRATION_BEAT = 1;

    /// <summary>After this long without a trigger, the last spark is out and the picture need not be taken again.</summary>
    const float SECONDS_UNTIL_STILL = 2.5f;

    public CrateAnimator chest0Animator = null!, chest2Animator = null!;
    public List<CrateAnimator> chest1Animators = [], chest3Animators = [];

    List<CrateAnimator> allCrates = [];
    Camera camera = null!;
    Node stage = null!;
    /// <summary>
    /// The time at which picture taking stops. Play moves it on with each trigger.
    /// </summary>
    float stillAt;

    /// <summary>Shows the stage over the interface while any crate is on it.</summary>
    public StageView View { get; } = new StageView().Sized(760, 720).At(Anchor.Center).Hidden();

    public void Chest0Fall() => Play(chest0Animator.FallCrate);
    public void Chest0Open() => Play(chest0Animator.OpenCrate);
    public void Chest0Remove() => Play(chest0Animator.RemoveCrate);

    public void Chest1Fall() => Run(Stagger(chest1Animators, crate => crate.FallCrate()));
    public void Chest1Open() => Run(Stagger(chest1Animators, crate => crate.OpenCrate()));
    /// <summary>
    /// Removal is not staggered: the crates all leave within the same call.
    /// </summary>
    public void Chest1Remove() => chest1Animators.ForEach(crate => Play(crate.RemoveCrate));

    public void Chest2Fall() => Play(chest2Animator.FallCrate);
    public void Chest2Open() => Play(chest2Animator.OpenCrate);
    public void Chest2Remove() => Play(chest2Animator.RemoveCrate);

    public void Chest3Fall() => Run(Stagger(chest3Animators, crate => crate.FallCrate()));
    public void Chest3Open() => Run(Stagger(chest3Animators, crate => crate.OpenCrate()));
    public void Chest3Remove() => chest3Animators.ForEach(crate => Play(crate.RemoveCrate));

    /// <summary>Clears the stage, drops the crates of a chest on it and opens them.</summary>
    public void Deliver(ChestType chest)
    {
        // Has to come before Run, as it stops all sequences: it ends an earlier delivery that is
        // still under way, and would end the new one too if called after it.
        RemoveAll();
        Run(chest switch
        {
            ChestType.Daily => Perform(SECONDS_ON_THE_GROUND, Chest0Fall, Chest0Open),
            ChestType.Small => Perform(SECONDS_ON_THE_GROUND, Chest1Fall, Chest1Open),
            ChestType.Medium => Perform(SECONDS_ON_THE_GROUND, Chest2Fall, Chest2Open),
            _ => Perform(SECONDS_ON_THE_GROUND, Chest3Fall, Chest3Open),
        });
    }

    public void RemoveAll()
    {
        StopAllSequences();
        // Goes through Play so that View is hidden once the last crate is at rest.
        allCrates.ForEach(crate => Play(crate.RemoveCrate));
    }

    protected override void OnCreate()
    {
        stage = new Node("Crate stage", Node);
        camera = CrateModels.AddCamera(stage);
        // Single throws unless the chest has exactly one crate, which the one-crate fields rely
        // on.
        chest0Animator = CrateModels.AddCrates(ChestType.Daily, stage).Single();
        chest1Animators = CrateModels.AddCrates(ChestType.Small, stage);
        chest2Animator = CrateModels.AddCrates(ChestType.Medium, stage).Single();
        chest3Animators = CrateModels.AddCrates(ChestType.Large, stage);
        allCrates = [chest0Animator, .. chest1Animators, chest2Animator, .. chest3Animators];
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
            Demonstrate();
        // Pictures are taken only while something may still move. After that, View keeps showing
        // the last one.
        if (Time.Now < stillAt && View.IsShown)
            View.Photograph(camera, stage);
    }

    protected override void OnDestroy() => View.Forget();

    /// <summary>
    /// Runs the first step at once and waits after each, so steps at 0.85 seconds start at 0 and
    /// 0.85. A step that starts a stagger does not wait for it to end.
    /// </summary>
    static IEnumerable<Wait> Perform(float secondsApart, params Action[] steps)
    {
        foreach (Action step in steps)
        {
            step();
            yield return Wait.Seconds(secondsApart);
        }
    }

    /// <summary>
    /// Adding two actions makes one step of both, run in order, so a chest is cleared in the same
    /// beat as the next one falls. The cast is needed because bare method names cannot be added.
    /// </summary>
    void Demonstrate() => Run(Perform(
        DEMONSTRATION_BEAT,
        Chest0Fall, Chest0Open, (Action)Chest0Remove + Chest1Fall, Chest1Open, Chest1Remove,
        Chest2Fall, Chest2Open, (Action)Chest2Remove + Chest3Fall, Chest3Open, Chest3Remove));

    /// <summary>
    /// Each crate follows the one before by a random 0.01 to 0.05 seconds, so they do not move in
    /// step.
    /// </summary>
    IEnumerable<Wait> Stagger(List<CrateAnimator> crates, Action<CrateAnimator> trigger)
    {
        foreach (CrateAnimator crate in crates)
        {
            Play(() => trigger(crate));
            yield return Wait.Seconds(Rng.Effects.Range(SHORTEST_GAP, LONGEST_GAP));
        }
    }

    /// <summary>
    /// The trigger has to run first: CrateAnimator evaluates its state machine at once, so IsAtRest
    /// below already tells the new state. One crate out of its idle state is enough to keep View
    /// visible.
    /// </summary>
    void Play(Action trigger)
    {
        trigger();
        stillAt = Time.Now + SECONDS_UNTIL_STILL;
        View.Visible = allCrates.Exists(crate => !crate.IsAtRest);
    }
}
