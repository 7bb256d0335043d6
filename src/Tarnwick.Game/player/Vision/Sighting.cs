namespace Tarnwick.Game;

/// <summary>The object that one kind of look-ray channel remembers.</summary>
sealed class Sighting(bool isOutlined = false)
{
    bool _isRemembering;

    public SceneObject? Object
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>The last hit was something of the wrong kind; a miss then keeps what is remembered.</summary>
    public bool IsBlocked { get; private set; }

    /// <summary>Remembers the object, and answers whether it is a new one.</summary>
    public bool See(SceneObject seen)
    {
        if (seen == Object)
            return false;
        SetOutline(false);
        Object = seen;
        _isRemembering = true;
        SetOutline(true);
        return true;
    }

    /// <summary>Remembers the object if it is of the right kind, which is also the answer.</summary>
    public bool SeeIf(SceneObject seen, bool isRightKind)
    {
        IsBlocked = !isRightKind;
        if (isRightKind)
            See(seen);
        SetOutline(isRightKind);
        return isRightKind;
    }

    /// <summary>Answers whether there was anything to forget, even if that has been destroyed meanwhile.</summary>
    public bool Forget()
    {
        var wasRemembering = _isRemembering;
        SetOutline(false);
        (Object, _isRemembering) = (null, false);
        return wasRemembering;
    }

    public bool Lose() => !IsBlocked && Forget();

    public void SetOutline(bool isOn)
    {
        if (!isOutlined || Object?.Get<Outline>() is not { } outline || outline.IsOn == isOn)
            return;
        if (isOn)
            outline.EnableOutline();
        else
            outline.DisableOutline();
    }
}
