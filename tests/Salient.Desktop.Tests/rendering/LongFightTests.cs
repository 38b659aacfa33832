/*
 * Plays a fight between two troops in front of a real renderer and checks that longer fighting
 * leaves no more behind. Fight strikes the blows, lets their effects run out through Watch, and
 * returns the counts of nodes and OpenGL objects. A first short fight sets the level that a longer
 * one in the same battle must match exactly.
 */
using Salient.Game.Battle;
using Salient.Tools;

namespace Salient.Desktop.Tests;

[Collection(VirtualDisplay.SHARED)]
public sealed class LongFightTests
{
    /// <summary>How often the picture is drawn while the fight plays.</summary>
    const float SECONDS_BETWEEN_PICTURES = 0.25f;

    [Fact]
    public void A_long_fight_in_front_of_the_renderer_adds_neither_nodes_nor_OpenGL_objects()
    {
        using var window = new GameWindow("Test", WindowSize.Default, hidden: true);
        var renderer = new Renderer(window);
        var map = new MapBuilder().Troop("rifle", "usa", at: new(0, 0)).Troop("tank", "ger", at: new(1, 0));
        using var battle = new Simulation(map.ToJson(), adjust: ports => ports with { Renderer = new StillCamera(renderer) });
        var fighters = new[] { new Vector2Int(0, 0), new Vector2Int(1, 0) }.Select(TileAt).ToList();

        void Watch(float seconds)
        {
            // Steps are whole quarters of a second, so a time between two is rounded up: 1.1
            // seconds takes five steps, 1.25 seconds in all.
            for (float shown = 0; shown < seconds; shown += SECONDS_BETWEEN_PICTURES)
            {
                battle.Host.StepSeconds(SECONDS_BETWEEN_PICTURES);
                renderer.DrawFrame();
            }
        }

        // Each blow replaces both models, leaves an impact and plays the attack in full, as a watched battle does.
        (int Nodes, long GlObjects) Fight(int rounds)
        {
            for (var round = 0; round < rounds; round++)
            {
                foreach (var (attacker, target) in new[] { (fighters[0], fighters[1]), (fighters[1], fighters[0]) })
                {
                    // The troop is read from its tile anew for each blow, and a round has two, one
                    // from either side.
                    var unit = attacker.occupiedTroop!;
                    unit.UpdateTroopStatic(false);
                    target.occupiedTroop!.animator.OnHit(isInstant: false, HitTypes.HitType.MediumExplosive);
                    Watch(unit.animator.OnAttack(isInstant: false, target.Position));
                    unit.UpdateTroopStatic(true);
                }
            }

            Watch(6);
            // Effects get six seconds to end before the count. The collection then frees forgotten
            // objects, and one more frame lets the renderer act on that before the OpenGL objects
            // are counted.
            GC.GetTotalMemory(forceFullCollection: true);
            renderer.DrawFrame();
            window.Gl.Finish();
            return (App.NodeCount, MemoryTrial.CountGlObjects(window));
        }

        var settled = Fight(rounds: 3);
        Assert.Equal(settled, Fight(rounds: 12));
    }

    static Tile TileAt(Vector2Int place) => TileManager.instance.GetTile(place)!;
}
