namespace Salient.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Clicks a mode of the editor, and the paint switch if it is off.</summary>
    public TestGame Tool(MapEditor.EditorMode mode)
    {
        if (MapEditor.instance.CurrentMode != mode)
            Host.Click($"{mode}");
        if (MapEditor.instance.InMovementMode)
            Host.Click(MapEditor.instance.paintButton);
        return this;
    }

    /// <summary>Clicks a button that replaces the scene or the map, and waits until the new one stands.</summary>
    public TestGame ClickAndLoad(string button)
    {
        Host.Click(button);
        Host.Step(2);
        return WaitUntilLoaded();
    }
}
