namespace Tarnwick.Content;

/// <summary>What the screens of quests, tasks and lessons have in common.</summary>
static class ProgressionKit
{
    /// <summary>The current quest or task stands here, at the left edge under the needs.</summary>
    public static SceneObject GoalPlace(this SceneObject parent, string name) =>
        parent.Box(name).At(Anchor.TopLeft, Theme.ScreenMargin, -260, 440, 108);

    /// <summary>A pane that fills its place. It slides while the place stays anchored, so resizing the window cannot strand it.</summary>
    public static SceneObject Card(this SceneObject place, Color? color = null)
    {
        var card = place.Shape("Card", color ?? Theme.Glass, 14).Object;
        card.Add(new ImageOutline { Color = Theme.Line, Width = 1.5f });
        return card;
    }

    public static (Text Description, Text Counter, Image Filler) GoalLines(this SceneObject card, string icon)
    {
        card.Icon(icon, 34, Theme.Accent).At(Anchor.TopLeft, 16, -18);
        var description = card.Text("Description", 24, align: Anchor.Left).Bold().Fill(62, 6, 14, 46);
        var counter = card.Text("Counter", Theme.SmallSize, Theme.Accent, Anchor.Left)
            .At(Anchor.BottomLeft, 62, 18, 364, 28);
        var (filler, track) = card.Bar("Progress", Theme.Accent);
        track.AcrossBottom(9, 6, inset: 16);
        return (description, counter, filler);
    }

    public static Pulse Pulsing(this SceneObject widget, bool isOn = true, float depth = 0.03f) =>
        widget.Add(new Pulse { Enabled = isOn, _depth = depth });

    /// <summary>A button whose action belongs to a component that is made after it.</summary>
    public static Button Does(this Button button, Action onClick)
    {
        button.Clicked += onClick;
        return button;
    }
}
