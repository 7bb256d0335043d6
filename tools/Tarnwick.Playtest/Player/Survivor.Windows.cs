/*
 * Closes windows that nobody asked for. DismissWindows runs after frames, looks up UnaskedWindow,
 * and presses a key until none is left or it gives up with a PlaytestFailure.
 */
namespace Tarnwick.Playtest;

sealed partial class Survivor
{
    bool _isDismissing;

    static Component? UnaskedWindow =>
        Stage
            .FindAll<Modal>()
            .Where(modal => UISystem.IsShown(modal.Object))
            .Select(modal => OwnerOf(modal.Object))
            .FirstOrDefault(owner => owner is OfferWindow or AdCard or LessonWindow or RateGamePanel or GameOverUI);

    static Component? OwnerOf(SceneObject panel) =>
        panel.GetInParents<AdCard>() ?? (Component?)panel.GetInParents<Window>();

    // Such a window can open in the middle of anything, so it is looked for between frames.
    void DismissWindows()
    {
        const int FramesBetweenGlances = 4;
        const int MostTries = 8;

        // Waiting and pressing below let more frames pass, which would lead back in here, so
        // _isDismissing must be set before the first of them.
        if (_isDismissing || Time.Frame % FramesBetweenGlances != 0 || !WantsPointer.ByAnyone())
            return;
        _isDismissing = true;
        var wasAdShown = false;
        for (var tries = 0; UnaskedWindow is { } window; tries++)
        {
            // Tries 0 to 7 each get a wait and perhaps a key; a window still there at the ninth
            // look fails the run.
            if (window is GameOverUI || tries == MostTries)
                throw new PlaytestFailure(
                    window is GameOverUI ? "he has died" : $"{window.Object.Path} will not close"
                );
            wasAdShown |= window is AdCard;
            player.Wait(0.5f);
            if (UnaskedWindow != null)
                player.Press(window is LessonWindow ? Key.Enter : Key.Escape).Wait(0.4f);
        }

        // An ad leaves the game paused.
        if (wasAdShown && PlayerManager.Instance.PauseUI.IsActive)
            player.Press(Key.Escape).Wait(0.4f);
        _isDismissing = false;
    }
}
