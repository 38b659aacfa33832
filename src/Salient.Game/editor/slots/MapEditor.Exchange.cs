using System.Text;

namespace Salient.Game.Editor;

// Maps that come and go as text: the clipboard, files, and the samples that ship with the game.
public sealed partial class MapEditor
{
    /// <summary>The built-in maps, by their paths among the resources.</summary>
    public static readonly IReadOnlyList<string> testMaps =
        ["TestMaps/river-crossing.json", "TestMaps/island-landing.json", "TestMaps/desert-stand.json"];

    public KitButton copyToClipboardButton = null!;
    public KitButton editorImportButton = null!;
    public KitButton editorExportButton = null!;

    readonly EditorCopies copies = new();

    public string GetMapJson() => MapJson.Write(new MapSaveData(Map));

    public void CopyMapToClipboard()
    {
        if (!MapIsOpen)
            return;

        SaveMap();
        Platform.Shell.Clipboard = GetMapJson();
        toast.Show(Translator.Translate("Map copied to the clipboard"));
    }

    public void ImportMapFromClipboard()
    {
        string text = Platform.Shell.Clipboard;
        if (!MapJson.TryReadNew(text, out MapSaveData? map, out MapProblem? problem, out bool isDocument))
        {
            if (text != "")
                Log.Warning("Failed to parse map from clipboard");
            toast.Show(
                isDocument
                    ? $"{Translator.Translate("Cannot open map")}\n{problem.Translated()}"
                    : Translator.Translate("The clipboard holds no map"),
                Theme.Bad);
            return;
        }

        // A pasted map that the disk refused is opened all the same, in its slot; the save notice says why it is not kept.
        SaveChanges();
        var kept = StoreAsNew(map, text);
        Open(map);
        if (kept)
            toast.Show(Translator.Translate("Map imported"));
    }

    public void ImportMaps()
    {
        var kept = true;
        foreach (string path in testMaps)
        {
            if (MapJson.Read(File.ReadAllText(Platform.ResourcePath(path))) is not { } map)
                break;
            kept &= StoreAsNew(map, path);
        }
        UpdateMapSaves();
        if (kept)
            toast.Show(Translator.Translate("Sample maps added to your saved maps"));
    }

    /// <summary>Writes the open map to a file, unsaved changes and all; with no map open, the empty one.</summary>
    public void EditorExportMap()
    {
        string path = $"{Platform.DataFolder}/{MapFileName.Of(Map.mapName)}";
        try
        {
            Platform.Files.WriteWhole(path, Encoding.UTF8.GetBytes(GetMapJson()));
            Log.Info("File saved to: " + path);
            toast.Show($"{Translator.Translate("Exported to")} {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot export to {path}: {failure.Message}");
            toast.Show(Translator.Translate("The file could not be written"), Theme.Bad);
        }
    }

    /// <summary>With an identifier of its own, an imported map never overwrites the one it was copied from.</summary>
    bool StoreAsNew(MapSaveData map, string source)
    {
        map.mapName ??= TileManager.UNTITLED;
        return copies.Store(map, source);
    }
}
