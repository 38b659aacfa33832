using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Salient.Desktop;

/// <summary>
/// Asks for a picture with the system's file dialog. Without one, a file dropped on the window answers, even one dropped
/// before the question.
/// </summary>
sealed unsafe class PicturePicker(GameWindow window)
{
    const long LARGEST_FILE = 64 << 20;

    // The dialog reads its filter long after the call that opens it, so this one is never freed.
    static readonly SDL_DialogFileFilter* pictureFiles = NewFilter("Pictures", "png;jpg;jpeg;webp;gif;bmp");

    TaskCompletionSource<byte[]?>? request;
    byte[]? earlyDrop;

    public Task<byte[]?> Pick()
    {
        request?.TrySetResult(null);
        if (TakeEarlyDrop() is { } dropped)
            return Task.FromResult<byte[]?>(dropped);

        request = new TaskCompletionSource<byte[]?>();
        var handle = GCHandle.ToIntPtr(GCHandle.Alloc(request));
        SDL_ShowOpenFileDialog(&DialogClosed, handle, window.Handle, pictureFiles, 1, (byte*)null, allow_many: false);
        return request.Task;
    }

    public void Dropped(string? path)
    {
        if (request is { Task.IsCompleted: false })
            request.TrySetResult(Read(path));
        else
            earlyDrop = Read(path);
    }

    /// <summary>The latest file dropped before the question, given once.</summary>
    byte[]? TakeEarlyDrop()
    {
        byte[]? dropped = earlyDrop;
        earlyDrop = null;
        return dropped;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void DialogClosed(nint requestHandle, byte** chosen, int filter)
    {
        var handle = GCHandle.FromIntPtr(requestHandle);
        var request = (TaskCompletionSource<byte[]?>)handle.Target!;
        handle.Free();
        if (chosen == null)
            Log.Warning($"There is no file dialog ({SDL_GetError()}). Drop a picture on the window instead.");
        else
            request.TrySetResult(Read(Marshal.PtrToStringUTF8((nint)chosen[0])));
    }

    static byte[]? Read(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        try
        {
            if (new FileInfo(path).Length <= LARGEST_FILE)
                return File.ReadAllBytes(path);

            Log.Warning($"{path} is too large for a picture.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {path}: {error.Message}");
        }

        return null;
    }

    static SDL_DialogFileFilter* NewFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
