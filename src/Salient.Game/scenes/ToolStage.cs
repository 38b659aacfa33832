namespace Salient.Game.Scenes;

/// <summary>What the scenes of the developer's model tools share: a camera on the origin, a title and a list of keys.</summary>
static class ToolStage
{
    const float MARGIN = 20;

    /// <summary>Sets the stage and returns its title. The texts are for developers, and so are not translated.</summary>
    public static Label Build(float pitch, float distance, string keys)
    {
        GameStartup.AddSharedServices();
        var camera = new Node("Camera") { Rotation = Rotations.Euler(pitch, 0, 0) };
        camera.Position = Vector3.UnitY * (UnitModels.LAND_LEVEL + 0.3f) - camera.Forward * distance;
        camera.Add(new Camera { Background = Theme.Raised, GroundHeight = UnitModels.LAND_LEVEL });

        var title = Kit.Heading();
        App.Ui.Add(new Widget(title.At(Anchor.TopLeft, MARGIN), Kit.Body().Showing(keys).At(Anchor.BottomLeft, MARGIN)));
        return title;
    }
}
