namespace Tarnwick.Content;

/// <summary>
/// The widgets that all screens are made of. Each adds a child to the object it is called on.
/// Containers fill their parent until they are placed; see <see cref="Placing"/>.
/// </summary>
static partial class Kit
{
    const float ThumbWidth = 6;

    /// <summary>Makes this object a canvas over the whole screen, with a raycaster.</summary>
    public static Canvas AsCanvas(this SceneObject root, int sortOrder)
    {
        if (root.Get<UIRect>() == null)
            root.Add<UIRect>();
        var canvas = root.Add(new Canvas { SortOrder = sortOrder });
        root.Add<Raycaster>();
        root.Fill();
        canvas.FitScreen();
        return canvas;
    }

    /// <summary>A child canvas. Inside another canvas, a sort order of zero draws it in its place there.</summary>
    public static Canvas Canvas(this SceneObject parent, string name, int sortOrder = 0) =>
        parent.AddChild(name).AsCanvas(sortOrder);

    /// <summary>A sign in the world, laid out in the given units and scaled to the given width in metres.</summary>
    public static SceneObject WorldCanvas(
        this SceneObject parent,
        string name,
        float width,
        float height,
        float metresWide,
        bool facesCamera = false
    )
    {
        var sign = parent.Box(name).Sized(width, height);
        sign.Add(new Canvas { IsInWorld = true, FacesCamera = facesCamera });
        sign.LocalScale = new Vector3(metresWide / width);
        return sign;
    }

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(this SceneObject parent, string name)
    {
        var box = parent.AddChild(name);
        box.Add<UIRect>();
        return box.Fill();
    }

    public static SceneObject Column(
        this SceneObject parent,
        string name,
        float gap = Theme.Gap,
        Vector2? align = null,
        bool fit = false
    ) => parent.Group(name, new StackLayout { Spacing = gap, Alignment = align ?? Anchor.Top }, fit);

    public static SceneObject Row(
        this SceneObject parent,
        string name,
        float gap = Theme.Gap,
        Vector2? align = null,
        bool fit = false
    ) =>
        parent.Group(
            name,
            new StackLayout
            {
                IsHorizontal = true,
                Spacing = gap,
                Alignment = align ?? Anchor.Centre,
            },
            fit
        );

    public static SceneObject Grid(
        this SceneObject parent,
        string name,
        float cellWidth,
        float cellHeight,
        float gap = Theme.Gap,
        int columns = 0,
        Vector2? align = null
    ) => parent.Group(name, NewGrid(cellWidth, cellHeight, gap, columns, align), fit: false);

    /// <summary>A scrolling column, or row. Add the entries to its <c>Content.Object</c>, which has the layout and the size fitter.</summary>
    public static ScrollView ScrollList(
        this SceneObject parent,
        string name,
        float gap = Theme.Gap,
        bool horizontal = false
    ) => parent.Scroller(name, new StackLayout { IsHorizontal = horizontal, Spacing = gap }, horizontal);

    /// <summary>While this object is shown the pointer is free and no key reaches anything behind it.</summary>
    public static SceneObject AsModal(this SceneObject panel)
    {
        panel.Add<Modal>();
        panel.Add<WantsPointer>();
        return panel;
    }

    /// <summary>A closed window: its background is disabled and its panel inactive.</summary>
    public static WindowFrame Window(this SceneObject parent, float width, float height, string? titleKey = null) =>
        new(parent, width, height, titleKey);

    static GridLayout NewGrid(float cellWidth, float cellHeight, float gap, int columns, Vector2? align) =>
        new()
        {
            CellSize = new(cellWidth, cellHeight),
            Spacing = new(gap),
            Columns = columns,
            Alignment = align ?? Anchor.TopLeft,
        };

    static SceneObject Group(this SceneObject parent, string name, LayoutGroup layout, bool fit)
    {
        var group = parent.Box(name);
        group.Add(layout);
        if (fit)
            group.Add<SizeFitter>();
        return group;
    }

    static ScrollView Scroller(this SceneObject parent, string name, LayoutGroup layout, bool horizontal)
    {
        var view = parent.Blocker(name, Theme.Invisible).Object;
        view.Add<ClipArea>();
        var content = view.Group("Content", layout, fit: true).Require<UIRect>();
        var (from, to) = horizontal ? (Anchor.BottomLeft, Anchor.TopLeft) : (Anchor.TopLeft, Anchor.TopRight);
        content.Place(from, to, Anchor.TopLeft, default, default);

        var thumb = view.Shape("Thumb", Theme.MutedInk.WithAlpha(0.5f), ThumbWidth)
            .At(horizontal ? Anchor.BottomLeft : Anchor.TopRight, 0, 0, ThumbWidth, ThumbWidth);
        return view.Add(
            new ScrollView
            {
                Content = content,
                IsHorizontal = horizontal,
                Thumb = thumb.Rect,
            }
        );
    }
}
