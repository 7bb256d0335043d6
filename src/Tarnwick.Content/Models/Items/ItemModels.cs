using System.Reflection;

namespace Tarnwick.Content;

/// <summary>
/// One model for each item, at its real size, under the item's own name. Things that are held have their grip at the
/// origin; all others stand on y = 0 with their front to +z.
/// </summary>
static partial class ItemModels
{
    public static Mesh Of(Item item) => Named(item.Name);

    public static Mesh Named(string name) =>
        typeof(ItemModels).GetProperty(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as Mesh
        ?? throw new InvalidOperationException($"The item {name} has no model.");

    /// <summary>The item as it would lie on the ground, centred on the origin.</summary>
    public static Mesh Lying(Item item) =>
        Cache.Get(
            (nameof(Lying), item.Name),
            () =>
            {
                var isLong = item.IsToolOrWeapon || item.Name == nameof(Arrow);
                var mesh = isLong ? Of(item).Transformed(Matrix4x4.CreateRotationZ(MathF.PI / 2)) : Of(item);
                return mesh.Transformed(Matrix4x4.CreateTranslation(-mesh.Bounds.Centre.WithY(mesh.Bounds.Min.Y)));
            }
        );
}
