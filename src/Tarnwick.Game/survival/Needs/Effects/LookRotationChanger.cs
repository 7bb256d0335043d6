namespace Tarnwick.Game;

/// <summary>A negative value makes the view lag behind the mouse.</summary>
sealed class LookRotationChanger(float changeLookSmoothKoefficientValue) : Effect
{
    readonly float _changeLookSmoothKoefficientValue = changeLookSmoothKoefficientValue;

    public override void Apply(PlayerManager player) => Add(player, _changeLookSmoothKoefficientValue);

    public override void Revert(PlayerManager player) => Add(player, -_changeLookSmoothKoefficientValue);

    static void Add(PlayerManager player, float value) => player.Body.Look.ChangeAdditionalSmoothKoefficient(value);
}
