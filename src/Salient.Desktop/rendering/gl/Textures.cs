using Silk.NET.OpenGL;
using SkiaSharp;

namespace Salient.Desktop;

static unsafe class Textures
{
    /// <summary>Makes an empty, smoothly sampled colour texture and leaves it bound.</summary>
    public static uint CreateColorTexture(this GL gl, int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.SampleSmoothly();
        return texture;
    }

    public static void SampleSmoothly(this GL gl)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>Writes a rectangle of the bound texture from rows that lie <paramref name="stride"/> pixels apart.</summary>
    public static void Upload(this GL gl, SKRectI area, uint* pixels, int stride, GLEnum order = GLEnum.Rgba)
    {
        gl.PixelStore(GLEnum.UnpackRowLength, stride);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height,
            order, GLEnum.UnsignedByte, pixels);
    }

    /// <summary>The layout of the pictures that pass between Skia and OpenGL.</summary>
    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
