namespace Tarnwick.Engine;

/// <summary>A piece of behaviour on a scene object. A failure in any callback is logged, and the game goes on.</summary>
public abstract class Component
{
    bool _enabled = true;
    bool _isCreated;
    bool _isListening;
    bool _hasEnded;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>A disabled component misses its frame callbacks; its routines and delayed calls run on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    public bool IsActiveAndEnabled => _enabled && Object.ActiveInHierarchy;

    internal bool IsRemoved { get; set; }

    internal bool HasStartedUp { get; set; }

    /// <summary>Counts enablings and disablings; an entry in a frame list holds only for the count it was made at.</summary>
    internal int ListingStamp { get; private set; }

    internal List<RoutineHandle>? OwnedRoutines { get; set; }

    internal List<DelayedCall>? OwnedCalls { get; set; }

    /// <summary>Of the start steps that are due together, lower numbers run first.</summary>
    protected virtual int StartOrder => 0;

    internal int StartRank => StartOrder;

    /// <summary>Calls a method without parameters, also if the object has been deactivated by then.</summary>
    public void CallLater(string method, float seconds) => DelayedCalls.Schedule(this, method, seconds, period: null);

    public void CallRepeatedly(string method, float delay, float period) =>
        DelayedCalls.Schedule(this, method, delay, period);

    /// <summary>Cancels the pending calls of one method, or of all.</summary>
    public void CancelCalls(string? method = null) => DelayedCalls.Cancel(this, method);

    public bool HasPendingCall(string method) => DelayedCalls.IsPending(this, method);

    /// <summary>Runs the first step at once. The routine stops when the object is deactivated or destroyed.</summary>
    public RoutineHandle StartRoutine(Routine routine) => Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    public void StopAllRoutines()
    {
        while (OwnedRoutines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the first frame callback, and after everything made with it has been created.</summary>
    protected virtual void WhenStarted() { }

    protected virtual void EveryFixedStep() { }

    protected virtual void EveryFrame() { }

    /// <summary>After routines and animation.</summary>
    protected virtual void LateInFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only for a component that was created. The object and its other components are still there.</summary>
    protected virtual void WhenDestroyed() { }

    protected virtual void WhenFocusChanged(bool hasFocus) { }

    protected virtual void WhenQuitting() { }

    internal void Attach(SceneObject owner) =>
        Object = Object is null ? owner : throw new InvalidOperationException($"{this} is attached already.");

    /// <summary>Gives the callbacks that are owed since the object's activity or <see cref="Enabled"/> changed.</summary>
    internal void Refresh()
    {
        if (_hasEnded)
            return;
        if (Object.ActiveInHierarchy && !_isCreated)
        {
            _isCreated = true;
            Receive(Callback.Created);
        }
        if (_isListening != IsActiveAndEnabled)
        {
            _isListening = !_isListening;
            ListingStamp++;
            if (_isListening)
                FrameLists.Enrol(this);
            Receive(_isListening ? Callback.Enabled : Callback.Disabled);
        }
        if (!Object.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void End()
    {
        if (_hasEnded)
            return;
        Refresh();
        _hasEnded = true;
        if (_isCreated)
            Receive(Callback.Destroyed);
        StopAllRoutines();
        CancelCalls();
    }

    internal void Receive(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    void Dispatch(Callback callback)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.Created: WhenCreated(); break;
            case Callback.Enabled: WhenEnabled(); break;
            case Callback.Started: WhenStarted(); break;
            case Callback.FixedStep: EveryFixedStep(); break;
            case Callback.Frame: EveryFrame(); break;
            case Callback.Late: LateInFrame(); break;
            case Callback.Disabled: WhenDisabled(); break;
            case Callback.Destroyed: WhenDestroyed(); break;
            case Callback.FocusChanged: WhenFocusChanged(App.HasFocus); break;
            case Callback.Quitting: WhenQuitting(); break;
        }
    }
}
