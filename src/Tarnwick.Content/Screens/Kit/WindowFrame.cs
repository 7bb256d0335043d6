namespace Tarnwick.Content;

/// <summary>What every modal window has: a background over the whole screen, and a panel with a title and a body.</summary>
sealed class WindowFrame
{
    const float HeaderHeight = 100;
    const float CloseSize = 56;

    public WindowFrame(SceneObject parent, float width, float height, string? titleKey)
    {
        Background = parent.Blocker("Background", Theme.Dimmer).Disabled();
        Panel = parent.Panel("Panel").Sized(width, height).AsModal().Hidden();
        Title = Panel.Text("Title", Theme.TitleSize).Bold().AcrossTop(18, 68, inset: Theme.Padding + CloseSize);
        Title.Key = titleKey;
        Panel.Shape("Rule", Theme.Accent, Kit.Round).At(Anchor.Top, 0, -HeaderHeight + 8, 72, 4);
        Body = Panel.Box("Body").Fill(Theme.Padding, HeaderHeight + 20, Theme.Padding, Theme.Padding);
    }

    public Image Background { get; }
    public SceneObject Panel { get; }
    public Text Title { get; }
    public SceneObject Body { get; }

    /// <summary>Hands the background and the panel to the window that opens and closes them.</summary>
    public T For<T>(T window)
        where T : Window
    {
        (window._background, window._panel) = (Background, Panel);
        return window;
    }

    /// <summary>The cross in the corner, which Escape presses.</summary>
    public Button CloseButton(Action onClick) =>
        Panel
            .IconButton("close", onClick, CloseSize, ButtonKind.Normal)
            .At(Anchor.TopRight, -20, -20)
            .WithKey(Control.Close);
}
