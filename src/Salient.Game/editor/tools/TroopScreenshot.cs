namespace Salient.Game.Editor;

/// <summary>A turntable that shows one unit type at a time in a faction's colours, and can save its picture.</summary>
public sealed class TroopScreenshot : Component
{
    const float DEGREES_PER_SECOND = 100;
    const float FACING_THE_VIEWER = 180;

    public required Node spawnAnchor;
    public required TextInput countryInput;
    public Node? spawnedTroop;
    public int index;

    /// <summary>The main camera serves when there is none.</summary>
    public Camera? screenshotCamera;

    public string saveFolder = Screenshotter.FOLDER;

    TroopScriptable catalog = null!;

    /// <summary>Tells the name of each type that is shown.</summary>
    public event Action<string>? Shown;

    TroopTypeScriptable ShownType => catalog.troops[index];

    public void SpawnTroopModel(Func<Node> template)
    {
        spawnedTroop?.Destroy();
        spawnedTroop = template();
        spawnedTroop.SetParent(spawnAnchor, keepWorldPlacement: false);
        spawnedTroop.LocalRotation = Rotations.Yaw(FACING_THE_VIEWER);
    }

    /// <summary>Steps through the catalog, stopping at its ends, and shows that type for the country that is typed in.</summary>
    public void ShowType(int step = 0)
    {
        index = Math.Clamp(index + step, 0, catalog.troops.Count - 1);
        SpawnTroopModel(ShownType.GetDebugModel(countryInput.Text));
        Shown?.Invoke(ShownType.troopName);
    }

    protected override void OnStart()
    {
        catalog = UnitCatalog.Types;
        ShowType();
    }

    protected override void OnFrame()
    {
        var turn = (Input.IsHeld(Key.Left) ? 1 : 0) - (Input.IsHeld(Key.Right) ? 1 : 0);
        spawnedTroop?.Rotate(Vector3.UnitY * (turn * DEGREES_PER_SECOND * Time.Delta));
        if (Input.WasPressed(Key.Up))
            ShowType(+1);
        if (Input.WasPressed(Key.Down))
            ShowType(-1);
        if (Input.WasPressed(Key.P))
            Run(Capture(ShownType.troopName));
    }

    /// <summary>Saves the model alone, on a transparent background.</summary>
    IEnumerable<Wait> Capture(string baseName)
    {
        yield return Wait.EndOfFrame;
        if ((screenshotCamera ?? Camera.Main) is not { } camera)
        {
            Log.Error("No camera found for screenshot");
            yield break;
        }

        using var picture = Platform.Renderer.RenderToImage(camera, Display.Width, Display.Height, spawnedTroop);
        Log.Info("Saved screenshot to " + Screenshotter.Save(picture, saveFolder, $"{baseName}_{Time.Now}"));
    }
}
