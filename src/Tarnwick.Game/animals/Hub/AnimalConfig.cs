namespace Tarnwick.Game;

/// <summary>A kind of animal. The asset itself is the key by which events, tasks and music tell kinds apart.</summary>
sealed class AnimalConfig : ISpawnInfo
{
    public string Name { get; init; } = "";
    public DeathSettings DeathSettings { get; init; } = new();
    public AttackSettings AttackSettings { get; init; } = new();
    public CombatActorData CombatActorData { get; init; } = new();
    public MovementSettings MovementSettings { get; init; } = new();
    public SoundEventRegistry? SoundEventRegistry { get; init; }
    public Template Template { get; set; } = null!;

    public override string ToString() => Name;
}
