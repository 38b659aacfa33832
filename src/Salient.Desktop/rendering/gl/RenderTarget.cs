/*
 * Wraps a colour texture in a framebuffer and, when samples are asked for, adds a second one with
 * multisampled colour. After Bind, drawing goes to `drawn`; Resolve merges its samples into the
 * texture, and Read does so itself before it copies the pixels out. Without samples both fields
 * name one framebuffer, and drawing lands in the texture directly.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Salient.Desktop;

/// <summary>An off-screen picture with a depth buffer, multisampled when asked.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint resolved;
    readonly uint drawn;
    readonly List<uint> renderbuffers = [];

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        (Width, Height, Samples) = (width, height, samples);
        Texture = gl.CreateColorTexture(width, height);
        drawn = resolved = CreateFramebuffer();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        if (samples > 0)
        {
            drawn = CreateFramebuffer();
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        }

        // Goes to the framebuffer bound last, which is `drawn` in both cases. A separate
        // `resolved` needs no depth, since only colour is copied to it.
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>The picture, once <see cref="Resolve"/> has run.</summary>
    public uint Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Resolve()
    {
        if (drawn == resolved)
            return;

        // This leaves `resolved` bound for drawing, so callers must bind their next target
        // afterwards.
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, drawn);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public SKImage Read()
    {
        Resolve();
        using var picture = new SKBitmap(Textures.Layout(Width, Height));
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)picture.GetPixels());

        // OpenGL counts rows from the bottom. Reversing all pixels, then each row, turns the picture over in place.
        var pixels = new Span<uint>((void*)picture.GetPixels(), Width * Height);
        // Rows [1 2] [3 4] become [4 3] [2 1] here, and [3 4] [1 2] after the loop.
        pixels.Reverse();
        for (int row = 0; row < Height; row++)
            pixels.Slice(row * Width, Width).Reverse();
        return SKImage.FromBitmap(picture);
    }

    public void Dispose()
    {
        // Without samples the same name is passed twice, which OpenGL tolerates: it ignores names
        // no longer in use.
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([.. renderbuffers]);
        gl.DeleteTexture(Texture);
    }

    uint CreateFramebuffer()
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        return framebuffer;
    }

    void Attach(GLEnum attachment, GLEnum format)
    {
        uint buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples give ordinary storage, so one call serves both cases.
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
