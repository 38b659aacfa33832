/*
 * Renews the thumbnail stored in each of the editor's test maps. Run reads a document, has
 * Snapshot load that map in the real battle scene and photograph it, then writes the document back
 * with the new picture. One hidden window and renderer serve all maps, while each map gets a
 * Studio of its own, disposed before the next. An exception ends the run, and documents written
 * before it keep their new pictures.
 */
using System.CommandLine;
using Salient.Desktop;

namespace Salient.Tools;

/// <summary>Gives the editor's sample maps the pictures that its snapshot takes of them; nothing else in them changes.</summary>
sealed class ThumbnailsCommand : Command
{
    public ThumbnailsCommand() : base("thumbnails", "Snapshots each sample map of the editor into its document in Resources/.")
    {
        SetAction(_ => Run());
    }

    static int Run()
    {
        var settings = new StudioSettings(Path.GetTempPath(), WindowSize.Default, Language.English, null);
        using var hiddenWindow = new GameWindow("Thumbnails", settings.Window, hidden: true);
        var renderer = new Renderer(hiddenWindow);
        foreach (string path in MapEditor.testMaps)
        {
            string file = Repository.PathOf(Path.Combine("Resources", path));
            MapSaveData document = MapJson.Read(File.ReadAllText(file)) ?? throw new StartupException($"{path} is no map.");
            string thumbnail = Snapshot(renderer, settings, document.mapName);
            (document.extraData ??= new MapSaveData.ExtraData()).thumbnail = thumbnail;
            Repository.Write(file, MapJson.Write(document) + "\n");
            Console.WriteLine($"{path}: {thumbnail.Length} characters");
        }
        return 0;
    }

    /// <summary>The map as the editor opens it, taken by the editor's own snapshot.</summary>
    static string Snapshot(Renderer renderer, StudioSettings settings, string name)
    {
        // The instances used below are read after LoadScene, and the scene advances through the
        // Step calls on the host.
        using var studio = new Studio("thumbnails", renderer, settings);
        studio.LoadScene(GameScenes.BATTLE);
        MapEditor editor = MapEditor.instance;
        editor.ImportMaps();
        // The map is picked by its displayed name, not its path, so names must be unique among the
        // options: the first match wins.
        editor.mapSelectDropdown.Value = editor.mapSelectDropdown.Options.ToList().FindIndex(option => option.Text == name);
        editor.LoadMap();
        studio.Host.StepUntil(() => !TileManager.instance.loading);
        studio.Host.StepSeconds(1);
        editor.AddThumbnail();
        // The editor's flag alone is not enough: the text that is returned must have arrived too.
        studio.Host.StepUntil(() => !editor.TakingThumbnail && GameManager.instance.extraData.thumbnail != "");
        // The first logged error fails the map. Run writes only after this method returns, so the
        // document then stays as it was.
        foreach (string error in studio.Host.Log.Errors)
            throw new StartupException($"{name}: {error}");
        return GameManager.instance.extraData.thumbnail;
    }
}
