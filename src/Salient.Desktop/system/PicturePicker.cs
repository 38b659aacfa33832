using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Salient.Desktop;

/// <summary>
/// Asks for a picture with the system's file dialog. Without one, a file dropped on the window answers, even one dropped
/// shortly before the question.
/// </summary>
sealed unsafe class PicturePicker(GameWindow window)
{
    const long LARGEST_FILE = 64 << 20;

    /// <summary>
    /// How long a file dropped before anyone asked waits for the next question: time enough to find the button, and too
    /// short for a stray drop to turn up long afterwards.
    /// </summary>
    const double KEEP_EARLY_DROP_SECONDS = 60;

    // The dialog reads its filter long after the call that opens it, so this one is never freed.
    static readonly SDL_DialogFileFilter* pictureFiles = NewFilter("Pictures", "png;jpg;jpeg;webp;gif;bmp");

    TaskCompletionSource<byte[]?>? request;
    byte[]? earlyDrop;
    double earlyDropTime;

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
            (earlyDrop, earlyDropTime) = (Read(path), Time.RealSeconds);
    }

    /// <summary>A file dropped a moment before the question, given once.</summary>
    byte[]? TakeEarlyDrop()
    {
        byte[]? dropped = Time.RealSeconds - earlyDropTime <= KEEP_EARLY_DROP_SECONDS ? earlyDrop : null;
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
