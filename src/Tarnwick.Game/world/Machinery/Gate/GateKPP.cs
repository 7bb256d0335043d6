/*
 * Opens a two-winged gate once and remembers it. Load reads the state and calls Initialize, which
 * puts the wings of an open gate straight at their targets. Otherwise Press starts the slide,
 * provided that the quest has made the gate active. The state is written to Preferences, while
 * SaveStore is only read, for older saves.
 */
namespace Tarnwick.Game;

/// <summary>The checkpoint's gate. Its wings slide apart, for good, when it is pressed during its quest.</summary>
sealed class GateKPP : SaveableBehaviour, IPressable
{
    public const string SaveFilename = "Scene03_GateKPP";

    internal SceneObject _moveableRightPart = null!;
    internal SceneObject _moveableLeftPart = null!;
    internal SceneObject _targetRightPoint = null!;
    internal SceneObject _targetLeftPoint = null!;
    internal Collider _pressCollider = null!;
    internal float _movingTime;
    internal AudioSource _gateSource = null!;
    internal SceneObject _light = null!;

    public bool IsOpen { get; private set; }

    public static void Clear()
    {
        // Both places are emptied, because Load falls back to SaveStore when the preference is
        // gone and would find an old open gate there.
        SaveStore.Delete(SaveFilename);
        Preferences.Delete(SaveFilename);
    }

    public override void Load()
    {
        // Has is asked first because a stored 0 is a real answer, a closed gate, and must win over
        // the older save.
        IsOpen = Preferences.Has(SaveFilename)
            ? Preferences.GetInt(SaveFilename) == 1
            : SaveStore.Load(SaveFilename, new GatesData()).IsOpen;
        Initialize();
    }

    public override void Initialize()
    {
        base.Initialize();
        if (!IsOpen)
            return;
        _moveableRightPart.LocalPosition = _targetRightPoint.LocalPosition;
        _moveableLeftPart.LocalPosition = _targetLeftPoint.LocalPosition;
        PutOutButton();
    }

    public override void Save()
    {
        // Before initialization IsOpen is still false, and saving it would shut a gate that was
        // opened earlier.
        if (_isInitialized)
            Preferences.SetInt(SaveFilename, IsOpen ? 1 : 0);
    }

    public override void OnNewQuest(Quest q, int currentQuestNumber)
    {
        base.OnNewQuest(q, currentQuestNumber);
        _light.SetActive(_isActive);
    }

    public void Press() => Open();

    void Open()
    {
        if (IsOpen || !_isActive)
            return;
        // Set before the wings move, so a save made during the slide already counts the gate as
        // open.
        IsOpen = true;
        _gateSource.PlayIfSoundOn();
        PutOutButton();
        StartRoutine(VeskLibrary.LocalLinearMovement(_moveableRightPart, _targetRightPoint.LocalPosition, _movingTime));
        StartRoutine(VeskLibrary.LocalLinearMovement(_moveableLeftPart, _targetLeftPoint.LocalPosition, _movingTime));
        CallLater(nameof(DisableSound), _movingTime);
    }

    void PutOutButton()
    {
        _pressCollider.Enabled = false;
        _light.SetActive(false);
    }

    void DisableSound() => _gateSource.Enabled = false;
}
