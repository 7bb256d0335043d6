/*
 * Holds the joint names shared by the models that create joints and the footwork that keys them,
 * so that both sides spell a joint alike.
 */
namespace Tarnwick.Content;

/// <summary>The names by which the animals' clips find their joints.</summary>
static class Joints
{
    public const string Torso = nameof(Torso),
        Neck = nameof(Neck),
        Head = nameof(Head),
        Jaw = nameof(Jaw),
        Ears = nameof(Ears),
        Tail = nameof(Tail);
    public const string ForeLeft = nameof(ForeLeft),
        ForeRight = nameof(ForeRight),
        HindLeft = nameof(HindLeft),
        HindRight = nameof(HindRight);
    public const string LeftWing = nameof(LeftWing),
        RightWing = nameof(RightWing),
        FoldedWings = nameof(FoldedWings),
        Feet = nameof(Feet);

    public static readonly (string Left, string Right) Fore = (ForeLeft, ForeRight);
    public static readonly (string Left, string Right) Hind = (HindLeft, HindRight);

    /// <summary>
    /// For "ForeLeft" this gives "ForeLeftShank"; Footwork finds the pivot and keys the pitch by
    /// that string.
    /// </summary>
    public static string Below(string leg) => $"{leg}Shank";

    public static string PawOf(string leg) => $"{leg}Paw";
}
