namespace Tarnwick.Engine;

/// <summary>Cuts a flat outline, concave or not, into triangles by clipping its ears.</summary>
static class Triangulation
{
    /// <summary>Corner indices, three to a triangle, each wound the same way as the outline.</summary>
    public static List<(int A, int B, int C)> Of(Vector3[] outline)
    {
        var normal = NormalOf(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            int ear = FirstEar(outline, left, normal);
            triangles.Add(CornerAt(left, ear));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    static Vector3 NormalOf(Vector3[] outline)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < outline.Length; i++)
            normal += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return normal;
    }

    static (int A, int B, int C) CornerAt(List<int> left, int i) =>
        (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

    static int FirstEar(Vector3[] outline, List<int> left, Vector3 normal)
    {
        for (int i = 0; i < left.Count; i++)
            if (IsEar(outline, left, i, normal))
                return i;

        // An outline that crosses itself has no ear; any corner then keeps the surface closed.
        return 0;
    }

    static bool IsEar(Vector3[] outline, List<int> left, int i, Vector3 normal)
    {
        var (a, b, c) = CornerAt(left, i);
        foreach (int p in left)
            if (p != a && p != b && p != c && IsInside(p))
                return false;
        return Side(a, b, c) > 0;

        bool IsInside(int p) => Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;

        float Side(int from, int to, int p) =>
            Vector3.Dot(Vector3.Cross(outline[to] - outline[from], outline[p] - outline[from]), normal);
    }
}
