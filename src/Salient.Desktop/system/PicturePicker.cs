using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Salient.Desktop;

/// <summary>
/// Asks for a picture with the system's file dialog. Without one, a file dropped on the window answers, even one dropped
/// before the question. Files are read away from the frames, since any path can be dropped: a pipe that nobody writes to, a
/// device without end, a disk that has gone to sleep.
/// </summary>
sealed unsafe class PicturePicker(GameWindow window)
{
    const int CHUNK = 1 << 16;

    // The dialog reads its filter long after the call that opens it, so this one is never freed.
    static readonly SDL_DialogFileFilter* pictureFiles = NewFilter("Pictures", "png;jpg;jpeg;webp;gif;bmp");

    TaskCompletionSource<PickedFile?>? request;
    Task<PickedFile?>? earlyDrop;

    public Task<PickedFile?> Pick()
    {
        request?.TrySetResult(null);
        if (TakeEarlyDrop() is { } dropped)
            return dropped;

        request = new TaskCompletionSource<PickedFile?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var handle = GCHandle.ToIntPtr(GCHandle.Alloc(request));
        SDL_ShowOpenFileDialog(&DialogClosed, handle, window.Handle, pictureFiles, 1, (byte*)null, allow_many: false);
        return request.Task;
    }

    public void Dropped(string? path)
    {
        var reading = ReadApart(path);
        if (request is { Task.IsCompleted: false } waiting)
            reading.ContinueWith(read => waiting.TrySetResult(read.Result), TaskScheduler.Default);
        else
            earlyDrop = reading;
    }

    /// <summary>The latest file dropped before the question, given once.</summary>
    Task<PickedFile?>? TakeEarlyDrop()
    {
        var dropped = earlyDrop;
        earlyDrop = null;
        return dropped;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void DialogClosed(nint requestHandle, byte** chosen, int filter)
    {
        var handle = GCHandle.FromIntPtr(requestHandle);
        var request = (TaskCompletionSource<PickedFile?>)handle.Target!;
        handle.Free();
        if (chosen == null)
            Log.Warning($"There is no file dialog ({SDL_GetError()}). Drop a picture on the window instead.");
        else
            ReadApart(Marshal.PtrToStringUTF8((nint)chosen[0])).ContinueWith(read => request.TrySetResult(read.Result), TaskScheduler.Default);
    }

    static Task<PickedFile?> ReadApart(string? path) =>
        string.IsNullOrEmpty(path) ? Task.FromResult<PickedFile?>(null) : Task.Run(() => (PickedFile?)Read(path));

    /// <summary>
    /// The bytes of an ordinary file, counted as they come: a device or a pipe says it holds nothing, and a file can grow while
    /// it is read.
    /// </summary>
    static PickedFile Read(string path)
    {
        if (!IsOrdinaryFile(path))
        {
            Log.Warning($"{path} is not a file that can be read to its end.");
            return PickedFile.Refused(FileRefusal.NotAFile);
        }

        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
            using var bytes = new MemoryStream();
            var chunk = new byte[CHUNK];
            for (int read; (read = file.Read(chunk)) > 0;)
            {
                if (bytes.Length + read > PickedFile.LARGEST)
                {
                    Log.Warning($"{path} is too large for a picture.");
                    return PickedFile.Refused(FileRefusal.TooLarge);
                }
                bytes.Write(chunk, 0, read);
            }
            return PickedFile.Of(bytes.ToArray());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {path}: {error.Message}");
            return PickedFile.Refused(FileRefusal.Unreadable);
        }
    }

    /// <summary>Neither a folder nor a device, a pipe or a socket, which the runtime cannot tell apart from a file.</summary>
    static bool IsOrdinaryFile(string path)
    {
        SDL_PathInfo info;
        return SDL_GetPathInfo(path, &info) && info.type == SDL_PathType.SDL_PATHTYPE_FILE;
    }

    static SDL_DialogFileFilter* NewFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
