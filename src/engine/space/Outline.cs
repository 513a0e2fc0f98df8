/*
 * Turns a closed outline clockwise, then cuts it into triangles given as indices into the same
 * array; Triangles relies on the order that Clockwise gives.
 */
namespace Engine;

/// <summary>Closed outlines in a plane whose y points up.</summary>
internal static class Outline
{
    public static Vector2[] Clockwise(IEnumerable<Vector2> outline)
    {
        var points = outline.ToArray();
        // The sum is twice the signed area, positive when counter-clockwise: (0,0), (1,0), (1,1),
        // (0,1) gives 2 and is reversed.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Fills a clockwise outline by cutting off one corner after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        float Bend(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
        bool IsFree(int i) => Corner(i) is var (a, b, c) && Bend(a, b, c) <= 0
            && !left.Any(p => p != a && p != b && p != c && Bend(a, b, p) <= 0 && Bend(b, c, p) <= 0 && Bend(c, a, p) <= 0);

        while (left.Count >= 3)
        {
            // If no corner is free, this gives 0, so each round still removes a point and the loop
            // ends.
            var free = Enumerable.Range(0, left.Count).FirstOrDefault(IsFree);
            yield return Corner(free);
            left.RemoveAt(free);
        }
    }
}
