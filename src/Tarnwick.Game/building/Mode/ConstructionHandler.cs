namespace Tarnwick.Game;

// PENDING
sealed class ConstructionHandler : Component
{
    public static event Action? OnEnterConstructionMode;
    public static event Action? OnConstructionStand;
    public static event Action? OnExitConstructionMode;
    public bool IsOpen => false;

    public void Init(ConstructionUI ui) { }

    public void SetEvents() { }

    public void ClearEvents() { }
}
