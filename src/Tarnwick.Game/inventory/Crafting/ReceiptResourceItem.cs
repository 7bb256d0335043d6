namespace Tarnwick.Game;

/// <summary>One ingredient of a cost: its picture, and what the player has against what is needed.</summary>
sealed class ReceiptResourceItem : Component
{
    const int NothingShown = -1;

    internal Image _resourceIcon = null!;
    internal Text _resourceCounter = null!;

    /// <summary>Writes "7/3" instead of "x3".</summary>
    internal bool _showTotalCount = true;
    internal Color _enoughResourceColor;
    internal Color _notEnoughResourceColor;

    int _totalCount;
    int _currentCount = NothingShown;

    public bool IsOpen => _currentCount >= _totalCount;

    /// <summary>How many times over the player has what is needed.</summary>
    public int MaxCount => _totalCount == 0 ? 0 : _currentCount / _totalCount;

    public int GetIntCount() => MaxCount;

    public void Init(Item item, int currentCount, int totalCount)
    {
        _resourceIcon.Picture = item.Icon;
        _totalCount = totalCount;

        // Cells come from a pool, and this one may still show another recipe's need.
        _currentCount = NothingShown;
        UpdateCounters(currentCount);
    }

    public void UpdateCounters(int currentCount)
    {
        if (currentCount == _currentCount)
            return;
        _currentCount = currentCount;
        _resourceCounter.Value = _showTotalCount ? $"{currentCount}/{_totalCount}" : $"x{_totalCount}";
        _resourceCounter.Color = IsOpen ? _enoughResourceColor : _notEnoughResourceColor;
    }
}
