/*
 * Gives tiles, cities and the tile manager their calls for refreshing what is shown, and builds
 * bare named nodes for structures and borders.
 */
namespace Salient.Game.Battle
{
    public sealed partial class Tile
    {
        public TileView View { get; } = new();
        public void CountryChanged(bool checkNeighbors) { }
        public void CheckExtensiveBorders(bool changeTerrain) { }
        public void CheckBorder() { }
        /// <summary>
        /// A water tile counts itself, so the flag is true even with no wet neighbor. Only this
        /// tile's flag is renewed: when a neighbor changes terrain, this must be called on the
        /// tiles around it too.
        /// </summary>
        public void TerrainChanged() => neighborHasWater = IsWater || neighbors.Exists(tile => tile.IsWater);
        public void SetFog(bool fog) => inFog = fog;
        public void UpdateCanvas() { }
        public void PositionChanged() { }

        public void UpdateRails(bool checkNeighbors)
        {
            // A tile without rails keeps the structure it has; a rail tile gets a new node on each
            // call, with its structureType passed on as it is.
            if (IsRail)
                SetStructure(new Node("Rail"), structureType);
        }
    }

    public sealed class TileView
    {
        public void ShowMarker(Tile.TileSelectionState state) { }
    }

    public sealed partial class City
    {
        public void UpdateCanvas(Quaternion camRotation) { }
        public void UpdateTiers() { }
        void ShowHealth(bool instant) { }
    }

    public sealed partial class TileManager
    {
        public void UpdateCanvases() { }
        public void ForceUpdateCanvases() { }
        void ResetCanvases() { }
    }
}

namespace Salient.Game.Presentation
{
    public static partial class TileVisuals
    {
        public static Node? GenerateStructure(Vector3 position, StructureTypes.StructureType type, TileTypes.TileType tileType) => new("Structure");
        public static Node GenerateBorders() => new("Rim");
    }
}
