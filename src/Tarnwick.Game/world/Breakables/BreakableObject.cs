namespace Tarnwick.Game;

/// <summary>
/// Something that a tool wears down until it breaks. It comes back after its hours, but only at a scene load or the
/// start of a time skip, so never before the player's eyes.
/// </summary>
abstract class BreakableObject : Component, IEventable, IBreakableObject
{
    protected const float DelayBeforeHide = 60;
    protected const float DelayBeforePhysicDisable = 10;
    protected const float HideTime = 10;
    protected const float TimeUntilGone = HideTime * 1.1f;
    protected static readonly Vector3 HideDistance = new(0, -20, 0);

    internal Collider _raycastCollider = null!;
    internal BreakableObjectSettings _setting = null!;
    internal ParticleEmitter _hitFx = null!;
    internal SceneObject _breakPoint = null!;
    internal AudioClip[] _hitSounds = [];
    internal AudioClip[] _breakSounds = [];
    internal AudioSource _source = null!;

    protected readonly Health _health = new(1);
    protected Vector3 _lastForcePos;
    Outline? _outline;

    public BreakableObjectData Data { get; private set; } = new();
    public BreakableObjectSettings Setting => _setting;
    public SceneObject BreakPoint => _breakPoint;
    public bool IsAlive { get; protected set; }

    protected static BreakableView? HealthBar => PlayerManager.Instance?.BreakView;

    public virtual void SetEvents() => _health.OnDie += Break;

    public virtual void ClearEvents() => _health.OnDie -= Break;

    public BreakableObjectSettings GetSettings() => _setting;

    public SceneObject GetBreakPoint() => _breakPoint;

    bool IBreakableObject.IsAlive() => IsAlive;

    public void InitFocus() => InitializeHealthView();

    public void ClearFocus() => Loss();

    /// <summary>Takes the saved record. Damage short of a break is forgotten.</summary>
    public void InitializeData(BreakableObjectData? data)
    {
        MakeNew();
        if (data is not { CurrentHealth: 0, IsBroken: true })
            return;
        Data = data;
        CheckToRestore();
    }

    public virtual void GetHit(Vector3 forcePos, float damage)
    {
        _lastForcePos = forcePos;
        _health.DecreaseHealth(damage);
        Data.CurrentHealth = _health.CurrentValue;
        HealthBar?.UpdateView(_health.RelativeHealth);
        ShowHitFx();
        _source.PlayAnyIfSoundOn(_hitSounds);
    }

    public virtual void Break()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Data.CurrentHealth = 0;
        Data.IsBroken = true;
        Data.HourOfDestroy = TimeSystem.Instance.GetHoursSinceStart();
        HealthBar?.Hide();
        SetTargetable(false);
        _source.PlayAnyIfSoundOn(_breakSounds);
    }

    public void CheckToRestore()
    {
        if (!Data.IsBroken)
            return;
        if (TimeSystem.Instance.GetHoursSinceStart() - Data.HourOfDestroy < _setting.RestoreHours)
        {
            IsAlive = false;
            OnLoadDestroyed();
        }
        else
            OnLoadRestored();
    }

    protected override void WhenCreated()
    {
        IsAlive = true;
        MakeNew();
        _outline = Object.GetInChildren<Outline>();
    }

    protected virtual void InitializeHealthView()
    {
        HealthBar?.Init(Localization.Get(_setting.ObjectName), _health.RelativeHealth);
        HealthBar?.Show();
    }

    protected virtual void OnLoadRestored()
    {
        IsAlive = true;
        SetTargetable(true);
        Data.CurrentHealth = Data.MaxHealth;
        Data.IsBroken = false;
        _health.SetHealthMax(Data.MaxHealth, Data.MaxHealth);
    }

    /// <summary>Shows the object as broken, without any effect.</summary>
    protected abstract void OnLoadDestroyed();

    /// <summary>The object has left the look ray.</summary>
    protected virtual void Loss()
    {
        if (IsAlive)
            HealthBar?.Hide();
    }

    protected void ShowHitFx() => _hitFx.Play();

    /// <summary>Whether the look ray finds the object, to hit it or to outline it.</summary>
    protected void SetTargetable(bool isTargetable)
    {
        _raycastCollider.Enabled = isTargetable;
        _outline?.DisableOutline();
        _outline?.Object.Get<Collider>()?.Enabled = isTargetable;
    }

    /// <summary>Calls off the settling and sinking of the remains, which must not catch up with a restored object.</summary>
    protected void CancelAftermath()
    {
        CancelCalls();
        StopAllRoutines();
    }

    void MakeNew()
    {
        _health.SetHealthMax(_setting.Health, _setting.Health);
        Data = new BreakableObjectData(_setting.Health, _setting.Health);
    }
}
