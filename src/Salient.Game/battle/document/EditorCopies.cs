namespace Salient.Game.Battle;

/// <summary>
/// Maps copied into new slots of the editor: a mission, a pasted map, the samples, a community map. A copy that the disk
/// refused keeps its slot until the game ends, so copying the same again fills that slot instead of adding a second one.
/// </summary>
public sealed class EditorCopies
{
    /// <summary>The slot of each refused copy, by what it was copied from.</summary>
    readonly Dictionary<string, string> refused = [];

    /// <summary>Gives the map a slot of its own and says whether it reached the disk, which is when it may be called kept.</summary>
    /// <param name="source">What the map was copied from, the same on every try.</param>
    public bool Store(MapSaveData map, string source)
    {
        map.mapUUID = refused.GetValueOrDefault(source) ?? Guid.NewGuid().ToString();
        if (MapSave.SaveEditorMap(map))
        {
            refused.Remove(source);
            return true;
        }

        refused[source] = map.mapUUID;
        return false;
    }
}
