namespace Tarnwick.Game;

/// <summary>The item registry. Saves name an item by its index here, so the list may only ever grow at its end.</summary>
sealed class ItemsList : SingletonBehaviour<ItemsList>
{
    internal List<Item> _itemList = [];

    public IReadOnlyList<Item> Items => _itemList;

    public int GetItemID(Item item)
    {
        var id = _itemList.IndexOf(item);
        if (id < 0)
            Log.Warning("Добавьте предмет в ItemsList!");
        return id;
    }
}
