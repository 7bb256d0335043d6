/*
 * Recreates saved boxes from one of two templates and files saved construction contents under
 * their positions. CreatePreloadedContainer fills its box at once, while the construction entries
 * wait until ItemsContainer.LoadItemsConstruction asks with its own position. WhenCreated must run
 * before a box is made, since it creates their parent object.
 */
namespace Tarnwick.Game;

/// <summary>
/// Brings back the boxes that the player crafted, and keeps the saved contents of a house's cupboards until
/// those are rebuilt and claim them.
/// </summary>
sealed class InventoryCraftContainersHolder : Component
{
    internal Template _smallContainerTemplate = null!;
    internal Template _largeContainerTemplate = null!;

    readonly List<Slot> _items = [];
    readonly List<ConstructionContainerItems> _constructionContainers = [];
    SceneObject _containers = null!;

    public IReadOnlyList<ConstructionContainerItems> ConstructionContainers => _constructionContainers;

    protected override void WhenCreated() => _containers = new SceneObject("Crafted Containers");

    public void CreatePreloadedContainer(List<Slot> items, Vector3 pos, Vector3 angle, bool isSmallContainer) =>
        (isSmallContainer ? _smallContainerTemplate : _largeContainerTemplate)
            .Instantiate(pos, Quaternion.Euler(angle), _containers)
            .Require<ItemsContainer>()
            .CreateContainer(items);

    public void CreatePreloadedConstructionContainer(List<Slot> items, Vector3 pos) =>
        _constructionContainers.Add(new(pos, items));

    /// <summary>
    /// When no position coincides, Find yields a default entry whose Items are null, which the
    /// caller must allow for. A claimed entry stays in the list, and of two at one position the
    /// first added wins.
    /// </summary>
    public List<Slot>? TryToFindConstructionContainerItems(Vector3 pos) =>
        _constructionContainers.Find(entry => Container.Coincide(entry.Position, pos)).Items;

    public bool TryToAddItem(Slot? s)
    {
        if (s?.Item == null)
            return false;
        _items.Gather(s);
        return true;
    }

    public readonly record struct ConstructionContainerItems(Vector3 Position, List<Slot> Items);
}
