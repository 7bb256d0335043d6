namespace Tarnwick.Content;

/// <summary>The animation states that every wild animal has.</summary>
static class AnimalStates
{
    public const string Idle = nameof(Idle),
        Walk = nameof(Walk),
        Run = nameof(Run),
        Attack = nameof(Attack),
        Death = nameof(Death),
        HitGround = nameof(HitGround);

    /// <summary>The dog's alone.</summary>
    public const string Sit = nameof(Sit);
}
