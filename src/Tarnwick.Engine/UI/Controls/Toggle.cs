/*
 * Flips an on/off state at each click while interactable, shows it through Mark and raises
 * Changed.
 */
namespace Tarnwick.Engine;

public sealed class Toggle : Selectable, IPointerClick
{
    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            // Runs even when the value is unchanged, which brings a newly assigned Mark into step.
            Mark?.SetActive(value);
            if (changed)
                Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
    }
}
