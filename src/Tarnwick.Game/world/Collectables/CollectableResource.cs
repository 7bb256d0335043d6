namespace Tarnwick.Game;

/// <summary>An item lying in the world. The look ray takes it; it comes back after its hours, at a load or a time skip.</summary>
class CollectableResource : Component
{
    public Item CollectableItem = null!;
    public int Quantity = 1;

    internal Collider _collider = null!;
    internal PhysicalCollectable? _physical;
    internal SceneObject _dissapearOnCollectObject = null!;
    internal bool _hasIndividualCollectSound;
    internal AudioClip? _collectSound;
    internal int _hoursToRestore = 48;
    internal bool _isReusable;

    Outline? _collectedOutline;

    public static event Action<Item, int>? OnCollectItem;

    /// <summary>Whether the pick-up has a sound of its own, and that sound.</summary>
    public static event Action<bool, AudioClip?>? OnCollectSound;

    public CollectableObjectData Data { get; private set; } = new();
    public int HoursToRestore => _hoursToRestore;
    public bool IsCollected => Data.IsCollected;

    /// <summary>The caller has put the items into the inventory already.</summary>
    public void OnCollect(int count)
    {
        OnCollectItem?.Invoke(CollectableItem, count);
        OnCollectSound?.Invoke(_hasIndividualCollectSound, _collectSound);
        SetPresent(false);
        Data.IsCollected = true;
        Data.HourOfCollect = TimeSystem.Instance.GetHoursSinceStart();
        if (!_isReusable)
            _collectedOutline?.DisableOutline();
        _physical?.Disable();
    }

    public void InitializeData(CollectableObjectData? data)
    {
        Data = data ?? new();
        CheckToRestore();
    }

    public void CheckToRestore()
    {
        if (!IsCollected)
            return;
        if (TimeSystem.Instance.GetHoursSinceStart() - Data.HourOfCollect < _hoursToRestore)
            OnLoadDestroyed();
        else
            OnLoadRestored();
    }

    public void EnableCollectableState()
    {
        Data.IsCollected = false;
        SetPresent(true);
        _collectedOutline?.DisableOutline();
    }

    protected override void WhenCreated() => _collectedOutline = Object.Get<Outline>();

    protected virtual void OnLoadRestored() => EnableCollectableState();

    void OnLoadDestroyed() => SetPresent(false);

    void SetPresent(bool isPresent)
    {
        _dissapearOnCollectObject.SetActive(isPresent);
        _collider.Enabled = isPresent;
    }
}
