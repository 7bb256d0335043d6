namespace Tarnwick.Game;

/// <summary>A banner for removing ads, which waits below the screen. Nothing calls it up at present.</summary>
sealed class RemoveAdsInGameOffer : Component
{
    const float ScreenHeightsBelow = 0.3f;

    protected override void WhenStarted() =>
        Object.AnchoredPosition -= new Vector2(0, ScreenHeightsBelow * Screen.Height);
}
