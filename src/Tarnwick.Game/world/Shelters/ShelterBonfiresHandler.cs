/*
 * Rates a shelter's warmth by the longest ActiveMinutes among the fire zones that have entered its
 * trigger, each counted once, or 0 with none.
 */
namespace Tarnwick.Game;

/// <summary>Remembers every fire whose warmth has reached a shelter.</summary>
sealed class ShelterBonfiresHandler : Component, ITriggerListener
{
    readonly HashSet<BonfireWarmZone> _warmZones = [];

    public bool IsReadyToUse => GetMaxWarmTime() > 0;

    public int GetMaxWarmTime() => _warmZones.Select(zone => zone.ActiveMinutes).DefaultIfEmpty().Max();

    public void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<BonfireWarmZone>() is { } zone)
            _warmZones.Add(zone);
    }
}
