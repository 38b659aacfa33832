/*
 * Checks the moving scenery of structures: arms that keep turning, a factory whose smoke comes and
 * goes, and a crane hook that swings out and back. Most tests build a complete structure and step
 * the clock until the expected change is seen. The hook is tested on bare nodes, where its
 * position can be compared with exact numbers.
 */
using static Salient.Game.Battle.StructureTypes;

namespace Salient.Game.Tests;

public sealed class PropTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(StructureType.Farm)]
    [InlineData(StructureType.Factory1)]
    [InlineData(StructureType.OilWell)]
    [InlineData(StructureType.Airfield)]
    [InlineData(StructureType.Port)]
    public void A_moving_part_survives_the_merge_and_keeps_moving(StructureType type)
    {
        Node model = Build(type);
        // Found before the merge, so the same node object must live through it.
        Node part = model.Hierarchy().First(node => node.Name == "Arm");
        game.Host.StepSeconds(4.1f);

        var before = part.LocalToWorld;
        game.Host.StepUntil(() => part.LocalToWorld != before);
    }

    [Fact]
    public void A_factory_smokes_in_shifts()
    {
        ParticleEmitter smoke = Build(StructureType.Factory1).GetAll<ParticleEmitter>().Single();
        // The rates must come in this order, smoking, pausing and smoking again, so a factory that
        // stops for good fails.
        foreach (float rate in (float[])[15, 0, 15])
            game.Host.StepUntil(() => smoke.EmissionRate == rate);

        // Without an animator the component reports an error on its first step.
        new Node("Broken").Add(new CrafterAnimation());
        game.Host.Step();
        game.ExpectError("Animator component not found on the Crafter Animator.");
    }

    [Fact]
    public void A_hook_goes_out_and_back_and_travels_with_its_port()
    {
        var port = new Node("Port");
        var hook = new Node("Arm", port);
        port.Add(new CraneMover { hookObject = hook, moveDirection = new Vector3(3, 0, 0) });
        game.Host.StepSeconds(2.5f);
        // At 2.5 seconds the hook is 5 units out; after as long again it is back.
        Assert.Equal(5, hook.Position.X, 0.1f);

        port.Position = new Vector3(100, 0, 0);
        game.Host.StepSeconds(2.5f);
        // The hook's path is relative to the port, so it ends at 100 and not at its old place near
        // 0.
        Assert.Equal(100, hook.Position.X, 0.2f);
    }

    static Node Build(StructureType type) =>
        TileVisuals.GenerateStructure(new Vector3(4, 0, 0), type, TileTypes.TileType.Plains)!;
}
