/*
 * Turns the mesh slots in view into instanced draw calls. Queue sorts the instances of each
 * submesh into batches by surface, MergeOrUpload joins the small ones and brings the other meshes'
 * buffers up to date, and DrawQueued packs all instances into one buffer and draws surface by
 * surface. Prepare sets the OpenGL state and picks the shader program for a surface.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>Draws meshes: one call for all the nodes that show the same submesh, whatever their colours.</summary>
sealed class MeshPass(GL gl, FrameStats stats)
{
    /// <summary>
    /// Only these bits choose a program; the others affect winding, blending, depth writes or
    /// order.
    /// </summary>
    const Surface SHADER_TRAITS = Surface.Dissolving | Surface.Water | Surface.Shadowed;
    const float TOO_DISSOLVED_FOR_A_SHADOW = 0.5f;
    const float BACKDROP_RADIUS = 30;

    readonly Dictionary<Surface, ShaderProgram> programs = [];
    readonly List<MeshBatch> batches = [];
    readonly GrowingBuffer<MeshInstance> instances = new();
    readonly MergedMeshes merged = new(gl);
    readonly uint instanceBuffer = gl.GenBuffer();

    public MeshStore Store { get; } = new(gl);

    public void Draw(List<MeshSlot> slots, bool shadowed)
    {
        foreach (var slot in CollectionsMarshal.AsSpan(slots))
            Queue(slot, castersOnly: false);
        DrawQueued(shadowed ? Surface.Shadowed : Surface.Solid);
    }

    public void DrawShadowCasters(List<MeshSlot> slots)
    {
        foreach (var slot in CollectionsMarshal.AsSpan(slots))
            Queue(slot, castersOnly: true);
        DrawQueued(Surface.Solid);
    }

    static Surface SurfaceOf(MeshSlot slot, Material material)
    {
        var surface = material.Shading switch
        {
            Shading.Water => Surface.Water,
            Shading.Transparent => Surface.Transparent,
            _ => slot.radius > BACKDROP_RADIUS ? Surface.Backdrop : Surface.Solid,
        };
        return surface | (material.Cutoff > 0 ? Surface.Dissolving : 0) | (slot.mirrored ? Surface.Mirrored : 0);
    }

    static bool CastsShadow(Material material) => material is { Shading: Shading.Lit, Cutoff: < TOO_DISSOLVED_FOR_A_SHADOW };

    void Queue(MeshSlot slot, bool castersOnly)
    {
        var mesh = slot.renderer.Mesh;
        var copy = slot.gpuMesh ??= Store.CopyOf(mesh);
        for (var submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
        {
            var material = slot.renderer.MaterialOf(submesh);
            if (material.Cutoff >= 1 || mesh.Submeshes[submesh].Count == 0 || (castersOnly && !CastsShadow(material)))
                continue;

            var batch = copy.BatchOf(submesh, SurfaceOf(slot, material));
            // An empty batch has not been met in this pass, so it is listed here once, however
            // many slots share it.
            if (batch.Instances.Count == 0)
            {
                (batch.Source, batch.Submesh) = (mesh, mesh.Submeshes[submesh]);
                batches.Add(batch);
            }

            var tint = material.Shading == Shading.Transparent ? material.BaseColor : material.BaseColor.WithAlpha(1);
            var glow = material.Shading is Shading.Unlit or Shading.Transparent ? 1 : 0;
            batch.Instances.Add() = new MeshInstance(slot.toWorldX, slot.toWorldY, slot.toWorldZ, tint, material.Cutoff, glow);
        }
    }

    void MergeOrUpload()
    {
        foreach (var batch in batches)
        {
            if (MergedMeshes.Suits(batch))
                merged.Absorb(batch);
            else
                batch.Mesh.KeepUpWith(batch.Source!);
        }

        // Absorb empties the batches it takes, so these go before the merged batch, which has an
        // instance of its own, is added in their place.
        batches.RemoveAll(static batch => batch.Instances.Count == 0);
        if (merged.Finish() is { } rest)
            batches.Add(rest);
    }

    void DrawQueued(Surface viewTraits)
    {
        // This comes before the instance buffer is filled, since uploading vertices binds other
        // array buffers, and GpuMesh.Draw reads instances from the one bound last.
        MergeOrUpload();
        instances.Clear();
        foreach (var batch in batches)
            batch.Instances.Span.CopyTo(instances.Add(batch.Instances.Count));
        gl.Fill<MeshInstance>(GLEnum.ArrayBuffer, instanceBuffer, instances.Span, GLEnum.StreamDraw);

        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        gl.Enable(GLEnum.CullFace);
        // Counts through every mix of flags from 0 to 31. Transparent is the highest bit among
        // them, so all opaque surfaces (0 to 15) come before it, with backdrops (8 to 15) last of
        // these.
        for (var surface = Surface.Solid; surface < Surface.Shadowed; surface++)
            DrawBatches(surface, viewTraits);
        gl.Disable(GLEnum.CullFace);

        // A batch left filled would not be listed again by Queue, and would be missing from the
        // next pass.
        foreach (var batch in batches)
            batch.Clear();
        batches.Clear();
    }

    void DrawBatches(Surface surface, Surface viewTraits)
    {
        var (first, prepared) = (0, false);
        foreach (var batch in batches)
        {
            var count = batch.Instances.Count;
            if (batch.Surface == surface)
            {
                if (!prepared)
                    Prepare(surface | viewTraits);
                prepared = true;
                batch.Mesh.Draw(batch.Submesh, first, count);
                stats.CountDraw(batch.Submesh.Count / 3 * count);
            }

            // Skipped batches count too, since the buffer follows the order of the list: after
            // batches of 3 and 1 instances the next begins at 4.
            first += count;
        }
    }

    void Prepare(Surface surface)
    {
        var transparent = (surface & Surface.Transparent) != 0;
        gl.SetBlending(transparent);
        gl.DepthMask(!transparent);
        // Mirroring reverses the winding of a triangle on screen, so the front face is swapped to
        // keep culling the far sides.
        gl.FrontFace((surface & Surface.Mirrored) != 0 ? GLEnum.Ccw : GLEnum.CW);

        var traits = surface & SHADER_TRAITS;
        if (!programs.TryGetValue(traits, out var program))
            programs[traits] = program = new ShaderProgram(gl, "mesh", traits);
        program.Use();
    }
}
