/*
 * Writes a cost line such as 3/5 and colours it by whether the count suffices. Init stores the
 * cost and passes through UpdateCounters, which alone is needed when the count changes later.
 */
namespace Tarnwick.Game;

/// <summary>A cost line that always shows both what the player has and what is needed.</summary>
sealed class ConstructionResourceItem : Component
{
    internal Image _resourceIcon = null!;
    internal Text _resourceCounter = null!;
    internal Color _enoughResourceColor = Color.White;
    internal Color _notEnoughResourceColor = Color.Hex(0xE0604F);

    int _totalCount;
    int _currentCount;

    /// <summary>
    /// Exactly enough counts as open: 5/5 is, 4/5 is not.
    /// </summary>
    public bool IsOpen => _currentCount >= _totalCount;

    public void Init(Item item, int currentCount, int totalCount)
    {
        _resourceIcon.Picture = item.Icon;
        _totalCount = totalCount;
        UpdateCounters(currentCount);
    }

    public void UpdateCounters(int currentCount)
    {
        _currentCount = currentCount;
        _resourceCounter.Value = $"{currentCount}/{_totalCount}";
        _resourceCounter.Color = IsOpen ? _enoughResourceColor : _notEnoughResourceColor;
    }
}
