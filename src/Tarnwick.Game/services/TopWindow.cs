namespace Tarnwick.Game;

/// <summary>A window that may come up over another. Closing it must not set the game going behind that one.</summary>
abstract class TopWindow : Window
{
    static bool IsAnotherOpen =>
        PlayerManager.Instance is { } player
        && (
            player.ShopUI.IsOpen
            || player.PauseUI.IsActive
            || player.GameOverUI.IsActive
            || Stage.FindAll<OfferWindow>().Any(offer => offer.IsActive)
        );

    public override void Hide()
    {
        base.Hide();
        if (!IsAnotherOpen)
            return;
        PlayerManager.Instance.PCInput.EnableMouseCursor();
        GameController.Pause();
    }
}
