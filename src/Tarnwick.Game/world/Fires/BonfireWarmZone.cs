namespace Tarnwick.Game;

/// <summary>The trigger sphere within which a fire warms. A zone that has been switched off counts as a dead fire.</summary>
sealed class BonfireWarmZone : Component
{
    /// <summary>The trigger's radius before it is scaled to the fire's.</summary>
    public const float UnscaledRadius = 2.5f;

    Bonfire? _bonfire;
    BonfireHealth? _health;

    public int ActiveMinutes => IsActiveAndEnabled ? _health?.CurrentHealth ?? 0 : 0;
    public bool IsAlive => ActiveMinutes > 0;

    public void Init(Bonfire bonfire, BonfireHealth health)
    {
        (_bonfire, _health) = (bonfire, health);
        Object.LocalScale = new Vector3(bonfire.Setting.WarmSphereRadius / UnscaledRadius);
    }

    public float GetTemperature(Vector3 playerPosition)
    {
        if (!IsAlive)
            return 0;
        float distance = Vector3.Distance(Object.Position, playerPosition);
        return Bonfire.CampfireCoef * _bonfire!.Setting.WarmthAt(distance, _health!.HealthPercent);
    }
}
