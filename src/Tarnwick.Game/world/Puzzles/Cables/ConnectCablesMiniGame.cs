/*
 * Counts the cables joined in one attempt. SetUp stops the sparks, resets the count and makes the
 * ends draggable; each SplineTouchPoint reports through OnCableFinished, and the last report
 * finishes the puzzle. Giving up brings the sparks back and resets the ends, while LoadOpenState
 * draws the cables whole and hides the ends.
 */
namespace Tarnwick.Game;

/// <summary>The sparking junction box: each torn cable has to be drawn across to its terminal.</summary>
sealed class ConnectCablesMiniGame : MiniGame
{
    internal SceneObject _notConnectedFX = null!;
    internal SplineTouchPoint[] _touchPoints = [];

    /// <summary>The two stubs of each cable, as two channels that meet once it has been mended.</summary>
    internal CableMesh[] _cabelSpline = [];
    internal SceneObject _tutorialFinger = null!;
    internal AudioClip _connectCableSound = null!;
    internal AudioClip _finishSound = null!;
    /// <summary>
    /// Must not exceed the number of touch points, as each reports once in an attempt and the count
    /// would not reach zero.
    /// </summary>
    internal int _targetCount;

    int _currentCount;

    public static event Action<QuestActionTypes>? OnCompleteMiniGame;

    public override void EnableMiniGame()
    {
        base.EnableMiniGame();
        SetSparking(true);
    }

    public void OnCableFinished()
    {
        _audioSource.PlayIfSoundOn(_connectCableSound);
        Feedback.Pulse();
        if (--_currentCount > 0)
            return;
        OnFinishMiniGame();
        _audioSource.PlayIfSoundOn(_finishSound);
    }

    public override void OnFinishMiniGame()
    {
        base.OnFinishMiniGame();
        _tutorialFinger.SetActive(false);
        OnCompleteMiniGame?.Invoke(QuestActionTypes.ConnectCabels);
    }

    public override void LoadOpenState()
    {
        base.LoadOpenState();
        SetSparking(false);
        foreach (var cable in _cabelSpline)
        {
            // Channels of 0 to 0.3 and 0.7 to 1 become 0 to 0.7 and 0.7 to 1, which closes the
            // gap. A cable here needs two channels, though CableMesh starts with one.
            cable.Channels[0].ClipTo = cable.Channels[1].ClipFrom;
            cable.Rebuild();
        }
        foreach (var end in _touchPoints)
            end.Hide();
    }

    protected override void SetUp(MiniGameUI ui)
    {
        _currentCount = _targetCount;
        SetSparking(false);
        ShowHint(_tutorialFinger);
        foreach (var end in _touchPoints)
            end.EnableCollider();
    }

    protected override void ClearMiniGameProgress()
    {
        SetSparking(true);
        _tutorialFinger.SetActive(false);
        foreach (var end in _touchPoints)
            end.Clear();
    }

    void SetSparking(bool isSparking)
    {
        _notConnectedFX.SetActive(isSparking);
        if (isSparking)
            _audioSource.PlayIfSoundOn();
        else
            _audioSource.Stop();
    }
}
