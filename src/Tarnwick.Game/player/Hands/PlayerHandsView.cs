/*
 * Drives the hands' animator and swaps the model in hand. SetEvents hooks the hands to movement,
 * inventory, mini game and clothes, and shows the slot active at that moment; afterwards a new
 * item runs PutAway and then Take, whose delayed calls reveal the model and end the change.
 * Running lowers the whole object, walking and idling raise it. StartHitSignal, HitSignal,
 * ShotSignal and FinishShot pass the moments of a swing or shot on as static events.
 * _objectInHand, _hitType and _shotType describe the held item and are reset together by PutAway.
 */
using ToolTypes = Tarnwick.Game.Tool.ToolTypes;
using WeaponTypes = Tarnwick.Game.Weapon.WeaponTypes;

namespace Tarnwick.Game;

/// <summary>The first-person hands: they show what is held, act it out, and signal the moments of a swing or a shot.</summary>
sealed class PlayerHandsView : Component, IPausable
{
    const float HideSeconds = 0.1f;
    /// <summary>
    /// Shorter than both change times below, so the model is shown before the next change is let
    /// in.
    /// </summary>
    const float RevealSeconds = 0.1f;
    const float TorchFadeSeconds = 0.1f;
    /// <summary>
    /// Longer than the 0.1 seconds of the fade, so the light is dark before its object goes off.
    /// </summary>
    const float TorchOffSeconds = 0.15f;
    const float ToolChangeSeconds = 0.15f;
    const float WeaponChangeSeconds = 0.2f;
    const float SingleHitSeconds = 0.3f;
    const float SpeedUp = 1.5f;
    const float SpeedUpSeconds = 1;
    const float FirstNockSeconds = 0.3f;
    const float NextNockSeconds = 1;

    // A shot cut short by a change of item never gets to its end, so "Shot" is cleared with the rest.
    static readonly string[] ItemStates =
    [
        "Axe",
        "Pickaxe",
        "Knife",
        "Bow",
        "Rifle",
        "Pistol",
        "Torch",
        "Aim",
        "Shotgun",
        "CompoundBow",
        "Shot",
    ];

    internal Animator _handsAnimator = null!;

    /// <summary>The two sleeves.</summary>
    internal MeshRenderer[] _handsMesh = [];

    /// <summary>No shirt, and then one for each of <see cref="_shirtClothes"/>.</summary>
    internal Material[] _handsMaterial = [];
    internal Item[] _shirtClothes = [];
    /// <summary>
    /// Indexed by the number of the weapon type, and _tools by that of the tool type, so their
    /// order must follow the enums.
    /// </summary>
    internal SceneObject[] _weapons = [];
    internal SceneObject[] _tools = [];
    internal SceneObject _arrowStartPoint = null!;
    internal SceneObject _arrowPreloadModel = null!;
    internal ParticleEmitter _rifleShotFx = null!;
    internal ParticleEmitter _pistolShotFx = null!;
    internal ParticleEmitter _shotgunShotFx = null!;
    internal Light _torchLight = null!;
    internal Vector3 HideOffset = new(0, -2, 0);

    SceneObject? _objectInHand;
    RoutineHandle? _hiding;
    RoutineHandle? _torchSwitching;
    RoutineHandle? _torchFading;
    Vector3 _restPosition;
    HitTypes _hitType = HitTypes.Null;
    ShotTypes _shotType;
    float _speedUpTime;
    /// <summary>
    /// While this is set, new tools and weapons are ignored, but EmptyHands still works.
    /// </summary>
    bool _isChangingObject;
    bool _isHiding;
    bool _isAutoHit;

    public static event Action? OnStartHitSignal;
    public static event Action? OnHitSignal;
    public static event Action? OnShotSignal;
    public static event Action? OnFinishShotSignal;

    public SceneObject ToolPoint => Object;
    public SceneObject ArrowPoint => _arrowStartPoint;
    public bool IsShooting => _handsAnimator.GetBool("Shot");

    static InventoryManager Inventory => PlayerManager.Instance.Inventory;
    /// <summary>
    /// Exists is asked before Inventory is reached, since Nock can also run late, from a delayed
    /// call.
    /// </summary>
    bool CanNock =>
        _shotType == ShotTypes.Bow && PlayerManager.Instance.Exists() && Inventory.ResourceCounter.Arrows > 0;

    public void OnIdle()
    {
        SetHiding(false);
        _handsAnimator.SetBool("Walk", false);
        _handsAnimator.SetBool("Run", false);
    }

    public void OnWalk()
    {
        OnIdle();
        _handsAnimator.SetBool("Walk", true);
    }

    public void OnRun()
    {
        SetHiding(true);
        _handsAnimator.SetBool("Hit", false);
    }

    // A single swing that is still under way gives way to the steady one.
    public void OnStartHit()
    {
        CancelCalls(nameof(DisableSingleHit));
        _handsAnimator.SetBool("Hit", _isAutoHit = true);
    }

    public void OnStopHit() => _handsAnimator.SetBool("Hit", _isAutoHit = false);

