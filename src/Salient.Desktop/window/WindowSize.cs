/*
 * Holds a window's width and height, with the default and the limits that TryParse enforces on
 * text such as "1280x720".
 */
namespace Salient.Desktop;

/// <summary>A window's size, written on the command line as "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);
    public static readonly WindowSize Smallest = new(960, 540);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>
    /// On false, size can still hold what was read: "800x600" parses but is below Smallest.
    /// </summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        // Anything but two whole numbers, such as "1280x720x2", becomes 0x0, which the range check
        // then rejects.
        size = text.Split('x', 'X') is [var w, var h] && int.TryParse(w, CultureInfo.InvariantCulture, out var width) && int.TryParse(h, CultureInfo.InvariantCulture, out var height)
            ? new WindowSize(width, height)
            : default;
        return size.Width >= Smallest.Width && size.Width <= Largest.Width
            && size.Height >= Smallest.Height && size.Height <= Largest.Height;
    }

    public override string ToString() => $"{Width}x{Height}";
}
