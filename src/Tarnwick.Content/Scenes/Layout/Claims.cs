namespace Tarnwick.Content;

/// <summary>Circles of ground that is taken, filed by square, because every blade of grass asks about them.</summary>
sealed class Claims
{
    const float SquareMetres = 16;

    readonly Dictionary<(int X, int Z), List<(Vector2 Centre, float Radius)>> _squares = [];

    public void Add(Vector2 centre, float radius)
    {
        for (var x = SquareOf(centre.X - radius); x <= SquareOf(centre.X + radius); x++)
        for (var z = SquareOf(centre.Y - radius); z <= SquareOf(centre.Y + radius); z++)
        {
            _squares.TryAdd((x, z), []);
            _squares[(x, z)].Add((centre, radius));
        }
    }

    /// <summary>Whether the point lies in a circle, or within the margin round one.</summary>
    public bool Cover(Vector2 point, float margin)
    {
        for (var x = SquareOf(point.X - margin); x <= SquareOf(point.X + margin); x++)
        for (var z = SquareOf(point.Y - margin); z <= SquareOf(point.Y + margin); z++)
            if (_squares.TryGetValue((x, z), out var circles))
                foreach (var (centre, radius) in circles)
                    if (Vector2.DistanceSquared(point, centre) < (radius + margin) * (radius + margin))
                        return true;
        return false;
    }

    static int SquareOf(float metres) => (int)MathF.Floor(metres / SquareMetres);
}
