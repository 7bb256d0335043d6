namespace Tarnwick.Engine;

public sealed class PixelPicture(int width, int height, Func<Vector2, Color> paint) : SizedPicture(width, height)
{
    /// <summary>The colour of a pixel, counted from the top left, of the picture painted with so many of them.</summary>
    public Color ColorAt(int column, int row, int columns, int rows) =>
        paint(new Vector2((column + 0.5f) / columns, 1 - (row + 0.5f) / rows));
}
