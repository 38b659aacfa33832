/*
 * Collects facts about the computer from the runtime, SDL and the window's OpenGL, which must
 * therefore be ready before Describe is called.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Salient.Desktop;

static unsafe class Machine
{
    /// <summary>
    /// A display scale of 1.5 is thus reported as 144.
    /// </summary>
    const float DPI_AT_SCALE_ONE = 96;

    /// <summary>OpenGL does not tell the graphics memory, which therefore keeps the value of an ordinary desktop.</summary>
    public static DeviceFacts Describe(GameWindow window) => new()
    {
        Model = RuntimeInformation.OSDescription,
        GraphicsName = window.GraphicsName,
        GraphicsInterface = $"OpenGL {window.Gl.GetStringS(StringName.Version)}",
        MaxTextureSize = window.Gl.GetInteger(GLEnum.MaxTextureSize),
        ProcessorCount = Environment.ProcessorCount,
        SystemMemoryMb = SDL_GetSystemRAM(),
        Language = PreferredLanguage(),
        Dpi = DPI_AT_SCALE_ONE * window.DisplayScale,
    };

    static string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        var code = locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
        // Only the first preferred locale counts: without one, or with a three-letter code such as
        // "fil", the language is "en".
        return code is { Length: 2 } ? code : "en";
    }
}
