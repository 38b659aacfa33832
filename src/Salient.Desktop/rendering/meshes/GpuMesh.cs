/*
 * Holds a mesh's vertices and indices in OpenGL buffers, together with the batches that collect
 * its instances. The constructor records the per-vertex inputs and makes the later ones advance
 * once per instance. Data arrives through KeepUpWith, which follows a mesh's version, or straight
 * through Replace. Draw then needs the caller's instance buffer bound as the array buffer.
 */
using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
sealed unsafe class GpuMesh
{
    const uint FIRST_INSTANCE_INPUT = 3;
    const uint INSTANCE_INPUTS = 5;

    readonly GL gl;
    readonly uint vertexArray;
    readonly uint vertices;
    readonly uint indices;
    readonly List<MeshBatch>[] batches;
    int version = -1;

    public GpuMesh(GL gl, int submeshCount)
    {
        this.gl = gl;
        (vertexArray, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        batches = [.. Enumerable.Range(0, submeshCount).Select(_ => new List<MeshBatch>())];

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.FloatInput<Vertex>(0, 3, 0);
        gl.FloatInput<Vertex>(1, 3, sizeof(Vector3));
        gl.ColorInput<Vertex>(2, 2 * sizeof(Vector3));
        for (var input = 0u; input < INSTANCE_INPUTS; input++)
            gl.VertexAttribDivisor(FIRST_INSTANCE_INPUT + input, 1);
    }

    public void KeepUpWith(Mesh mesh)
    {
        if (version == mesh.Version)
            return;

        version = mesh.Version;
        // Data at version 0 is marked as unchanging, and that of any later version as rewritten
        // often.
        Replace(mesh.Vertices, mesh.Indices, version == 0 ? GLEnum.StaticDraw : GLEnum.StreamDraw);
    }

    public void Replace(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices, GLEnum usage = GLEnum.StreamDraw)
    {
        // The index buffer's binding belongs to the vertex array, so that must be bound first.
        gl.BindVertexArray(vertexArray);
        gl.Fill(GLEnum.ArrayBuffer, vertices, newVertices, usage);
        gl.Fill(GLEnum.ElementArrayBuffer, indices, newIndices, usage);
    }

    public MeshBatch BatchOf(int submesh, Surface surface)
    {
        foreach (var batch in batches[submesh])
        {
            if (batch.Surface == surface)
                return batch;
        }

        batches[submesh].Add(new MeshBatch(this, surface));
        return batches[submesh][^1];
    }

    /// <summary>Draws a submesh once for each of a run of instances in the bound array buffer.</summary>
    public void Draw(Submesh submesh, int firstInstance, int count)
    {
        gl.BindVertexArray(vertexArray);
        for (var input = 0; input < INSTANCE_INPUTS; input++)
        {
            // Pointing the inputs at the first instance lets a run start anywhere in the buffer. A
            // MeshInstance takes 72 bytes, so input 4 of instance 2 lies at 2 * 72 + 4 * 16 = 208,
            // where Cutoff and Glow fill its two floats.
            var offset = firstInstance * sizeof(MeshInstance) + input * sizeof(Vector4);
            gl.FloatInput<MeshInstance>(FIRST_INSTANCE_INPUT + (uint)input, input == INSTANCE_INPUTS - 1 ? 2 : 4, offset);
        }

        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)submesh.Count, GLEnum.UnsignedInt, (void*)(submesh.Start * sizeof(int)),
            (uint)count);
    }

    public void Free()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
