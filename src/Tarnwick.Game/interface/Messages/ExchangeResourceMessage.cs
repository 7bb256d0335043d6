/*
 * Fills a pop-up with an icon and a signed count, and fades both alongside the panel and text that
 * MainMessage hides.
 */
namespace Tarnwick.Game;

/// <summary>A pooled pop-up: so many of this were gained, or lost.</summary>
sealed class ExchangeResourceMessage : MainMessage
{
    const float LifeSeconds = 2;

    internal Image _itemIcon = null!;
    internal Text _itemCount = null!;
    internal Color _positiveColor;
    internal Color _negativeColor;

    public void TryToShowMessage(Picture icon, int count)
    {
        _itemIcon.Picture = icon;
        // The pop-up is reused, and its last fade took the icon's alpha to 0.
        _itemIcon.Color = Color.White;
        // A negative number brings its own minus: -3 gives "-3", 3 gives "+3" and 0 gives "+0".
        _itemCount.Value = count < 0 ? count.ToString() : $"+{count}";
        _itemCount.Color = count < 0 ? _negativeColor : _positiveColor;
        ShowMessage(0);
        Pool.Return(Object, LifeSeconds);
        CallLater(nameof(HideItemInfo), _showTime);
    }

    void HideItemInfo()
    {
        StartRoutine(VeskLibrary.ChangeImageAlpha(_itemIcon, 0, _hideTime));
        StartRoutine(VeskLibrary.TextAlphaToValue(_itemCount, _hideTime, 0));
    }
}
