using System.Runtime.InteropServices;

namespace Salient.Desktop;

/// <summary>What every shader knows of the view. Mirrors the block in scene.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct SceneUniforms
{
    public Matrix4x4 viewProjection;
    public Matrix4x4 worldToShadow;
    public Vector3 toSun;
    public float seconds;
    public ColorLook look;
    public float groundHeight;
    public float shadowTexel;
}
