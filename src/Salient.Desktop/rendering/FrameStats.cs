/*
 * Adds up the draws reported through CountDraw since the last Reset, which Renderer.Compose calls
 * before it paints anything.
 */
namespace Salient.Desktop;

/// <summary>What the last frame asked of OpenGL.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);
}
