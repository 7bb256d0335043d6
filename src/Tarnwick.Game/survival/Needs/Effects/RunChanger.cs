namespace Tarnwick.Game;

sealed class RunChanger(float staminaKoefficient, bool isRunDisable = false) : Effect
{
    readonly float _staminaKoefficient = staminaKoefficient;
    readonly bool _isRunDisable = isRunDisable;

    public override void Apply(PlayerManager player)
    {
        if (_isRunDisable)
            StaminaOf(player).DisableStamina();
        else
            StaminaOf(player).ChangeStaminaKoefficient(_staminaKoefficient);
    }

    public override void Revert(PlayerManager player)
    {
        if (_isRunDisable)
            StaminaOf(player).EnableStamina();
        else
            StaminaOf(player).ChangeStaminaKoefficient(-_staminaKoefficient);
    }

    static StaminaCalculations StaminaOf(PlayerManager player) => player.MobileFpsController.RunController.Stamina;
}
