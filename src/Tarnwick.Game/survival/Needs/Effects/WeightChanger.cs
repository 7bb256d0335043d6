namespace Tarnwick.Game;

/// <param name="weightChangeValue">Kilograms added to what the player can carry.</param>
sealed class WeightChanger(float weightChangeValue) : Effect
{
    readonly float _weightChangeValue = weightChangeValue;

    public override void Apply(PlayerManager player) => player.Inventory.Weight.ChangeWeightBonus(_weightChangeValue);

    public override void Revert(PlayerManager player) => player.Inventory.Weight.ChangeWeightBonus(-_weightChangeValue);
}
