/*
 * Collects key presses in _inputPassword and checks them against the saved code. SetUp shows the
 * digits and brings the keys to life after a delay; each LockButton then runs OnLockButtonPressed,
 * which at full length leads to Unlock or to a cleared input. OnInitialize opens the safe directly
 * if the saved data says it is open.
 */
namespace Tarnwick.Game;

/// <summary>The keypad safe: the player is told the digits of its code, and has to find their order.</summary>
sealed class SafeMiniGame : MiniGame
{
    const float KeysLiveAfter = 0.5f;
    const float ClickVolume = 0.2f;
    const int IdleAsterisks = 3;

    internal LockDisplayView _lockDisplay = null!;
    internal Collider _safeContainer = null!;
    internal Collider _safeCollider = null!;
    internal SceneObject _safeDoor = null!;
    internal SafeSaver _dataSaver = null!;
    internal LockButton[] _lockButtons = [];
    internal AudioClip _buttonClick = null!;
    internal AudioClip _wrongSound = null!;
    internal AudioClip _correctSound = null!;

    readonly Vector3 _doorOpenedAngle = new(0, -90, 0);
    string _inputPassword = "";
    Vector3 _doorClosedAngle;

    public static event Action<QuestActionTypes>? OnCompleteMiniGame;

    int CodeLength => _dataSaver.Data.CodeLength;

    /// <summary>The saver has loaded.</summary>
    public void OnInitialize()
    {
        if (_dataSaver.Data.IsOpen)
            SetOpenState();
    }

    public Routine OnLockButtonPressed(int num)
    {
        PressedNumber(num);
        // A key pressed during the wait below makes the input too long, so it ends here and starts
        // no second check.
        if (_inputPassword.Length != CodeLength)
            yield break;
        // Decided before the wait, so that a further press cannot change the outcome.
        bool isRight = _inputPassword == _dataSaver.GetCodeAsString();
        if (!isRight)
            _lockDisplay.RenderError();
        yield return Wait.Seconds(AnimationTime);
        if (isRight)
            Unlock();
        else
        {
            ClearInput(areKeysLive: true);
            _audioSource.PlayIfSoundOn(_wrongSound);
        }
    }

    /// <summary>Ends the puzzle for good without opening the safe.</summary>
    public void CloseMiniGame()
    {
        // OnCompleteMiniGame is not raised on this path, only in Unlock.
        OnFinishMiniGame();
        _safeCollider.Enabled = true;
        ClearInput(areKeysLive: false);
    }

    protected override void WhenCreated()
    {
        _doorClosedAngle = _safeDoor.LocalEulerAngles;
        // A fixed width, as the real length comes from the saver's data.
        _lockDisplay.Initialize(IdleAsterisks);
        foreach (var key in _lockButtons)
            key._buttonPressed.Enabled = false;
    }

    protected override void SetUp(MiniGameUI ui)
    {
        _lockDisplay.Initialize(CodeLength);
        ((SafeMiniGameUI)ui).SetPasswordNumbers(_dataSaver.Data.Code);
        // Leaving within the half second stops this routine, which would otherwise bring the keys
        // to life outside the puzzle.
        StartRoutine(this.DoAfterSeconds(() => ReturnKeys(areLive: true), KeysLiveAfter));
    }

    protected override void ClearMiniGameProgress()
    {
        ClearInput(areKeysLive: false);
        _safeDoor.LocalEulerAngles = _doorClosedAngle;
    }

    void PressedNumber(int num)
    {
        // Each key adds its number as text, so 4 and then 7 give "47", and the length counts the
        // presses as long as numbers have one digit.
        _inputPassword += num;
        _lockDisplay.UpdatePasswordText(_inputPassword, CodeLength);
        _audioSource.PlayIfSoundOn(_buttonClick, ClickVolume);
        Feedback.Pulse();
    }

    void Unlock()
    {
        // OnExitMiniGame would not do here: it treats the attempt as given up, clears the input
        // and shuts the door.
        ExitMiniGame();
        OnFinishMiniGame();
        SetOpenState();
        ReturnKeys(areLive: false);
        _dataSaver.OnOpenSafe();
        // Only the first item on the list is used up, one piece at a time. The flag is tested
        // first, so an empty list is not read unless it is set.
        for (int i = 0; _itemsToCheck.IsDeleteItemsOnFinish && i < _itemsToCheck.Counts[0]; i++)
            PlayerManager.Instance.Inventory.Remove(_itemsToCheck.Items[0], 1, isShowThought: false);
        _audioSource.PlayIfSoundOn(_correctSound);
        OnCompleteMiniGame?.Invoke(QuestActionTypes.EnterCode);
    }

    void SetOpenState()
    {
        _safeContainer.Enabled = true;
        _safeCollider.Enabled = false;
        _lockDisplay.RenderCorrect();
        // Taken from the saver, since nothing has been typed when a safe is opened on loading.
        _lockDisplay.UpdatePasswordText(_dataSaver.GetCodeAsString(), CodeLength);
        StartRoutine(VeskLibrary.RotateLocalEuler(_safeDoor, _doorOpenedAngle, DoorAnimationTime));
    }

    void ClearInput(bool areKeysLive)
    {
        _inputPassword = "";
        _lockDisplay.Initialize(CodeLength);
        ReturnKeys(areKeysLive);
    }

    /// <summary>
    /// Raises all the keys; with areLive false they come up but cannot be pressed.
    /// </summary>
    void ReturnKeys(bool areLive)
    {
        foreach (var key in _lockButtons)
            key.Return(areLive);
    }
}
