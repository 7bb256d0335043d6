namespace Tarnwick.Content;

/// <summary>The picture of each item: its own model, from the side that shows it best.</summary>
static class ItemPictures
{
    static readonly Vector3 HandleDiagonal = new(38, 72, 0);
    static readonly Vector3 BarrelDiagonal = new(-36, 78, 0);
    static readonly Vector3 FromAbove = new(62, 192, 0);

    public static Picture Of(string itemName, ItemView view) =>
        Cache.Get(
            (nameof(ItemPictures), itemName),
            () => Picture.Portrait(() => ItemModels.Named(itemName), TurnFor(view))
        );

    static Vector3? TurnFor(ItemView view) =>
        view switch
        {
            ItemView.Handle => HandleDiagonal,
            ItemView.Barrel => BarrelDiagonal,
            ItemView.Above => FromAbove,
            _ => null,
        };
}
