/*
 * Tests spheres against the left, right, bottom, top and far planes taken from a view-projection
 * matrix; with no near plane, what lies nearer may pass.
 */
namespace Salient.Desktop;

/// <summary>The part of the world that a view-projection matrix shows.</summary>
readonly struct Frustum(in Matrix4x4 m)
{
    readonly Plane left = Side(m, 0, 1);
    readonly Plane right = Side(m, 0, -1);
    readonly Plane bottom = Side(m, 1, 1);
    readonly Plane top = Side(m, 1, -1);
    readonly Plane far = Side(m, 2, -1);

    public bool Touches(Vector3 center, float radius) =>
        Plane.DotCoordinate(left, center) >= -radius && Plane.DotCoordinate(right, center) >= -radius
        && Plane.DotCoordinate(bottom, center) >= -radius && Plane.DotCoordinate(top, center) >= -radius
        && Plane.DotCoordinate(far, center) >= -radius;

    /// <summary>
    /// With row vectors a point is inside while w + x &gt;= 0 and w - x &gt;= 0, so each plane is a
    /// sum or difference of columns. Normalizing makes its dot product a distance that compares
    /// with a radius.
    /// </summary>
    static Plane Side(in Matrix4x4 m, int axis, float sign) => Plane.Normalize(new Plane(m.Column(3) + sign * m.Column(axis)));
}

static class MatrixColumns
{
    public static Vector4 Column(this in Matrix4x4 m, int index) => new(m[0, index], m[1, index], m[2, index], m[3, index]);
}
