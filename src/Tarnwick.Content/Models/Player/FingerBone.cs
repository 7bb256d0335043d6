namespace Tarnwick.Content;

/// <summary>One of the three bones of a finger, in metres. The glove ends at the hemmed one.</summary>
readonly record struct FingerBone(
    float Length,
    float Radius,
    bool IsHemmed = false,
    bool IsBare = false,
    bool IsTip = false
);
