using static Tarnwick.Game.LocalizationIDs;

namespace Tarnwick.Game;

/// <summary>Covers the screen while time is skipped. It keeps its own three seconds and does not wait for the clock.</summary>
sealed class TimeSkipUI : SingletonBehaviour<TimeSkipUI>
{
    const float Alpha = 0.8f;
    const float AnimationTime = 0.2f;

    internal Canvas _canvas = null!;
    internal Raycaster _raycaster = null!;
    internal Image _background = null!;
    internal Text _processName = null!;
    internal Text _processDesc = null!;
    internal Image _processFiller = null!;

    SkipTypes _currentType;
    bool _isActiveSkipping;

    public static event Action? OnStartSkip;
    public static event Action? OnFinishSkip;

    public void Init(SkipTypes type, int minutes, string itemName, int count)
    {
        if (_isActiveSkipping)
            return;
        _isActiveSkipping = _canvas.Enabled = _raycaster.Enabled = true;
        _currentType = type;
        _processName.Value = (type == SkipTypes.Sleep ? TimeSkip_Resting : TimeSkip_Crafting).Text();
        _processDesc.Value = Describe(type, minutes, itemName, count);
        _processFiller.FillAmount = 0;
        _background.Color = Color.Black.WithAlpha(0);
        _background.Enabled = true;
        OnStartSkip?.Invoke();

        _background.Object.SetActive(true);
        StartRoutine(VeskLibrary.ChangeImageAlpha(_background, Alpha, AnimationTime));
        StartRoutine(VeskLibrary.SmoothFillAmount(_processFiller, 1, TimeSystem.SkippingProccessTime));
        CallLater(nameof(Hide), TimeSystem.SkippingProccessTime);
    }

    public void Hide()
    {
        if (!_isActiveSkipping)
            return;
        _isActiveSkipping = _canvas.Enabled = _raycaster.Enabled = false;
        StopAllRoutines();
        CancelCalls(nameof(Hide));
        _background.Object.SetActive(false);
        GuardedEvent.Raise(OnFinishSkip, DescribeSituation);
    }

    public void OnProcessButtonClick()
    {
        if (!_isActiveSkipping || _currentType != SkipTypes.Sleep)
            return;
        Hide();
        Feedback.Tap();
    }

    static string Describe(SkipTypes type, int minutes, string itemName, int count)
    {
        var (hours, rest) = Math.DivRem(minutes, TimeSystem.MinutesInHour);
        var duration = $"{hours:D2}{Menu_Hoursh.Text()} {rest:D2}{Menu_Minutes.Text()}";
        if (type == SkipTypes.Sleep)
            return $"{TimeSkip_RestTakes.Text()} {duration}";
        var things = count > 1 ? $"{count} x {itemName}" : itemName;
        return $"{TimeSkip_CraftTakes.Text()} {things} {TimeSkip_Takes.Text()} {duration}";
    }

    static string DescribeSituation()
    {
        if (GameController.Instance?.TransitionManager is not { } place)
            return "";
        var clock = TimeSystem.Instance;
        return $"Scene: {place.CurrentScene}\nGame time: {clock.ActiveDay}:{clock.ActiveHour}:{clock.ActiveMinute}\n";
    }
}
