/*
 * Checks that trips from the menu to a battle and back do not pile up memory, and that the trial
 * which measures this can be believed. MemoryTrial.Run makes one trip and returns null or a text
 * naming what has risen. One test expects null throughout, one feeds made-up readings to
 * MemoryTrial.Risen, where steps of 6 stay under the slack of 10 but add up to a rise, and one
 * plants leaks through PlantLeak and looks for them in the last verdict.
 */
using System.Runtime.InteropServices;
using Salient.Tools;
using Silk.NET.OpenGL;

namespace Salient.Desktop.Tests;

[Collection(VirtualDisplay.SHARED)]
public sealed class MemoryTests
{
    const int TRIPS = MemoryTrial.WARM_UP_TRIPS + 4;
    const int MEGABYTE = 1 << 20;

    [Fact]
    public void MemoryStaysLevelFromTheMenuToABattleAndBack()
    {
        using var trial = new MemoryTrial();

        Assert.All(Enumerable.Range(0, TRIPS).Select(trial.Run), Assert.Null);
    }

    /// <summary>Readings of one gauge, one for each trip, with a slack of 10.</summary>
    [Theory]
    [InlineData(false, new long[] { 90, 100, 100, 100, 100, 100, 105, 100, 100 })]
    [InlineData(false, new long[] { 100, 100, 100, 100, 60, 100, 100, 100, 100 })]
    [InlineData(false, new long[] { 100, 100, 100, 100, 100, 140, 100, 180, 100 })]
    [InlineData(false, new long[] { 100, 100, 60, 100, 100, 60, 140, 140, 60 })]
    [InlineData(false, new long[] { 100, 100, 100, 100, 100, 100, 100, 100, 100, 100, 100, 140, 140, 140, 140 })]
    [InlineData(true, new long[] { 100, 100, 100, 100, 100, 106, 112, 118, 124 })]
    [InlineData(true, new long[] { 100, 100, 100, 100, 100, 106, 112, 118, 124, 130, 136, 142, 148, 154, 160, 166, 172 })]
    [InlineData(true, new long[] { 100, 100, 100, 100, 100, 100, 140, 140, 140 })]
    [InlineData(true, new long[] { 100, 100, 100, 100, 60, 106, 112, 118, 124 })]
    public void The_trial_sees_a_rise_through_a_passing_jump_or_drop_of_a_reading(bool risen, long[] trips) =>
        Assert.Equal(risen, MemoryTrial.Risen([.. trips.Select(reading => new[] { reading })], [("gauge", 10)]).Count > 0);

    /// <summary>Each trip keeps a few megabytes of objects, a few textures, and memory from the C library, in blocks large and small.</summary>
    [Fact]
    public void The_trial_notices_leaked_objects_textures_and_native_memory()
    {
        // These lists outlive the trips, so the collector cannot take back the arrays, and the
        // native blocks can be freed at the end.
        List<byte[]> objects = [];
        List<uint> textures = [];
        List<nint> blocks = [];
        string? last = null;
        try
        {
            using var trial = new MemoryTrial
            {
                PlantLeak = window =>
                {
                    objects.Add(new byte[4 * MEGABYTE]);
                    textures.AddRange(Enumerable.Range(0, 5).Select(_ => MakeTexture(window.Gl)));
                    blocks.Add(Allocate(4 * MEGABYTE));
                    // 1024 blocks of 4096 bytes make another 4 MB, so a trip leaks 8 MB of native
                    // memory in all.
                    blocks.AddRange(Enumerable.Range(0, 1024).Select(_ => Allocate(4096)));
                },
            };
            // ToList makes the trips run in order, and the verdict of the last one is kept, when
            // the leaks have had the most trips to add up.
            last = Enumerable.Range(0, TRIPS).Select(trial.Run).ToList()[^1];
        }
        finally
        {
            // The collector does not know these blocks, so they are freed here even if a trip
            // throws.
            blocks.ForEach(NativeFree);
        }

        Assert.NotNull(last);
        Assert.All(["managed KB has risen", "native KB has risen", "OpenGL objects has risen"], fault => Assert.Contains(fault, last));
        Assert.DoesNotContain("nodes has risen", last);
    }

    static unsafe uint MakeTexture(GL gl)
    {
        // The texture bound before is put back, so the leak does not disturb later drawing.
        // GenTexture merely reserves a name, and the first bind makes the texture object.
        gl.GetInteger(GetPName.TextureBinding2D, out var bound);
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindTexture(TextureTarget.Texture2D, (uint)bound);
        return texture;
    }

    static unsafe nint Allocate(int bytes)
    {
        var block = NativeMemory.Alloc((nuint)bytes);
        // Writing to the whole block makes the system back it with real memory, which it may put
        // off for untouched pages.
        new Span<byte>(block, bytes).Fill(1);
        return (nint)block;
    }

    static unsafe void NativeFree(nint block) => NativeMemory.Free((void*)block);
}
