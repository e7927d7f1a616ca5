namespace Bunting.Tools.Content;

/// <summary>A value that glides through evenly spaced points over a layer's length, written <c>300>900>400</c>.</summary>
sealed class Contour(params double[] points)
{
    public double At(double progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)position;
        return double.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }
}
