/*
 * Gives modal windows their shared opening and closing. Init and Hide are virtual and combine the
 * animation with pausing and with the player's PCInput, while derived windows can call Open with
 * their own backdrop.
 */
namespace Tarnwick.Game;

/// <summary>A modal window: opening it pauses the game, closing it resumes.</summary>
abstract class Window : Component
{
    public const float AnimationTime = 0.4f;
    public const float BackAlpha = 0.85f;

    /// <summary>
    /// Closing takes 0.2 seconds and the objects are switched off at 0.24, so the shrink has
    /// finished by then.
    /// </summary>
    const float ClosingSeconds = AnimationTime * 0.5f;
    const float GoneAfterSeconds = AnimationTime * 0.6f;

    internal Image _background = null!;
    internal SceneObject _panel = null!;

    RoutineSet Animation => field ??= new(this);

    public virtual void Init() => Open(Color.Black.WithAlpha(BackAlpha));

    public virtual void Hide()
    {
        AnimateOut();
        if (PlayerManager.Instance is not { } player)
            return;
        player.PCInput.IsEnabled = false;
        GameController.Resume();
    }

    protected void Open(Color backdrop)
    {
        PlayerManager.Instance?.PCInput.IsEnabled = true;
        GameController.Pause();
        AnimateIn(backdrop);
    }

    /// <summary>
    /// AnimateIn and AnimateOut touch neither the pause nor the input, for a derived window that
    /// wants only the movement.
    /// </summary>
    protected void AnimateIn(Color backdrop) =>
        ModalOpening.Play(Animation, _background, backdrop, _panel, AnimationTime);

    protected void AnimateOut() =>
        Animation.Replace(
            VeskLibrary.ChangeImageAlpha(_background, 0, ClosingSeconds),
            VeskLibrary.PopScaleToZero(_panel, ClosingSeconds),
            VeskLibrary.Deactivate(_panel, GoneAfterSeconds),
            VeskLibrary.ChangeImageStatus(_background, false, GoneAfterSeconds)
        );
}
