namespace Tarnwick.Game;

static class CellGrid
{
    /// <summary>Shows the first so many cells of a grid at a size, scaled down if their rows would overrun its parent.</summary>
    public static void Arrange(GridLayout grid, int shownCells, Vector2 cellSize)
    {
        var cells = grid.Object.Children;
        for (var i = 0; i < cells.Count; i++)
            cells[i].SetActive(i < shownCells);
        grid.CellSize = cellSize;
        grid.Rearrange();

        var room = grid.Object.Parent!.Require<UIRect>().Size / grid.Rect.Size;
        grid.Object.LocalScale = new Vector3(MathF.Min(room.X, room.Y));
    }
}
