/*
 * Checks that cutting one convex body from another leaves a closed skin around the right volume.
 * Box makes the bodies by scaling and moving one shared unit cube, Minus cuts them, and
 * AssertClosed measures the resulting mesh. One test uses chosen contacts, the other random runs
 * of cuts compared with a count of unit cells.
 */
using CsCheck;

namespace Salient.Engine.Tests;

public sealed class SolidTests
{
    /// <summary>
    /// The box stands on its origin, so it is lowered by half its height to centre it; Box relies
    /// on that when it scales.
    /// </summary>
    static readonly Mesh cube = new MeshBuilder().At(0, -0.5f, 0).Box(1, 1, 1).Build();

    /// <summary>
    /// The body spans -1 to 1 on each axis. The cutter at (1, 1, 1) starts at 0.5, so 0.5 cubed,
    /// 0.125, goes from 8.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 8)] // apart
    [InlineData(1.5f, 0, 0, 8)] // touching from outside
    [InlineData(0.5f, 0, 0, 7)] // flush with a side from inside
    [InlineData(0, 0, 0, 7)] // a hollow
    [InlineData(1, 1, 1, 7.875f)] // a corner
    public void A_cut_takes_away_the_overlap_and_leaves_a_closed_body(float x, float y, float z, float volume) =>
        AssertClosed(Box(new Vector3(2), Vector3.Zero).Minus(Box(Vector3.One, new Vector3(x, y, z))), volume);

    [Fact]
    public void Cuts_that_overlap_and_share_planes_take_each_piece_once()
    {
        var corner = Gen.Select(Gen.Int[-1, 3], Gen.Int[-1, 3], Gen.Int[-1, 3], (x, y, z) => new Vector3(x, y, z));
        corner.Array[1, 5].Sample(corners =>
        {
            var body = corners.Aggregate(Box(new Vector3(4), new Vector3(2)), (rest, min) =>
                rest.Minus(Box(new Vector3(2), min + Vector3.One)));

            // Corners are whole numbers, so a cell's centre is never on a cutter's face, and Clamp
            // leaves it unchanged only inside.
            var cells = Enumerable.Range(0, 64).Select(i => new Vector3(i % 4, i / 4 % 4, i / 16) + new Vector3(0.5f));
            AssertClosed(body, cells.Count(cell => !corners.Any(min => Vector3.Clamp(cell, min, min + new Vector3(2)) == cell)));
        }, iter: 60);
    }

    static Solid Box(Vector3 size, Vector3 centre) =>
        Solid.Convex(cube, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre));

    /// <summary>Only a closed skin that faces outward encloses the same volume wherever it is measured from.</summary>
    static void AssertClosed(Solid body, float volume)
    {
        var mesh = body.ToMesh("Body");
        foreach (var origin in (Vector3[])[Vector3.Zero, new(3, -5, 7)])
        {
            var triangles = mesh.Indices.Select(index => mesh.Vertices[index].Position - origin).Chunk(3);
            Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6, 0.01f);
        }
    }
}
