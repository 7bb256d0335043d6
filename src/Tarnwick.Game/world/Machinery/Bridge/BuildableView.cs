/*
 * Shows one panel per material and pops the board in and out. Init sets the icons, UpdateView
 * refreshes the counters, and Show and Hide can be called on every poll because _isShowed lets
 * only a change through. Finish closes the board for good.
 */
namespace Tarnwick.Game;

/// <summary>The floating board that counts a repair's materials.</summary>
sealed class BuildableView : Component
{
    const float PopSeconds = 0.3f;
    const float FinishSeconds = 1;
    const float DoneScale = 0.7f;

    internal SceneObject _view = null!;
    internal SceneObject[] _panels = [];
    internal Image[] _itemIcons = [];
    internal Image[] _doneIcons = [];
    internal Text[] _itemCounters = [];

    bool _isShowed;
    bool _isFinished;

    public bool IsShowed => _isShowed;

    public void Init(List<BuildingItem> requirments)
    {
        for (int i = 0; i < _itemIcons.Length; i++)
            _itemIcons[i].Picture = requirments[i].Item.Icon;
    }

    public void UpdateView(List<BuildingItem> requirments, List<int> counters)
    {
        // The icons set the number of rounds, so the other arrays and both lists need at least as
        // many entries.
        for (int i = 0; i < _itemIcons.Length; i++)
        {
            bool isDone = counters[i] >= requirments[i].Count;
            _itemCounters[i].Value = isDone ? "" : $"{counters[i]}/{requirments[i].Count}";
            _doneIcons[i].Enabled = isDone;
            _panels[i].LocalScale = new Vector3(isDone ? DoneScale : 1);
        }
    }

    public void Show()
    {
        if (_isFinished || _isShowed)
            return;
        _isShowed = true;
        // A Hide still under way would otherwise switch off the board that is now opening.
        StopAllRoutines();
        _view.LocalScale = Vector3.Zero;
        _view.SetActive(true);
        StartRoutine(VeskLibrary.PopScaleFromZero(_view, PopSeconds));
    }

    public void Hide()
    {
        if (_isShowed)
            Shrink(goneAfter: PopSeconds);
    }

    public void Finish()
    {
        // Set before shrinking and never cleared, so later calls to Show do nothing.
        _isFinished = true;
        Shrink(goneAfter: FinishSeconds);
    }

    protected override void WhenCreated() => _view.LocalScale = Vector3.Zero;

    void Shrink(float goneAfter)
    {
        _isShowed = false;
        StopAllRoutines();
        StartRoutine(VeskLibrary.PopScaleToZero(_view, PopSeconds));
        // The delay must not be shorter than the shrinking, or the board would vanish midway.
        StartRoutine(VeskLibrary.Deactivate(_view, goneAfter));
    }
}