    public void OnSingleHit()
    {
        // A swing under way is not prolonged, and a steady one is not cut off by DisableSingleHit.
        if (_handsAnimator.GetBool("Hit"))
            return;
        _handsAnimator.SetBool("Hit", true);
        CallLater(nameof(DisableSingleHit), SingleHitSeconds);
    }

    /// <summary>
    /// A tap during steady hitting speeds the animator up to 1.5 for a second; otherwise it is one
    /// single swing.
    /// </summary>
    public void OnChopHit()
    {
        if (!_isAutoHit)
        {
            OnSingleHit();
            return;
        }
        _handsAnimator.SetBool("Hit", true);
        (_handsAnimator.Speed, _speedUpTime) = (SpeedUp, Time.Now);
        CallLater(nameof(DisableIncreaseEffect), SpeedUpSeconds);
    }

    public void OnGettingTool(ToolTypes type)
    {
        if (_isChangingObject)
            return;

        // PutAway clears _hitType and _shotType, so it has to come before they are set. Going from
        // torch to torch skips putting the light out.
        PutAway(keepTorchLit: type == ToolTypes.Torch);
        // The type's name is also the animator flag, and must be in ItemStates for PutAway to
        // clear it.
        Take(_tools[(int)type], type.ToString(), ToolChangeSeconds);
        // Works by name: each tool type needs a namesake in HitTypes, or Parse throws.
        _hitType = Enum.Parse<HitTypes>(type.ToString());
        _handsAnimator.SetFloat("LumberjackCoef", SkillSystem.Instance.LumberjackCoef);
        _handsAnimator.SetFloat("MinerCoef", SkillSystem.Instance.MinerCoef);
        if (type == ToolTypes.Torch)
            LightTorch();
    }

    public void OnGettingWeapon(Weapon weapon)
    {
        if (_isChangingObject)
            return;

        var type = weapon.WeaponType;
        PutAway(keepTorchLit: false);
        Take(_weapons[(int)type], type.ToString(), WeaponChangeSeconds);
        _hitType = type == WeaponTypes.Knife ? HitTypes.Knife : HitTypes.Null;
        _shotType = type switch
        {
            WeaponTypes.Bow or WeaponTypes.CompoundBow => ShotTypes.Bow,
            WeaponTypes.Pistol => ShotTypes.Pistol,
            WeaponTypes.Rifle => ShotTypes.Rifle,
            WeaponTypes.Shotgun => ShotTypes.Shotgun,
            _ => ShotTypes.Null,
        };
        // Called for each weapon; Nock looks at CanNock only when the time is up, so a gun shows
        // no arrow.
        CallLater(nameof(Nock), FirstNockSeconds);
    }

    public void OnStartAim() => Lift(true);

    public void OnCancelAim() => Lift(false);

    public void OnShoot()
    {
        // A shot counts only with the weapon lifted by OnStartAim.
        if (_handsAnimator.GetBool("LiftToAim"))
            _handsAnimator.SetBool("Shot", true);
    }

    public void Pause() => _handsAnimator.Speed = 0;

    /// <summary>
    /// Also ends a speed-up that was under way when the game paused.
    /// </summary>
    public void Resume() => _handsAnimator.Speed = 1;

    public void SetEvents()
    {
        RunController.OnWalk += OnWalk;
        RunController.OnIdle += OnIdle;
        RunController.OnRun += OnRun;
        InventoryManager.OnGettingWeapon += OnGettingWeapon;
        InventoryManager.OnGettingTool += OnGettingTool;
        InventoryManager.OnClearActiveSlot += EmptyHands;
        MiniGame.OnStartMiniGame += OnRun;
        MiniGame.OnFinishMiniGameEvent += OnIdle;
        MiniGame.OnExitMiniGameEvent += OnIdle;
        ClothesHandler.OnClothesChanged += ChangeSleeves;

        // The item may have been chosen before the events were hooked up, so the current slot is
        // applied directly.
        if (Inventory.ActiveSlot.Item is Tool tool)
            OnGettingTool(tool.ToolType);
        else if (Inventory.ActiveSlot.Item is Weapon weapon)
            OnGettingWeapon(weapon);
        else
            EmptyHands();
        ChangeSleeves(Inventory.ClothesHandler.Clothes);
    }

    public void ClearEvents()
    {
        RunController.OnWalk -= OnWalk;
        RunController.OnIdle -= OnIdle;
        RunController.OnRun -= OnRun;
        InventoryManager.OnGettingWeapon -= OnGettingWeapon;
        InventoryManager.OnGettingTool -= OnGettingTool;
        InventoryManager.OnClearActiveSlot -= EmptyHands;
        MiniGame.OnStartMiniGame -= OnRun;
        MiniGame.OnFinishMiniGameEvent -= OnIdle;
        MiniGame.OnExitMiniGameEvent -= OnIdle;
        ClothesHandler.OnClothesChanged -= ChangeSleeves;
    }

    internal void StartHitSignal()
    {
        if (_objectInHand != null)
            OnStartHitSignal?.Invoke();
    }

