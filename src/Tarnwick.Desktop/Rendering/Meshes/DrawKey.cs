namespace Tarnwick.Desktop;

/// <summary>What copies must have in common to be drawn in one call.</summary>
/// <param name="Lamps">One bit for each of the view's lamps that reaches the copy.</param>
readonly record struct DrawKey(
    Mesh Mesh,
    Material Material,
    uint Lamps = 0,
    bool IsShadowed = false,
    bool IsBackdrop = false,
    bool IsMirrored = false
);
