namespace Salient.Game.Online;

public sealed partial class FlagBrowser
{
    /// <summary>A shared flag's picture from its Base64 text; null, with the reason logged, when there is none in it.</summary>
    public static Sprite? GetFlagSprite(string icon)
    {
        try
        {
            return SharedPicture.Decode("Custom flag", icon) ?? throw new FormatException("The data is not a picture.");
        }
        catch (FormatException fault)
        {
            Log.Error($"Failed to decode flag icon: {fault.Message}");
            return null;
        }
    }
}
