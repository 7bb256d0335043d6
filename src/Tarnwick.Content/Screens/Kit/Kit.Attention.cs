namespace Tarnwick.Content;

static partial class Kit
{
    /// <summary>An amber dot on the corner: something waits here.</summary>
    public static SceneObject Badge(this SceneObject widget)
    {
        var badge = widget.Box("Badge").At(Anchor.TopRight, 7, 7, 20, 20);
        badge.Glow(Theme.Accent.WithAlpha(0.5f), 10);
        badge.Shape("Dot", Theme.Accent, Round);
        return badge;
    }

    /// <summary>Makes the widget swell and rock while the animator's flag is set.</summary>
    public static Animator Beckoning(this SceneObject widget, string flag)
    {
        var rock = new AnimationClip(0.5f, looping: true).Turn(
            AnimationClip.Self,
            (0, 0, 0, 0),
            (0.25f, 0, 0, 9),
            (0.75f, 0, 0, -9),
            (1, 0, 0, 0)
        );
        return widget.Add(
            new Animator
            {
                Graph = new AnimationGraph()
                    .State("Idle", AnimationClip.Still)
                    .State("Rock", rock)
                    .Switch("Idle", "Rock", flag),
            }
        );
    }
}
