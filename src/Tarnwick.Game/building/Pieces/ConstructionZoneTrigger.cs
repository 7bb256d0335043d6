namespace Tarnwick.Game;

/// <summary>A volume on a piece. Aiming at it snaps a matching ghost to its installation point.</summary>
sealed class ConstructionZoneTrigger : Component
{
    internal Collider _collider = null!;
    internal ConstructionZoneTypes _type;
    internal SceneObject _installationPoint = null!;

    ConstructionZoneStatuses _status;

    public ConstructionZoneStatuses Status => _status;
    public bool IsFree => Status == ConstructionZoneStatuses.Free;
    public SceneObject Point => _installationPoint;
    public ConstructionZoneTypes WaitedType => _type;

    public void Enable() => _collider.Enabled = IsFree;

    public void Disable() => _collider.Enabled = false;

    public void OnBusy()
    {
        Disable();
        _status = ConstructionZoneStatuses.Busy;
    }

    public void OnFree() => _status = ConstructionZoneStatuses.Free;
}
