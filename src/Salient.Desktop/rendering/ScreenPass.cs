/*
 * Covers the bound framebuffer's viewport with one texture, using a variant of the screen shaders
 * that is built when its Kind is first drawn and then kept.
 */
using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>Lays a picture over the whole of the bound target.</summary>
sealed class ScreenPass(GL gl, FrameStats stats)
{
    readonly Dictionary<Kind, ShaderProgram> programs = [];
    readonly uint noVertices = gl.GenVertexArray();

    /// <summary>The switches of screen.frag.</summary>
    public enum Kind
    {
        Copied,
        Stretched,
        Smoothed,
        Widgets,
    }

    public void Draw(uint picture, Kind kind)
    {
        if (!programs.TryGetValue(kind, out var program))
            programs[kind] = program = new ShaderProgram(gl, "screen", kind);

        program.Use();
        gl.Disable(GLEnum.DepthTest);
        // Only the widgets are blended, so that the world shows through them; other kinds
        // overwrite what is there.
        gl.SetBlending(kind == Kind.Widgets);
        gl.BindTexture(GLEnum.Texture2D, picture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
        stats.CountDraw(2);
    }
}
