namespace Salient.Tools;

/// <summary>Straight lines through points that rise in both coordinates, carried on beyond the first and the last.</summary>
sealed class Curve(params (double X, double Y)[] points)
{
    public Curve Inverse => field ??= new([.. points.Select(point => (point.Y, point.X))]);

    public double At(double x)
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].X < x)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }
}
