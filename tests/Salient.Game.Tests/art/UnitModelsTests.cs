/*
 * Checks the built unit models against limits on size, height, triangles and shared meshes, for
 * several factions. The test class is created anew for each test, so each has its own empty game,
 * whose host supplies the frames a model needs before it can be measured. SolidsOf does that
 * stepping and returns the visible, opaque parts.
 */
namespace Salient.Game.Tests;

public sealed class UnitModelsTests : IDisposable
{
    const int MOST_TRIANGLES = 2500;

    static readonly string[] factions = ["usa", "ger", "sov", "eng", "jpn"];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_unit_of_the_catalog_has_a_model() =>
        Assert.Empty(UnitCatalog.Types.troops.Select(type => type.troopName).Except(UnitModels.Keys));

    [Fact]
    public void Every_model_stands_on_its_surface_and_keeps_to_its_hex() =>
        Assert.All(UnitModels.Keys.SelectMany(key => factions.Select(faction => (key, faction))), model =>
        {
            var solids = SolidsOf(UnitModels.Create(model.key, model.faction));
            var points = solids.SelectMany(solid => solid.Mesh.Vertices.Select(v => solid.Node.ToWorld(v.Position))).ToList();
            var type = UnitCatalog.Types.troops.Find(type => type.troopName == model.key);
            // The landing craft is named because it floats without relying on a navy type. A key
            // absent from the catalog gives a null type and counts as a land model.
            bool floats = model.key == "landing_craft" || type?.troopCategory == TroopScriptable.TroopCategory.Navy;
            // Positive when the lowest point is below the surface, negative when it hovers. A land
            // model may hover by 0.03 or sink by 0.06, a hull may sink by 0.2.
            float depth = (floats ? UnitModels.SEA_LEVEL : UnitModels.LAND_LEVEL) - points.Min(point => point.Y);

            Assert.InRange(depth, -0.03f, floats ? 0.2f : 0.06f);
            Assert.InRange(points.Max(point => point.Flat().Length()), 0.45f, 1.15f);
            Assert.InRange(solids.Sum(solid => solid.Mesh.Indices.Length / 3), 1, MOST_TRIANGLES);
            Assert.DoesNotContain(solids.SelectMany(solid => solid.Mesh.Vertices), vertex => float.IsNaN(vertex.Normal.X));
        });

    // A unit replaces its model at every action: a mesh made each time would pile up on the graphics card.
    [Fact]
    public void A_second_model_draws_no_new_mesh() => Assert.All(UnitModels.Keys, key =>
    {
        Mesh[] Meshes(string faction) => [.. UnitModels.Create(key, faction).GetAll<MeshRenderer>().Select(part => part.Mesh)];

        // The meshes of two separate models are compared pair by pair, so order and number must
        // agree as well.
        Assert.Equal(Meshes("ger"), Meshes("ger"));
        Assert.Equal(Meshes(""), Meshes("a faction without a livery"));
    });

    [Theory]
    [InlineData("tank")]
    [InlineData("fighter")]
    public void The_great_powers_differ_in_shape(string key)
    {
        // Sums the box sizes of all solid parts, a rough measure of shape that ignores colour.
        var extents = factions.Select(faction => SolidsOf(UnitModels.Create(key, faction))
            .Aggregate(Vector3.Zero, (sum, solid) => sum + solid.Mesh.Max - solid.Mesh.Min));

        Assert.Distinct(extents);
    }

    [Fact]
    public void An_icon_leaves_nothing_in_the_scene()
    {
        // Taken before the icon is made, so a drawable left running afterwards raises the count.
        int before = Drawables.Changed.Count(drawable => drawable.IsRunning);

        Assert.NotNull(UnitModels.Icon("fighter", "itl").Image);
        Assert.Equal(before, Drawables.Changed.Count(drawable => drawable.IsRunning));
        Assert.Empty(Camera.All);
    }

    /// <summary>What shows once the model has settled: a new squad hides its soldiers at first.</summary>
    List<MeshRenderer> SolidsOf(Node model)
    {
        // Parts are filtered by whether they are running, so the frames must pass before the
        // filter is applied.
        game.Host.Step(3);
        var shown = model.GetAll<MeshRenderer>().Where(part => part.IsRunning);
        return [.. shown.Where(part => part.MaterialOf(0).Shading != Shading.Transparent)];
    }
}
