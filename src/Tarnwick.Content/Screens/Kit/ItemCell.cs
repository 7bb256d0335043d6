/*
 * Keeps the parts of an item square at hand, and can make the whole square a button pressed on its
 * backing.
 */
namespace Tarnwick.Content;

sealed record ItemCell(SceneObject Object, Image Back, Image Icon, Text Count)
{
    public Button AsButton(Action? onClick) => Object.AsButton(Back, onClick);
}
