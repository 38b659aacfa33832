using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Salient.Desktop;

/// <summary>Where a sprite lies in the atlas, for as long as the atlas is at the same edition.</summary>
sealed class AtlasEntry
{
    public int edition;
    public SKRect area;
}

/// <summary>
/// One mipmapped texture for all the world's sprites, so that they are drawn together in any order. Nothing is taken out of it
/// singly: when it is full it starts afresh with what is in view, which is also how forgotten sprites give back their room.
/// </summary>
sealed unsafe class SpriteAtlas
{
    const int FIRST_SIZE = 2048;
    const int LEVELS = 5;
    const int LARGEST_SPRITE = 1000;

    /// <summary>One texel of the coarsest level. Sprites lie on this grid, so that no level mixes two of them.</summary>
    const int GRID = 1 << (LEVELS - 1);

    const int GUTTER = GRID / 2;
    const int PIXEL_ART_SIZE = 128;

    readonly GL gl;
    readonly int largestSize;
    readonly ConditionalWeakTable<Sprite, AtlasEntry> entries = [];
    ShelfPacker packer = new(FIRST_SIZE);
    int size = FIRST_SIZE;
    int edition = 1;
    uint texture;

    public SpriteAtlas(GL gl)
    {
        this.gl = gl;
        largestSize = Math.Min(gl.GetInteger(GLEnum.MaxTextureSize), 4 * FIRST_SIZE);
        texture = gl.CreateColorTexture(size, size, LEVELS);
    }

    public bool CanGrow => size < largestSize;

    public void Bind() => gl.BindTexture(GLEnum.Texture2D, texture);

    /// <summary>Puts a sprite in the atlas unless its entry is still good; false when there is no room.</summary>
    public bool Hold(Sprite sprite, ref AtlasEntry? entry)
    {
        entry ??= entries.GetOrCreateValue(sprite);
        return entry.edition == edition || Add(sprite, entry);
    }

    public void StartAfresh()
    {
        edition++;
        packer = new ShelfPacker(size);
    }

    public void Grow()
    {
        size *= 2;
        gl.DeleteTexture(texture);
        texture = gl.CreateColorTexture(size, size, LEVELS);
        StartAfresh();
    }

    static SKSizeI StoredSize(Sprite sprite)
    {
        // The atlas is sampled smoothly, so pixel art is enlarged beforehand to keep its corners.
        var longest = Math.Max(sprite.Width, sprite.Height);
        var scale = sprite.PointFiltered && longest < PIXEL_ART_SIZE ? PIXEL_ART_SIZE / longest : Math.Min(1, (float)LARGEST_SPRITE / longest);
        return new SKSizeI(Math.Max(1, (int)(sprite.Width * scale)), Math.Max(1, (int)(sprite.Height * scale)));
    }

    static int CellLength(int length) => (length + 2 * GUTTER + GRID - 1) / GRID * GRID;

    bool Add(Sprite sprite, AtlasEntry entry)
    {
        var stored = StoredSize(sprite);
        var cellSize = new SKSizeI(CellLength(stored.Width), CellLength(stored.Height));
        if (packer.Place(cellSize.Width, cellSize.Height) is not { } place)
            return false;

        using var picture = sprite.Rasterize(stored.Width, stored.Height);
        Upload(picture, SKRectI.Create(place, cellSize));
        entry.area = SKRect.Create(place.X + GUTTER, place.Y + GUTTER, stored.Width, stored.Height);
        entry.edition = edition;
        return true;
    }

    // The gutter repeats the picture's edge, so that a bar or a flag stays solid up to its border.
    void Upload(SKImage picture, SKRectI cell)
    {
        using var pixels = new SKBitmap(Textures.Layout(cell.Width, cell.Height));
        using var canvas = new SKCanvas(pixels);
        using var extended = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(GUTTER, GUTTER));
        using var paint = new SKPaint { Shader = extended, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);

        Bind();
        var first = (uint*)pixels.GetPixels();
        for (var level = 0; level < LEVELS; level++)
        {
            var area = new SKRectI(cell.Left >> level, cell.Top >> level, cell.Right >> level, cell.Bottom >> level);
            gl.Upload(level, area, first, cell.Width);
            Halve((byte*)first, area.Size, pixels.RowBytes);
        }
    }

    /// <summary>Shrinks the top left of a picture to half its size, in place.</summary>
    static void Halve(byte* pixels, SKSizeI size, int rowBytes)
    {
        const int CHANNELS = 4;
        for (var y = 0; y < size.Height / 2; y++)
        {
            for (var i = 0; i < size.Width / 2 * CHANNELS; i++)
            {
                var from = pixels + 2 * y * rowBytes + 2 * i - i % CHANNELS;
                pixels[y * rowBytes + i] = (byte)((from[0] + from[CHANNELS] + from[rowBytes] + from[rowBytes + CHANNELS] + 2) / 4);
            }
        }
    }
}
