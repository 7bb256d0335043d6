namespace Tarnwick.Game;

/// <summary>A puzzle that is played in a close-up of a scene object while the world stands still.</summary>
abstract class MiniGame : Component, IMiniGame
{
    public const string AppearState = "Appear";

    protected const float AnimationTime = 0.3f;
    protected const float DoorAnimationTime = 2;
    protected const float FingerSeconds = 4.5f;

    /// <summary>The text key of the thought that explains a refusal.</summary>
    public string ThoughtNotReady_Code = "";

    internal VirtualCamera _camera = null!;
    internal Animator _closeUpLightAnimator = null!;
    internal Collider _interactionCollider = null!;
    internal Template _uiTemplate = null!;
    internal AudioSource _audioSource = null!;
    internal bool _useInventoryCheck;
    internal MiniGameItemNeeds _itemsToCheck = new([], []);
    internal bool _useTimeCheck;
    internal MiniGameTimeNeed _timeNeed;

    MiniGameUI? _ui;

    public static event Action? OnStartMiniGame;
    public static event Action? OnFinishMiniGameEvent;
    public static event Action? OnExitMiniGameEvent;

    public string NotReadyCode => ThoughtNotReady_Code;
    public bool IsFinished { get; private set; }
    public bool IsPlaying => _ui != null;

    bool IsPlayerReady =>
        (!_useInventoryCheck || _itemsToCheck.AreMetBy(PlayerManager.Instance.Inventory))
        && (!_useTimeCheck || _timeNeed.Includes(TimeSystem.Instance.ActiveHour));

    public virtual void EnableMiniGame() => _interactionCollider.Enabled = true;

    public bool TryToEnterMiniGame()
    {
        if (IsFinished || IsPlaying || !IsPlayerReady)
            return false;
        GameController.Pause();
        ShowCloseUp(true);
        _interactionCollider.Enabled = false;
        _ui = _uiTemplate.Instantiate<MiniGameUI>();
        _ui.OnExitMiniGamePressed += OnExitMiniGame;
        OnStartMiniGame?.Invoke();

        // The pause has slowed the frames down, but a puzzle has to follow the hand smoothly.
        Time.TargetFrameRate = Settings.Instance.Data.FPS;
        SetUp(_ui);
        return true;
    }

    public virtual void OnFinishMiniGame()
    {
        IsFinished = true;
        ReturnToWorld();
        OnFinishMiniGameEvent?.Invoke();
    }

    public virtual void OnNewQuest(Quest q, int questNumber) { }

    /// <summary>Shows the puzzle as solved on an earlier visit.</summary>
    public virtual void LoadOpenState()
    {
        IsFinished = true;
        _camera.Enabled = false;
        _interactionCollider.Enabled = false;
    }

    protected override void WhenEnabled() => QuestSystem.OnNewQuest += OnNewQuest;

    protected override void WhenDisabled() => QuestSystem.OnNewQuest -= OnNewQuest;

    /// <summary>Lays out the pieces once the close-up has opened.</summary>
    protected abstract void SetUp(MiniGameUI ui);

    protected abstract void ClearMiniGameProgress();

    /// <summary>The player gives up for now.</summary>
    protected virtual void OnExitMiniGame()
    {
        // Whatever was still to appear or to count belongs to the attempt that has just ended.
        StopAllRoutines();
        _interactionCollider.Enabled = true;
        ClearMiniGameProgress();
        ExitMiniGame();
    }

    protected void ExitMiniGame()
    {
        ReturnToWorld();
        OnExitMiniGameEvent?.Invoke();
    }

    protected void ShowHint(SceneObject finger)
    {
        finger.SetActive(true);
        StartRoutine(VeskLibrary.Deactivate(finger, FingerSeconds));
    }

    void ReturnToWorld()
    {
        _ui?.OnExitMiniGamePressed -= OnExitMiniGame;
        _ui?.Object.Destroy();
        _ui = null;
        GameController.Resume();
        ShowCloseUp(false);
    }

    void ShowCloseUp(bool isShown)
    {
        _camera.Enabled = isShown;
        _closeUpLightAnimator.SetBool(AppearState, isShown);
    }
}
