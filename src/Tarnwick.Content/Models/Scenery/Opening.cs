namespace Tarnwick.Content;

/// <summary>
/// A hole in a wall, so many metres along it. With a pane it is a window; with a leaf, a door that stays shut. A window
/// that shows the sky looks out of a room that is a scene of its own, where the pane is all there is of outside.
/// </summary>
readonly record struct Opening(
    double At,
    double Width,
    double Sill,
    double Top,
    Color? Pane = null,
    Color? Leaf = null,
    bool ShowsSky = false
)
{
    public static Opening Doorway(double at, double width = 1.4, double top = 2.3) => new(at, width, 0, top);

    public static Opening ShutDoor(double at, Color leaf) => new(at, 1.2, 0, 2.2, Leaf: leaf);

    public static Opening Window(double at, Color pane, double width = 1.1) => new(at, width, 1.1, 2, pane);

    public static Opening Outlook(double at, double width = 1.1) => new(at, width, 1.1, 2, Color.White, ShowsSky: true);
}