    internal void HitSignal() => OnHitSignal?.Invoke();

    internal void ShotSignal()
    {
        var muzzle = _shotType switch
        {
            ShotTypes.Rifle => _rifleShotFx,
            ShotTypes.Pistol => _pistolShotFx,
            ShotTypes.Shotgun => _shotgunShotFx,
            _ => null,
        };
        // A bow has no muzzle effect, so this is null for it; its arrow model is hidden below,
        // after the subscribers have run.
        muzzle?.Play();
        OnShotSignal?.Invoke();
        _arrowPreloadModel.SetActive(false);
    }

    internal void FinishShot()
    {
        // Cleared before the signal, so subscribers already find IsShooting false.
        _handsAnimator.SetBool("Shot", false);
        CallLater(nameof(Nock), NextNockSeconds);
        OnFinishShotSignal?.Invoke();
    }

    /// <summary>
    /// Both ends of the hiding move are reckoned from this position, so moves broken off halfway
    /// add up to no drift.
    /// </summary>
    protected override void WhenCreated() => _restPosition = Object.LocalPosition;

    void SetHiding(bool isHiding)
    {
        // Repeated calls, such as OnWalk after OnIdle, do not start the move again.
        if (_isHiding == isHiding)
            return;
        _isHiding = isHiding;
        StopRoutine(_hiding);
        _hiding = StartRoutine(
            VeskLibrary.LocalSmoothMovement(Object, isHiding ? _restPosition + HideOffset : _restPosition, HideSeconds)
        );
    }

    void DisableSingleHit() => _handsAnimator.SetBool("Hit", false);

    // Every tap leaves a call behind; only that of the last tap ends the hurry.
    void DisableIncreaseEffect()
    {
        // Taps at 0 and 0.5 seconds: the call at 1.0 finds 0.5 gone and leaves the speed, the one
        // at 1.5 finds 1.0 gone and sets it back. A speed of 0 means paused and stays.
        if (Time.Now - _speedUpTime > 0.8f * SpeedUpSeconds && _handsAnimator.Speed > 0)
            _handsAnimator.Speed = 1;
    }

    void EmptyHands() => PutAway(keepTorchLit: false);

    void PutAway(bool keepTorchLit)
    {
        foreach (var state in ItemStates)
            _handsAnimator.SetBool(state, false);
        _handsAnimator.Restart("Change");
        // PutOutTorch needs the torch in _objectInHand, so it runs before the field is cleared.
        if (_hitType == HitTypes.Torch && !keepTorchLit)
            PutOutTorch();
        _objectInHand?.SetActive(false);
        _arrowPreloadModel.SetActive(false);
        (_objectInHand, _hitType, _shotType) = (null, HitTypes.Null, ShotTypes.Null);
    }

    void Take(SceneObject model, string state, float changeSeconds)
    {
        (_objectInHand, _isChangingObject) = (model, true);
        _handsAnimator.SetBool(state, true);
        CallLater(nameof(RevealObject), RevealSeconds);
        CallLater(nameof(FinishChangingObject), changeSeconds);
    }

    /// <summary>
    /// Shows whatever is held when the call comes; hands emptied meanwhile show nothing.
    /// </summary>
    void RevealObject() => _objectInHand?.SetActive(true);

    void FinishChangingObject() => _isChangingObject = false;

    void LightTorch()
    {
        _objectInHand!.Require<Torch>().Activate();
        _torchLight.Object.SetActive(true);
        _torchLight.Intensity = 0;
        FadeTorch(1);
    }

    void PutOutTorch()
    {
        _objectInHand!.Require<Torch>().Deactivate();
        // FadeTorch stops _torchSwitching, so the delayed switch-off must start after it. In the
        // same way, lighting a torch cancels a switch-off still waiting.
        FadeTorch(0);
        _torchSwitching = StartRoutine(VeskLibrary.Deactivate(_torchLight.Object, TorchOffSeconds));
    }

    void FadeTorch(float intensity)
    {
        StopRoutine(_torchSwitching);
        StopRoutine(_torchFading);
        _torchFading = StartRoutine(VeskLibrary.ChangeLightIntensity(_torchLight, intensity, TorchFadeSeconds));
    }

    void Lift(bool isLifted)
    {
        _handsAnimator.SetBool("LiftToAim", isLifted);
        Nock();
    }

    void Nock() => _arrowPreloadModel.SetActive(CanNock);

    void ChangeSleeves(IReadOnlyList<Slot> clothes)
    {
        const int BodySlot = 1;

        var shirt = clothes[BodySlot].Item;
        // Without a shirt IndexOf finds nothing and gives -1, which leads to material 0; the shirt
        // at index 2 takes material 3. An unlisted shirt leaves the sleeves as they are.
        var index = Array.IndexOf(_shirtClothes, shirt);
        if (shirt != null && index < 0)
            return;
        foreach (var sleeve in _handsMesh)
            sleeve.Material = _handsMaterial[index + 1];
    }
}
