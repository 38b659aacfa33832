namespace Salient.Game.Battle;

/// <summary>The editor's save slots: three parallel lists in the store, of documents, identifiers and names.</summary>
public static class MapSave
{
    public static List<string> GetEditorMapsNames() => PersistentDict.GetStringList(Keys.EDITOR_SAVES_NAMES);

    /// <summary>The document in a slot; null, with the reason logged, when there is no such slot or it is damaged.</summary>
    public static MapSaveData? GetEditorMapData(int index)
    {
        List<string> documents = PersistentDict.GetStringList(Keys.EDITOR_SAVES);
        if (index >= 0 && index < documents.Count)
            return MapJson.Read(documents[index]);

        Log.Error($"Index {index} out of range for editor saves.");
        return null;
    }

    /// <summary>
    /// Overwrites the slot that has the document's identifier, or adds one, and says whether it reached the disk. Either way
    /// the slot is kept.
    /// </summary>
    public static bool SaveEditorMap(MapSaveData map)
    {
        var slots = new Slots();
        int index = slots.ids.IndexOf(map.mapUUID ?? "");
        if (index < 0)
            return AddEditorMap(map);

        slots.documents[index] = MapJson.Write(map);
        slots.names[index] = map.mapName ?? TileManager.UNTITLED;
        return slots.Save();
    }

    /// <inheritdoc cref="SaveEditorMap"/>
    public static bool AddEditorMap(MapSaveData map)
    {
        var slots = new Slots();
        slots.documents.Add(MapJson.Write(map));
        slots.ids.Add(map.mapUUID ?? "");
        slots.names.Add(map.mapName ?? TileManager.UNTITLED);
        return slots.Save();
    }

    public static void DeleteEditorMap(string uuid)
    {
        var slots = new Slots();
        int index = slots.ids.IndexOf(uuid);
        if (index < 0)
        {
            Log.Warning($"UUID {uuid} not found in editor saves.");
            return;
        }

        slots.documents.RemoveAt(index);
        slots.ids.RemoveAt(index);
        slots.names.RemoveAt(index);
        slots.Save();
    }

    /// <summary>
    /// The three lists, made as long as the longest when a damaged store has them out of step: a slot that lacks its
    /// document is refused when it is opened, and nothing that is there is dropped.
    /// </summary>
    sealed class Slots
    {
        public readonly List<string> documents = PersistentDict.GetStringList(Keys.EDITOR_SAVES);
        public readonly List<string> ids = PersistentDict.GetStringList(Keys.EDITOR_SAVES_UUIDS);
        public readonly List<string> names = PersistentDict.GetStringList(Keys.EDITOR_SAVES_NAMES);

        public Slots()
        {
            var count = Math.Max(documents.Count, Math.Max(ids.Count, names.Count));
            documents.AddRange(Enumerable.Repeat("", count - documents.Count));
            ids.AddRange(Enumerable.Repeat("", count - ids.Count));
            names.AddRange(Enumerable.Repeat(TileManager.UNTITLED, count - names.Count));
        }

        /// <summary>A map is stored because the player asked for it, so a disk that refuses it is told of every time.</summary>
        public bool Save()
        {
            PersistentDict.SetStringList(Keys.EDITOR_SAVES_UUIDS, ids);
            PersistentDict.SetStringList(Keys.EDITOR_SAVES, documents);
            PersistentDict.SetStringList(Keys.EDITOR_SAVES_NAMES, names);
            return SaveNotice.SaveAskedFor();
        }
    }
}
