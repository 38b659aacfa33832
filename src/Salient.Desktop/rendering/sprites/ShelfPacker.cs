using SkiaSharp;

namespace Salient.Desktop;

/// <summary>Finds room for rectangles in a square, side by side on shelves of their own height.</summary>
sealed class ShelfPacker(int size)
{
    readonly Dictionary<int, SKPointI> nextOnShelf = [];
    int shelvesEnd;

    public bool IsHalfFull => shelvesEnd > size / 2;

    public SKPointI? Place(int width, int height)
    {
        if (!nextOnShelf.TryGetValue(height, out var place) || place.X + width > size)
        {
            if (shelvesEnd + height > size)
                return null;

            place = new SKPointI(0, shelvesEnd);
            shelvesEnd += height;
        }

        nextOnShelf[height] = new SKPointI(place.X + width, place.Y);
        return place;
    }
}
