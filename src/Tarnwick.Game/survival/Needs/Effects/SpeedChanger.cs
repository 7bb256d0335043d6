namespace Tarnwick.Game;

sealed class SpeedChanger(float speedKoefficient) : Effect
{
    readonly float _speedKoefficient = speedKoefficient;

    public override void Apply(PlayerManager player) => player.Body.AddSpeedKoefficient(_speedKoefficient);

    public override void Revert(PlayerManager player) => player.Body.AddSpeedKoefficient(-_speedKoefficient);
}
