namespace Tarnwick.Game;

/// <summary>Everything that hastens or slows the player. The product scales his push, and its root his top speed.</summary>
sealed class SpeedFactors
{
    const float Crouching = 0.55f;
    const float Aiming = 0.65f;

    float _weight = 1;
    float _crouch = 1;
    float _aim = 1;

    public float Run { get; set; } = 1;
    public float Additional { get; set; } = 1;

    public float Product => Run * _weight * _crouch * Additional * _aim;

    /// <param name="load">Carried weight as a share of what he can carry.</param>
    public void Carry(float load) => _weight = Maths.Clamp(1.5f - 0.5f * load, 0.5f, 1.5f);

    public void Crouch() => (_crouch, _weight, _aim) = (Crouching, 1, 1);

    public void Stand(float load)
    {
        _crouch = 1;
        Carry(load);
    }

    public void StartAim() => (_aim, _weight, _crouch) = (Aiming, 1, 1);

    public void FinishAim(float load)
    {
        _aim = 1;
        Carry(load);
    }
}
