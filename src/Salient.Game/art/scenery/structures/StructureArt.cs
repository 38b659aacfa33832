using static Salient.Game.Battle.StructureTypes;

namespace Salient.Game.Art;

/// <summary>
/// The game's structure catalog, and what its models share. Structures always face the viewer and keep their tall parts at the
/// back, so that a unit can stand in front of them.
/// </summary>
public static class StructureArt
{
    /// <summary>The height of yards and pavements over the land: above the territory's tint, below a unit's shadow.</summary>
    internal const float YARD = 0.013f;

    /// <summary>The thickness of a coat of paint.</summary>
    internal const float COAT = 0.003f;

    public static StructureCatalog Catalog { get; } = new(
    [
        new(StructureType.PlainsSmallCity, TownArt.Create),
        new(StructureType.Factory1, FactoryArt.Create),
        new(StructureType.Farm, FarmArt.Create),
        new(StructureType.OilWell, OilWellArt.Create),
        new(StructureType.Airfield, AirfieldArt.CreateAirport),
        new(StructureType.Port, PortArt.Create),
        new(StructureType.Airstrip, AirfieldArt.CreateAirstrip),
        new(StructureType.Rail, RailArt.Create),
    ]);

    /// <summary>A mesh that is drawn when first needed, with the pen at a height.</summary>
    internal static Lazy<Mesh> Drawing(Action<MeshBuilder> draw, float level = TileVisuals.GROUND + YARD) => new(() =>
    {
        var pen = new MeshBuilder().At(0, level, 0);
        draw(pen);
        return pen.Build().Softened(0.45f);
    });

    internal static Node Model(string name, Lazy<Mesh> mesh) =>
        new Node(name) { Layer = Layers.NEAR }.Add(new MeshRenderer(mesh.Value)).Node;

    /// <summary>A part at a place over the yard. Its name decides whether it stays out of the model's merge.</summary>
    internal static Node Part(this Node model, string name, Lazy<Mesh>? mesh, Vector3 place)
    {
        var part = new Node(name, model) { LocalPosition = place + Vector3.UnitY * (TileVisuals.GROUND + YARD) };
        if (mesh is not null)
            part.Add(new MeshRenderer(mesh.Value));
        return part;
    }

    /// <summary>The buildings of every size of city, without and with room for a unit.</summary>
    internal static Func<int, bool, Mesh> Quarters(Action<MeshBuilder, int, bool> draw)
    {
        Lazy<Mesh>[] meshes =
            [.. Enumerable.Range(0, 2 * (City.CAPITAL_TIER + 1)).Select(i => Drawing(pen => draw(pen, i / 2, i % 2 == 1), 0))];
        return (tier, makeRoom) => meshes[2 * Math.Clamp(tier, 0, City.CAPITAL_TIER) + (makeRoom ? 1 : 0)].Value;
    }

    internal static Node WithQuarters(this Node model, Func<int, bool, Mesh> quarters)
    {
        const int MIDDLING = 2;
        var buildings = model.Part(TileFactory.IGNORE_COMBINE, null, Vector3.Zero)
            .Add(new MeshRenderer(quarters(MIDDLING, false)));
        return model.Add(new CityQuarters(buildings, quarters)).Node;
    }
}
