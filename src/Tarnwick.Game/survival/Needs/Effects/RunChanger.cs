namespace Tarnwick.Game;

sealed class RunChanger(float staminaKoefficient, bool isRunDisable = false) : Effect
{
    public override void Apply(PlayerManager player)
    {
        if (isRunDisable)
            StaminaOf(player).DisableStamina();
        else
            StaminaOf(player).ChangeStaminaKoefficient(staminaKoefficient);
    }

    public override void Revert(PlayerManager player)
    {
        if (isRunDisable)
            StaminaOf(player).EnableStamina();
        else
            StaminaOf(player).ChangeStaminaKoefficient(-staminaKoefficient);
    }

    static StaminaCalculations StaminaOf(PlayerManager player) => player.MobileFpsController.RunController.Stamina;
}
