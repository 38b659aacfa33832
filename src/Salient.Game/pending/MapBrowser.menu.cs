/*
 * Holds a static instance that may be null, so callers must check it before opening the browser.
 */
namespace Salient.Game.Online;

public sealed partial class MapBrowser
{
    public static MapBrowser? instance;

    public void OpenMapBrowser() { }
}
