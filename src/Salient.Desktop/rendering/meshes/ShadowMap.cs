using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>The sun's view of the ground that a camera sees, as depths.</summary>
sealed unsafe class ShadowMap
{
    public const int SIZE = 2048;

    /// <summary>Over a wider view shadows would be too small to see and too coarse to look well.</summary>
    const float WIDEST_REACH = 48;

    const float TALLEST_CASTER = 12;

    /// <summary>The reach rises by this factor at a time, so that shadows hold still while the camera zooms a little.</summary>
    const float REACH_STEP = 1.15f;

    static readonly Matrix4x4 clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    readonly GL gl;
    readonly uint framebuffer;
    readonly uint depths;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        depths = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, depths);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, SIZE, SIZE, 0,
            GLEnum.DepthComponent, GLEnum.Float, null);
        gl.SampleSmoothly();
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>Aims the sun's view at what a camera sees and notes it in the uniforms; null when that is too wide.</summary>
    public static Matrix4x4? Aim(Camera camera, ref SceneUniforms uniforms)
    {
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -uniforms.toSun, Vector3.UnitY);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var seen = Vector3.Transform(GroundAt(camera, Display.Size * new Vector2(corner & 1, corner >> 1)), toLight);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        var reach = Math.Max(max.X - min.X, max.Y - min.Y) / 2 * REACH_STEP;
        reach = MathF.Pow(REACH_STEP, MathF.Ceiling(MathF.Log(reach, REACH_STEP)));
        if (reach > WIDEST_REACH)
            return null;

        // Moving by whole texels keeps the shadows' edges from crawling while the camera pans.
        uniforms.shadowTexel = 2 * reach / SIZE;
        var center = Vector3.Round((min + max) / 2 / uniforms.shadowTexel) * uniforms.shadowTexel;
        var sunView = toLight * Matrix4x4.CreateOrthographicOffCenterLeftHanded(center.X - reach, center.X + reach,
            center.Y - reach, center.Y + reach, min.Z - TALLEST_CASTER, max.Z + TALLEST_CASTER);
        uniforms.worldToShadow = sunView * clipToTexture;
        return sunView;
    }

    public void Draw(MeshPass meshes, List<MeshSlot> casters)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, SIZE, SIZE);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(GLEnum.PolygonOffsetFill);
        gl.PolygonOffset(2, 2);
        meshes.DrawShadowCasters(casters);
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.BindSecondTexture(depths);
    }

    // A low camera sees to the horizon; its shadows end a good way behind what it looks at.
    static Vector3 GroundAt(Camera camera, Vector2 screenPoint)
    {
        const float FLATTEST_SIGHT = 0.3f;
        var sight = camera.ScreenPointToRay(screenPoint);
        var drop = Math.Abs(sight.Origin.Y - camera.GroundHeight) + 1;
        return sight.Origin + sight.Direction * drop / Math.Max(-sight.Direction.Y, FLATTEST_SIGHT);
    }
}
