using SkiaSharp;

namespace Salient.Game.Battle;

/// <summary>A territory outline for every set of sides, so that redrawing a tile only looks one up.</summary>
public sealed class OutlineSprites
{
    public const int SIZE = 128;

    readonly Dictionary<string, Sprite> combinations = [];

    /// <param name="pieces">The outline of each side alone, in the order of the directions.</param>
    public OutlineSprites(IReadOnlyList<Sprite> pieces)
    {
        for (int count = 1; count <= pieces.Count; count++)
        {
            foreach (var sides in GetCombinations([.. Enumerable.Range(0, pieces.Count)], count))
            {
                Sprite last = pieces[sides[^1]];
                combinations[string.Concat(sides)] = count == 1
                    ? last
                    : CombineSprites(combinations[string.Concat(sides[..^1])], last);
            }
        }
    }

    public IEnumerable<Sprite> All => combinations.Values;

    /// <summary>Every choice of k elements, each in the list's order.</summary>
    public static IEnumerable<int[]> GetCombinations(int[] list, int k) =>
        k == 0
            ? [[]]
            : list.SelectMany((first, i) => GetCombinations(list[(i + 1)..], k - 1).Select(rest => (int[])[first, .. rest]));

    /// <summary>
    /// One picture laid over another: every channel, alpha too, moves toward the overlay's by the overlay's alpha.
    /// </summary>
    public static Sprite CombineSprites(Sprite under, Sprite overlay) =>
        new($"{under.Name} + {overlay.Name}", SIZE, SIZE, () => Combine(under.Image, overlay.Image))
        {
            PixelsPerUnit = under.PixelsPerUnit,
            PointFiltered = under.PointFiltered,
        };

    public Sprite? Find(string key) => combinations.GetValueOrDefault(key);

    static SKImage Combine(SKImage under, SKImage overlay)
    {
        using var result = StraightPixels(under);
        using var top = StraightPixels(overlay);
        var pixels = result.GetPixelSpan();
        var topPixels = top.GetPixelSpan();
        for (int i = 0; i < pixels.Length; i++)
        {
            float alpha = topPixels[i | 3] / 255f;
            pixels[i] = (byte)MathF.Round(pixels[i] + (topPixels[i] - pixels[i]) * alpha);
        }
        return SKImage.FromPixelCopy(result.Info, pixels);
    }

    static SKBitmap StraightPixels(SKImage image)
    {
        var bitmap = new SKBitmap(new SKImageInfo(SIZE, SIZE, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }
}
