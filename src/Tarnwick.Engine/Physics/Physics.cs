namespace Tarnwick.Engine;

/// <summary>
/// Questions to the world of colliders. Casts normalise their direction, miss for a zero one, ignore a collider they
/// start inside and always see the scene as it is now. They meet triggers unless told otherwise.
/// </summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    // Layer rules are declared once, with the layers, and hold for the life of the process.
    static readonly uint[] IgnoredLayers = new uint[32];

    /// <summary>A solid collider that physics does not move has appeared, gone or moved there. Handlers only make a note.</summary>
    public static event Action<Collider, Bounds>? OnSceneryChanged;

    internal static ColliderIndex Index => field ??= new();
    internal static TriggerTracker Triggers => field ??= new();
    internal static Simulation Simulation => field ??= new();

    /// <summary>The two layers neither collide nor set off each other's triggers.</summary>
    public static void IgnoreLayers(Layer first, Layer second)
    {
        IgnoredLayers[first.Index] |= 1u << second.Index;
        IgnoredLayers[second.Index] |= 1u << first.Index;
    }

    public static bool LayersInteract(Layer first, Layer second) =>
        (IgnoredLayers[first.Index] & (1u << second.Index)) == 0;

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float length,
        LayerMask mask,
        bool hitTriggers = true
    ) => SphereCast(origin, 0, direction, out hit, length, mask, hitTriggers);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float length,
        LayerMask mask,
        bool hitTriggers = true
    )
    {
        hit = default;
        if (Cast.Along(origin, direction, length, radius) is not { } cast)
            return false;

        foreach (var collider in Index.Along(cast))
        {
            if (!Passes(collider, mask, hitTriggers) || !collider.Intercept(cast, out var nearer))
                continue;
            hit = nearer;
            cast = cast with { Length = nearer.Distance };
        }
        return hit.Collider != null;
    }

    /// <summary>Fills <paramref name="hits"/> with the point where the ray enters each collider, nearest first.</summary>
    public static void RaycastAll(
        Vector3 origin,
        Vector3 direction,
        List<RayHit> hits,
        float length,
        LayerMask mask,
        bool hitTriggers = true
    )
    {
        hits.Clear();
        if (Cast.Along(origin, direction, length, 0) is not { } cast)
            return;

        foreach (var collider in Index.Along(cast))
            if (Passes(collider, mask, hitTriggers) && collider.Intercept(cast, out var hit))
                hits.Add(hit);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Fills <paramref name="found"/> with the colliders whose bounds touch the region.</summary>
    public static void OverlapBounds(Bounds region, List<Collider> found, LayerMask mask, bool hitTriggers = true)
    {
        found.Clear();
        foreach (var collider in Index.Within(new(region.Min, region.Max)))
            if (Passes(collider, mask, hitTriggers))
                found.Add(collider);
    }

    public static void OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> found,
        LayerMask mask,
        bool hitTriggers = true
    ) => OverlapCapsule(center, center, radius, found, mask, hitTriggers);

    /// <summary>Fills <paramref name="found"/> with the colliders within <paramref name="radius"/> of a line segment.</summary>
    public static void OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        List<Collider> found,
        LayerMask mask,
        bool hitTriggers = true
    )
    {
        found.Clear();
        var capsule = Index.Probe(from, to, radius);
        foreach (var collider in Index.Within(capsule.Box))
            if (Passes(collider, mask, hitTriggers) && collider.Overlaps(capsule))
                found.Add(collider);
    }

    public static bool CheckCapsule(Vector3 from, Vector3 to, float radius, LayerMask mask, bool hitTriggers = true)
    {
        var capsule = Index.Probe(from, to, radius);
        foreach (var collider in Index.Within(capsule.Box))
            if (Passes(collider, mask, hitTriggers) && collider.Overlaps(capsule))
                return true;
        return false;
    }

    /// <summary>Puts interpolated bodies back at their true poses, before the components' fixed step reads them.</summary>
    internal static void BeginStep() => Simulation.RestorePoses();

    internal static void Step(float seconds)
    {
        Index.Refresh();
        Simulation.Step(seconds);
        Index.Refresh();
        Triggers.Step();
        Simulation.ReportCollisions();
    }

    /// <summary>Shows interpolated bodies this share of the way from their previous step to their latest.</summary>
    internal static void Interpolate(float share) => Simulation.ShowPoses(share);

    internal static void NoteChange(Collider collider, Bounds place)
    {
        // Free bodies wake others by touching them.
        if (collider.IsTrigger || (collider.IsPresent && collider.Body is { IsKinematic: false }))
            return;
        Simulation.Disturb(collider, new(place.Min, place.Max));
        if (collider.Body is not { IsKinematic: false })
            OnSceneryChanged?.Invoke(collider, place);
    }

    static bool Passes(Collider collider, LayerMask mask, bool hitTriggers) =>
        (hitTriggers || !collider.IsTrigger) && mask.Contains(collider.Object.Layer);
}
