namespace Tarnwick.Engine;

/// <summary>Repeatable noise, from -1 to 1, with features about one unit across.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every cell.</summary>
    public static float Cell(int x, int y, int seed = 0)
    {
        var hash = (uint)x * 0x85EBCA6B + (uint)y * 0xC2B2AE35 + (uint)seed * 0x27D4EB2F + 0x9E3779B9;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash ^ hash >> 15) / (float)int.MaxValue - 1;
    }

    public static float Smooth(float x, float y = 0, int seed = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Maths.SmoothStep(0, 1, x - column), Maths.SmoothStep(0, 1, y - row));
        return float.Lerp(
            float.Lerp(Cell(column, row, seed), Cell(column + 1, row, seed), across),
            float.Lerp(Cell(column, row + 1, seed), Cell(column + 1, row + 1, seed), across),
            down
        );
    }

    /// <summary>Several layers, each twice as fine and half as strong as the last.</summary>
    public static float Layered(Vector2 point, int layers, int seed = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++, weight /= 2)
        {
            sum += weight * Smooth(point.X, point.Y, seed + layer);
            total += weight;
            // Turning each layer hides the grid.
            point = new(1.6f * point.X - 1.2f * point.Y, 1.2f * point.X + 1.6f * point.Y);
        }
        return sum / total;
    }
}
