namespace Tarnwick.Game;

/// <param name="weightChangeValue">Kilograms added to what the player can carry.</param>
sealed class WeightChanger(float weightChangeValue) : Effect
{
    public override void Apply(PlayerManager player) => player.Inventory.Weight.ChangeWeightBonus(weightChangeValue);

    public override void Revert(PlayerManager player) => player.Inventory.Weight.ChangeWeightBonus(-weightChangeValue);
}
