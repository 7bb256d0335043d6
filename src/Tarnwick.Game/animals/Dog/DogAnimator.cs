/*
 * Copies the dog's state into the animator's two bool parameters every frame, so they are never
 * both true and any other state clears both.
 */
namespace Tarnwick.Game;

/// <summary>Shows what the dog is doing.</summary>
sealed class DogAnimator : Component
{
    /// <summary>The bool parameters.</summary>
    public const string Sits = nameof(Sits),
        Runs = nameof(Runs);

    internal Dog _dog = null!;
    internal Animator _animator = null!;

    protected override void EveryFrame()
    {
        _animator.SetBool(Sits, _dog.State == DogBehaviourStates.Sit);
        _animator.SetBool(Runs, _dog.State == DogBehaviourStates.Run);
    }
}
