using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>Draws what cameras see: shadows, then meshes, then sprites and particles.</summary>
sealed class WorldPainter(GL gl, SceneIndex scene, MeshPass meshes, SpriteAtlas atlas, FrameStats stats)
{
    /// <summary>The water's shimmer starts over after this long, before its clock grows too large for a float.</summary>
    const double SHIMMER_PERIOD = 1000;

    /// <summary>High on the viewer's left, and a little toward them so that the faces they see are lit.</summary>
    static readonly Vector3 toSun = Vector3.Normalize(new Vector3(-0.56f, 0.78f, -0.28f));

    readonly SpritePass sprites = new(gl, atlas, stats);
    readonly Sighted sighted = new();
    readonly Sighted casters = new();
    readonly uint uniformBuffer = gl.GenBuffer();
    ShadowMap? shadowMap;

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
        var projection = camera.Projection((float)target.Width / target.Height);
        var viewProjection = camera.View * projection;
        var focalLength = projection.M22 / 2;
        var view = new View(camera.Node, new Frustum(viewProjection), focalLength * target.Height, focalLength * labelLines);
        if (subject == null)
            scene.Gather(view.Frustum, camera.LayerMask, sighted);
        else
            sighted.AddHierarchy(subject);

        // First of all, because painting a sprite may render a model, which must not fall into the middle of this picture.
        sprites.Prepare(sighted, view);

        var uniforms = new SceneUniforms
        {
            toSun = toSun,
            seconds = (float)(Time.RealSeconds % SHIMMER_PERIOD),
            look = look,
            groundHeight = camera.GroundHeight,
        };
        var shadowed = shadows && DrawShadows(camera, ref uniforms);
        LookThrough(viewProjection, uniforms);
        target.Bind();
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        meshes.Draw(sighted.Meshes, shadowed);
        sprites.Draw();
        sighted.Clear();
    }

    /// <summary>Finishes the last view on the bound target, which may be another of the same shape.</summary>
    public void DrawLabels() => sprites.DrawLabels();

    bool DrawShadows(Camera camera, ref SceneUniforms uniforms)
    {
        if (ShadowMap.Aim(camera, ref uniforms) is not { } sunView)
            return false;

        scene.Gather(new Frustum(sunView), camera.LayerMask, casters);
        LookThrough(sunView, uniforms);
        shadowMap ??= new ShadowMap(gl);
        shadowMap.Draw(meshes, casters.Meshes);
        casters.Clear();
        return true;
    }

    void LookThrough(in Matrix4x4 viewProjection, SceneUniforms uniforms)
    {
        uniforms.viewProjection = viewProjection;
        gl.Fill(GLEnum.UniformBuffer, uniformBuffer, new ReadOnlySpan<SceneUniforms>(in uniforms), GLEnum.StreamDraw);
        gl.BindBufferBase(GLEnum.UniformBuffer, ShaderProgram.SCENE_BINDING, uniformBuffer);
    }
}
