namespace Tarnwick.Engine;

/// <summary>Where a collider of the body being stepped meets, or is about to meet, another.</summary>
readonly record struct Contact(Collider Own, Collider Other, Touch Touch);
