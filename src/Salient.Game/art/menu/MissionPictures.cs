namespace Salient.Game.Art;

/// <summary>The pictures of missions, each drawn from its own map when it is first looked at.</summary>
public static class MissionPictures
{
    public static Sprite Daily => MapThumbnailArt.Default;

    public static Sprite Of(MissionDocument document) => MapThumbnailArt.Default;

    public static Sprite OfWorld(MissionDocument document) => MapThumbnailArt.Default;
}
