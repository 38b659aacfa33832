namespace Salient.Game.Presentation;

/// <summary>What a tile's decoration has to make room for.</summary>
public enum Clearing
{
    None,
    Unit,
    Buildings,
}

/// <summary>A decorated block that can draw its decoration back, so that it never hides what stands on the tile.</summary>
public sealed class TileBlock(Mesh bare, TileTypes.TileType terrain) : Component
{
    MeshRenderer renderer = null!;
    Mesh untouched = null!;
    Quaternion untouchedRotation;
    Clearing shown;
    bool fogged;

    public void Show(Clearing clearing, bool inFog)
    {
        if (clearing != shown)
        {
            var entry = BaseTilesManager.baseTileCatalog.Find(terrain);
            renderer.Mesh = clearing switch
            {
                Clearing.Unit => Dressed(entry?.backdropModel),
                Clearing.Buildings => Dressed(entry?.fringeModel),
                _ => untouched,
            };

            // What is drawn back is arranged for the viewer, with its tall things at the far side.
            Node.LocalRotation = clearing == Clearing.None ? untouchedRotation : Quaternion.Identity;
        }
        if (clearing != shown || inFog != fogged)
            renderer.Materials = [renderer.Materials[0], inFog ? SceneryPaints.InFog : Material.Painted];
        (shown, fogged) = (clearing, inFog);
    }

    protected override void OnCreate()
    {
        renderer = Node.Get<MeshRenderer>()!;
        untouched = renderer.Mesh;
        untouchedRotation = Node.LocalRotation;
    }

    Mesh Dressed(Func<Node>? decoration)
    {
        var block = new Node("HexTile");
        var blockRenderer = block.Add(new MeshRenderer(bare, TileFactory.GetBaseMaterial(terrain)));
        decoration?.Invoke().SetParent(block, keepWorldPlacement: false);
        TileFactory.CombineMeshes(block).DestroyNow();
        return blockRenderer.Mesh;
    }
}
