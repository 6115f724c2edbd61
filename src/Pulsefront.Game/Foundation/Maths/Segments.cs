namespace Pulsefront.Game.Foundation.Maths;

/// <summary>Finds where two segments cross. It uses no slopes, so upright and level segments are no special case.</summary>
internal static class Segments
{
    /// <summary>The point is where the carrying lines meet, even beyond the segments' ends; zero for parallel ones.</summary>
    public static bool Cross(Extansions.Line first, Extansions.Line second, float maxParallelAngle, out Vector2 point)
    {
        point = default;
        var along = first.SecondPoint - first.FirstPoint;
        var across = second.SecondPoint - second.FirstPoint;
        var area = Area(along, across);
        if (area == 0 || Extansions.IsVectorsParallel(along, across, maxParallelAngle))
        {
            return false;
        }
        var offset = second.FirstPoint - first.FirstPoint;
        var shareOfFirst = Area(offset, across) / area;
        var shareOfSecond = Area(offset, along) / area;
        point = first.FirstPoint + along * (float)shareOfFirst;
        return shareOfFirst is >= 0 and <= 1 && shareOfSecond is >= 0 and <= 1;
    }

    private static double Area(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;
}
