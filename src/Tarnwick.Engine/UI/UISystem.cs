namespace Tarnwick.Engine;

/// <summary>Keeps the canvases laid out and answers what is on screen.</summary>
public static class UISystem
{
    internal static List<Canvas> Canvases => field ??= [];
    internal static List<LayoutGroup> Layouts => field ??= [];

    static List<Canvas> SortedLayers => field ??= [];
    static List<ShownGraphic> Candidates => field ??= [];

    /// <summary>The visible layers, from back to front. The list is reused by the next call.</summary>
    public static IReadOnlyList<Canvas> ShownLayers()
    {
        var layers = SortedLayers;
        layers.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.IsOwnLayer || !IsShown(canvas.Object))
                continue;

            var place = layers.Count;
            while (place > 0 && layers[place - 1].SortOrder > canvas.SortOrder)
                place--;
            layers.Insert(place, canvas);
        }
        return layers;
    }

    /// <summary>Replaces the list's contents with the graphics of a layer, from back to front.</summary>
    public static void Collect(Canvas layer, List<ShownGraphic> shown)
    {
        shown.Clear();
        CanvasWalk.Collect(layer, shown);
    }

    /// <summary>What a click at this point of the virtual screen would land on: a UI object, else a collider in the scene.</summary>
    public static SceneObject? ObjectAt(Vector2 point) => GraphicAt(point)?.Object ?? WorldRaycaster.ObjectAt(point);

    public static Graphic? GraphicAt(Vector2 point)
    {
        var layers = ShownLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
            if (!layers[i].IsInWorld && GraphicAt(point, layers[i]) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The middle of a UI object on the virtual screen.</summary>
    public static Vector2 CentreOf(SceneObject target) =>
        target.Get<UIRect>()?.ScreenArea.Centre ?? target.Position.AsVector2();

    /// <summary>Active, not scaled to nothing, and under no disabled canvas.</summary>
    public static bool IsShown(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            return false;

        for (var step = target; step != null; step = step.Parent)
            if (step.LocalScale.X == 0 || step.Get<Canvas>() is { Enabled: false })
                return false;
        return true;
    }

    /// <summary>Shown, and not slid out of the window.</summary>
    public static bool IsOnScreen(SceneObject target) =>
        IsShown(target) && new Rect(0, 0, Screen.Width, Screen.Height).Contains(CentreOf(target));

    public static bool TakesInput(SceneObject target) => target.GetInParents<Raycaster>() is { Enabled: true };

    /// <summary>Whether the first object is drawn after the second. A child is drawn after its parent.</summary>
    public static bool IsInFront(SceneObject first, SceneObject second)
    {
        if (LayerOf(first) is not { } firstLayer || LayerOf(second) is not { } secondLayer)
            return false;
        if (firstLayer == secondLayer)
            return ComesLater(first, second);
        if (firstLayer.SortOrder != secondLayer.SortOrder)
            return firstLayer.SortOrder > secondLayer.SortOrder;
        return Canvases.IndexOf(firstLayer) > Canvases.IndexOf(secondLayer);
    }

    internal static void UpdateLayout()
    {
        foreach (var canvas in Canvases)
            canvas.FitScreen();
        foreach (var layout in Layouts)
            layout.Rearrange();
    }

    static Graphic? GraphicAt(Vector2 point, Canvas layer)
    {
        Collect(layer, Candidates);
        for (var i = Candidates.Count - 1; i >= 0; i--)
        {
            var (graphic, _, clip, takesInput) = Candidates[i];
            if (takesInput && graphic.CatchesPointer && clip?.Contains(point) != false && graphic.Rect.Contains(point))
                return graphic;
        }
        return null;
    }

    static Canvas? LayerOf(SceneObject target)
    {
        for (var step = target; step != null; step = step.Parent)
            if (step.Get<Canvas>() is { IsOwnLayer: true } layer)
                return layer;
        return null;
    }

    static bool ComesLater(SceneObject first, SceneObject second)
    {
        var deeperBy = DepthOf(first) - DepthOf(second);
        for (var i = 0; i < deeperBy; i++)
            first = first.Parent!;
        for (var i = 0; i > deeperBy; i--)
            second = second.Parent!;
        if (first == second)
            return deeperBy > 0;

        while (first.Parent != second.Parent)
            (first, second) = (first.Parent!, second.Parent!);
        return first.SiblingIndex > second.SiblingIndex;
    }

    static int DepthOf(SceneObject target) => target.Parent == null ? 0 : 1 + DepthOf(target.Parent);
}
