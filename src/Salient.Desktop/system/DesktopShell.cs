/*
 * Carries clipboard text, picture picking, web links and text input between the game and SDL,
 * using the window's handle and pixel density. A link that is refused or fails to open is only
 * logged, so the caller gets no sign of it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Salient.Desktop;

sealed unsafe class DesktopShell(GameWindow window, PicturePicker picker) : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public Task<PickedFile?> PickPicture() => picker.Pick();

    public void OpenInBrowser(Uri address)
    {
        // The system would just as gladly run a file as show a page.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            Log.Warning($"Refused to open {address}: it is not a web address.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void StartTextInput(SKRectI area)
    {
        // The area comes in pixels but SDL wants window units: at a density of 2, an edge at pixel
        // 300 becomes 150.
        int Units(int pixels) => Mathf.RoundToInt(pixels / window.PixelDensity);
        var field = new SDL_Rect { x = Units(area.Left), y = Units(area.Top), w = Units(area.Width), h = Units(area.Height) };
        SDL_SetTextInputArea(window.Handle, &field, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);
}
