namespace Tarnwick.Content;

/// <summary>The picture of each item: its own model, from the side that shows it best.</summary>
static class ItemPictures
{
    const float LongMetres = 0.5f;

    static readonly Vector3 HandleDiagonal = new(38, 72, 0);
    static readonly Vector3 BarrelDiagonal = new(-36, 78, 0);
    static readonly Vector3 FromAbove = new(62, 192, 0);

    public static Picture Of(string itemName, ItemView view) =>
        Cache.Get(
            (nameof(ItemPictures), itemName),
            () => Picture.Portrait(() => Thickened(ItemModels.Named(itemName), view), TurnFor(view))
        );

    // At true proportions a bow or a rifle is a hairline in a small cell.
    static Mesh Thickened(Mesh model, ItemView view) =>
        view switch
        {
            ItemView.Handle => model.Transformed(Matrix4x4.CreateScale(1.6f, 1, 1.45f)),
            ItemView.Barrel when model.Bounds.Size.Z > LongMetres => model.Transformed(
                Matrix4x4.CreateScale(1.7f, 1.6f, 1)
            ),
            _ => model,
        };

    static Vector3? TurnFor(ItemView view) =>
        view switch
        {
            ItemView.Handle => HandleDiagonal,
            ItemView.Barrel => BarrelDiagonal,
            ItemView.Above => FromAbove,
            _ => null,
        };
}
