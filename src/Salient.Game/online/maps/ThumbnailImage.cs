namespace Salient.Game.Online;

/// <summary>
/// A map's picture. It takes the width it is given and half of that in height, whatever a stranger's file measures.
/// </summary>
public sealed class ThumbnailImage : Image
{
    public ThumbnailImage() : base(MapThumbnailArt.Default) => (Fit, CornerRadius) = (ImageFit.Cover, Theme.WellSkin.Radius - 2);

    protected override Vector2 MeasureContent(float room) =>
        float.IsFinite(room) ? new Vector2(room, MathF.Round(room / 2)) : default;
}
