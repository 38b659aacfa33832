/*
 * Checks rail models by their geometry. OpenSides reads from a model's vertices and its active
 * stops which directions the track leaves open, and returns their digits in ascending order. One
 * test hands GenerateRail each combination of neighbours directly; the other lets a wrapped map
 * build the rails and then replaces one of them.
 */
using static Salient.Game.Battle.StructureTypes;

namespace Salient.Game.Tests;

public sealed class RailTests
{
    [Fact]
    public void Whatever_the_neighbours_open_track_leads_to_the_rails_and_nowhere_else()
    {
        using var game = new TestGame();
        var centre = Hex.Centre((97, 141));
        for (int bits = 0; bits < Sides.COMBINATIONS; bits++)
        {
            var rails = new Sides(bits);
            Node model = TileVisuals.GenerateRail(centre,
                [.. Hex.Directions.Select((step, d) => (centre + Hex.Centre(step), rails.Has(d)))], false)!;
            Assert.Equal(rails.Key, OpenSides(model));
            Assert.All(model.Children, piece => Assert.True(piece.Active));
        }
    }

    [Fact]
    public void Rails_join_across_the_seam_and_close_when_their_neighbour_goes()
    {
        using var game =
            TestGame.Battle(map => map.Size(5, 3, wrap: true).Structure(StructureType.Rail, [(5, 0), (-5, 0), (4, 1)]));
        Assert.Equal("04", OpenSides(game.Tile(5, 0).assignedStructure!));

        // Direction 0 leads from (5, 0) across the seam to (-5, 0) and direction 4 to (4, 1), so
        // the farm takes away only the 0.
        game.Map.SpawnStructure(game.Tile(-5, 0), StructureType.Farm);
        Assert.Equal("4", OpenSides(game.Tile(5, 0).assignedStructure!));
    }

    /// <summary>The sides that track reaches with no buffer stop before them.</summary>
    static string OpenSides(Node model) => string.Concat(Enumerable.Range(0, Hex.SIDES).Where(direction =>
    {
        // Half the step to the neighbour's centre is the middle of the shared edge.
        var side = model.Position + Hex.Centre(Hex.Directions[direction]) / 2;
        bool Near(Vector3 point, float reach) => (point - side).Flat().Length() < reach;
        return model.Children.Any(piece =>
            piece.Get<MeshRenderer>()!.Mesh.Vertices.Any(vertex => Near(piece.ToWorld(vertex.Position), 0.1f)))
            && !model.Children.SelectMany(piece => piece.Children).Any(stop => stop.Active && Near(stop.Position, 0.4f));
    }));
}
