using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>Draws all sprites and particles in two calls: those that stand in the world, then those that lie over it.</summary>
sealed unsafe class SpritePass
{
    const int CORNERS = 4;
    const int INDICES_PER_QUAD = 6;

    readonly GL gl;
    readonly FrameStats stats;
    readonly ShaderProgram program;
    readonly SpriteAtlas atlas;
    readonly SpriteQueue queue = new();
    readonly GrowingBuffer<Corner> corners = new();
    readonly uint vertexArray;
    readonly uint cornerBuffer;
    readonly uint indexBuffer;
    int indexedQuads;
    int worldQuads;
    int labelQuads;

    public SpritePass(GL gl, SpriteAtlas atlas, FrameStats stats)
    {
        (this.gl, this.atlas, this.stats) = (gl, atlas, stats);
        program = new ShaderProgram(gl, "sprite");
        (vertexArray, cornerBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, cornerBuffer);
        gl.FloatInput<Corner>(0, 3, 0);
        gl.FloatInput<Corner>(1, 2, sizeof(Vector3));
        gl.ColorInput<Corner>(2, sizeof(Vector3) + sizeof(Vector2));
    }

    /// <summary>Sorts the sprites of a view, and paints those that have not been seen before.</summary>
    public void Prepare(Sighted sighted, in View view)
    {
        if (queue.Fill(sighted, view, atlas))
            return;

        atlas.StartAfresh();
        queue.Fill(sighted, view, atlas);
        while (atlas.ShouldGrow)
        {
            atlas.Grow();
            queue.Fill(sighted, view, atlas);
        }
    }

    /// <summary>Draws what stands in the world, and leaves the rest for <see cref="DrawLabels"/>.</summary>
    public void Draw()
    {
        corners.Clear();
        worldQuads = SpellOut(0, queue.Count - queue.OnTopCount);
        labelQuads = SpellOut(queue.Count - queue.OnTopCount, queue.Count);
        gl.BindVertexArray(vertexArray);
        gl.Fill<Corner>(GLEnum.ArrayBuffer, cornerBuffer, corners.Span, GLEnum.StreamDraw);
        if (indexedQuads < worldQuads + labelQuads)
            IndexQuads(2 * (worldQuads + labelQuads));

        // Markings lie right on the ground; pulled a little toward the camera, they never flicker into it.
        gl.Enable(GLEnum.PolygonOffsetFill);
        gl.PolygonOffset(-1, -4);
        DrawQuads(0, worldQuads);
        gl.Disable(GLEnum.PolygonOffsetFill);
    }

    /// <summary>Draws, once, the sprites of the last view that lie over everything.</summary>
    public void DrawLabels()
    {
        gl.Disable(GLEnum.DepthTest);
        DrawQuads(worldQuads, labelQuads);
        labelQuads = 0;
    }

    /// <summary>Adds the corners of a run of the queue, and returns how many quads they make.</summary>
    /// <remarks>Not instanced, because software OpenGL pays dearly for each instance, however small.</remarks>
    int SpellOut(int start, int end)
    {
        var before = corners.Count;
        for (var i = start; i < end; i++)
        {
            ref var queued = ref queue[i];
            var (quad, area) = (queued.Quad, queued.Entry.Area);
            var (firstTexel, texels) = (new Vector2(area.Left, area.Top), new Vector2(area.Width * quad.Fill, area.Height));
            foreach (var share in quad.Fill < 1 ? Cutout.Whole : queued.Entry.Cutout)
            {
                var position = quad.Corner + quad.Across * share.X + quad.Upward * (1 - share.Y);
                corners.Add() = new Corner(position, firstTexel + texels * share, quad.Tint);
            }
        }

        return (corners.Count - before) / CORNERS;
    }

    void IndexQuads(int count)
    {
        ReadOnlySpan<int> oneQuad = [0, 1, 2, 2, 1, 3];
        var indices = new int[count * INDICES_PER_QUAD];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / INDICES_PER_QUAD * CORNERS + oneQuad[i % INDICES_PER_QUAD];
        gl.Fill<int>(GLEnum.ElementArrayBuffer, indexBuffer, indices, GLEnum.StaticDraw);
        indexedQuads = count;
    }

    void DrawQuads(int first, int count)
    {
        if (count == 0)
            return;

        program.Use();
        atlas.Bind();
        gl.BindVertexArray(vertexArray);
        gl.SetBlending(true);
        gl.DepthMask(false);
        gl.DrawElements(GLEnum.Triangles, (uint)(count * INDICES_PER_QUAD), GLEnum.UnsignedInt,
            (void*)(first * INDICES_PER_QUAD * sizeof(int)));
        stats.CountDraw(2 * count);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector3 Position, Vector2 Texel, uint Tint);
}
