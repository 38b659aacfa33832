using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>Draws what cameras see: shadows, then meshes, then sprites and particles.</summary>
sealed class WorldPainter
{
    /// <summary>The water's shimmer starts over after this long, before its clock grows too large for a float.</summary>
    const double SHIMMER_PERIOD = 1000;

    /// <summary>High on the viewer's left, and a little toward them so that the faces they see are lit.</summary>
    static readonly Vector3 toSun = Vector3.Normalize(new Vector3(-0.56f, 0.78f, -0.28f));

    readonly GL gl;
    readonly SpritePass sprites;
    readonly Sighted sighted = new();
    readonly uint uniformBuffer;
    ShadowMap? shadowMap;

    public WorldPainter(GL gl, FrameStats stats)
    {
        this.gl = gl;
        Meshes = new MeshPass(gl, stats);
        sprites = new SpritePass(gl, stats);
        uniformBuffer = gl.GenBuffer();
        gl.BindBufferBase(GLEnum.UniformBuffer, ShaderProgram.SCENE_BINDING, uniformBuffer);
        gl.DepthFunc(GLEnum.Lequal);
    }

    public SceneIndex Scene { get; } = new();

    public MeshPass Meshes { get; }

    public void Clear(RenderTarget target, Color color)
    {
        target.Bind();
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Draws all but the labels over what the target holds; with a subject, only that node and those under it.</summary>
    /// <param name="labelLines">The height of the picture that the labels will be drawn on.</param>
    public void Draw(Camera camera, RenderTarget target, int labelLines, ColorLook look, bool shadows, Node? subject = null)
    {
        var uniforms = new SceneUniforms
        {
            toSun = toSun,
            seconds = (float)(Time.RealSeconds % SHIMMER_PERIOD),
            look = look,
            groundHeight = camera.GroundHeight,
        };
        var shadowed = shadows && DrawShadows(camera, ref uniforms);
        var projection = camera.Projection((float)target.Width / target.Height);
        var frustum = LookThrough(camera.View * projection, uniforms);
        if (subject == null)
            Scene.Gather(frustum, camera.LayerMask, sighted);
        else
            sighted.AddHierarchy(subject);

        target.Bind();
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Meshes.Draw(sighted.Meshes, shadowed);
        sprites.Draw(sighted, new View(camera.Node, frustum, projection.M22 * target.Height / 2, projection.M22 * labelLines / 2));
        sighted.Clear();
    }

    /// <summary>Finishes the last view on the bound target, which may be another of the same shape.</summary>
    public void DrawLabels() => sprites.DrawLabels();

    bool DrawShadows(Camera camera, ref SceneUniforms uniforms)
    {
        if (ShadowMap.Aim(camera, ref uniforms) is not { } sunView)
            return false;

        Scene.Gather(LookThrough(sunView, uniforms), camera.LayerMask, sighted);
        shadowMap ??= new ShadowMap(gl);
        shadowMap.Draw(Meshes, sighted.Meshes);
        sighted.Clear();
        return true;
    }

    Frustum LookThrough(in Matrix4x4 viewProjection, SceneUniforms uniforms)
    {
        uniforms.viewProjection = viewProjection;
        gl.Fill(GLEnum.UniformBuffer, uniformBuffer, new ReadOnlySpan<SceneUniforms>(in uniforms), GLEnum.StreamDraw);
        return new Frustum(viewProjection);
    }
}
