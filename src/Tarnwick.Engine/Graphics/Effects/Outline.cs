namespace Tarnwick.Engine;

/// <summary>A line round the meshes of an object and its children. It starts switched off.</summary>
public sealed class Outline : Component
{
    readonly List<IContainsLookEffect> _effects = [];

    public Color Color { get; set; } = Color.Hex(0xFFC061);

    /// <summary>In units of the virtual screen.</summary>
    public float Width { get; set; } = 3;

    /// <summary>The object whose meshes are outlined, if not the component's own.</summary>
    public SceneObject? Target { get; set; }

    public bool IsOn { get; private set; }

    public void AddEffect(IContainsLookEffect effect)
    {
        if (!_effects.Contains(effect))
            _effects.Add(effect);
    }

    public void EnableOutline()
    {
        if (IsOn)
            return;
        IsOn = true;
        if (IsActiveAndEnabled)
            WhenEnabled();
        foreach (var effect in _effects)
            effect.OnStartLook();
    }

    public void DisableOutline()
    {
        if (!IsOn)
            return;
        IsOn = false;
        WhenDisabled();
        foreach (var effect in _effects)
            effect.OnFinishLook();
    }

    protected override void WhenEnabled()
    {
        if (IsOn && !Visuals.Outlines.Contains(this))
            Visuals.Outlines.Add(this);
    }

    protected override void WhenDisabled() => Visuals.Outlines.Remove(this);
}
