namespace Tarnwick.Engine;

/// <summary>
/// Panels in the object's xy plane through the middle of a solid body, which hide whatever lies wholly behind them.
/// Where panels of several objects meet in one plane they hide as one. The body's faces are drawn and closed all round
/// the panels, except perhaps where a row of them ends; no face of it lies farther from the plane than
/// <see cref="HalfThickness"/>.
/// </summary>
public sealed class Occluder : Visual
{
    /// <summary>Counts every change to the occluders in the world, so that a host joins their panels again only then.</summary>
    public static int Changes { get; private set; }

    /// <summary>Lower left and upper right corners, in metres in the object's space.</summary>
    public (Vector2 Low, Vector2 High)[] Panels { get; init; } = [];

    public float HalfThickness { get; init; }

    protected override void WhenEnabled()
    {
        Join(Visuals.Occluders, this);
        Object.Moved += NoteChange;
        Changes++;
    }

    protected override void WhenDisabled()
    {
        Leave(Visuals.Occluders);
        Object.Moved -= NoteChange;
        Changes++;
    }

    static void NoteChange() => Changes++;
}
