namespace Tarnwick.Game;

/// <summary>A volume on a piece. Aiming at it snaps a matching ghost to its installation point.</summary>
sealed class ConstructionZoneTrigger : Component
{
    internal Collider _collider = null!;
    internal ConstructionZoneTypes _type;
    internal SceneObject _installationPoint = null!;

    public ConstructionZoneStatuses Status { get; private set; }
    public bool IsFree => Status == ConstructionZoneStatuses.Free;
    public SceneObject Point => _installationPoint;
    public ConstructionZoneTypes WaitedType => _type;

    public void Enable() => _collider.Enabled = IsFree;

    public void Disable() => _collider.Enabled = false;

    public void OnBusy()
    {
        Disable();
        Status = ConstructionZoneStatuses.Busy;
    }

    public void OnFree() => Status = ConstructionZoneStatuses.Free;
}
