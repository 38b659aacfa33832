using System.Runtime.InteropServices;

namespace Salient.Desktop;

static class NativeHeap
{
    const int M_TRIM_THRESHOLD = -1;
    const int M_TOP_PAD = -2;
    const int MEGABYTE = 1 << 20;

    /// <summary>
    /// Software OpenGL allocates and frees tens of megabytes of triangle lists in every frame. Left alone, the C library hands
    /// them back to the system each time, and faulting them in again costs more than the drawing does.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = mallopt(M_TRIM_THRESHOLD, 128 * MEGABYTE);
            _ = mallopt(M_TOP_PAD, 4 * MEGABYTE);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with no such habit to switch off.
        }
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);
}
