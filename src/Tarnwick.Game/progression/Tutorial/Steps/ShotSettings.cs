namespace Tarnwick.Game;

sealed record ShotSettings
{
    public bool CanEnterAim { get; init; }
    public bool CanExitAim { get; init; }
    public bool CanShoot { get; init; }

    /// <summary>Dies of the step's shot, wherever the arrow went.</summary>
    public AnimalController? Target { get; init; }
}
