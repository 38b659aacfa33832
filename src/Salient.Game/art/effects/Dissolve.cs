namespace Salient.Game.Art;

public static class Dissolve
{
    /// <summary>The template of the materials in which models fade in and out.</summary>
    public static Material Material { get; } = new("Dissolve", Color.White);
}
