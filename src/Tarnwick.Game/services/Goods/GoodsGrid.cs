namespace Tarnwick.Game;

/// <summary>The cells that show what is in a bundle. In each, child 1 is the picture and child 2 the count.</summary>
sealed class GoodsGrid : Component
{
    internal SceneObject[] _cells = [];

    IReadOnlyList<GoodsEntry?> _entries = [];

    public IReadOnlyList<SceneObject> Cells => _cells;

    public GoodsEntry? this[int cell] => _entries.ElementAtOrDefault(cell);

    /// <summary>A cell without an entry is hidden.</summary>
    public void Show(IReadOnlyList<GoodsEntry?> entries)
    {
        _entries = entries;
        for (var i = 0; i < _cells.Length; i++)
        {
            _cells[i].SetActive(this[i] != null);
            _cells[i].Children[1].Require<Image>().Picture = this[i]?.Icon;
            _cells[i].Children[2].Require<Text>().Value = $"{this[i]?.Count}";
        }
    }
}
