using System.Text.Json;

namespace Salient.Tools;

/// <summary>Sets something up in a fresh game and takes pictures of it. Every such class is part of the gallery.</summary>
abstract class GalleryPage
{
    /// <summary>"main-menu" for MainMenuPage.</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("Page", ""));

    public abstract void Draw(Studio studio);
}
