namespace Tarnwick.Game;

sealed class SpeedChanger(float speedKoefficient) : Effect
{
    public override void Apply(PlayerManager player) => player.Body.AddSpeedKoefficient(speedKoefficient);

    public override void Revert(PlayerManager player) => player.Body.AddSpeedKoefficient(-speedKoefficient);
}
