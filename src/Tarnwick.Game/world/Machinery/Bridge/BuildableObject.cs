/*
 * Counts materials handed in and turns the total into visible progress. AddItem raises one count,
 * and Recalculate then derives everything from the counts: the pieces shown, the cage's place, the
 * board and completion. Data.CurrentCounts runs parallel to _requiriments, index for index. Apart
 * from this, a half-second poll shows or hides the board by the player's distance while the quest
 * is active.
 */
namespace Tarnwick.Game;

/// <summary>The broken bridge, which grows across the chasm as the player hands over materials.</summary>
sealed class BuildableObject() : RecordedQuestObject<BuildingData>(SaveFilename)
{
    public const string SaveFilename = "Scene05_BuildableBridge";
    /// <summary>
    /// Squared metres, so the board shows within about 8.9 metres.
    /// </summary>
    const float BoardDistanceSquared = 80;
    const float DistanceCheckSeconds = 0.5f;

    internal List<BuildingItem> _requiriments = [];

    /// <summary>Shown one after another as the work goes on.</summary>
    internal List<SceneObject> _openedObjects = [];
    internal BuildableView _view = null!;
    internal SceneObject _blockingCage = null!;
    internal SceneObject _rockBorder = null!;
    internal Collider _activeCollider = null!;
    internal SceneObject _blockingCageStartPoint = null!;
    internal SceneObject _blockingCageFinishPoint = null!;
    internal AudioSource _audioSource = null!;
    internal AudioClip[] _buildSounds = [];

    /// <summary>Units handed over, and units wanted, over all the materials.</summary>
    int _currentRequiredCount;
    int _totalRequiredCount;

    public static event Action? OnBuildComplete;

    /// <summary>
    /// Gives indexes, not items, and is worked out anew at each use, so it follows the counts as
    /// they change.
    /// </summary>
    IEnumerable<int> Unfinished =>
        Enumerable.Range(0, _requiriments.Count).Where(i => Data.CurrentCounts[i] < _requiriments[i].Count);

    public static void Clear() => SaveStore.Delete(SaveFilename);

    public override void Initialize()
    {
        base.Initialize();
        _totalRequiredCount = _requiriments.Sum(requirement => requirement.Count);
        _view.Init(_requiriments);
        // Needs the total set above, since it divides by it.
        Recalculate();
    }

    public override void OnNewQuest(Quest q, int currentQuestNumber)
    {
        base.OnNewQuest(q, currentQuestNumber);
        _activeCollider.Enabled = _isActive;
        CheckDistanceToPlayer();
    }

    /// <summary>The items that are still wanted; null when there are none, or outside the bridge's quest.</summary>
    public List<Item>? GetCurrentRequiredItem() =>
        _isActive && Unfinished.Any() ? [.. Unfinished.Select(i => _requiriments[i].Item)] : null;

    public void AddItem(Item item, int count)
    {
        if (!_isActive)
            return;
        // The default is -1 because 0 is a valid index; an item that is not wanted, or already
        // complete, adds nothing.
        int wanted = Unfinished.FirstOrDefault(i => _requiriments[i].Item == item, -1);
        if (wanted >= 0)
        {
            Data.CurrentCounts[wanted] += count;
            _audioSource.PlayAnyIfSoundOn(_buildSounds);
        }
        Recalculate();
    }

    protected override BuildingData NewData() => new() { CurrentCounts = _requiriments.ConvertAll(_ => 0) };

    void Recalculate()
    {
        _currentRequiredCount = Data.CurrentCounts.Sum();
        float progress = (float)_currentRequiredCount / _totalRequiredCount;
        for (int i = 0; i < _openedObjects.Count; i++)
            _openedObjects[i].SetActive(_openedObjects.Count * progress > i);
        _blockingCage.LocalPosition = Maths.Lerp(
            _blockingCageStartPoint.LocalPosition,
            _blockingCageFinishPoint.LocalPosition,
            progress
        );
        _view.UpdateView(_requiriments, Data.CurrentCounts);
        if (_currentRequiredCount < _totalRequiredCount)
            return;
        _view.Finish();
        _blockingCage.SetActive(false);
        _rockBorder.SetActive(false);
        // Raised whenever the total is found reached, so also from Initialize if the counts are
        // already full; listeners can hear it more than once.
        OnBuildComplete?.Invoke();
    }

    void CheckDistanceToPlayer()
    {
        // Keeps a single chain of checks when a new quest arrives between two polls.
        CancelCalls();
        if (!_isActive || PlayerManager.Instance is not { } player)
            return;
        if (Vector3.DistanceSquared(player.Object.Position, _view.Object.Position) < BoardDistanceSquared)
            _view.Show();
        else
            _view.Hide();
        CallLater(nameof(CheckDistanceToPlayer), DistanceCheckSeconds);
    }
}
