namespace Tarnwick.Game;

// PENDING
sealed class BuildingHandler : Component
{
    public static event Action? OnStartBuilding;
    public static event Action? OnCancelBuilding;

    public void Init(BuildingControlView view) { }

    public void SetEvents() { }

    public void ClearEvents() { }

    public void EnableBuildingMode(BuildingTypes type) { }

    public bool IsReadyToBuild() => false;

    public void OnBuild() { }

    public void OnCancel() { }
}
