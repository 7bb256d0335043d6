/*
 * Walks a canvas's objects depth first, parents before children, and adds each enabled graphic
 * with its final colour, clip and input state. Visit passes an Inherited value down by copy, so
 * what one child changes never reaches its siblings.
 */
namespace Tarnwick.Engine;

/// <summary>Lists the graphics of one layer from back to front. Drawing and hit testing share it, so they always agree.</summary>
static class CanvasWalk
{
    readonly record struct Inherited(float Alpha, Rect? Clip, bool TakesInput, Selectable? Control);

    public static void Collect(Canvas layer, List<ShownGraphic> shown) =>
        Visit(layer.Object, new Inherited(1, null, UISystem.TakesInput(layer.Object), null), shown);

    static void Visit(SceneObject target, Inherited state, List<ShownGraphic> shown)
    {
        // State is gathered from all components before any graphic is shown, so a group or
        // raycaster also affects graphics listed ahead of it on the same object.
        var components = target.Components;
        for (var i = 0; i < components.Length; i++)
            state = Apply(components[i], state);

        for (var i = 0; i < components.Length; i++)
            if (components[i] is Graphic { Enabled: true } graphic)
                shown.Add(Show(graphic, state));

        for (var i = 0; i < target.Children.Count; i++)
            if (IsDrawnInPlace(target.Children[i]))
                Visit(target.Children[i], state, shown);
    }

    /// <summary>
    /// A child canvas with a sort order of its own is left out here, since it is a separate layer.
    /// </summary>
    static bool IsDrawnInPlace(SceneObject child) =>
        child.ActiveSelf && child.LocalScale.X != 0 && child.Get<Canvas>() is null or { Enabled: true, SortOrder: 0 };

    /// <summary>
    /// Alphas multiply, so a group at 0.5 inside another at 0.5 gives 0.25, and clips intersect,
    /// but the nearest raycaster replaces the inherited input state.
    /// </summary>
    static Inherited Apply(Component component, Inherited state) =>
        component switch
        {
            Raycaster raycaster => state with { TakesInput = raycaster.Enabled },
            UIGroup { Enabled: true } group => state with { Alpha = state.Alpha * group.Alpha },
            Selectable control => state with { Alpha = state.Alpha * control.Opacity, Control = control },
            ClipArea { Enabled: true } clip => state with
            {
                Clip = state.Clip?.Intersect(clip.Rect.ScreenArea) ?? clip.Rect.ScreenArea,
            },
            _ => state,
        };

    static ShownGraphic Show(Graphic graphic, Inherited state)
    {
        var color = state.Control?.Target == graphic ? state.Control.Shade(graphic.Color) : graphic.Color;
        return new ShownGraphic(graphic, color.WithAlpha(color.A * state.Alpha), state.Clip, state.TakesInput);
    }
}
