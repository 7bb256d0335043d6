namespace Tarnwick.Content;

static partial class Kit
{
    /// <summary>A corner radius that makes any box a pill or a disc.</summary>
    public const float Round = 10000;

    /// <summary>A coloured box that the pointer passes through.</summary>
    public static Image Shape(this SceneObject parent, string name, Color color, float radius = Theme.Radius) =>
        parent.Box(name).Add(new Image { Color = color, CornerRadius = radius });

    /// <summary>A sheet that stops the pointer: a dimmer, or with <see cref="Theme.Invisible"/> a field to press on.</summary>
    public static Image Blocker(this SceneObject parent, string name, Color color) =>
        parent.Box(name).Add(new Image { Color = color, CatchesPointer = true });

    /// <summary>A slate panel with a fine edge. It stops the pointer.</summary>
    public static SceneObject Panel(
        this SceneObject parent,
        string name,
        Color? color = null,
        float radius = Theme.PanelRadius
    )
    {
        var panel = parent.Blocker(name, color ?? Theme.Slate);
        panel.CornerRadius = radius;
        panel.Object.Add(new ImageOutline { Color = Theme.Line, Width = 1.5f });
        return panel.Object;
    }

    /// <summary>A circle's outline, which fills clockwise from the top.</summary>
    public static Image Ring(this SceneObject parent, string name, Color color, float size, float lineWidth = 6) =>
        parent
            .Box(name)
            .Sized(size, size)
            .Add(
                new Image
                {
                    Color = color,
                    CornerRadius = Round,
                    LineWidth = lineWidth,
                    FillMethod = FillMethod.Clockwise,
                }
            );

    /// <summary>A soft pool of light or shade behind whatever is added after it.</summary>
    public static Image Glow(this SceneObject parent, Color color, float softness = 24, float radius = Round) =>
        parent
            .Box("Glow")
            .Add(
                new Image
                {
                    Color = color,
                    CornerRadius = radius,
                    Softness = softness,
                }
            );

    public static Image Divider(this SceneObject parent) => parent.Shape("Divider", Theme.Line, 0).AcrossTop(0, 2);

    public static Image Icon(this SceneObject parent, string icon, float size = 40, Color? color = null)
    {
        var image = parent.Picture(icon, Icons.Get(icon), size);
        image.Color = color ?? Theme.Ink;
        return image;
    }

    /// <summary>A picture in its own colours, such as an item's. Without one nothing is drawn.</summary>
    public static Image Picture(this SceneObject parent, string name, Picture? picture = null, float size = 96) =>
        parent.Box(name).Sized(size, size).Add(new Image { Picture = picture, PictureOnly = true });

    /// <summary>A text that the game writes.</summary>
    public static Text Text(
        this SceneObject parent,
        string name,
        float size = Theme.BodySize,
        Color? color = null,
        Vector2? align = null
    ) =>
        parent
            .Box(name)
            .Add(
                new Text
                {
                    FontSize = size,
                    Color = color ?? Theme.Ink,
                    Alignment = align ?? Anchor.Centre,
                }
            );

    /// <summary>A text from the localization table, which follows the language.</summary>
    public static Text Label(
        this SceneObject parent,
        string key,
        float size = Theme.BodySize,
        Color? color = null,
        Vector2? align = null
    )
    {
        var label = parent.Text(key, size, color, align);
        label.Key = key;
        return label;
    }

    public static Text Saying(this Text text, string value)
    {
        text.Value = value;
        return text;
    }

    public static Text Bold(this Text text)
    {
        text.IsBold = true;
        return text;
    }

    public static Text Shadowed(this Text text)
    {
        text.HasShadow = true;
        return text;
    }

    /// <summary>A progress bar. Place the track, which is the parent of the returned fill, through the second result.</summary>
    public static (Image Fill, SceneObject Track) Bar(
        this SceneObject parent,
        string name,
        Color color,
        float width = 240,
        float height = 12
    )
    {
        var track = parent.Shape(name, Theme.Well, Round).Sized(width, height).Object;
        return (track.Shape("Fill", color, Round), track);
    }

    /// <summary>A square for an item. Its children are the backing, the picture and the count, in that order.</summary>
    public static ItemCell ItemCell(this SceneObject parent, string name, float size = 104)
    {
        var cell = parent.Box(name).Sized(size, size);
        var back = cell.Panel("Back", Theme.Well, Theme.Radius).Require<Image>();
        var icon = cell.Picture("Icon").Fill(size * 0.08f);
        var count = cell.Text("Count", Theme.SmallSize, align: Anchor.BottomRight).Bold().Shadowed().Fill(8, 4, 8, 3);
        return new ItemCell(cell, back, icon, count);
    }
}
