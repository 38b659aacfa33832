using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>The few runs of OpenGL calls that every pass makes.</summary>
static unsafe class GlCalls
{
    /// <summary>Replaces the contents of a buffer and leaves it bound.</summary>
    public static void Fill<T>(this GL gl, GLEnum target, uint buffer, ReadOnlySpan<T> values, GLEnum usage) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* first = values)
            gl.BufferData(target, (nuint)(values.Length * sizeof(T)), first, usage);
    }

    /// <summary>Feeds an input with the floats at an offset in each <typeparamref name="T"/> of the bound buffer.</summary>
    public static void FloatInput<T>(this GL gl, uint location, int floats, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)sizeof(T), (void*)offset);
    }

    public static void ColorInput<T>(this GL gl, uint location, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, 4, GLEnum.UnsignedByte, true, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>All that is blended is premultiplied.</summary>
    public static void SetBlending(this GL gl, bool blended)
    {
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        if (blended)
            gl.Enable(GLEnum.Blend);
        else
            gl.Disable(GLEnum.Blend);
    }

    public static void BindSecondTexture(this GL gl, uint texture)
    {
        gl.ActiveTexture(ShaderProgram.SECOND_TEXTURE);
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
