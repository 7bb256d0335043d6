/*
 * Writes the text that tells the player which building rules a ghost piece breaks, or why a placed
 * piece cannot be taken down. While a ghost is set, EveryFrame rebuilds the text from its flags
 * once in ten frames: Refusal writes a heading and numbers what Reasons yields, and two lookups
 * choose the wording by piece type. Both uses go through Say to the same label, so the latest call
 * wins. Init has to come before ShowUndestroyableReason, which reads _vision.
 */
using System.Text;
using static Tarnwick.Game.ConstructionLocalizationIDs;

namespace Tarnwick.Game;

/// <summary>The line that says why the ghost cannot be built, or a piece not be taken down.</summary>
sealed class ConstructionWarningsUI : Component
{
    const int FramesBetweenUpdates = 10;
    const float ReasonSeconds = 3;

    internal Text _warningText = null!;
    internal Image _backing = null!;

    ConstructionDummy? _dummy;
    ConstructionVision _vision = null!;
    float _showTimer;
    int _counter;

    public void Init(ConstructionVision vision) => _vision = vision;

    public void SetDummy(ConstructionDummy? dummy)
    {
        _dummy = dummy;
        Say("");
    }

    public void ClearDummy() => SetDummy(null);

    public void ShowUndestroyableReason(string objectName)
    {
        // Prefers the name code of the object in the vision's DestroyData; without such an object,
        // objectName itself serves as the localization key.
        string name = Localization.Get(_vision.DestroyData.Object?.Config.NameCode ?? objectName);
        Say($"{Construction_Warning_CantTakeApart.Text()} {name} {Construction_Warning_ConnectecSomething.Text()}");
        _showTimer = ReasonSeconds;
    }

    protected override void EveryFrame()
    {
        // The counter advances only while a ghost is set, because the null test comes first. A met
        // Condition gives an empty text, which also hides the backing.
        if (_dummy != null && ++_counter % FramesBetweenUpdates == 0)
            Say(_dummy.Condition ? "" : Refusal(_dummy));
        // The subtraction sits inside the test so that the text is cleared once, in the frame
        // where the timer runs out. Later frames fail the first comparison and leave the ghost's
        // text alone.
        if (_showTimer > 0 && (_showTimer -= Time.Delta) <= 0)
            Say("");
    }

    /// <summary>
    /// An empty text hides the backing too. TrimEnd drops the line break that Refusal leaves after
    /// its last reason.
    /// </summary>
    void Say(string text) => (_warningText.Value, _backing.Enabled) = (text.TrimEnd(), text != "");

    static string Refusal(ConstructionDummy ghost)
    {
        string name = Localization.Get(ghost.Config.NameCode);
        var text = new StringBuilder(
            $"{Construction_Warning_Construction.Text()} {name} {Construction_Warning_Impossible.Text()}\n"
        );
        // Index counts from 0, hence the + 1: a ghost with TouchLimit false and Animals true gets
        // the collision line as 1 and the animals line as 2.
        foreach (var (index, reason) in Reasons(ghost, name).Index())
            text.Append($"{index + 1}. {reason}\n");
        return text.ToString();
    }

    /// <summary>
    /// The flags point two ways: the three Limit flags are broken when false, the other three when
    /// true. A type without wording for a failed snap or support yields no line for it.
    /// </summary>
    static IEnumerable<string> Reasons(ConstructionDummy ghost, string name)
    {
        if (!ghost.TouchLimit)
            yield return Construction_Warning_Collide.Text();
        if (!ghost.TriggerLimit && WhenNotSnapped(ghost.Type) is { } place)
            yield return $"{name} {place.Text()}";
        if (!ghost.RaycastLimit && WhenUnsupported(ghost.Type) is { } support)
            yield return $"{name} {support.Text()}";
        if (ghost.Animals)
            yield return Construction_Warning_Animals.Text();
        if (ghost.RestrictionArea)
            yield return Construction_Warning_Restriction.Text();
        if (ghost.Breakable)
            yield return Construction_Warning_Breakable.Text();
    }

    static ConstructionLocalizationIDs? WhenNotSnapped(ConstructionObjectTypes type) =>
        type switch
        {
            { IsWall: true } or { IsFreeStanding: true } or ConstructionObjectTypes.Stair =>
                Construction_Warning_OnlyOnFloor,
            { IsRoof: true } => Construction_Warning_OnlyTopOfWall,
            { IsGable: true } => Construction_Warning_Fronton,
            { StandsOnSurface: true } => Construction_Warning_OnlyOnPlace,
            ConstructionObjectTypes.Bulb => Construction_Warning_OnlyUnderRoof,
            _ => null,
        };

    /// <summary>
    /// A roof has its own wording here and another in WhenNotSnapped, so one that fails both checks
    /// gets two different lines. Null means that the failure is not explained for this type.
    /// </summary>
    static ConstructionLocalizationIDs? WhenUnsupported(ConstructionObjectTypes type) =>
        type switch
        {
            ConstructionObjectTypes.Basement => Construction_Warning_TooHigh,
            { IsRoof: true } or { IsFreeStanding: true } => Construction_Warning_OnlyAboveFloor,
            { IsHanging: true } => Construction_Warning_OnlyOnWall,
            { StandsOnSurface: true } => Construction_Warning_OnlyOnPlace,
            ConstructionObjectTypes.Bulb => Construction_Warning_OnlyUnderRoof,
            _ => null,
        };
}
