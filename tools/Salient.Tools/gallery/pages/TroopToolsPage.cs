namespace Salient.Tools;

/// <summary>The two scenes in which developers look at models.</summary>
sealed class TroopToolsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        foreach (var scene in new[] { "troop-viewer", "troop-models" })
        {
            App.LoadScene(scene);
            studio.Host.Step(2);
            studio.Shot(scene["troop-".Length..]);
        }
    }
}
