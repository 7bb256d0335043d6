namespace Tarnwick.Content;

static class CombatTemplates
{
    const float PlayerThreat = 5;
    const float TorchRadius = 6;

    /// <summary>How far attackers keep from a hunted player: their jaws, not their bodies, are to fill his view.</summary>
    const float HuntedRadius = 1.1f;

    /// <summary>Makes the player someone whom animals see, fear and hunt, and whose knife wounds them.</summary>
    /// <param name="manager">Already on the player's root object.</param>
    /// <param name="chopper">The object that carries his <see cref="BreakHandler"/>.</param>
    public static void AddToPlayer(PlayerManager manager, SceneObject chopper)
    {
        var player = manager.Object;
        manager._damageSense = player.Add(
            new DamageSenseTargetSupplier { _isPlayerSense = true, _hittableParent = player }
        );
        manager._combatActor = player.Add(
            new CombatActor
            {
                _damageSense = manager._damageSense,
                CombatActorConfig = new() { Data = { Threat = PlayerThreat } },
            }
        );
        manager._playerNavObstacle = player.Add(new NavObstacle { Carves = false, Radius = HuntedRadius });
        player.Add(
            new TorchMovementBarrier
            {
                _activeRadius = TorchRadius,
                _inactiveRadius = 0,
                _movementBarrierType = MovementBarrierType.Torch,
            }
        );
        // The look ray has already decided that the knife is on target, so its own limits are generous.
        player.Add(
            new AttackHandler
            {
                _objectWithBreakHandler = chopper,
                _attackSettings =
                {
                    Range = 5,
                    Angle = 240,
                    Cooldown = 1,
                    DamageProvider = { _getFromPlayerWeapon = true },
                },
            }
        );
    }
}
