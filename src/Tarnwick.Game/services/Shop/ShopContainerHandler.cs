namespace Tarnwick.Game;

/// <summary>Keeps the container in which granted goods wait. One record serves every scene, and outlives a new game.</summary>
sealed class ShopContainerHandler : Component
{
    const string _saveShopPrefix = "ShopContainer";
    const float MaxKilograms = 1000;

    ItemsContainer? _itemsContainer;
    Container? _shopContainer;

    public ItemsContainer Container => _itemsContainer ??= Object.Require<ItemsContainer>();

    public bool IsEmpty => Container.ContainerSlots.Count == 0;

    public static List<Slot> CreateSlots(Container saved) => saved.ToSlots(asNew: true);

    public void Load()
    {
        _shopContainer = null;
        Container.CreateContainer(CreateSlots(SaveStore.Load(_saveShopPrefix, new Container())));
    }

    public void Save()
    {
        var record = new Container(MaxKilograms, Container.ContainerSlots, Vector3.Zero, Vector3.Zero, isShop: true);
        if (_shopContainer?.IsEqual(record) == true)
            return;

        _shopContainer = record;
        SaveStore.Save(_saveShopPrefix, record);
    }

    /// <summary>Opens the inventory on the container.</summary>
    public void Open()
    {
        PlayerManager.Instance.TryToOpenContainer(Container);
        Container.OpenContainer();
    }
}
