using System.Diagnostics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Salient.Desktop;

/// <summary>Where one size of a sprite lies in the atlas, for as long as the atlas is at the same edition.</summary>
sealed record AtlasEntry(int Edition, SKRect Area, Vector2[] Cutout);

/// <summary>
/// One texture for all the world's sprites, so that they are drawn together in any order. A sprite is kept at each size at which
/// it has been seen, half an octave apart: that is sharper than mipmaps, and a third of their cost on software OpenGL.
/// Nothing is taken out singly: a full atlas starts afresh with what is in view, which also frees the room of forgotten sprites.
/// The texture holds only the rows that are in use, rounded up to a page: on software OpenGL its memory is the game's own,
/// and a view that takes a fifth of the atlas should not cost the whole of it.
/// </summary>
sealed unsafe class SpriteAtlas
{
    const int FIRST_SIZE = 3072;
    const int LARGEST_SPRITE = 1000;
    const int GUTTER = 4;
    const int SHELF_STEP = 8;
    const int PAGES = 6;

    // Level 0 is twice a sprite's own size, and every second level halves it.
    const int LEVELS = 14;
    const int OWN_SIZE_LEVEL = 2;

    // Texels to a pixel, by area. Sampled between its texels, a picture needs a few more than the screen has to stay crisp.
    const float CRISP = 1.2f;
    const float BLURRED = 0.5f;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly GL gl;
    readonly int largestSize;
    readonly ConditionalWeakTable<Sprite, AtlasEntry?[]> entries = [];
    ShelfPacker packer = new(FIRST_SIZE);
    int size = FIRST_SIZE;
    int edition;
    uint texture;
    int rows;

    public SpriteAtlas(GL gl)
    {
        this.gl = gl;
        largestSize = Math.Min(gl.GetInteger(GLEnum.MaxTextureSize), 2 * FIRST_SIZE);
        CreateTexture();
    }

    /// <summary>The side of the square that sprites are placed in.</summary>
    public int Size => size;

    /// <summary>The rows of the texture, which grow a page at a time as the shelves fill it.</summary>
    public int TextureRows => rows;

    /// <summary>When one view takes most of a fresh atlas, every step of the camera would fill it again.</summary>
    public bool ShouldGrow => 2 * size <= largestSize && packer.IsHalfFull;

    /// <summary>Once this is used up, a sprite that is here at another size makes do with that. Null for no limit.</summary>
    public TimeSpan? PaintingTimeLeft { get; set; }

    public void Bind() => gl.BindTexture(GLEnum.Texture2D, texture);

    /// <summary>The entry that suits a sprite covering so many pixels of the screen; null when there is no room for it.</summary>
    /// <param name="levels">Where the caller keeps the sprite's entries between frames.</param>
    public AtlasEntry? Find(Sprite sprite, float pixels, ref AtlasEntry?[]? levels)
    {
        levels ??= entries.GetValue(sprite, static _ => new AtlasEntry?[LEVELS]);
        var level = LevelFor(sprite, pixels);
        if (levels[level]?.Edition == edition)
            return levels[level];
        if (PaintingTimeLeft <= TimeSpan.Zero && NearestSize(levels, level) is { } standIn)
            return standIn;

        var start = Stopwatch.GetTimestamp();
        levels[level] = Add(sprite, level);
        PaintingTimeLeft -= Stopwatch.GetElapsedTime(start);
        return levels[level];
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
        CreateTexture();
        StartAfresh();
    }

    static int LevelFor(Sprite sprite, float pixels)
    {
        var texelsToAPixel = sprite.Width * sprite.Height / pixels;
        if (texelsToAPixel < BLURRED && (sprite.IsDrawing || sprite.PointFiltered))
            return 0;

        var halvings = Math.Clamp(MathF.ILogB(texelsToAPixel / CRISP), 0, LEVELS - 1 - OWN_SIZE_LEVEL);
        return OWN_SIZE_LEVEL + halvings;
    }

    static SKBitmap Paint(Sprite sprite, int level)
    {
        var largestScale = (float)LARGEST_SPRITE / Math.Max(sprite.Width, sprite.Height);
        var scale = Math.Min(float.Exp2((OWN_SIZE_LEVEL - level) / 2f), largestScale);
        var (width, height) = (Mathf.CeilToInt(sprite.Width * scale), Mathf.CeilToInt(sprite.Height * scale));
        var picture = new SKBitmap(Textures.Layout(width, height));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();

        // Shrinking the finished picture is much quicker than drawing it again, and as good.
        if (scale > 1)
            sprite.Draw(canvas, picture.Info.Rect);
        else
            canvas.DrawImage(sprite.Image, picture.Info.Rect, smooth);
        return picture;
    }

    AtlasEntry? NearestSize(AtlasEntry?[] levels, int wanted)
    {
        for (var distance = 1; distance < LEVELS; distance++)
        {
            foreach (var level in (ReadOnlySpan<int>)[wanted - distance, wanted + distance])
            {
                if (level is >= 0 and < LEVELS && levels[level]?.Edition == edition)
                    return levels[level];
            }
        }
        return null;
    }

    AtlasEntry? Add(Sprite sprite, int level)
    {
        using var picture = Paint(sprite, level);
        var cell = picture.Info.Size + new SKSizeI(2 * GUTTER, 2 * GUTTER);
        if (packer.Place(cell.Width, (cell.Height + SHELF_STEP - 1) / SHELF_STEP * SHELF_STEP) is not { } place)
            return null;

        var area = SKRectI.Create(place, cell);
        if (area.Bottom > rows)
            Lengthen(area.Bottom);
        Upload(picture, area);
        using var pixels = picture.PeekPixels();
        var drawn = SKRect.Create(place.X + GUTTER, place.Y + GUTTER, picture.Width, picture.Height);
        return new AtlasEntry(edition, drawn, Cutout.Of(pixels, overhang: GUTTER - 1));
    }

    void CreateTexture()
    {
        rows = size / PAGES;
        texture = gl.CreateColorTexture(size, rows);
    }

    /// <summary>Moves what has been painted into a texture with room for the rows down to a point.</summary>
    void Lengthen(int neededRows)
    {
        var page = size / PAGES;
        var longer = Math.Min(size, (neededRows + page - 1) / page * page);
        var replacement = gl.CreateColorTexture(size, longer);

        // Copying on the graphics card keeps the sprites already painted, so nothing is painted twice.
        var reading = (uint)gl.GetInteger(GLEnum.ReadFramebufferBinding);
        var source = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, source);
        gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, 0, 0, 0, 0, (uint)size, (uint)rows);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, reading);
        gl.DeleteFramebuffer(source);

        gl.DeleteTexture(texture);
        (texture, rows) = (replacement, longer);
    }

    // The gutter repeats the picture's edge, so that a bar or a flag stays solid up to its border.
    void Upload(SKBitmap picture, SKRectI cell)
    {
        using var pixels = new SKBitmap(Textures.Layout(cell.Width, cell.Height));
        using var canvas = new SKCanvas(pixels);
        var inset = SKMatrix.CreateTranslation(GUTTER, GUTTER);
        using var extended = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, inset);
        using var paint = new SKPaint { Shader = extended, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);

        Bind();
        gl.Upload(cell, (uint*)pixels.GetPixels(), cell.Width);
    }
}
