namespace Tarnwick.Game;

/// <summary>One placed piece, as it is saved.</summary>
sealed class ConstructionSaveStructure(
    ConstructionObjectTypes type,
    Vector3 position,
    Vector3 rotation,
    bool[] statuses,
    int connectedObjectsCount,
    int skinNumber
)
{
    public ConstructionObjectTypes Type = type;
    public Vector3 Position = position;
    public Vector3 Rotation = rotation;

    /// <summary>One for each zone; true while it is free.</summary>
    public bool[] Statuses = statuses;
    public int ConnectedObjectsCount = connectedObjectsCount;
    public int SkinNumber = skinNumber;

    public ConstructionSaveStructure()
        : this(default, default, default, [], 0, 0) { }
}
