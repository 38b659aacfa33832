namespace Salient.Game.Battle;

// What a tile draws of its terrain, fog, rails and flag.
public sealed partial class Tile
{
    const float FOG_DARKENING = 0.7f;
    const float FOG_ALPHA = 0.7f;

    public Node? spawnedBaseTile;

    public TileView View => field ??= new TileView(this);

    /// <summary>Rebuilds the tile's block, then redraws its territory.</summary>
    public void TerrainChanged()
    {
        spawnedBaseTile?.DestroyNow();
        if (IsBorderTile())
            ContinueSea();

        var terrains = new TileTypes.TileType[neighbors.Count];
        var positions = new Vector3[neighbors.Count];
        neighborHasWater = IsWater;
        for (int i = 0; i < neighbors.Count; i++)
        {
            (terrains[i], positions[i]) = (neighbors[i].tileType, Beside(neighborTypes[i]));
            neighborHasWater |= neighbors[i].IsWater;
        }
        spawnedBaseTile = TileVisuals.GenerateBaseTile(
            Position, Node, tileType, GetRiverPositions(), GetSecondaryRiverPositions(), terrains, positions);
        View.ShowTerrain();
        CountryChanged(false);
    }

    public void CheckBorder()
    {
        if (!IsBorderTile())
            return;
        TerrainChanged();
        CountryChanged(true);
    }

    /// <summary>Keeps the map's rim in step after an owner or a terrain next to it has changed.</summary>
    public void CheckExtensiveBorders(bool changeTerrain)
    {
        if (!IsBorderTile())
        {
            foreach (Tile neighbor in neighbors)
            {
                if (neighbor.IsBorderTile())
                    neighbor.CheckExtensiveBorders(changeTerrain);
            }
            return;
        }

        if (changeTerrain)
            TerrainChanged();
        CountryChanged(false);
        foreach (Tile neighbor in neighbors.Where(neighbor => !neighbor.IsBorderTile()))
            neighbor.CountryChanged(true);
    }

    public void SetFog(bool fog)
    {
        if (!GameManager.instance.useFog)
            return;

        if (fog != inFog)
        {
            inFog = fog;
            View.ShowFog();
            if (IsCity && HasOccupant)
                SetCanvas(ShowsFlag);
        }
        occupiedTroop?.SetHidden(fog);
    }

    /// <summary>Plays the sound of something that happens on this tile. What happens in the fog is not heard.</summary>
    public void PlaySound(string? soundName)
    {
        if (!inFog)
            SoundManager.PlaySound(soundName);
    }

    /// <summary>Colours a territory fill, darker and denser in fog. The fog never tints water.</summary>
    public void SetAlpha(SpriteRenderer renderer, float alpha, Color colour) =>
        renderer.Color = inFog && !IsWater
            ? (colour - Color.White * FOG_DARKENING).WithAlpha(MathF.Max(alpha, FOG_ALPHA))
            : colour.WithAlpha(alpha);

    /// <summary>Lays a rail tile's track anew, toward the rails around it.</summary>
    public void UpdateRails(bool checkNeighbors)
    {
        if (!IsRail)
            return;

        // All six directions are listed, also at the map's edge, because the bends are told apart by their places in the list.
        (Vector3, bool)[] around =
            [.. sortedNeighbors.Select((neighbor, direction) => (Beside(direction), neighbor?.IsRail == true))];
        bool isStation = neighbors.Exists(neighbor => neighbor.assignedCity?.IsNormalCity() == true);
        Node? track = TileVisuals.GenerateRail(Position, around, isStation);
        SetStructure(track, StructureTypes.StructureType.Rail);
        if (track is not null && checkNeighbors)
            neighbors.ForEach(neighbor => neighbor.UpdateRails(false));
    }

    /// <summary>The middle of each side along which a river runs.</summary>
    public Vector3[] GetRiverPositions() =>
        rivers.Count == 0 ? [] : [.. RiverSides.Directions.Select(direction => (Position + Beside(direction)) / 2)];

    /// <summary>The middle of each river between two neighbours that ends at a corner of this tile.</summary>
    public Vector3[] GetSecondaryRiverPositions()
    {
        if (neighborRivers.Count == 0)
            return [];

        var ends = new List<Vector3>();
        for (int direction = 0; direction < Hex.SIDES; direction++)
        {
            int next = (direction + 1) % Hex.SIDES;
            if (sortedNeighbors[direction] is { } one && sortedNeighbors[next] is { } other && one.HasRiverTowards(other))
                ends.Add((Beside(direction) + Beside(next)) / 2);
        }
        return [.. ends];
    }

    /// <summary>
    /// Follows a change of occupant, city or structure. A city flies its flag unless a unit shows its own there.
    /// </summary>
    public void UpdateCanvas()
    {
        SetCanvas(ShowsFlag);
        View.ShowContents();
    }

    /// <summary>A garrison in fog hides its badge, so the city's flag stays up: a bare pole would give it away.</summary>
    bool ShowsFlag => IsCity && !(HasOccupant && !inFog);

    public void SetCanvas(bool active) => View.ShowFlag(active ? TileManager.instance.GetCountryFlag(country) : null);

    /// <summary>Brings along all that hangs on the row canvases for this tile.</summary>
    public void PositionChanged()
    {
        occupiedTroop?.PositionChanged(true);
        assignedCity?.PositionChanged();
        View.PlaceFlag();
    }

    internal Sides RiverSides =>
        rivers.Count == 0 ? default : SidesWhere(static (tile, neighbor) => tile.HasRiverTowards(neighbor));

    /// <summary>The sides whose neighbour passes a test, which is given this tile and that neighbour.</summary>
    internal Sides SidesWhere(Func<Tile, Tile, bool> test)
    {
        Sides sides = default;
        for (int i = 0; i < neighbors.Count; i++)
        {
            if (test(this, neighbors[i]))
                sides = sides.With(neighborTypes[i]);
        }
        return sides;
    }

    protected override void OnDestroy() => View.ShowFlag(null);

    /// <summary>Where the neighbour in a direction belongs, even when it lies across the seam of a world map.</summary>
    Vector3 Beside(int direction) => Position + Hex.Centre(Hex.Directions[direction]);

    /// <summary>A rim tile is sea exactly when the playable sea reaches it.</summary>
    void ContinueSea()
    {
        if (IsWater)
            tileType = TileTypes.TileType.Plains;
        if (!neighbors.Exists(neighbor => neighbor.IsWater && !neighbor.IsBorderTile()))
            return;

        tileType = TileTypes.TileType.Water;
        CountryChanged(true);
    }
}
