/*
 * Builds an OpenGL program from two embedded sources and sets its fixed bindings, so that callers
 * afterwards need only Use. Both stages share one header, made of the version, the defines and
 * scene.glsl. A failed compile or link throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>The embedded shaders NAME.vert and NAME.frag, compiled with the names of some flags defined.</summary>
sealed class ShaderProgram
{
    public const uint SCENE_BINDING = 0;

    /// <summary>No shader samples more than two textures; the first lies on unit 0.</summary>
    public const TextureUnit SECOND_TEXTURE = TextureUnit.Texture1;

    readonly GL gl;
    readonly uint handle;

    public ShaderProgram(GL gl, string name, Enum? switches = null)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Combined flags print as names joined by a comma and a space, hence the split.
        // Kind.Widgets gives "#define WIDGETS"; null gives nothing.
        var defines = (switches?.ToString().Split(", ") ?? []).Select(each => $"#define {each.ToUpperInvariant()}\n");
        var header = $"#version 330 core\n{string.Concat(defines)}{Source("scene.glsl")}";
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 writes to the program in use, so this comes first. Where shadowMap is absent
        // the location is -1, which OpenGL ignores.
        Use();
        gl.Uniform1(gl.GetUniformLocation(handle, "shadowMap"), SECOND_TEXTURE - TextureUnit.Texture0);
        uint sceneBlock = gl.GetUniformBlockIndex(handle, "Scene");
        // The index is uint.MaxValue when the linked program has no Scene block, and binding that
        // would be an error.
        if (sceneBlock != uint.MaxValue)
            gl.UniformBlockBinding(handle, sceneBlock, SCENE_BINDING);
    }

    public void Use() => gl.UseProgram(handle);

    void Attach(ShaderType type, string header, string file)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion, as it is still attached to the program.
        gl.DeleteShader(shader);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
