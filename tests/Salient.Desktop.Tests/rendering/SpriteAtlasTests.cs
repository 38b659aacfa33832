/*
 * Checks that the atlas texture grows with its contents and keeps earlier sprites when it does.
 * Paint puts sprites of different colours into one atlas, and ReadBack fetches the texture from
 * the graphics card once they are all in. Three texels of each sprite are then compared with its
 * paint, so a sprite lost or overwritten while the texture grew would show.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Salient.Desktop.Tests;

[Collection(VirtualDisplay.SHARED)]
public sealed class SpriteAtlasTests
{
    const int SIDE = 900;

    [Fact]
    public void The_texture_takes_rows_only_as_sprites_fill_them_and_keeps_what_was_painted_before()
    {
        using var window = new GameWindow("Test", WindowSize.Default, hidden: true);
        var atlas = new SpriteAtlas(window.Gl);

        // Nine large sprites fill three shelves, most of the atlas, so that the texture must lengthen more than once.
        var paints = Enumerable.Range(1, 9).Select(index => new SKColor((byte)(index * 25), 90, (byte)(255 - index * 25))).ToList();
        List<(AtlasEntry Entry, SKColor Paint)> painted = [];
        foreach (var paint in paints)
        {
            painted.Add((Paint(atlas, paint), paint));
            if (painted.Count == 1)
                Assert.True(atlas.TextureRows < atlas.Size / 2, $"One sprite takes {atlas.TextureRows} rows of {atlas.Size}");
        }

        var texels = ReadBack(window.Gl, atlas);
        // The texture has to reach the lowest sprite's bottom edge but may not pass the atlas's
        // full size.
        Assert.InRange(atlas.TextureRows, painted.Max(sprite => (int)sprite.Entry.Area.Bottom), atlas.Size);
        foreach (var (entry, paint) in painted)
        {
            // Two opposite corners, one texel in from the edges, and the middle catch a sprite
            // that is shifted or cut off.
            foreach (var (x, y) in new[] { (entry.Area.Left + 1, entry.Area.Top + 1), (entry.Area.MidX, entry.Area.MidY),
                (entry.Area.Right - 1, entry.Area.Bottom - 1) })
                Assert.Equal(paint, texels[(int)y * atlas.Size + (int)x]);
        }
    }

    static AtlasEntry Paint(SpriteAtlas atlas, SKColor paint)
    {
        AtlasEntry?[]? levels = null;
        var sprite = new Sprite("Large", SIDE, SIDE, canvas => canvas.Clear(paint));
        return atlas.Find(sprite, SIDE * SIDE, ref levels) ?? throw new InvalidOperationException("The atlas had no room.");
    }

    static unsafe SKColor[] ReadBack(GL gl, SpriteAtlas atlas)
    {
        // GetTexImage is not told the length of the array, so it must have room for the whole
        // texture, one uint to a texel.
        var rgba = new uint[atlas.Size * atlas.TextureRows];
        atlas.Bind();
        fixed (uint* first = rgba)
            gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        // Red is in the lowest byte: the first paint (25, 90, 230) comes back as 0xFFE65A19, whose
        // low byte 0x19 is 25.
        return [.. rgba.Select(texel => new SKColor((byte)texel, (byte)(texel >> 8), (byte)(texel >> 16), (byte)(texel >> 24)))];
    }
}
