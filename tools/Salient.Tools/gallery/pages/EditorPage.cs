/*
 * Photographs the map editor empty, then once per mode over an imported map, and last with the
 * upload form open. The modes share one loaded map and one set of options, so both must be ready
 * before the loop.
 */
using static Salient.Game.Editor.MapEditor;

namespace Salient.Tools;

/// <summary>The map editor as a newcomer finds it, then every mode over a sample map, and the upload form.</summary>
sealed class EditorPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        studio.LoadScene(GameScenes.BATTLE);
        studio.Shot("empty");

        MapEditor editor = MapEditor.instance;
        editor.ImportMaps();
        editor.LoadMap();
        // Zooming waits until the tiles have finished loading.
        studio.Host.StepUntil(() => !TileManager.instance.loading);
        TileManager.instance.ZoomCamera(-12, Display.Size / 2);
        editor.AddThumbnail();
        studio.Host.StepSeconds(4);

        editor.SetPaint();
        editor.commanderDropdown.Value = 1;
        editor.useCustomSizeToggle.Value = true;
        foreach (EditorMode mode in Enum.GetValues<EditorMode>())
        {
            editor.modeDropdown.Value = (int)mode;
            // Two digits keep the files in the order of the modes: 3 becomes "03-" and the name.
            studio.Shot($"{(int)mode:00}-{mode}".ToLowerInvariant());
        }

        MapUploader.instance.OpenUploadUI();
        studio.Shot("upload");
    }
}
