/*
 * Fades the screen to black on ShowBlackout and back to clear when GameController raises OnStart.
 * The raycaster is switched together with the canvas.
 */
namespace Tarnwick.Game;

/// <summary>The black that a scene fades in from.</summary>
sealed class BlackoutUI : SingletonBehaviour<BlackoutUI>
{
    public const float AnimationTime = 0.3f;

    internal Canvas _canvas = null!;
    internal Raycaster _raycaster = null!;
    internal Image _blackout = null!;

    public void ShowBlackout()
    {
        // A fade-out under way has a delayed DisableCanvas pending, which would otherwise switch
        // the canvas off during the new fade.
        StopAllRoutines();
        CancelCalls(nameof(DisableCanvas));
        _canvas.Enabled = _raycaster.Enabled = true;
        Curtain.Drop(this, _blackout, AnimationTime);
    }

    public void HideBlackout()
    {
        Curtain.Lift(this, _blackout, AnimationTime);
        CallLater(nameof(DisableCanvas), AnimationTime);
    }

    protected override void AfterInit() => GameController.OnStart += HideBlackout;

    protected override void WhenDisabled() => GameController.OnStart -= HideBlackout;

    void DisableCanvas() => _canvas.Enabled = _raycaster.Enabled = false;
}
